/*
 * Builds the small world that the player tests share: a headless host, an empty pitch, and players
 * made from the match's own template. A test creates the fixture, adds players with Add, and moves
 * time on through Host. Players added with a tree get a logic tree that makes no decisions, so a
 * test can set and read its variables itself. Disposing the fixture disposes the host, so players
 * should not be used after that.
 */
using System.Numerics;
using SixthTackle.Content.Matches;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

/// <summary>A windowless run with players built from the match's player template, standing on an empty pitch.</summary>
internal sealed class PlayerFixture : IDisposable
{
    public PlayerFixture()
    {
        Host = new HeadlessHost(failOnFault: true);
        // Listens from here on, so lines logged while the host was being built are not in Log.
        Host.World.Logged.Add((level, line) => Log.Add((level, line)));
        Pitch = new EngineObject("Pitch");
    }

    public List<(LogLevel Level, string Line)> Log { get; } = [];

    public HeadlessHost Host { get; }

    public EngineObject Pitch { get; }

    /// <summary>
    /// Gives new data on each call, so a test may change its player without touching another's. The
    /// parameters cover what tests vary; the other ratings are fixed.
    /// </summary>
    public static PlayerData Data(byte speed = 80, PlayerData.PlayerBuild build = PlayerData.PlayerBuild.Back, byte stamina = 60, float weight = 95f) => new()
    {
        FirstName = "Test",
        LastName = "Player",
        Speed = speed,
        Stamina = stamina,
        Weight = weight,
        Technique = 70,
        Mental = 50,
        TackleSkill = 60,
        BodyType = build,
    };

    /// <summary>An active player at a pitch-absolute point facing +y, with the authored limits of his build.</summary>
    public Player Add(PlayerData data, Vector2 position = default, EngineObject? parent = null, bool withTree = false)
    {
        // Created inactive so that data, limits and tree are in place before the player's
        // components wake up; activating first would start them without these.
        var obj = MatchTemplates.Player.Instantiate(parent ?? Pitch, active: false);
        var player = obj.GetComponent<Player>()!;
        player.PlayerData = data;
        player.PlayerLimits = PlayerLimitsAssets.Default;
        if (withTree)
        {
            player.LogicBehaviorTree = LogicTree(obj);
            // The player and his state manager must share one tree, or a flag raised by an action
            // would not be seen through the player.
            player.PlayerStateManager!.LogicBehaviorTree = player.LogicBehaviorTree;
        }

        obj.SetActive(true);
        // Placed only after activation, so this position and facing are what the test starts from.
        player.FullReset(position, new Vector2(0f, 1f));
        return player;
    }

    /// <summary>A logic tree that only waits, declaring the variables a player binds.</summary>
    public static BehaviourTree LogicTree(EngineObject obj)
    {
        var tree = obj.AddComponent(new BehaviourTree(TreeKind.PlayerLogic));
        tree.Variables.Declare<SharedPlayer>("Player");
        tree.Variables.Declare<SharedTeam>("Team");
        tree.Variables.Declare<SharedBool>("Possession");
        tree.Variables.Declare<SharedBool>("UserControlled");
        tree.Variables.Declare<SharedBool>("AIControlled");
        tree.Variables.Declare<SharedBool>("AIScoreTry");
        tree.Variables.Declare<SharedBool>("AnimationTrigger");
        tree.Variables.Declare<SharedBool>("ProcessingEvent");
        tree.Variables.Declare<SharedBaseEvent>("PlayerEvent");
        tree.Variables.Declare<SharedBaseEvent>("PlayerSubEvent");
        tree.Variables.Declare<SharedBaseEvent>("NextPlayerEvent");
        // The root repeats a one-second wait and touches no variable, so a value that changes was
        // changed by the player's code or by the test.
        tree.SetRoot(Nodes.Repeat(Nodes.Wait(1f)));
        return tree;
    }

    /// <summary>
    /// Works only for a player added with withTree, and only for a name declared in LogicTree;
    /// otherwise it fails on a null.
    /// </summary>
    public static bool Flag(Player player, string name) => player.LogicBehaviorTree!.GetVariable<SharedBool>(name)!.Value;

    public static Animator AnimatorOf(Player player) => player.GetComponent<Animator>()!;

    public static PlayerMovementController Controller(Player player) => player.GetComponent<PlayerMovementController>()!;

    public void Dispose() => Host.Dispose();
}
