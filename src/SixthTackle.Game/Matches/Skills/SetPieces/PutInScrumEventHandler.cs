using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>The feeding half-back walks to the put-in spot, side-on to the tunnel, and waits there until the scrum is set.</summary>
public sealed class PutInScrumEventHandler : ScrumSteering
{
    protected override Vector2 Heading(Vector2 teamHeading) => new Vector2(1f, 0f) * teamHeading.Y;

    protected override NodeStatus OnTick()
    {
        if (Steer() >= kArrivalRange)
        {
            return NodeStatus.Running;
        }

        return _scrum?.CurrentPhase == Scrum.Phase.Set ? NodeStatus.Success : NodeStatus.Running;
    }

    protected override void OnEnd() => ForgetScrum();
}
