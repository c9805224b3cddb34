/*
 * Settles a dive in OnStart: the tackle ability meets one random draw, a hit fires the tackled
 * event at the carrier and announces the tackle, and the result picks which animation action is
 * handed to the base class.
 */
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>A whole dive in one leaf: one draw as he leaves his feet brings the carrier down with him, or misses.</summary>
public sealed class DiveTackleEventHandler : SimplePlayerTask
{
    private DiveTackleAction? _diveTackleAction;

    public SharedMatch Match { get; set; } = new();

    public string SuccessAnimationName { get; init; } = "";

    public string FailAnimationName { get; init; } = "";

    protected override void OnAwake() => _diveTackleAction = null;

    protected override void OnStart()
    {
        _diveTackleAction ??= GetPlayerAction<DiveTackleAction>(TackleOutcome.kDiveAction);
        var target = Event.Value?.ReferencePlayer;
        float ability = _diveTackleAction?.GetTackleAbility(target, true) ?? float.NegativeInfinity;
        // A missing action gives −∞ above, and the finite test then makes the dive a miss without
        // taking a draw, because && stops there.
        bool success = float.IsFinite(ability) && TackleOutcome.Succeeds(ability, World.Random.Value);
        if (success && Player.Value is { } tackler && target is not null)
        {
            TackleOutcome.Fire(target, TackleOutcome.kDiveTackledEvent, tackler);
            TackleOutcome.Announce(tackler, TackleOutcome.kDiveTackleSuccessMessage, target, Event.Value?.ReferenceBall);
        }

        AnimationActionName = success ? SuccessAnimationName : FailAnimationName;
        // Looked up by the name just chosen and set before base.OnStart, so the base starts with
        // this dive's outcome.
        BaseAction = GetPlayerAction<PlayerAction>(AnimationActionName);
        base.OnStart();
    }
}
