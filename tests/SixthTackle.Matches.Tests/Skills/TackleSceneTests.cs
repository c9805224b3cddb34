/*
 * Plays standing and dive tackles through a TackleScene frame by frame and checks what carrier and
 * tacklers do, what is messaged and who ends up with the ball. A test builds its own scene, fixes
 * the limits that decide the outcome (mostly through Certain), places the tackler with Face or
 * Stand, then fires the event that starts the tackle. RunUntil and UntilActing advance the match
 * up to a frame limit and return -1 when the condition was not met, so the order of the waits is
 * part of what is tested. Limits must be set before the event is fired.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using static SixthTackle.Matches.Tests.Skills.TackleScene;

namespace SixthTackle.Matches.Tests.Skills;

[Collection(AllocationCollection.Name)]
public sealed class TackleSceneTests
{
    /// <summary>
    /// Follows the whole hold in order: grab, struggle, fall, rising. Each wait starts on the frame
    /// where the last one ended, so the asserts cannot be reordered without changing what they
    /// prove.
    /// </summary>
    [Fact]
    public void AStandingTackleThatHoldsPutsTheCarrierDownAndBothGetUp()
    {
        using var s = new TackleScene();
        Certain(s, breakaway: false);
        s.Face(s.Tackler, 0.6f);
        s.Fire(s.Tackler, "StandingTackle");

        Assert.True(s.UntilActing(s.Tackler, "Tackle Hold", 30) >= 0, "the grab holds");
        Assert.True(s.UntilActing(s.Carrier, "Standing Tackled Grabbed", 5) >= 0);
        // The -1 is the wanted result here: the carrier must stay on his feet through 25 frames of
        // struggle, so a grab that floored him straight away would fail.
        Assert.Equal(-1, s.RunUntil(() => IsDowned(s.Carrier), 25));

        Assert.True(s.RunUntil(() => EventOf(s.Carrier) == "TackledDown", 120) >= 0, "the struggle ends");
        // The pattern needs both bounds. Without the lower one, the -1 of a wait that ran out
        // would pass as a fall within two frames.
        Assert.True(s.RunUntil(() => IsDowned(s.Carrier), 30) is >= 0 and <= 2, "the laws see him down at once");
        Assert.True(s.UntilActing(s.Tackler, "Tackle Down", 5) >= 0, "the tackler goes down with him");
        Assert.Same(s.Carrier, s.Fixture.Ball.PossessionPlayer);

        Assert.True(s.UntilActing(s.Carrier, "Tackle Get Up", 60) >= 0);
        Assert.Contains("StandingTackleSuccess", s.Messages);
        // Being up is not enough: both events must also have cleared, since a man still carrying
        // one has not finished his part. The two event names go into the failure message to show
        // who is stuck.
        Assert.True(s.RunUntil(() => !IsDowned(s.Carrier) && !IsDowned(s.Tackler) && EventOf(s.Carrier) is null && EventOf(s.Tackler) is null, 120) >= 0, $"both are up and done: {EventOf(s.Carrier)}, {EventOf(s.Tackler)}");
        Assert.False(s.Tackler.PlayerMotion!.MaintainCurrentVelocity, "the hold is released");
    }

    // The tackler tells of his tackle, once, as he goes down with the carrier; the laws give him the moment that
    // takes before they stop play.
    [Fact]
    public void AStandingTackleIsToldOfOnceByTheTacklerWhilePlayIsOn()
    {
        using var s = new TackleScene();
        Certain(s, breakaway: false);
        var match = s.Fixture.Match.Game;
        match.TransitionToState(Match.MatchState.OpenPlay);
        int told = 0;
        // Adds one only for the success message sent by this scene's own tackler, so the same
        // message from anyone else would leave the count unchanged.
        match.Messenger!.OnPlayerMessage.Add((tackler, message) => told += message.MessageName == "StandingTackleSuccess" && tackler == s.Tackler ? 1 : 0);
        s.Face(s.Tackler, 0.6f);
        s.Fire(s.Tackler, "StandingTackle");

        Assert.True(s.RunUntil(() => IsDowned(s.Carrier), 180) >= 0);
        // Three frames let the tackler speak while play is still open. The 30 frames after the
        // change of state are there to catch a second telling, which would make the count 2.
        s.Run(3);
        match.TransitionToState(Match.MatchState.PlayTheBall);
        s.Run(30);

        Assert.Equal(1, told);
    }

    // The laws call a held tackle complete by handing the carrier the play-the-ball while he still struggles. His
    // struggle reads an event naming no tackler as a breakaway, which would put the breakaway in the
    // play-the-ball's place; so his tree ends the hold there with neither outcome and leaves him the play-the-ball.
    // His tackler, no longer holding a tackled man, lets go, and nobody tells of a tackle or a breakaway.
    [Fact]
    public void AHeldTackleTheLawsCallCompleteEndsTheHoldWithNeitherOutcome()
    {
        using var s = new TackleScene();
        Certain(s, breakaway: false);
        // Must come after Certain, which sets this range to 0.5. The longer struggle keeps the
        // hold alive until the test hands over the play-the-ball.
        s.Carrier.PlayerLimits.StandingTackling.StruggleRange = new MinMaxRangeFloat(1f, 1f);
        var match = s.Fixture.Match.Game;
        match.TransitionToState(Match.MatchState.OpenPlay);
        s.Face(s.Tackler, 0.6f);
        s.Fire(s.Tackler, "StandingTackle");
        Assert.True(s.UntilActing(s.Carrier, "Standing Tackled Grabbed", 30) >= 0);

        match.TransitionToState(Match.MatchState.PlayTheBall);
        // The event names no tackler, which is the case the carrier's tree has to tell apart from
        // a breakaway.
        s.Carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = "PlayTheBall" });
        Assert.True(s.UntilActing(s.Tackler, "Shrugged Off", 5) >= 0, "the tackler lets go");
        // Runs well on after the release, so an outcome that came late would still show up in the
        // messages or in the carrier's event below.
        s.Run(120);

        Assert.Equal("PlayTheBall", EventOf(s.Carrier));
        Assert.False(IsDowned(s.Carrier));
        Assert.False(s.Carrier.PlayerStateManager!.IsActingSpecific("Standing Tackled Grabbed"));
        Assert.DoesNotContain("TackleBreakaway", s.Messages);
        Assert.DoesNotContain("StandingTackleSuccess", s.Messages);
        Assert.False(s.Tackler.PlayerMotion!.MaintainCurrentVelocity, "the hold is released");
    }

    // A grab that fails plays the miss and tells nobody anything, whether the carrier was on his feet or down.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedGrabPlaysTheMissAndTellsNobody(bool downed)
    {
        using var s = new TackleScene();
        // A factor fixed at zero makes the grab fail even at 0.6, a distance at which the other
        // tests' grabs hold. Certain is not called here because it would set the factor to one.
        s.Tackler.PlayerLimits.StandingTackling.AbilityFactor = new MinMaxRangeFloat(0f, 0f);
        s.Face(s.Tackler, 0.6f);
        s.Carrier.PlayerAI!.IsDowned = downed;
        // Listens before the tackle is fired and records messages from every player, so the empty
        // list covers the carrier as well as the tackler.
        var told = new List<string>();
        s.Fixture.Match.Game.Messenger!.OnPlayerMessage.Add((player, message) => told.Add(message.MessageName));
        s.Fire(s.Tackler, "StandingTackle");

        Assert.True(s.UntilActing(s.Tackler, "Grab Miss", 30) >= 0);
        s.Run(2);
        Assert.Empty(told);
        Assert.Null(EventOf(s.Carrier));
    }

    // A tackler who reaches on the run is carried on along his line at his pace through the reach: neither
    // stopped dead, nor turned after a carrier stepping away from it.
    [Fact]
    public void AReachOnTheRunCarriesTheTacklerOnAlongHisLine()
    {
        using var s = new TackleScene();
        // The grab has to fail here, because a successful one would tie the tackler to the carrier
        // and spoil the measurement of his run.
        s.Tackler.PlayerLimits.StandingTackling.AbilityFactor = new MinMaxRangeFloat(0f, 0f);
        s.Face(s.Tackler, 3f);
        // Set after Face, because the velocity is built from the direction he is then facing.
        s.Tackler.PlayerMotion!.CurrentPitchVelocity = s.Tackler.PlayerMotion.CurrentFacing * 5f;
        s.Fire(s.Tackler, "StandingTackle");
        Assert.True(s.UntilActing(s.Tackler, "Standing Tackle Grab", 5) >= 0);
        // Position and line are taken once the reach has begun, so the frames before it do not
        // count towards the distance.
        var start = s.Tackler.PitchPosition;
        var line = Vector2.Normalize(s.Tackler.PlayerMotion.CurrentPitchVelocity);
        // Moves the carrier aside after the line has been recorded. A tackler who tracked him
        // would drift off that line.
        SkillFixture.Place(s.Carrier, s.Carrier.PitchPosition.X + 2f, s.Carrier.PitchPosition.Y);

        s.Run(12);
        var moved = s.Tackler.PitchPosition - start;
        // At a pace of 5, 12 frames of a sixtieth of a second cover 5 * 12 / 60 = 1, and the range
        // allows a fifth either way. A tackler stopped dead would score near 0.
        Assert.InRange(Vector2.Dot(moved, line), 0.8f, 1.2f);
        // The cross product with a line of length one is the sideways distance from it. Moving (0,
        // 1) along the line (0, 1) gives 0, while moving (0.3, 1) gives 0.3 and fails.
        Assert.InRange(MathF.Abs((moved.X * line.Y) - (moved.Y * line.X)), 0f, 0.05f);
    }

    /// <summary>
    /// Covers the other end of the struggle: the ball stays with the carrier, the tackler is
    /// released, and neither the success message nor a fall follows within the next 60 frames.
    /// </summary>
    [Fact]
    public void ABrokenStandingTackleFreesTheCarrierAndShrugsTheTacklerOff()
    {
        using var s = new TackleScene();
        Certain(s, breakaway: true);
        s.Face(s.Tackler, 0.6f);
        s.Fire(s.Tackler, "StandingTackle");

        Assert.True(s.UntilActing(s.Carrier, "Breakaway", 150) >= 0);
        Assert.True(s.UntilActing(s.Tackler, "Shrugged Off", 5) >= 0);
        Assert.Contains("TackleBreakaway", s.Messages);
        Assert.DoesNotContain("StandingTackleSuccess", s.Messages);
        Assert.Equal(-1, s.RunUntil(() => IsDowned(s.Carrier), 60));
        Assert.Same(s.Carrier, s.Fixture.Ball.PossessionPlayer);
        Assert.True(s.Carrier.IsActionAvailable(Player.InputActions.Offload) == false);
        Assert.Null(EventOf(s.Tackler));
        Assert.False(s.Tackler.PlayerMotion!.MaintainCurrentVelocity);
    }

    // Held in the tackle the offload is his one option, from the grab until he breaks free; free again, he may pass
    // and dodge once more. Brought down with the ball he keeps it until a play-the-ball forms round him.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOffloadIsOfferedExactlyWhileTheCarrierIsInTheTackle(bool breakaway)
    {
        using var s = new TackleScene(offers: true);
        Certain(s, breakaway);
        var match = s.Fixture.Match.Game;
        match.TransitionToState(Match.MatchState.OpenPlay);
        s.Run(2);
        // Offered keeps only Pass, Offload, Dodge and BoxKick from the player's available actions.
        // Equality therefore also proves that none of those four is offered beyond the expected
        // set, while other actions are ignored.
        Assert.Equal(PassingBranches.kCarrierActions, Offered(s.Carrier));
        s.Face(s.Tackler, 0.6f);
        s.Fire(s.Tackler, "StandingTackle");

        Assert.True(s.UntilActing(s.Carrier, "Standing Tackled Grabbed", 30) >= 0);
        // The offers are read two frames after the change of state, here and below, to give them
        // time to follow it.
        s.Run(2);
        Assert.Equal(Player.InputActions.Offload, Offered(s.Carrier));
        if (breakaway)
        {
            Assert.True(s.UntilActing(s.Carrier, "Breakaway", 150) >= 0);
            s.Run(2);
            Assert.Equal(PassingBranches.kCarrierActions, Offered(s.Carrier));
            return;
        }

        Assert.True(s.RunUntil(() => IsDowned(s.Carrier), 180) >= 0);
        s.Run(2);
        Assert.Equal(Player.InputActions.Offload, Offered(s.Carrier));
        match.TransitionToState(Match.MatchState.PlayTheBall);
        s.Run(2);
        // The mask narrows the check to the offload and the carrier's own actions, so anything
        // else offered at the play-the-ball does not matter.
        Assert.Equal(Player.InputActions.None, Offered(s.Carrier) & (Player.InputActions.Offload | PassingBranches.kCarrierActions));
    }

    /// <summary>
    /// A dive has no struggle: the carrier is down on the frame he is first seen acting the tackle.
    /// Certain is called with a breakaway on purpose, to show that the struggle's limits do not
    /// save him.
    /// </summary>
    [Fact]
    public void ADiveThatHitsBringsTheCarrierDownAtOnceAndHeRisesSevenTenthsOfASecondLater()
    {
        using var s = new TackleScene();
        Certain(s, breakaway: true);
        s.Face(s.Tackler, 0.7f);
        s.Fire(s.Tackler, "DiveTackle");

        Assert.True(s.UntilActing(s.Carrier, "Dive Tackled", 40) >= 0);
        Assert.True(IsDowned(s.Carrier));
        Assert.Contains("DiveTackleSuccess", s.Messages);
        Assert.True(s.Carrier.IsActionAvailable(Player.InputActions.Offload), "down with the ball in open play, he may still offload");
        Assert.False(s.Carrier.IsActionAvailable(Player.InputActions.Pass));
        Assert.True(s.UntilActing(s.Tackler, "Dive Hit", 5) >= 0);

        int lying = s.UntilActing(s.Carrier, "Tackle Get Up", 120);
        // At 60 frames a second 0.7 seconds is 42 frames, and the range leaves two frames either
        // side.
        Assert.InRange(lying, 40, 44);
        Assert.False(s.Carrier.IsActionAvailable(Player.InputActions.Offload));
        Assert.True(s.RunUntil(() => !IsDowned(s.Carrier) && !IsDowned(s.Tackler) && EventOf(s.Carrier) is null && EventOf(s.Tackler) is null, 120) >= 0);
    }

    /// <summary>
    /// The ability factor is still one here, so it is the distance of 4.5 that makes the dive miss,
    /// not a failed chance. The tackler has to get up by himself while the carrier is left without
    /// an event.
    /// </summary>
    [Fact]
    public void ADiveThatMissesLeavesTheCarrierOnHisFeetAndTheTacklerGetsUp()
    {
        using var s = new TackleScene();
        Certain(s, breakaway: true);
        s.Face(s.Tackler, 4.5f);
        s.Fire(s.Tackler, "DiveTackle");

        Assert.True(s.UntilActing(s.Tackler, "Dive Miss", 60) >= 0);
        Assert.True(s.UntilActing(s.Tackler, "Tackle Get Up", 60) >= 0);
        Assert.False(IsDowned(s.Carrier));
        Assert.DoesNotContain("DiveTackleSuccess", s.Messages);
        Assert.Null(EventOf(s.Carrier));
        Assert.True(s.RunUntil(() => !IsDowned(s.Tackler) && EventOf(s.Tackler) is null, 120) >= 0);
    }

    /// <summary>
    /// The struggle is set to end in a breakaway and is made long, so a fall can only come from the
    /// second tackler reaching the count of two set below.
    /// </summary>
    [Fact]
    public void ASecondTacklerJoiningTheHoldPutsTheCarrierDownAtOnceAndBothCompleteTheTackle()
    {
        using var s = new TackleScene(tacklers: 2);
        Certain(s, breakaway: true);
        // These two limits belong to the carrier and must follow Certain, which would otherwise
        // put the struggle back to 0.5.
        s.Carrier.PlayerLimits.StandingTackling.StruggleRange = new MinMaxRangeFloat(2f, 2f);
        s.Carrier.PlayerLimits.StandingTackling.ImmediateDownPlayerCount = 2;
        s.Face(s.Tackler, 0.6f);
        s.Fire(s.Tackler, "StandingTackle");
        Assert.True(s.UntilActing(s.Carrier, "Standing Tackled Grabbed", 30) >= 0);
        s.Run(10);

        var second = s.Tacklers[1];
        // Places the second man 0.6 to the carrier's side along X, facing back towards him, so
        // that his grab is within reach.
        Stand(second, s.Carrier.PitchPosition + new Vector2(0.6f, 0f), new Vector2(-1f, 0f));
        s.Fire(second, "StandingTackle");

        // The lower bound of 0 rejects the -1 of a wait that ran out. The upper bound asks for the
        // fall within 30 frames of the second grab.
        Assert.InRange(s.RunUntil(() => IsDowned(s.Carrier), 60), 0, 30);
        Assert.True(s.RunUntil(() => s.Tacklers.All(t => t.PlayerStateManager!.IsActingSpecific("Tackle Down")), 10) >= 0, "both tacklers complete the tackle");
        Assert.True(s.RunUntil(() => s.Tacklers.All(t => EventOf(t) is null && !IsDowned(t)), 180) >= 0);
    }

    // Only the later of two grabs in one frame is listed by the carrier; the other tackler lets go by himself
    // once the carrier is down, so neither is left holding.
    [Fact]
    public void OfTwoGrabsInOneFrameTheUnlistedTacklerFreesHimselfWhenTheCarrierGoesDown()
    {
        using var s = new TackleScene(tacklers: 2);
        Certain(s, breakaway: false);
        s.Face(s.Tackler, 0.6f);
        Stand(s.Tacklers[1], s.Carrier.PitchPosition + new Vector2(0.6f, 0f), new Vector2(-1f, 0f));
        // Both events are fired with no frame run between them, which is what puts the two grabs
        // into the same frame.
        s.Fire(s.Tacklers[0], "StandingTackle");
        s.Fire(s.Tacklers[1], "StandingTackle");

        Assert.True(s.RunUntil(() => IsDowned(s.Carrier), 120) >= 0);
        // Counts instead of naming the men, so the test does not depend on which of the two the
        // carrier listed. One must go down with him and the other must be shrugged off at the same
        // moment.
        Assert.True(s.RunUntil(() => s.Tacklers.Count(t => t.PlayerStateManager!.IsActingSpecific("Tackle Down")) == 1 && s.Tacklers.Count(t => t.PlayerStateManager!.IsActingSpecific("Shrugged Off")) == 1, 10) >= 0);
        Assert.True(s.RunUntil(() => s.Tacklers.All(t => EventOf(t) is null && !t.PlayerMotion!.MaintainCurrentVelocity), 180) >= 0, "neither is left holding");
    }

    // The hold and the lying after a dive tick every frame for as long as they last.
    [Fact]
    public void HoldingAndLyingAllocateNothing() => Assert.Equal(0, AllocationCollection.Least(HoldingAndLying));

    // The bytes of the hold's frames and the lying's together.
    private static long HoldingAndLying()
    {
        using var s = new TackleScene(tacklers: 2);
        Certain(s, breakaway: true);
        s.Carrier.PlayerLimits.StandingTackling.StruggleRange = new MinMaxRangeFloat(2f, 2f);
        s.Face(s.Tackler, 0.6f);
        s.Fire(s.Tackler, "StandingTackle");
        Assert.True(s.UntilActing(s.Carrier, "Standing Tackled Grabbed", 30) >= 0);
        // Lets the start of the hold pass first, so that only its steady frames are measured.
        s.Run(5);
        long holding = Allocated(s, 40);
        // Proves that the measured frames belonged to the hold: had the struggle ended early, a
        // zero would say nothing about holding.
        Assert.Equal("StandingTackled", EventOf(s.Carrier));

        Assert.True(s.RunUntil(() => EventOf(s.Carrier) is null && EventOf(s.Tackler) is null, 300) >= 0);
        // The second tackler stands 0.7 in front of the carrier and faces him, wherever the first
        // tackle left the carrier.
        Stand(s.Tacklers[1], s.Carrier.PitchPosition + (s.Carrier.PlayerMotion!.CurrentFacing * 0.7f), -s.Carrier.PlayerMotion.CurrentFacing);
        s.Fire(s.Tacklers[1], "DiveTackle");
        Assert.True(s.UntilActing(s.Carrier, "Dive Tackled", 40) >= 0);
        s.Run(2);
        // Twenty frames after a pause of two end well inside the 40 or more that a dive keeps him
        // down, and the next line confirms that he is still lying.
        long lying = Allocated(s, 20);
        Assert.True(IsDowned(s.Carrier));
        return holding + lying;
    }

    /// <summary>
    /// The lambda and what it captures are created before AllocatedWhile is entered, so they do not
    /// count towards the frames it runs.
    /// </summary>
    private static long Allocated(TackleScene s, int frames)
    {
        return AllocationCollection.AllocatedWhile(() => s.Run(frames));
    }

    // Makes the grab and the dive certain at close range and the struggle's outcome certain either way.
    private static Player.InputActions Offered(Player player) =>
        player.AvailableActions & (Player.InputActions.Pass | Player.InputActions.Offload | Player.InputActions.Dodge | Player.InputActions.BoxKick);

    /// <summary>
    /// Sets both ends of each range to the same value, which leaves no spread for chance. With a
    /// breakaway both guaranteed thresholds are -1000 and the breakaway wins; without one its
    /// threshold of 1000 is out of reach and the carrier goes down. Only the carrier and the first
    /// tackler are changed, so a second tackler keeps the limits the scene gave him.
    /// </summary>
    private static void Certain(TackleScene s, bool breakaway)
    {
        foreach (var player in new[] { s.Carrier, s.Tackler })
        {
            player.PlayerLimits.StandingTackling.AbilityFactor = new MinMaxRangeFloat(1f, 1f);
            player.PlayerLimits.DiveTackling.AbilityFactor = new MinMaxRangeFloat(1f, 1f);
            player.PlayerLimits.StandingTackling.StruggleRange = new MinMaxRangeFloat(0.5f, 0.5f);
            player.PlayerLimits.StandingTackling.GuaranteedBreakawayWeightPowerDifference = breakaway ? -1000f : 1000f;
            player.PlayerLimits.StandingTackling.GuaranteedDownWeightPowerDifference = -1000f;
            player.PlayerLimits.StandingTackling.StruggleBreakawaySuccess = 0f;
        }
    }
}
