using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// A player's link to his logic tree: who controls him, whether he is down, his formation slot, and the current,
/// sub- and next event slots through which the game tells his tree what to do.
/// </summary>
public sealed class PlayerAI : Component, IUpdatable, IDirectorReset
{
    private PlayerAnimatorManager? _animatorManager;
    private SharedTeam? _teamVariable;
    private SharedBool? _possessionVariable;
    private SharedBool? _userControlledVariable;
    private SharedBool? _aiControlledVariable;
    private SharedBool? _aiScoreTry;
    private SharedBaseEvent? _playerEventVariable;
    private SharedBaseEvent? _playerSubEventVariable;
    private SharedBaseEvent? _nextPlayerEventVariable;

    /// <summary>Who drives him: the user, the computer for the user's side, or his own tree alone.</summary>
    public enum ControlMode
    {
        UserControl = 0,
        AIControl = 1,
        Autonomous = 2,
    }

    public Player? Player { get; private set; }

    /// <summary>His logic tree; the player's own when the template gives this part none.</summary>
    public BehaviourTree? LogicBehaviorTree { get; set; }

    public ControlMode PlayerControlMode { get; set; } = ControlMode.Autonomous;

    /// <summary>On the ground: a downed action or a tackle put him there.</summary>
    public bool IsDowned { get; set; }

    public bool InFormation { get; set; } = true;

    /// <summary>His formation slot, team-relative (+y toward the opponents' try line); multiply by the team heading for the pitch.</summary>
    public Vector2 FormationPosition { get; set; }

    public bool IsUserControl => PlayerControlMode == ControlMode.UserControl;

    public bool IsAIControl => PlayerControlMode == ControlMode.AIControl;

    /// <summary>Free to start something: no action playing and his tree not busy with an event.</summary>
    public bool CanAct => _animatorManager is not null && !_animatorManager.IsActing && !_animatorManager.ProcessingEvent;

    public bool CanInteract => CanAct && !IsDowned && Object.ActiveInHierarchy;

    // Read before he is first on the pitch too, when he has not yet been set up.
    private BehaviourTree? Tree => LogicBehaviorTree ?? (Player ?? GetComponent<Player>())?.LogicBehaviorTree;

    public void FireEvent(BaseEvent playerEvent) => Store(BoundSlot(ref _playerEventVariable), playerEvent);

    public void FireSubEvent(BaseEvent playerEvent) => Store(BoundSlot(ref _playerSubEventVariable), playerEvent);

    public void FireNextEvent(BaseEvent playerEvent) => Store(BoundSlot(ref _nextPlayerEventVariable), playerEvent);

    public void ClearEvent(string eventName) => ClearIfNamed(_playerEventVariable, eventName);

    public void ClearSubEvent(string eventName) => ClearIfNamed(_playerSubEventVariable, eventName);

    public void ClearNextEvent(string eventName) => ClearIfNamed(_nextPlayerEventVariable, eventName);

    /// <summary>Empties the current slot only: the sub-event and a prepared next event stay.</summary>
    public void ClearAllEvents()
    {
        if (_playerEventVariable is not null)
        {
            _playerEventVariable.Value = null;
        }
    }

    public bool IsEventActive(string eventName) => Named(_playerEventVariable?.Value, eventName);

    public bool IsNextEventPrepared(string eventName) => Named(_nextPlayerEventVariable?.Value, eventName);

    public string? GetCurrentEvent() => _playerEventVariable?.Value?.EventName;

    public string? GetCurrentSubEvent() => _playerSubEventVariable?.Value?.EventName;

    public BaseEvent? GetCurrentEventData() => _playerEventVariable?.Value;

    public BaseEvent? GetCurrentSubEventData() => _playerSubEventVariable?.Value;

    public void OnBallPossess(Ball ball) => SetPossession(true);

    public void OnBallDepossess(Ball ball) => SetPossession(false);

    /// <summary>Up, autonomous, not going for a try; the event slots are left alone.</summary>
    public void Reset()
    {
        IsDowned = false;
        PlayerControlMode = ControlMode.Autonomous;
        if (_aiScoreTry is not null)
        {
            _aiScoreTry.Value = false;
        }
    }

    public IEnumerator DirectorReset()
    {
        if (Object.ActiveInHierarchy)
        {
            Bind();
        }

        yield break;
    }

    public void OnUpdate()
    {
        if (_teamVariable is not null)
        {
            _teamVariable.Value = Player?.Team;
        }

        SetPossession(Player?.PlayerInPossession() ?? false);
        if (_userControlledVariable is not null)
        {
            _userControlledVariable.Value = IsUserControl;
        }

        if (_aiControlledVariable is not null)
        {
            _aiControlledVariable.Value = IsAIControl;
        }
    }

    protected override void OnCreate()
    {
        Player = GetComponent<Player>();
        _animatorManager = GetComponent<PlayerAnimatorManager>();
    }

    protected override void OnEnable() => Bind();

    protected override void OnDestroy()
    {
        _teamVariable?.Value = null;
        _possessionVariable?.Value = false;
        _userControlledVariable?.Value = false;
        _aiControlledVariable?.Value = false;
        _aiScoreTry?.Value = false;
        _playerEventVariable?.Value = null;
        _playerSubEventVariable?.Value = null;
        _nextPlayerEventVariable?.Value = null;
        (_teamVariable, _possessionVariable, _userControlledVariable, _aiControlledVariable, _aiScoreTry) = (null, null, null, null, null);
        (_playerEventVariable, _playerSubEventVariable, _nextPlayerEventVariable) = (null, null, null);
    }

    private static bool Named(BaseEvent? playerEvent, string eventName) =>
        playerEvent is not null && string.Equals(playerEvent.EventName, eventName, StringComparison.InvariantCulture);

    // A substitute who has never been on binds his slots only as he comes on, after his side has handed him the
    // event he comes on with; it is kept for him rather than lost.
    private SharedBaseEvent? BoundSlot(ref SharedBaseEvent? slot)
    {
        if (slot is null)
        {
            Bind();
        }

        return slot;
    }

    private static void Store(SharedBaseEvent? slot, BaseEvent playerEvent)
    {
        if (slot is not null)
        {
            slot.Value = playerEvent;
        }
    }

    private static void ClearIfNamed(SharedBaseEvent? slot, string eventName)
    {
        // A nameless event is never cleared by name, so a late task cannot clear a newer event.
        if (slot?.Value is { EventName: { Length: > 0 } } && Named(slot.Value, eventName))
        {
            slot.Value = null;
        }
    }

    private void SetPossession(bool value)
    {
        if (_possessionVariable is not null)
        {
            _possessionVariable.Value = value;
        }
    }

    private void Bind()
    {
        if (Tree is not { } tree)
        {
            return;
        }

        try
        {
            _teamVariable = Lookup<SharedTeam>(tree, "Team");
            _possessionVariable = Lookup<SharedBool>(tree, "Possession");
            _userControlledVariable = Lookup<SharedBool>(tree, "UserControlled");
            _aiControlledVariable = Lookup<SharedBool>(tree, "AIControlled");
            _aiScoreTry = Lookup<SharedBool>(tree, "AIScoreTry");
            _playerEventVariable = Lookup<SharedBaseEvent>(tree, "PlayerEvent");
            _playerSubEventVariable = Lookup<SharedBaseEvent>(tree, "PlayerSubEvent");
            _nextPlayerEventVariable = Lookup<SharedBaseEvent>(tree, "NextPlayerEvent");
        }
        catch (InvalidCastException error)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>The tree's variable of that name; none when it has none, an authoring error when it holds another type.</summary>
    private static T? Lookup<T>(BehaviourTree tree, string name)
        where T : SharedVariable
    {
        var variable = tree.GetVariable(name);
        return variable switch
        {
            null => null,
            T typed => typed,
            _ => throw new InvalidCastException($"The logic tree's variable \"{name}\" holds {variable.ValueType.Name}, not what {typeof(T).Name} holds."),
        };
    }
}
