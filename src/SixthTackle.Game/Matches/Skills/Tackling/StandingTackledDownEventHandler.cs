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
    private readonly AutoGetUp _routine = new();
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

    protected override void OnAwake() => Forget();

    protected override void OnStart()
    {
        var carrier = Player.Value;
        if (DownEvent is { } down)
        {
            carrier?.PlayerAI?.FireEvent(down);
        }

        TackleOutcome.RenewPendingMaul(Match.Value);
        _autoGetUp = false;
        _routine.Start(carrier, Match.Value, TackledGetUpEventName, TackleGetUpBreakdownRange, firstLook: true, copyReferencePlayer: false);
    }

    protected override NodeStatus OnTick()
    {
        TackleOutcome.WithdrawOffloadOnceEngaged(Player.Value, Match.Value);
        return _routine.TickHandler(ref _autoGetUp, Event, TackledGetUpEventName);
    }

    protected override void OnEnd()
    {
        TackleOutcome.ReleaseDownedCarrier(Player.Value);
        _routine.Stop();
    }

    protected override void OnReset() => Forget();

    private void Forget()
    {
        _routine.Stop();
        _autoGetUp = false;
    }
}
