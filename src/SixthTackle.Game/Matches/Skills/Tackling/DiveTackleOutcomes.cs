using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

// The two outcomes of a dive, drawn by a weighted random selector at contact: weights p and 1 − p.

/// <summary>The dive brings the carrier down: he is told so and the match is told of the tackle, outside breakdowns.</summary>
public sealed class DiveTackleSuccessTask : SimplePlayerTask
{
    private DiveTackleAction? _diveTackleAction;

    /// <summary>The tackle ability now; −∞ for a tackle that is ruled out.</summary>
    public override float GetPriority() => Dive() is { } dive ? dive.GetTackleAbility(Event.Value?.ReferencePlayer, true) : float.NegativeInfinity;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } tackler)
        {
            return;
        }

        float chance = GetPriority();
        if (Event.Value?.ReferencePlayer is not { } target)
        {
            Log.Info($"<color=#44aa44>Dive tackle <i>succeeded</i>,</color> <color=#ff0000>but actually failed</color>: <b>{tackler.FullName}</b> will tackle player <b>NULL</b> <i>(tackle chance {chance:P2})</i>.", tackler.Object);
            return;
        }

        if (TackleOutcome.InBreakdown(tackler.Team?.Match))
        {
            Log.Info($"<color=#44aa44>Dive tackle would've succeeded</color>: <b>{tackler.FullName}</b> would've tackled player <b>{target.FullName}</b> <i>(tackle chance {chance:P2})</i>, but now in a breakdown state.", tackler.Object);
            return;
        }

        Log.Info($"<color=#44aa44>Dive tackle succeeded</color>: <b>{tackler.FullName}</b> will tackle player <b>{target.FullName}</b> <i>(tackle chance {chance:P2})</i>.", tackler.Object);
        TackleOutcome.Fire(target, TackleOutcome.kDiveTackledEvent, tackler);
        TackleOutcome.Announce(tackler, TackleOutcome.kDiveTackleSuccessMessage, target, Event.Value.ReferenceBall);
    }

    protected override void OnEnd()
    {
        if (Player.Value is { } tackler)
        {
            TackleOutcome.TakeBallAtWonPlayTheBall(tackler);
        }
    }

    private DiveTackleAction? Dive() => _diveTackleAction ??= GetPlayerAction<DiveTackleAction>(TackleOutcome.kDiveAction);
}

/// <summary>The dive misses: certain when the tackle is ruled out.</summary>
public sealed class DiveTackleFailTask : SimplePlayerTask
{
    private DiveTackleAction? _diveTackleAction;

    public override float GetPriority()
    {
        float ability = Dive() is { } dive ? dive.GetTackleAbility(Event.Value?.ReferencePlayer, true) : float.NegativeInfinity;
        return float.IsNegativeInfinity(ability) ? 0f : 1f - ability;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is { } tackler)
        {
            Log.Info($"<color=#ff8888>Dive tackle failed</color>: <b>{tackler.FullName}</b> will not tackle player <b>{Event.Value?.ReferencePlayer?.FullName}</b> <i>(tackle chance {1f - GetPriority():P2})</i>.", tackler.Object);
        }
    }

    private DiveTackleAction? Dive() => _diveTackleAction ??= GetPlayerAction<DiveTackleAction>(TackleOutcome.kDiveAction);
}
