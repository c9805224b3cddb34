using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>Plays the carrier held on his feet for as long as the tree keeps the task.</summary>
public sealed class StandingTackledGrabbedTask : PlayerTask<StandingTackledGrabbedAction>
{
    public override string ActionName => TackleOutcome.kGrabbedAction;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is { } carrier)
        {
            Log.Info($"<color=#44aa44>Standing tackled grabbed started</color>: <b>{carrier.FullName}</b> will be grabbed.", carrier.Object);
        }

        Action?.BeginAction();
    }

    // Held until the tree lets him go, whatever the clip does.
    protected override NodeStatus OnTick() => NodeStatus.Running;

    protected override void OnEnd() => Action?.EndAction();
}
