/*
 * These tests drive Ruck, Scrum and Maul through allocation, engagement and per-frame updates,
 * checking who is accepted, which slot he holds and where he stands. A player is first allocated
 * to a side, then gets a slot either by arriving close enough during UpdateBreakdown or at once
 * through EnsureEngagingPlayer. His position, his side's offside line and the events sent to him
 * follow from that slot. Each test builds its own fixture and breakdown, so no state passes
 * between tests.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.BallPitch;

public sealed class BreakdownModelTests
{
    /// <summary>
    /// Seconds passed to each UpdateBreakdown call: one frame at sixty per second.
    /// </summary>
    private const float kFrame = 1f / 60f;

    [Fact]
    public void ASideTakesOneMoreThanItsSlotsAndIsFullOnlyAtExactlyItsSlots()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 10f));
        var ruck = new Ruck(f.Game);
        var home = f.Home.ActivePlayerList;
        for (int i = 0; i < 4; i++)
        {
            Assert.True(ruck.AllocatePlayerToBreakdown(home[i]));
        }

        // IsFull compares for equality: true at four players, false again at five. It therefore
        // can't stand in for asking whether another player will be accepted; the return value of
        // AllocatePlayerToBreakdown tells that.
        Assert.True(ruck.IsFull(f.Home));
        Assert.True(ruck.AllocatePlayerToBreakdown(home[4]));
        Assert.False(ruck.IsFull(f.Home));
        Assert.False(ruck.AllocatePlayerToBreakdown(home[5]));
        Assert.False(ruck.AllocatePlayerToBreakdown(null));
        // The index is the order of allocation, counted from zero; an index past the end gives
        // null instead of throwing.
        Assert.Same(home[2], ruck.GetAllocatedPlayer(f.Home, 2));
        Assert.Null(ruck.GetAllocatedPlayer(f.Home, 9));
    }

    [Fact]
    public void KeptEntryOrderGivesTheKthPlayerSlotKOrNone()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 0f));
        var scrum = new Scrum(f.Game, Vector2.Zero);
        var home = f.Home.ActivePlayerList;
        for (int i = 0; i < 9; i++)
        {
            scrum.AllocatePlayerToBreakdown(home[i]);
        }

        // Before he takes it, the third man already stands at slot 2's spot.
        Assert.Equal(new Vector2(0.48f, -0.4f), scrum.GetPlayerPosition(home[2]));
        // Slots 0 and 1 are still empty here, yet he gets slot 2: the slot comes from his place in
        // the allocation order, not from the first free one.
        scrum.EnsureEngagingPlayer(home[2]);
        Assert.Equal(2, scrum.GetPlayerIndex(home[2]));

        // The ninth of an eight-slot side gets no slot and stands at the interlock offset: none on this side.
        scrum.EnsureEngagingPlayer(home[8]);
        Assert.Equal(-1, scrum.GetPlayerIndex(home[8]));
        Assert.Equal(Vector2.Zero, scrum.GetPlayerPosition(home[8]));
    }

    [Fact]
    public void AReservedFirstSlotIsOnlyTheFixedPlayers()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 0f));
        var maul = new Maul(f.Game);
        var home = f.Home.ActivePlayerList;
        // Slot 0 is held back for the fixed player, so the first ordinary player gets slot 1
        // although nobody has been allocated before him.
        maul.AllocatePlayerToBreakdown(home[0]);
        maul.EnsureEngagingPlayer(home[0]);
        Assert.Equal(1, maul.GetPlayerIndex(home[0]));
        Assert.True(maul.AllocateFixedPlayerToBreakdown(home[1]));
        // There is one fixed place, so a second fixed player is refused.
        Assert.False(maul.AllocateFixedPlayerToBreakdown(home[2]));
        maul.EnsureEngagingPlayer(home[1]);
        Assert.Equal(0, maul.GetPlayerIndex(home[1]));
        Assert.Equal(new Vector2(0f, -1f), maul.GetPlayerFacing(home[1]));
    }

    [Fact]
    public void ArrivalGivesSlotsAndNearnessIsMeasuredWithoutTheInterlockShift()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(5f, 10f));
        var ruck = new Ruck(f.Game);
        var defender = f.Away.ActivePlayerList[0];
        var halfBack = f.Home.ActivePlayerList[0];
        ruck.AllocatePlayerToBreakdown(defender);
        ruck.AllocateHalfBack(halfBack);
        // The half-back is 3 m from the mark, within the arrival distance, while the defender at
        // 14.5 is 4.5 m away and so gets no slot on the first update.
        BallPitchFixture.Place(halfBack, 5f, 7f);
        BallPitchFixture.Place(defender, 5f, 14.5f);
        ruck.UpdateBreakdown(kFrame);
        Assert.Equal(-1, ruck.GetPlayerIndex(defender));

        // Within 3.5 m he takes the front slot; the away side's is turned to its heading: (0, +0.55).
        BallPitchFixture.Place(defender, 5f, 12f);
        ruck.UpdateBreakdown(kFrame);
        Assert.Equal(0, ruck.GetPlayerIndex(defender));
        // The mark (5, 10) plus the slot's (0, 0.55) plus an interlock shift of -0.2 in X gives
        // (4.8, 10.55).
        Assert.Equal(new Vector2(4.8f, 10.55f), ruck.GetPlayerPosition(defender));
        Assert.Equal(new Vector2(0f, -1f), ruck.GetPlayerFacing(defender));

        BallPitchFixture.StandAtSpot(ruck, defender);
        ruck.UpdateBreakdown(kFrame);
        Assert.True(ruck.IsPlayerNear(defender));

        // A half-back never takes a slot; he stands behind his side's hind leg and is near there.
        BallPitchFixture.StandAtSpot(ruck, halfBack);
        ruck.UpdateBreakdown(kFrame);
        Assert.Equal(-1, ruck.GetPlayerIndex(halfBack));
        // No home player is bound, so the hind leg is at the mark itself and he stands 0.7 m
        // behind it: 10 - 0.7 = 9.3.
        Assert.Equal(new Vector2(5f, 9.3f), ruck.GetPlayerPosition(halfBack));
        Assert.True(ruck.IsPlayerNear(halfBack));

        // Once near, always near.
        BallPitchFixture.Place(defender, 30f, 30f);
        ruck.UpdateBreakdown(kFrame);
        Assert.True(ruck.IsPlayerNear(defender));
    }

    [Fact]
    public void OffsideLinesFollowTheHindLegsAndStayOnThePitch()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 49.5f));
        var ruck = new Ruck(f.Game);
        // With nobody bound the line runs through the mark. One bound attacker moves it back by
        // his slot's 0.55 m, to 48.95.
        Assert.Equal(49.5f, ruck.GetOffsideLine(f.Home));
        var attacker = f.Home.ActivePlayerList[0];
        ruck.AllocatePlayerToBreakdown(attacker);
        ruck.EnsureEngagingPlayer(attacker);
        Assert.Equal(48.95f, ruck.GetOffsideLine(f.Home), 4);
        var defender = f.Away.ActivePlayerList[0];
        ruck.AllocatePlayerToBreakdown(defender);
        ruck.EnsureEngagingPlayer(defender);
        // The defender's hind leg would be at 49.5 + 0.55 = 50.05, so the line is held at the goal
        // line, 50.
        Assert.Equal(50f, ruck.GetOffsideLine(f.Away));
    }

    [Fact]
    public void MessagesAndEventsReachTheRightPlayers()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 0f));
        var maul = new Maul(f.Game);
        var home = f.Home.ActivePlayerList;
        maul.AllocateHalfBack(home[0]);
        maul.AllocatePlayerToBreakdown(home[1]);
        maul.AllocatePlayerToBreakdown(home[2]);
        maul.AllocatePlayerToBreakdown(home[3]);
        // home[3] is allocated too, but is left where the fixture put him. The message below goes
        // to those near the breakdown, so he must not hear it.
        foreach (var p in new[] { home[0], home[1], home[2] })
        {
            BallPitchFixture.Place(p, 0f, 1f);
        }

        maul.UpdateBreakdown(kFrame);
        var heard = new List<Player>();
        f.Game.Messenger!.OnPlayerMessage.Add((player, m) => heard.Add(player!));
        maul.InvokeMessageOnPlayers(f.Home, "Ping", includeHalfBack: false);
        Assert.Equal([home[1], home[2]], heard);

        maul.EnsureEngagingPlayer(home[3]);
        // The event goes out with no position; each engaged player receives his own slot's spot as
        // its ReferencePosition.
        maul.FireEventOnEngagers(new BaseEvent { EventName = "Drive" });
        var sent = home[3].PlayerAI!.GetCurrentEventData()!;
        Assert.Equal("Drive", sent.EventName);
        Assert.Equal(maul.GetPlayerPosition(home[3]), sent.ReferencePosition);
    }
}
