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

    /// <summary>
    /// A downed carrier is never grabbed and nobody is drawn for, nor for a grab the laws rule out; otherwise the
    /// grab ability must beat the draw.
    /// </summary>
    public static bool DecideGrab(StandingTackleGrabAction? grab, Player? carrier, Func<float> draw)
    {
        if (grab is null || carrier is null || TackleOutcome.IsDowned(carrier))
        {
            return false;
        }

        float ability = grab.GetGrabAbility(carrier, true);
        return float.IsFinite(ability) && TackleOutcome.Succeeds(ability, draw());
    }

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
        AnimationActionName = _success ? GrabSuccessAnimationName : GrabFailAnimationName;
        if (_success && _referencePlayer is { } carrier)
        {
            TaskExtensions.CollideWithPlayer(tackler, carrier, true, true);
            _positionOffset = TaskExtensions.StartHookOntoPlayer(tackler, carrier);
            TackleOutcome.Fire(carrier, TackleOutcome.kStandingTackledEvent, tackler);
        }

        BaseAction = GetPlayerAction<PlayerAction>(AnimationActionName);
        base.OnStart();
    }

    protected override NodeStatus OnTick()
    {
        if (IsEnteringMaul())
        {
            return NodeStatus.Running;
        }

        base.OnTick();
        if (!_success)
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

        AnimationActionName = animation;
        BaseAction = GetPlayerAction<PlayerAction>(AnimationActionName);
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
        _referencePlayer = null;
        _positionOffset = Vector3.Zero;
    }
}
