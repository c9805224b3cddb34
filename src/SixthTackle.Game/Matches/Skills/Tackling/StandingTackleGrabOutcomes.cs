using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

// The two outcomes of a split standing grab, drawn by a weighted random selector: weights p and 1 − p, so the
// split form draws as the one-leaf handler does.

/// <summary>The grab holds: the carrier is told he is held, or, when he is already down, the tackle is complete.</summary>
public sealed class StandingTackleGrabSuccessTask : SimplePlayerTask
{
    private StandingTackleGrabAction? _grabAction;

    /// <summary>The grab ability now; −∞ for a tackle that is ruled out.</summary>
    public override float GetPriority() => Grab() is { } grab ? grab.GetGrabAbility(Event.Value?.ReferencePlayer, true) : float.NegativeInfinity;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } tackler || Event.Value?.ReferencePlayer is not { } carrier)
        {
            return;
        }

        float chance = GetPriority();
        if (TackleOutcome.InBreakdown(tackler.Team?.Match))
        {
            Log.Info($"<color=#44aa44>Standing tackle grab would've succeeded</color>: <b>{tackler.FullName}</b> would've grabbed player <b>{carrier.FullName}</b> <i>(grab chance {chance:P2}), but now in a breakdown state.</i>.", tackler.Object);
            return;
        }

        Log.Info($"<color=#44aa44>Standing tackle grab succeeded</color>: <b>{tackler.FullName}</b> will grab player <b>{carrier.FullName}</b> <i>(grab chance {chance:P2})</i>.", tackler.Object);
        if (TackleOutcome.IsDowned(carrier))
        {
            TackleOutcome.Fire(tackler, TackleOutcome.kStandingTackleSuccessEvent, carrier);
        }
        else
        {
            TackleOutcome.Fire(carrier, TackleOutcome.kStandingTackledEvent, tackler);
        }
    }

    protected override NodeStatus OnTick() => NodeStatus.Success;

    private StandingTackleGrabAction? Grab() => _grabAction ??= GetPlayerAction<StandingTackleGrabAction>(TackleOutcome.kGrabAction);
}

/// <summary>The grab misses: certain on a downed carrier, impossible when the tackle is ruled out.</summary>
public sealed class StandingTackleGrabFailTask : SimplePlayerTask
{
    private StandingTackleGrabAction? _grabAction;

    public override float GetPriority()
    {
        var carrier = Event.Value?.ReferencePlayer;
        if (TackleOutcome.IsDowned(carrier))
        {
            return 1f;
        }

        float ability = Grab() is { } grab ? grab.GetGrabAbility(carrier, true) : float.NegativeInfinity;
        return float.IsNegativeInfinity(ability) ? 0f : 1f - ability;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is { } tackler)
        {
            Log.Info($"<color=#ff8888>Standing tackle grab failed</color>: <b>{tackler.FullName}</b> will not grab player <b>{Event.Value?.ReferencePlayer?.FullName}</b> <i>(grab chance {1f - GetPriority():P2})</i>.", tackler.Object);
        }
    }

    private StandingTackleGrabAction? Grab() => _grabAction ??= GetPlayerAction<StandingTackleGrabAction>(TackleOutcome.kGrabAction);
}
