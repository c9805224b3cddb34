using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>A play-the-ball: the tackled carrier rolls the ball back with his foot.</summary>
public class PlayTheBall : Breakdown
{
    public PlayTheBall(Match match)
        : this(match, match.Ball?.EffectivePitchPosition ?? Vector2.Zero)
    {
    }

    public PlayTheBall(Match match, Vector2 position)
        : base(match, position)
    {
    }
}
