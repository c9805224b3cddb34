using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Players;

namespace SixthTackle.Matches.Tests.Behaviour;

/// <summary>One player with the real animator on an empty pitch, whose logic tree runs the task under test.</summary>
internal sealed class PlayerTreeFixture : IDisposable
{
    private readonly PlayerFixture _players = new();

    public PlayerTreeFixture(Vector2 position = default, PlayerData? data = null)
    {
        Player = _players.Add(data ?? PlayerFixture.Data(), position, withTree: true);
        Variables.Declare<SharedPlayerAnimatorManager>("AnimatorManager").Value = Player.PlayerStateManager;
        Variables.Declare<SharedPlayerMovementController>("MovementController").Value = PlayerFixture.Controller(Player);
        Variables.Get<SharedPlayer>("Player")!.Value = Player;
    }

    public Player Player { get; }

    /// <summary>Another player on the same pitch, with no tree of his own.</summary>
    public Player AddOther(Vector2 position) => _players.Add(PlayerFixture.Data(), position);

    public Engine.Platform.HeadlessHost Host => _players.Host;

    public BehaviourTree Tree => Player.LogicBehaviorTree!;

    public VariableSet Variables => Tree.Variables;

    public SharedBool AnimationTrigger => Variables.Get<SharedBool>("AnimationTrigger")!;

    /// <summary>Binds a player task to this player's variables.</summary>
    public T Bind<T>(T task)
        where T : PlayerTask
    {
        task.Player = Variables.Get<SharedPlayer>("Player")!;
        task.PlayerAnimatorManager = Variables.Get<SharedPlayerAnimatorManager>("AnimatorManager")!;
        task.AnimationTrigger = AnimationTrigger;
        return task;
    }

    public T BindMovement<T>(T task)
        where T : PlayerMovementTask
    {
        task.Player = Variables.Get<SharedPlayer>("Player")!;
        task.MovementController = Variables.Get<SharedPlayerMovementController>("MovementController")!;
        task.Urgency = 1f;
        task.FacingUrgency = 1f;
        return task;
    }

    /// <summary>Makes the task the whole tree, once, from the next frame.</summary>
    public void Run(Node task)
    {
        Tree.SetRoot(task);
        Tree.RestartWhenComplete = false;
        Tree.Restart();
    }

    public void Dispose() => _players.Dispose();
}
