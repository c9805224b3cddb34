using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// The lineout for a kick that went out on the full from outside the kicker's 22: on the touch line where the ball
/// went out, level with where it was kicked, and off the try lines as every lineout is.
/// </summary>
// Ours: the lineout clamp keeps the y it is given; nothing else takes the touch line from one spot and the y from another.
public sealed class GetLineoutLevelWithKick : MatchTask
{
    public SharedVariable<Vector2> WentOut { get; set; } = new();

    public SharedVariable<Vector2> KickedFrom { get; set; } = new();

    public SharedVariable<Vector2> Position { get; set; } = new();

    public float DistanceFromTryLine { get; set; }

    protected override NodeStatus Act(Match match)
    {
        Position.Value = MatchTaskExtensions.ClampLineoutPosition(match, new Vector2(WentOut.Value.X, KickedFrom.Value.Y), DistanceFromTryLine);
        return NodeStatus.Success;
    }
}
