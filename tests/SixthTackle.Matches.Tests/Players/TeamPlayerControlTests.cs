/*
 * Checks how a team's control passes between players. TeamPlayerControl holds a mode and a
 * controlled player; changing the player returns the old one to autonomous play, hands the mode to
 * the new one and points the shared behaviour tree's variables at him. Control builds the
 * component with a small tree, and the tests then watch both the players' AI and the tree.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class TeamPlayerControlTests
{
    [Fact]
    public void SwitchingPlayersFreesTheOldOneAndRestartsTheTreeOnTheNewOne()
    {
        using var fixture = new PlayerFixture();
        var (control, tree) = Control(fixture);
        var a = fixture.Add(PlayerFixture.Data(), withTree: true);
        var b = fixture.Add(PlayerFixture.Data(), withTree: true);
        // The mode is set while nobody is controlled; it belongs to the control, which passes it
        // to each player it takes over, as b shows below.
        control.ControlMode = PlayerAI.ControlMode.UserControl;
        control.ControlledPlayer = a.PlayerAI;
        // Gives the old player a chase to be doing, so that the switch has an event to clear.
        a.PlayerAI!.FireEvent(new BaseEvent { EventName = "ChasePlayer" });
        fixture.Host.RunFrames(3);

        control.ControlledPlayer = b.PlayerAI;
        Assert.Equal(PlayerAI.ControlMode.Autonomous, a.PlayerAI.PlayerControlMode);
        Assert.Null(a.PlayerAI.GetCurrentEvent());
        Assert.Equal(PlayerAI.ControlMode.UserControl, b.PlayerAI!.PlayerControlMode);
        Assert.Same(b, tree.GetVariable<SharedPlayer>("Player")!.Value);
        // The tree holds references to the player's own components, so these must change along
        // with the player.
        Assert.Same(b.GetComponent<PlayerMovementController>(), tree.GetVariable<SharedPlayerMovementController>("MovementController")!.Value);
        Assert.True(tree.GetVariable<SharedBool>("UserControlled")!.Value);
        Assert.True(tree.IsBehaviourEnabled);

        // Setting the same player again does nothing; another mode changes the flags without a restart.
        control.ControlledPlayer = b.PlayerAI;
        control.ControlMode = PlayerAI.ControlMode.AIControl;
        Assert.Equal(PlayerAI.ControlMode.AIControl, b.PlayerAI.PlayerControlMode);
        Assert.True(tree.GetVariable<SharedBool>("AIControlled")!.Value);
        Assert.False(tree.GetVariable<SharedBool>("UserControlled")!.Value);

        // Reset lets go of the player and also stops the tree.
        control.Reset();
        Assert.Null(control.ControlledPlayer);
        Assert.False(tree.IsBehaviourEnabled);
        Assert.Equal(PlayerAI.ControlMode.Autonomous, b.PlayerAI.PlayerControlMode);
    }

    [Fact]
    public void OnlyAChasingEventIsClearedWhenControlIsGivenUp()
    {
        using var fixture = new PlayerFixture();
        var (control, _) = Control(fixture);
        var a = fixture.Add(PlayerFixture.Data(), withTree: true);
        control.ControlledPlayer = a.PlayerAI;
        a.PlayerAI!.FireEvent(new BaseEvent { EventName = "TrackPlayer" });
        // Giving up control without a successor takes the same release path, but a TrackPlayer
        // event must survive it.
        control.ControlledPlayer = null;
        Assert.True(a.PlayerAI.IsEventActive("TrackPlayer"));
    }

    private static (TeamPlayerControl Control, BehaviourTree Tree) Control(PlayerFixture fixture)
    {
        // Built inactive, so the variables, the root and the link to the tree are in place before
        // anything starts.
        var obj = new EngineObject("Team", fixture.Pitch, active: false);
        var tree = obj.AddComponent(new BehaviourTree(TreeKind.Control));
        tree.Variables.Declare<SharedPlayer>("Player");
        tree.Variables.Declare<SharedPlayerAnimatorManager>("AnimatorManager");
        tree.Variables.Declare<SharedPlayerMovementController>("MovementController");
        tree.Variables.Declare<SharedBool>("Possession");
        tree.Variables.Declare<SharedBool>("UserControlled");
        tree.Variables.Declare<SharedBool>("AIControlled");
        // An endless wait keeps the tree from finishing by itself, so whether it is enabled
        // depends on the control alone.
        tree.SetRoot(Nodes.Repeat(Nodes.Wait(1f)));
        var control = obj.AddComponent(new TeamPlayerControl { BehaviorTree = tree });
        obj.SetActive(true);
        return (control, tree);
    }
}
