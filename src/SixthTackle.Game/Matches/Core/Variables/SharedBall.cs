using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding the ball.</summary>
public sealed class SharedBall : SharedVariable<Ball>
{
    public static implicit operator SharedBall(Ball value) => new() { Value = value };
}
