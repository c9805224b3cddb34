using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// Owns the carrier put down in a standing tackle: he is given the down event and a pending maul starts afresh;
/// he may offload until the breakdown around him is engaged, and gets up when he may.
/// </summary>
public sealed class StandingTackledDownEventHandler : Leaf
{
    private bool _autoGetUp;

    public SharedBaseEvent Event { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    /// <summary>Fired as it is, not as a copy.</summary>
    public BaseEvent? DownEvent { get; init; }

    /// <summary>The name of the event that gets him up.</summary>
    public string TackledGetUpEventName { get; init; } = "";

    /// <summary>Metres from a ruck or maul within which he stays down.</summary>
    public float TackleGetUpBreakdownRange { get; init; }

    protected override void OnAwake() => _autoGetUp = false;

    protected override void OnStart()
    {
        var carrier = Player.Value;
        if (DownEvent is { } down)
        {
            carrier?.PlayerAI?.FireEvent(down);
        }

        TackleOutcome.RenewPendingMaul(Match.Value);
        _autoGetUp = false;
        if (carrier is not null)
        {
            StartRoutine(AutoGetUp.Routine(carrier, Match.Value, TackledGetUpEventName, TackleGetUpBreakdownRange, firstLook: true, copyReferencePlayer: false, () => _autoGetUp = true));
        }
    }

    protected override NodeStatus OnTick()
    {
        TackleOutcome.WithdrawOffloadOnceEngaged(Player.Value, Match.Value);
        return AutoGetUp.HandlerStatus(Event.Value, TackledGetUpEventName, _autoGetUp);
    }

    protected override void OnEnd()
    {
        TackleOutcome.ReleaseDownedCarrier(Player.Value);
        StopRoutines();
    }

    protected override void OnReset() => _autoGetUp = false;
}
