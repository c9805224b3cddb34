/*
 * Hands control of a side from one player to the next and feeds the control tree the variables it
 * reads. OnCreate looks those variables up once; after that, assigning ControlledPlayer does the
 * work, releasing the old player through GiveUpControl and binding the new one through
 * TakeControl. TeamAI assigns that property from its own update, often with the same player, while
 * OnUpdate here refreshes the flags that can change during one player's control. A variable the
 * tree lacks stays null, and writes to it are skipped.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// Drives one player of a side through the side's control tree: binds him into it with the side's control mode,
/// restarts it on every change of player, and keeps its possession and control flags current.
/// </summary>
public sealed class TeamPlayerControl : Component, IUpdatable
{
    private PlayerAI? _controlledPlayer;
    private PlayerAI.ControlMode _controlMode = PlayerAI.ControlMode.Autonomous;
    private SharedPlayer? _playerVariable;
    private SharedPlayerAnimatorManager? _playerAnimatorManagerVariable;
    private SharedPlayerMovementController? _movementControllerVariable;
    private SharedBool? _possessionVariable;
    private SharedBool? _userControlledVariable;
    private SharedBool? _aiControlledVariable;

    public TeamAI? TeamAI { get; set; }

    /// <summary>The control tree; it runs only while a player is controlled.</summary>
    public BehaviourTree? BehaviorTree { get; set; }

    public PlayerAI? ControlledPlayer
    {
        get => _controlledPlayer;
        set
        {
            // Callers assign every frame; without this test the tree would restart each time and
            // never get past its beginning.
            if (value == _controlledPlayer)
            {
                return;
            }

            // Release must come first, as it reads the old player from the field that TakeControl
            // overwrites.
            GiveUpControl();
            TakeControl(value);
        }
    }

    /// <summary>The mode given to each controlled player; changing it does not restart the tree.</summary>
    public PlayerAI.ControlMode ControlMode
    {
        get => _controlMode;
        set
        {
            if (value == _controlMode)
            {
                return;
            }

            _controlMode = value;
            // With nobody controlled the mode is only stored, and TakeControl hands it to the next
            // player.
            if (_controlledPlayer is not null)
            {
                _controlledPlayer.PlayerControlMode = value;
                WriteControlFlags();
            }
        }
    }

    /// <summary>Nobody controlled; the tree's match and team bound again.</summary>
    public void Reset()
    {
        // Releasing the player first also stops the tree if one was controlled, before its match
        // and team are replaced; without a team both become null.
        ControlledPlayer = null;
        var team = TeamAI?.Team;
        BehaviorTree?.SetVariableValue("Match", team?.Match);
        BehaviorTree?.SetVariableValue("Team", team);
    }

    public void OnUpdate()
    {
        if (_controlledPlayer is null)
        {
            return;
        }

        // The same player can win or lose the ball while controlled, so the value bound in
        // TakeControl would go stale.
        Write(_possessionVariable, _controlledPlayer.Player?.PlayerInPossession() ?? false);
        WriteControlFlags();
    }

    protected override void OnCreate()
    {
        TeamAI ??= GetComponent<TeamAI>();
        // The variables are looked up only here, so the tree has to be set before creation for
        // them to be bound.
        if (BehaviorTree is not { } tree)
        {
            return;
        }

        // A variable of another type is an authoring fault of the control tree.
        _playerVariable = Typed<SharedPlayer>(tree, "Player");
        _playerAnimatorManagerVariable = Typed<SharedPlayerAnimatorManager>(tree, "AnimatorManager");
        _movementControllerVariable = Typed<SharedPlayerMovementController>(tree, "MovementController");
        _possessionVariable = Typed<SharedBool>(tree, "Possession");
        _userControlledVariable = Typed<SharedBool>(tree, "UserControlled");
        _aiControlledVariable = Typed<SharedBool>(tree, "AIControlled");
    }

    private static T? Typed<T>(BehaviourTree tree, string name)
        where T : SharedVariable => tree.GetVariable(name) switch
        {
            null => null,
            T typed => typed,
            var other => throw new InvalidCastException($"The control tree's variable \"{name}\" holds {other.ValueType.Name}, not what {typeof(T).Name} holds."),
        };

    private static void Write(SharedBool? variable, bool value)
    {
        if (variable is not null)
        {
            variable.Value = value;
        }
    }

    /// <summary>
    /// The field still holds the released player afterwards, so TakeControl must follow, even with
    /// null.
    /// </summary>
    private void GiveUpControl()
    {
        if (_controlledPlayer is not { } previous)
        {
            return;
        }

        previous.PlayerControlMode = PlayerAI.ControlMode.Autonomous;
        BehaviorTree?.DisableBehaviour();
        previous.ClearEvent("ChasePlayer");
    }

    private void TakeControl(PlayerAI? next)
    {
        // Stored before the null test, so that null really leaves nobody controlled.
        _controlledPlayer = next;
        if (next is null)
        {
            return;
        }

        next.PlayerControlMode = _controlMode;
        var player = next.Player;
        var manager = player?.PlayerStateManager;
        if (_playerVariable is not null)
        {
            _playerVariable.Value = player;
        }

        if (_playerAnimatorManagerVariable is not null)
        {
            _playerAnimatorManagerVariable.Value = manager;
        }

        if (_movementControllerVariable is not null)
        {
            _movementControllerVariable.Value = manager?.PlayerMovementController;
        }

        Write(_possessionVariable, player?.PlayerInPossession() ?? false);
        WriteControlFlags();
        // The tree starts only after all variables are written, so its first run already sees the
        // new player. Without a tree or a root he still counts as controlled and keeps the mode.
        if (BehaviorTree is { Root: not null } tree)
        {
            tree.EnableBehaviour();
            tree.Restart();
        }
    }

    /// <summary>
    /// The two flags are never both true; in Autonomous mode both are false.
    /// </summary>
    private void WriteControlFlags()
    {
        Write(_userControlledVariable, _controlMode == PlayerAI.ControlMode.UserControl);
        Write(_aiControlledVariable, _controlMode == PlayerAI.ControlMode.AIControl);
    }
}
