using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>Plays the carrier breaking away, tells the match, and frees every tackler who held him with a failed tackle.</summary>
public sealed class StandingTackledBreakawayTask : SimplePlayerTask
{
    private StandingTackledGrabbedAction? _grabbedAction;

    protected override void OnStart()
    {
        base.OnStart();
        _grabbedAction ??= GetPlayerAction<StandingTackledGrabbedAction>(TackleOutcome.kGrabbedAction);
        if (Player.Value is not { } carrier)
        {
            return;
        }

        Log.Info($"<color=#44aa44>Standing tackled breakaway</color>: <b>{carrier.FullName}</b> will breakaway from a standing tackle.", carrier.Object);
        carrier.InvokeMessage(TackleOutcome.kBreakawayMessage);
        if (_grabbedAction is { } grabbed)
        {
            // A tackler listed twice is told twice.
            foreach (var tackler in grabbed.GrabbingPlayers)
            {
                TackleOutcome.Fire(tackler, TackleOutcome.kStandingTackleFailEvent, carrier);
            }
        }
    }
}
