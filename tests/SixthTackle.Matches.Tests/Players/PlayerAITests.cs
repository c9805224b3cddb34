/*
 * Checks the event slots, the tree flags and the free-to-act rules of a player's AI. Each test
 * builds its player with a logic tree, since that tree declares the event and flag variables
 * involved. Slot changes and the CanAct and CanInteract answers are read straight after the call
 * that alters them, while the possession and control flags need a frame to reach the tree.
 */
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class PlayerAITests
{
    /// <summary>
    /// Makes a new object on each call, so a test can ask whether a slot holds the same instance
    /// that was fired.
    /// </summary>
    private static BaseEvent Event(string name) => new() { EventName = name };

    [Fact]
    public void FiringReplacesASlotAndClearingByNameTouchesOnlyAMatchingEvent()
    {
        using var fixture = new PlayerFixture();
        var ai = fixture.Add(PlayerFixture.Data(), withTree: true).PlayerAI!;
        var chase = Event("ChasePlayer");
        ai.FireEvent(Event("Kick"));
        ai.FireEvent(chase);
        Assert.Same(chase, ai.GetCurrentEventData());

        // The slot holds "ChasePlayer", so clearing another name must leave it in place.
        ai.ClearEvent("TrackPlayer");
        Assert.True(ai.IsEventActive("ChasePlayer"));
        ai.ClearEvent("ChasePlayer");
        Assert.Null(ai.GetCurrentEvent());
        Assert.False(ai.IsEventActive("ChasePlayer"));

        // A nameless event is never cleared by name.
        ai.FireSubEvent(Event(""));
        ai.ClearSubEvent("");
        // An emptied slot reads null, as above, so the empty string shows that the event is still
        // there.
        Assert.Equal("", ai.GetCurrentSubEvent());
    }

    [Fact]
    public void ClearingAllEmptiesOnlyTheCurrentSlotAndANextEventWaitsUntilRead()
    {
        using var fixture = new PlayerFixture();
        var ai = fixture.Add(PlayerFixture.Data(), withTree: true).PlayerAI!;
        ai.FireEvent(Event("Attack"));
        ai.FireSubEvent(Event("Support"));
        ai.FireNextEvent(Event("SubOff"));
        // Frames alone must not move the waiting event into the current slot; it stays prepared
        // and inactive.
        fixture.Host.RunFrames(3);
        Assert.False(ai.IsEventActive("SubOff"));
        Assert.True(ai.IsNextEventPrepared("SubOff"));

        ai.ClearAllEvents();
        // Reset is called as well, to show that neither call touches the sub-event or the waiting
        // event.
        ai.Reset();
        Assert.Null(ai.GetCurrentEvent());
        Assert.Equal("Support", ai.GetCurrentSubEvent());
        Assert.True(ai.IsNextEventPrepared("SubOff"));
    }

    [Fact]
    public void EveryFrameTheTreeSeesHisPossessionAndControlAndResetMakesHimAutonomous()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data(), withTree: true);
        var ai = player.PlayerAI!;
        ai.PlayerControlMode = PlayerAI.ControlMode.UserControl;
        ai.IsDowned = true;
        // Raised by hand so that Reset has something to lower; the same goes for IsDowned.
        player.LogicBehaviorTree!.SetVariableValue("AIScoreTry", true);
        var ball = new SixthTackle.Engine.Objects.EngineObject("Ball", fixture.Pitch).AddComponent(new SixthTackle.Game.Matches.BallPitch.Ball());
        player.PlayerPossession.PossessBall(ball);
        // Possession and control mode are copied into the tree during a frame, so the flags cannot
        // be read before this.
        fixture.Host.RunFrame();
        Assert.True(PlayerFixture.Flag(player, "Possession"));
        Assert.True(PlayerFixture.Flag(player, "UserControlled"));
        Assert.False(PlayerFixture.Flag(player, "AIControlled"));

        ai.Reset();
        Assert.Equal(PlayerAI.ControlMode.Autonomous, ai.PlayerControlMode);
        Assert.False(ai.IsDowned || PlayerFixture.Flag(player, "AIScoreTry"));
    }

    [Fact]
    public void HeCanInteractOnlyWhenFreeUpAndActive()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data(), withTree: true);
        var ai = player.PlayerAI!;
        fixture.Host.RunFrame();
        Assert.True(ai.CanInteract);

        player.LogicBehaviorTree!.SetVariableValue("ProcessingEvent", true);
        Assert.False(ai.CanAct);
        // Each obstacle is taken away before the next is tried, so every refusal has a single
        // cause.
        player.LogicBehaviorTree.SetVariableValue("ProcessingEvent", false);

        // No frame is run: beginning an action blocks him at once, and resetting the state manager
        // frees him just as quickly.
        player.PlayerStateManager!.GetAction<PassAction>("Pass")!.BeginAction();
        Assert.False(ai.CanInteract);
        player.PlayerStateManager.Reset();
        Assert.True(ai.CanInteract);

        ai.IsDowned = true;
        Assert.False(ai.CanInteract);
        ai.IsDowned = false;
        player.Object.SetActive(false);
        Assert.False(ai.CanInteract);
    }
}
