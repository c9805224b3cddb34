using SixthTackle.Engine.Animation;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// An animation action of a player, attached to its sub-machine of his animator: tasks set its values and begin
/// it, and it writes the action parameters, takes over the root motion and downed flag while it plays, and
/// gives them back on every way out.
/// </summary>
public class PlayerAction : StateBehaviour
{
    public const string kOnAnimationTriggerFunctionName = "OnAnimationTrigger";

    protected static readonly int kActionIndexParameterID = AnimatorHash.Of("ActionIndex");
    protected static readonly int kActionXParameterID = AnimatorHash.Of("ActionX");
    protected static readonly int kActionYParameterID = AnimatorHash.Of("ActionY");
    protected static readonly int kActionSpeedMultiplierParameterID = AnimatorHash.Of("ActionSpeedMultiplier");
    protected static readonly int kActionTriggerParameterID = AnimatorHash.Of("ActionTrigger");
    protected static readonly int kActionIntParameterID = AnimatorHash.Of("ActionInt");

    private Animator? _animator;
    private Player? _player;
    private float _actionSpeedMultiplier = 1f;
    private bool _wasDowned;

    /// <summary>Seconds from a state's start to each of its clip events, keyed by state and function.</summary>
    public List<AnimationKey> AnimationKeyEventTimes { get; } = [];

    /// <summary>The key by which tasks find the action.</summary>
    public string ActionName { get; set; } = "";

    /// <summary>The "ActionIndex" that selects this action; unique and non-zero.</summary>
    public int ActionIndex { get; set; }

    public int ActionInt { get; set; }

    public float ActionX { get; set; }

    public float ActionY { get; set; }

    public bool UseFakeRootMotion { get; set; }

    public bool UseRealRootMotion { get; set; }

    public bool ChangesRootMotionType { get; set; } = true;

    /// <summary>He is on the ground while it plays.</summary>
    public bool IsDowned { get; set; }

    /// <summary>Entering it starts a tackle in his motion.</summary>
    public bool IsStartOfTackle { get; set; }

    public Player? Player => _player;

    /// <summary>Written to "ActionSpeedMultiplier"; may be zero or negative.</summary>
    protected float ActionSpeedMultiplier
    {
        get => _actionSpeedMultiplier;
        set => _actionSpeedMultiplier = value;
    }

    protected Animator? PlayerAnimator => _animator;

    /// <summary>The joined name under which a state's clip event is keyed.</summary>
    public static string GetAnimationEventName(string stateName, string eventFunctionName) =>
        AnimationKeyTime.KeyName(stateName, eventFunctionName);

    /// <summary>Remembers the owner and takes the key times that the controller baked from its clips.</summary>
    public virtual void Initialise(Player player, Animator animator)
    {
        _player = player;
        _animator = animator;
        AnimationKeyEventTimes.Clear();
        if (animator.Controller is { } controller)
        {
            foreach (var key in controller.KeyTimes)
            {
                AnimationKeyEventTimes.Add(new AnimationKey(key.Hash, key.Time));
            }
        }
    }

    /// <summary>Writes the values and, last, the index that makes the animator enter the action.</summary>
    public virtual void BeginAction()
    {
        if (_animator is not { } animator)
        {
            return;
        }

        WriteValues(animator);
        animator.SetInteger(kActionIndexParameterID, ActionIndex);
    }

    /// <summary>Asks the animator to leave, when this is still the action playing.</summary>
    public virtual void EndAction()
    {
        if (_animator is { } animator && IsActionActive())
        {
            animator.SetFloat(kActionSpeedMultiplierParameterID, 1f);
            animator.SetInteger(kActionIndexParameterID, 0);
        }
    }

    /// <summary>Steps the action on.</summary>
    public virtual void Trigger() => _animator?.SetTrigger(kActionTriggerParameterID);

    public bool IsActionActive() => _animator is { } animator && animator.GetInteger(kActionIndexParameterID) == ActionIndex;

    /// <summary>Seconds into the state at which its clip calls "OnAnimationTrigger"; NaN when not baked.</summary>
    public float GetAnimationTriggerEventTime(string stateName) => GetAnimationKeyEventTime(stateName, kOnAnimationTriggerFunctionName);

    public override void OnStateUpdate(Animator animator, LayerState state, int layer) => WriteValues(animator);

    public override void OnStateMachineEnter(Animator animator, int machineNameHash)
    {
        var motion = _player?.PlayerMotion;
        if (ChangesRootMotionType && motion is not null)
        {
            motion.RootMotion = UseFakeRootMotion ? PlayerMotion.RootMotionMode.ForceFake
                : UseRealRootMotion ? PlayerMotion.RootMotionMode.ForceReal
                : PlayerMotion.RootMotionMode.InheritFromVelocity;
        }

        if (IsDowned && _player?.PlayerAI is { } ai)
        {
            _wasDowned = ai.IsDowned;
            ai.IsDowned = true;
        }

        if (IsStartOfTackle)
        {
            motion?.StartTackle();
        }

        WriteValues(animator);
        if (_player?.PlayerStateManager is { } manager)
        {
            manager.CurrentAction = this;
        }
    }

    public override void OnStateMachineExit(Animator animator, int machineNameHash)
    {
        if (_player?.PlayerStateManager is { } manager && manager.CurrentAction == this)
        {
            manager.CurrentAction = null;
        }

        // An index written anew for this step is the next action's, or this one replayed: it must survive.
        if (!animator.WasWrittenForStep(kActionIndexParameterID))
        {
            EndAction();
        }

        var motion = _player?.PlayerMotion;
        if (ChangesRootMotionType && motion is not null)
        {
            motion.RootMotion = PlayerMotion.RootMotionMode.InheritFromVelocity;
        }

        if (IsDowned && _player?.PlayerAI is { } ai)
        {
            ai.IsDowned = _wasDowned;
        }

        if (motion is not null)
        {
            motion.SkipNavigationUpdate = false;

            // A hold that is left by a way without its clip's end, a breakaway or an interruption, must not leave
            // him slowed as if still held; a tackled state that follows starts the hold again.
            if (IsStartOfTackle)
            {
                motion.EndTackle();
            }
        }
    }

    /// <summary>Seconds from the state's start to its first event calling the function; NaN when there is none.</summary>
    protected float GetAnimationKeyEventTime(string stateName, string eventFunctionName)
    {
        int hash = AnimatorHash.Of(GetAnimationEventName(stateName, eventFunctionName));
        foreach (var key in AnimationKeyEventTimes)
        {
            if (key.Hash == hash)
            {
                return key.Time;
            }
        }

        return float.NaN;
    }

    protected void UpdateActionAxes()
    {
        _animator?.SetFloat(kActionXParameterID, ActionX);
        _animator?.SetFloat(kActionYParameterID, ActionY);
    }

    protected void UpdateActionSpeedMultiplier() => _animator?.SetFloat(kActionSpeedMultiplierParameterID, _actionSpeedMultiplier);

    private void WriteValues(Animator animator)
    {
        animator.SetInteger(kActionIntParameterID, ActionInt);
        UpdateActionAxes();
        UpdateActionSpeedMultiplier();
    }

    /// <summary>A baked clip-event time: the hash of "state/function" and seconds from the state's start at normal speed.</summary>
    public readonly record struct AnimationKey(int Hash, float Time);
}
