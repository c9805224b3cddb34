using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using TaskExtensions = SixthTackle.Game.Matches.Behaviour.Tasks.TaskExtensions;

namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>
/// The whole standing tackle from the tackler's side: draws the grab, and on a grab holds on to the carrier,
/// moving with him, until his side of the contest answers with success or failure, or he goes down to
/// someone else.
/// </summary>
public sealed class StandingTackleEventHandler : SimplePlayerTask
{
    private StandingTackleGrabAction? _grabAction;
    private bool _success;
    private bool _resolved;
    private Player? _referencePlayer;
    private Vector3 _positionOffset;

    public SharedMatch Match { get; set; } = new();

    public SharedPlayerMovementController MovementController { get; set; } = new();

    public string GrabSuccessAnimationName { get; init; } = "";

    public string GrabFailAnimationName { get; init; } = "";

    public string SuccessEventName { get; init; } = "";

    public string FailEventName { get; init; } = "";

    public string SuccessAnimationName { get; init; } = "";

    public string FailAnimationName { get; init; } = "";

    public string EnterMaulEventName { get; init; } = "";

    /// <summary>A downed carrier is never grabbed and nobody is drawn for; otherwise the grab ability must beat the draw.</summary>
    public static bool DecideGrab(StandingTackleGrabAction? grab, Player? carrier, Func<float> draw) =>
        CanGrab(grab, carrier) && TackleOutcome.Succeeds(grab!.GetGrabAbility(carrier, true), draw());

    /// <summary>The carrier is on his feet with the ball and the laws let the tackler grab him: a grab that fails then is a missed tackle.</summary>
    public static bool CanGrab(StandingTackleGrabAction? grab, Player? carrier) =>
        grab is not null && carrier is not null && !TackleOutcome.IsDowned(carrier) && float.IsFinite(grab.GetGrabAbility(carrier, true));

    protected override void OnAwake()
    {
        _grabAction = null;
        Forget();
    }

    protected override void OnReset()
    {
        _grabAction = null;
        Forget();
    }

    protected override void OnStart()
    {
        Forget();
        if (IsEnteringMaul() || Player.Value is not { } tackler)
        {
            return;
        }

        _grabAction ??= GetPlayerAction<StandingTackleGrabAction>(TackleOutcome.kGrabAction);
        _referencePlayer = Event.Value?.ReferencePlayer;
        _success = DecideGrab(_grabAction, _referencePlayer, () => World.Random.Value);
        if (_success && _referencePlayer is { } carrier)
        {
            TaskExtensions.CollideWithPlayer(tackler, carrier, true, true);
            _positionOffset = TaskExtensions.StartHookOntoPlayer(tackler, carrier);
            TackleOutcome.Fire(carrier, TackleOutcome.kStandingTackledEvent, tackler);
        }
        else if (CanGrab(_grabAction, _referencePlayer) && _referencePlayer is { } missed)
        {
            TackleOutcome.Announce(tackler, TackleOutcome.kStandingTackleMissMessage, missed, missed.PlayerPossession.PossessionBall);
        }

        BaseAction = GetPlayerAction<PlayerAction>(_success ? GrabSuccessAnimationName : GrabFailAnimationName);
        base.OnStart();
    }

    protected override NodeStatus OnTick()
    {
        if (IsEnteringMaul())
        {
            return NodeStatus.Running;
        }

        base.OnTick();
        if (!_success || _resolved)
        {
            return NodeStatus.Success;
        }

        if (Player.Value is not { } tackler || _referencePlayer is not { } carrier)
        {
            return NodeStatus.Success;
        }

        TaskExtensions.UpdateHookOntoPlayer(tackler, carrier, _positionOffset);
        if (Outcome(carrier) is not { } animation)
        {
            return NodeStatus.Running;
        }

        _resolved = true;
        BaseAction = GetPlayerAction<PlayerAction>(animation);
        BaseAction?.BeginAction();
        return NodeStatus.Success;
    }

    protected override void OnEnd()
    {
        if (_success && Player.Value is { } tackler)
        {
            TaskExtensions.EndHookOntoPlayer(tackler);
        }
    }

    // Only his own event and the carrier's state are read: the carrier's side decides the contest.
    private string? Outcome(Player carrier)
    {
        if (TackleOutcome.IsNamed(Event.Value, SuccessEventName))
        {
            return SuccessAnimationName;
        }

        bool lost = TackleOutcome.IsNamed(Event.Value, FailEventName)
            || TackleOutcome.IsDowned(carrier)
            || carrier.PlayerAI?.IsEventActive(TackleOutcome.kStandingTackledEvent) != true;
        return lost ? FailAnimationName : null;
    }

    private bool IsEnteringMaul() => TackleOutcome.IsNamed(Event.Value, EnterMaulEventName);

    private void Forget()
    {
        _success = false;
        _resolved = false;
        _referencePlayer = null;
        _positionOffset = Vector3.Zero;
    }
}
