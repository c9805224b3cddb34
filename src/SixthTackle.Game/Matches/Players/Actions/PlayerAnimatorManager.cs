/*
 * Links a player's animator to his logic tree. Enabling and starting collect the action behaviours
 * from the animator, give them their player and subscribe to the clip events; tasks then fetch an
 * action by name and begin it. The animator's "ActionIndex" is the shared state: zero means no
 * action, and it is read back from the animator rather than cached here. A clip event raises a
 * flag in the tree only while that index is non-zero. Reset clears the action parameters at once,
 * and later updates lower the "Reset" flag.
 */
using System.Collections;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Directing;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// A player's animation actions: found on his animator and handed to tasks by name, whether one plays, the
/// two-frame "Reset" of his animator, and the clip-event flag of his logic tree.
/// </summary>
public sealed class PlayerAnimatorManager : Component, IUpdatable, IDirectorReset
{
    private static readonly int kActionIndexParameterID = AnimatorHash.Of("ActionIndex");
    private static readonly int kActionXParameterID = AnimatorHash.Of("ActionX");
    private static readonly int kActionYParameterID = AnimatorHash.Of("ActionY");
    private static readonly int kActionSpeedMultiplierParameterID = AnimatorHash.Of("ActionSpeedMultiplier");
    private static readonly int kActionTriggerParameterID = AnimatorHash.Of("ActionTrigger");
    private static readonly int kResetParameterID = AnimatorHash.Of("Reset");

    private readonly Dictionary<string, PlayerAction> _playerActions = new(StringComparer.Ordinal);
    /// <summary>
    /// Kept in a field so that destruction removes the same delegate that was added to the
    /// listeners.
    /// </summary>
    private readonly Action<int> _onAnimationTrigger;
    private Animator? _animator;
    private Animator? _listenedAnimator;
    private SharedBool? _animationTriggerVariable;
    private SharedBool? _processingEvent;
    /// <summary>
    /// Whether the object was still active when this component was last disabled; if so, enabling
    /// it again skips collecting the actions.
    /// </summary>
    private bool _gameObjectWasEnabled;
    /// <summary>
    /// Updates left until "Reset" is lowered; zero when no reset is pending.
    /// </summary>
    private int _turnOffReset;

    public PlayerAnimatorManager()
    {
        _onAnimationTrigger = _ => OnAnimationTrigger();
    }

    public PlayerMotion? PlayerMotion { get; private set; }

    public PlayerMovementController? PlayerMovementController { get; private set; }

    public BehaviourTree? LogicBehaviorTree { get; set; }

    /// <summary>The action whose sub-machine was entered last and not yet left.</summary>
    public PlayerAction? CurrentAction { get; set; }

    /// <summary>His tree's own flag: it is busy with an event.</summary>
    public bool ProcessingEvent => _processingEvent?.Value ?? false;

    public bool IsActing => AnimationActionIndex != 0;

    public Animator? Animator
    {
        get => _animator;
        set => _animator = value;
    }

    /// <summary>
    /// Without an animator the index reads as 0, so the player counts as not acting.
    /// </summary>
    private int AnimationActionIndex => _animator?.GetInteger(kActionIndexParameterID) ?? 0;

    /// <summary>The action registered under that name when it is a <typeparamref name="T"/>.</summary>
    public T? GetAction<T>(string actionName)
        where T : PlayerAction => _playerActions.GetValueOrDefault(actionName) as T;

    /// <summary>
    /// Compares the index in the animator with the action's own, so it is already true once the
    /// action has begun, before its sub-machine is entered. An unknown name gives false.
    /// </summary>
    public bool IsActingSpecific(string actionName) =>
        _playerActions.TryGetValue(actionName, out var action) && AnimationActionIndex == action.ActionIndex;

    /// <summary>Out of any action; "Reset" stays raised for two of the manager's updates.</summary>
    public void Reset()
    {
        if (_animator is not { } animator)
        {
            return;
        }

        // Counts 2, 1, 0 over two updates, and the flag falls on reaching 0; a further Reset in
        // between starts the count again.
        _turnOffReset = 2;
        animator.SetBool(kResetParameterID, true);
        animator.SetInteger(kActionIndexParameterID, 0);
        animator.SetFloat(kActionXParameterID, 0f);
        animator.SetFloat(kActionYParameterID, 0f);
        animator.SetFloat(kActionSpeedMultiplierParameterID, 1f);
        // A trigger still pending would otherwise step on the next action.
        animator.ClearTrigger(kActionTriggerParameterID);
        CurrentAction = null;
    }

    /// <summary>Called by the clips' events: raises his tree's flag while an action plays.</summary>
    public void OnAnimationTrigger()
    {
        if (IsActing && _animationTriggerVariable is not null)
        {
            // Only raised here; this class lowers it again only on destruction.
            _animationTriggerVariable.Value = true;
        }
    }

    public IEnumerator DirectorReset()
    {
        // An inactive object keeps its earlier bindings; the routine finishes without waiting a
        // frame either way.
        if (Object.ActiveInHierarchy)
        {
            BindVariables();
        }

        yield break;
    }

    public void OnUpdate()
    {
        if (_turnOffReset >= 1)
        {
            _turnOffReset--;
            if (_turnOffReset == 0)
            {
                _animator?.SetBool(kResetParameterID, false);
            }
        }
    }

    protected override void OnCreate()
    {
        PlayerMotion = GetComponent<PlayerMotion>();
        PlayerMovementController = GetComponent<PlayerMovementController>();
        LogicBehaviorTree ??= GetComponent<Player>()?.LogicBehaviorTree;
    }

    protected override void OnEnable()
    {
        if (!_gameObjectWasEnabled)
        {
            CollectActions();
        }

        BindVariables();
    }

    /// <summary>
    /// Collects again even if enabling already did; the map is cleared first and the listener is
    /// added once per animator, so nothing doubles.
    /// </summary>
    protected override void OnStart() => CollectActions();

    protected override void OnDisable() => _gameObjectWasEnabled = Object.ActiveInHierarchy;

    protected override void OnDestroy()
    {
        // Lower both flags before dropping the references, so that the tree's variables are not
        // left raised.
        _animationTriggerVariable?.Value = false;
        _processingEvent?.Value = false;
        _animationTriggerVariable = null;
        _processingEvent = null;
        if (_listenedAnimator.IsAlive())
        {
            _listenedAnimator.EventListeners(PlayerAction.kOnAnimationTriggerFunctionName).Remove(_onAnimationTrigger);
        }
    }

    private void BindVariables()
    {
        // With no tree found, the existing bindings stay as they are.
        var tree = LogicBehaviorTree ?? GetComponent<Player>()?.LogicBehaviorTree;
        if (tree is null)
        {
            return;
        }

        _animationTriggerVariable = tree.GetVariable<SharedBool>("AnimationTrigger");
        _processingEvent = tree.GetVariable<SharedBool>("ProcessingEvent");
    }

    private void CollectActions()
    {
        _animator ??= GetComponent<Animator>();
        if (GetComponent<Player>() is not { } player || _animator is not { } animator)
        {
            return;
        }

        _playerActions.Clear();
        foreach (var action in animator.GetBehaviours<PlayerAction>())
        {
            // Names are keys: if two actions share one, the later replaces the earlier in lookups,
            // though both are initialised.
            _playerActions[action.ActionName] = action;
            // Reads the baked clip times from the animator's controller, which actions need before
            // their catch or release times can be used.
            action.Initialise(player, animator);
        }

        foreach (var subAction in animator.GetBehaviours<PlayerSubAction>())
        {
            subAction.Initialise(player);
        }

        foreach (var audio in animator.GetBehaviours<PlayerAudioAction>())
        {
            audio.Player = player;
        }

        foreach (var idleTurn in animator.GetBehaviours<IdleTurnAction>())
        {
            idleTurn.Initialise(player);
        }

        foreach (var kickStateChange in animator.GetBehaviours<KickStateChangeAction>())
        {
            kickStateChange.Initialise(player);
        }

        ListenForClipEvents(animator);
    }

    private void ListenForClipEvents(Animator animator)
    {
        // Collection runs repeatedly; without this check one clip event would call the handler
        // several times.
        if (_listenedAnimator == animator)
        {
            return;
        }

        animator.EventListeners(PlayerAction.kOnAnimationTriggerFunctionName).Add(_onAnimationTrigger);
        _listenedAnimator = animator;
    }
}
