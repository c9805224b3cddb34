using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>A maul: the carrier held up and driven by players bound on both sides.</summary>
public class Maul : Breakdown
{
    public Maul(Match match)
        : this(match, match.Ball?.EffectivePitchPosition ?? Vector2.Zero)
    {
    }

    public Maul(Match match, Vector2 position)
        : base(match, position)
    {
    }

    /// <summary>The maul is moving toward the possession side's opponents.</summary>
    public bool IsPushingForward => PossessionTeam is not null && CurrentSpeed * PossessionTeam.TeamHeading.Y > 0f;
}
