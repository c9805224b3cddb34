using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// Owns the carrier brought down by a dive: he goes to ground bound to the tackler, may offload until the
/// breakdown around him is engaged, and gets up when he may.
/// </summary>
public sealed class DiveTackledEventHandler : Leaf
{
    private Player? _referencePlayer;
    private bool _autoGetUp;

    public SharedBaseEvent Event { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    /// <summary>The name of the event that gets him up.</summary>
    public string TackledGetUpEventName { get; init; } = "";

    /// <summary>Metres from a ruck or maul within which he stays down.</summary>
    public float TackleGetUpBreakdownRange { get; init; }

    protected override void OnAwake() => Forget();

    protected override void OnStart()
    {
        _referencePlayer = Event.Value?.ReferencePlayer;
        _autoGetUp = false;
        if (Player.Value is not { } carrier)
        {
            return;
        }

        TackleOutcome.OfferOnlyOffload(carrier);
        if (_referencePlayer is { } tackler)
        {
            TaskExtensions.CollideWithPlayer(carrier, tackler, true, true);
            TaskExtensions.StartHookOntoPlayer(carrier, tackler);
        }

        StartRoutine(AutoGetUp.Routine(carrier, Match.Value, TackledGetUpEventName, TackleGetUpBreakdownRange, firstLook: true, copyReferencePlayer: false, () => _autoGetUp = true));
    }

    protected override NodeStatus OnTick()
    {
        if (Player.Value is { } carrier && _referencePlayer is { } tackler)
        {
            TaskExtensions.UpdateHookOntoPlayer(carrier, tackler);
        }

        TackleOutcome.WithdrawOffloadOnceEngaged(Player.Value, Match.Value);
        return AutoGetUp.HandlerStatus(Event.Value, TackledGetUpEventName, _autoGetUp);
    }

    protected override void OnEnd()
    {
        TackleOutcome.ReleaseDownedCarrier(Player.Value);
        StopRoutines();
    }

    protected override void OnReset() => Forget();

    private void Forget()
    {
        _referencePlayer = null;
        _autoGetUp = false;
    }
}
