using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>A ruck: a tackled carrier's team and the defenders contest the ball on the ground.</summary>
public class Ruck : Breakdown
{
    public Ruck(Match match)
        : this(match, match.Ball?.EffectivePitchPosition ?? Vector2.Zero)
    {
    }

    public Ruck(Match match, Vector2 position)
        : base(match, position)
    {
    }
}
