using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>A half-back shadows the scrum from his side of it until his side wins the ball; a scrum that breaks up fails it.</summary>
public sealed class TrackScrumEventHandler : ScrumSteering
{
    protected override Vector2 Heading(Vector2 teamHeading) => new Vector2(-1f, 0.5f) * teamHeading.Y;

    protected override NodeStatus OnTick()
    {
        Steer();
        if (_scrum is not { } scrum)
        {
            return NodeStatus.Running;
        }

        if (scrum.CurrentPhase is Scrum.Phase.Collapse or Scrum.Phase.Stand)
        {
            return NodeStatus.Failure;
        }

        return scrum.WinningTeam is { } winner && winner == Player.Value?.Team ? NodeStatus.Success : NodeStatus.Running;
    }
}
