/*
 * These tests settle contests: rucks by numbers, time and power, mauls by relative force, scrums
 * by accumulated pushes, lineouts by matching the throw to the calls, and play-the-balls in their
 * constructor. Most of them put players in their slots, then step the breakdown or signal it and
 * read WinningTeam, ImmediateWin and the messages the fixture collected. In these set-ups the home
 * side has the ball or the feed and pushes toward positive Y, so positive scores, speeds and
 * forces favour it. Messages pile up over a test, so some tests clear the list just before the
 * step they measure.
 */
using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.BallPitch;

public sealed class ContestTests
{
    private const float kFrame = 1f / 60f;

    /// <summary>
    /// Binds a player as if he had already arrived. The order matters: allocation gives him his
    /// place in the side, the place gives him a slot, and the slot gives the spot he is put on. He
    /// counts as near only after the next UpdateBreakdown.
    /// </summary>
    private static void Engage(Breakdown breakdown, Player player)
    {
        breakdown.AllocatePlayerToBreakdown(player);
        breakdown.EnsureEngagingPlayer(player);
        BallPitchFixture.StandAtSpot(breakdown, player);
    }

    /// <summary>
    /// Steps the breakdown alone, frame by frame, until at least the given time has passed; zero
    /// seconds makes no update. Rounding in the running sum can add a frame, so the tests check
    /// well to either side of a time limit.
    /// </summary>
    private static void Run(Breakdown breakdown, float seconds)
    {
        for (float t = 0f; t < seconds; t += kFrame)
        {
            breakdown.UpdateBreakdown(kFrame);
        }
    }

    [Fact]
    public void ARuckWithNoDefenderComingIsWonAtOnce()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 10f));
        var ruck = new Ruck(f.Game);
        Engage(ruck, f.Home.ActivePlayerList[1]);
        ruck.UpdateBreakdown(kFrame);
        Assert.Same(f.Home, ruck.WinningTeam);
        Assert.True(ruck.ImmediateWin);
        Assert.Contains("RuckWinPlayer", f.Messages);
        // A decided ruck takes no more players, even for a side that has none in it.
        Assert.False(ruck.AllocatePlayerToBreakdown(f.Away.ActivePlayerList[0]));
        Assert.Same(f.Home.ActivePlayerList[1], ruck.FirstFrontCenterEngaged);
    }

    [Fact]
    public void ALoneDefenderTakesTheRuckOnlyAfterItStaysUnresolvedForOneAndAHalfSeconds()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 10f));
        var ruck = new Ruck(f.Game);
        Engage(ruck, f.Away.ActivePlayerList[0]);
        // The two runs bracket the limit: 1.4 s leaves it open, and 0.2 s more makes 1.6 s, past
        // 1.5.
        Run(ruck, 1.4f);
        Assert.Null(ruck.WinningTeam);
        Run(ruck, 0.2f);
        Assert.Same(f.Away, ruck.WinningTeam);
        Assert.True(ruck.ImmediateWin);
        // Player messages reach the match's listeners twice, team messages once.
        Assert.Equal(["RuckTurnover", "RuckWinPlayer", "RuckWinPlayer", "RuckTurnoverPlayer", "RuckTurnoverPlayer"], f.Messages);
        // The score is signed: -1 is the far end on the side of the team without the ball.
        Assert.Equal(-1f, ruck.ResolveByPowerScore);
    }

    [Fact]
    public void TwoAttackersAgainstOneWinWithoutAStruggle()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 10f));
        var ruck = new Ruck(f.Game);
        Engage(ruck, f.Home.ActivePlayerList[1]);
        Engage(ruck, f.Home.ActivePlayerList[2]);
        Engage(ruck, f.Away.ActivePlayerList[0]);
        ruck.UpdateBreakdown(kFrame);
        Assert.Same(f.Home, ruck.WinningTeam);
        // A defender was bound, so although the first update decides it, this does not count as an
        // immediate win.
        Assert.False(ruck.ImmediateWin);
    }

    /// <summary>In half a second the score moves by under 0.03, inside the 0.04 margin, until many breakdowns in a row close it.</summary>
    [Theory]
    [InlineData(0, 200f, true)]
    [InlineData(8, 100f, true)]
    [InlineData(12, 100f, false)]
    public void AStruggleWithDefaultLimitsGoesToTheSideInPossessionUntilTheTacklesMount(int consecutive, float defenderWeight, bool possessionWins)
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 10f));
        // The count belongs to the side in possession and narrows the margin within which a
        // near-even struggle is given to it.
        f.Home.TeamAI.ConsecutiveBreakdownCount = consecutive;
        var ruck = new Ruck(f.Game);
        Engage(ruck, f.Home.ActivePlayerList[1]);
        Engage(ruck, f.Away.ActivePlayerList[0]);
        f.Away.ActivePlayerList[0].PlayerData!.Weight = defenderWeight;
        // The struggle is resolved at half a second, so 0.4 s must leave it open and 0.6 s must
        // not.
        Run(ruck, 0.4f);
        Assert.Null(ruck.WinningTeam);
        Run(ruck, 0.2f);
        Assert.Equal(possessionWins ? f.Home : f.Away, ruck.WinningTeam);
        // The score stays within 0.04 in all three cases. The different winner at twelve
        // breakdowns therefore comes from the narrower margin and not from a larger score, and at
        // none a defender of weight 200 still loses.
        Assert.InRange(MathF.Abs(ruck.ResolveByPowerScore), 0f, 0.04f);
    }

    [Fact]
    public void AMaulIsThePossessionTeamsAndMovesByRelativePowerFadingOverTime()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 0f), union: true);
        var maul = new Maul(f.Game);
        var carrier = f.Home.ActivePlayerList[0];
        // The carrier takes the maul's reserved front slot, so the two team-mates bind behind him
        // and it is three against one.
        maul.AllocateFixedPlayerToBreakdown(carrier);
        maul.EnsureEngagingPlayer(carrier);
        Engage(maul, f.Home.ActivePlayerList[1]);
        Engage(maul, f.Home.ActivePlayerList[2]);
        Engage(maul, f.Away.ActivePlayerList[0]);

        maul.UpdateBreakdown(kFrame);
        // Until Active is set the maul gives no winner, however many players are bound.
        Assert.Null(maul.WinningTeam);
        maul.Active = true;
        Run(maul, 2f);
        Assert.Same(f.Home, maul.WinningTeam);
        Assert.True(maul.IsPushingForward);
        Assert.True(maul.CurrentPosition.Y > 0f);
        Assert.InRange(maul.CurrentSpeed, 0.01f, 2f);

        // Once he has the ball in his hands the man at the front pushes with nobody.
        float bound = maul.GetRelativeForce();
        carrier.PlayerPossession.PossessBall(f.Ball);
        Assert.True(maul.GetRelativeForce() < bound, $"{maul.GetRelativeForce()} against {bound} with him pushing");

        // Past ten seconds the attackers push with nothing and the defenders drive them back.
        Run(maul, 12f);
        Assert.True(maul.GetRelativeForce() < 0f);
        Assert.False(maul.IsPushingForward);
    }

    // The carrier's event may name who takes the ball: an opponent it names does, though another stands nearer;
    // a team-mate it names would keep the ball with the side that has lost it, so the nearest opponent does.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnTheLastTackleThePlayTheBallGoesToTheOpponents(bool namesAnOpponent)
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 10f));
        var carrier = f.Home.ActivePlayerList[5];
        BallPitchFixture.Place(carrier, 0f, 10f);
        carrier.PlayerPossession.PossessBall(f.Ball);
        var nearest = f.Away.ActivePlayerList[3];
        BallPitchFixture.Place(nearest, 1f, 12f);
        var farOpponent = f.Away.ActivePlayerList[8];
        BallPitchFixture.Place(farOpponent, -15f, 25f);
        var named = namesAnOpponent ? farOpponent : f.Home.ActivePlayerList[6];
        // The event is handed to the carrier's AI and given two frames before the play-the-ball
        // reads it.
        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = "PlayTheBall", ReferencePlayer = named });
        f.Run(2);
        // Five breakdowns in a row make this the last tackle. The constructor below does the whole
        // turnover, so the count, the event and the players' places must all be set before it
        // runs.
        f.Home.TeamAI.ConsecutiveBreakdownCount = 5;
        f.Messages.Clear();

        var ptb = new PlayTheBall(f.Game);

        Assert.Same(f.Away, ptb.WinningTeam);
        Assert.Same(namesAnOpponent ? farOpponent : nearest, f.Ball.PossessionPlayer);
        Assert.Equal(-1, f.Game.Rules!.TacklePhaseShift);
        Assert.Contains("PlayTheBallTurnover", f.Messages);

        // The lines go by the side that had the ball: the tackled side's at the mark, the other ten metres back
        // toward its own line, though the ball has gone over to it.
        Assert.Equal(ptb.CurrentPosition.Y, ptb.GetOffsideLine(f.Home), 3);
        Assert.Equal(ptb.CurrentPosition.Y + 10f, ptb.GetOffsideLine(f.Away), 3);
    }

    [Fact]
    public void APlayTheBallAtAMarkPutsTheKickerOnItBeforeGivingHimTheBallAndHeCannotOffloadIt()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 0f));
        // Given a mark, the constructor chooses the stand-off, moves him there and hands him the
        // ball, so the checks need no update first.
        var ptb = new PlayTheBall(f.Game, new Vector2(-6f, 22f));
        var kicker = f.Ball.PossessionPlayer!;
        Assert.Equal(Game.Matches.Core.PlayerPosition.Position.StandOff, kicker.PlayerPosition);
        Assert.Equal(new Vector2(-6f, 22f), kicker.PitchPosition);
        Assert.Same(f.Home, ptb.WinningTeam);
        Assert.Equal(0, ptb.GetPlayerIndex(kicker));
        Assert.False(kicker.IsActionAvailable(Player.InputActions.Offload));
        f.Run(1);
        // Reads the match's current breakdown if there is one after the frame, and otherwise the
        // one built here; either way it must still be on the mark.
        Assert.Equal(new Vector2(-6f, 22f), f.Game.CurrentBreakdown?.CurrentPosition ?? ptb.CurrentPosition);
    }

    [Fact]
    public void FourAdvantagePushesWinTheScrumAndALaterPushOnlyMovesIt()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 0f), union: true);
        var scrum = new Scrum(f.Game, Vector2.Zero);
        for (int i = 0; i < 8; i++)
        {
            Engage(scrum, f.Home.ActivePlayerList[i]);
            Engage(scrum, f.Away.ActivePlayerList[i]);
        }

        // A phase needs both sides' signals, and signals are kept until they are used. The away
        // side signals Set early, but the update stops at Bind because the home side has not yet
        // signalled Set; the scrum becomes active only after that last signal.
        scrum.SignalTeamReady(f.Home, Scrum.Phase.Bind);
        Assert.Equal(Scrum.Phase.Arrive, scrum.CurrentPhase);
        scrum.SignalTeamReady(f.Away, Scrum.Phase.Bind);
        scrum.SignalTeamReady(f.Away, Scrum.Phase.Set);
        scrum.UpdateBreakdown(kFrame);
        Assert.Equal(Scrum.Phase.Bind, scrum.CurrentPhase);
        Assert.False(scrum.Active);
        scrum.SignalTeamReady(f.Home, Scrum.Phase.Set);
        scrum.UpdateBreakdown(kFrame);
        Assert.True(scrum.Active);

        f.Messages.Clear();
        // Three pushes of 0.25 make an advantage of 0.75, which is not enough; the fourth makes 1
        // and wins.
        for (int i = 0; i < 3; i++)
        {
            scrum.Push(f.Home, 0.25f);
        }

        Assert.Null(scrum.WinningTeam);
        scrum.Push(f.Home, 0.25f);
        Assert.Same(f.Home, scrum.WinningTeam);
        // The four quarter pushes count as one completed push, and both sides' running totals go
        // back to zero.
        Assert.Equal(1, scrum.PushCount);
        Assert.Equal((0f, 0f), (scrum.PossessionPush, scrum.NonPossessionPush));
        // Eight bound home players each get the message, and each player message is recorded
        // twice: 8 x 2 = 16.
        Assert.Equal(16, f.Messages.Count(m => m == "ScrumWinPlayer"));
        Run(scrum, 0.5f);
        Assert.True(scrum.CurrentPosition.Y > 0f);

        f.Messages.Clear();
        // Once the scrum is won, a full opposing push changes neither the winner nor the messages;
        // it still acts on the speed, which has turned negative two seconds later.
        scrum.Push(f.Away, 1f);
        Assert.Same(f.Home, scrum.WinningTeam);
        Assert.Empty(f.Messages);
        Run(scrum, 2f);
        Assert.True(scrum.CurrentSpeed < 0f);

        // The feeding half-back stands at the side with the ball in the set scrum, behind his hind leg without it or once the packs stand up.
        var halfBack = f.Home.ActivePlayerList[9];
        scrum.AllocateHalfBack(halfBack);
        // The pushes have moved the scrum, so his spot is taken relative to its current position:
        // the hind leg at -1.86 and 1.5 m more behind it make -3.36.
        Assert.Equal(-3.36f, (scrum.GetPlayerPosition(halfBack) - scrum.CurrentPosition).Y, 4);
        halfBack.PlayerPossession.PossessBall(f.Ball);
        Assert.Equal(new Vector2(-2f, -0.3f), scrum.GetPlayerPosition(halfBack) - scrum.CurrentPosition);
        // One side's Stand signal is enough to send him back behind the hind leg, though he still
        // holds the ball.
        scrum.SignalTeamReady(f.Away, Scrum.Phase.Stand);
        Assert.Equal(-3.36f, (scrum.GetPlayerPosition(halfBack) - scrum.CurrentPosition).Y, 4);
        // The offside line lies 5 m behind the same hind leg at -1.86.
        Assert.Equal(scrum.CurrentPosition.Y - 1.86f - 5f, scrum.GetOffsideLine(f.Home), 3);
    }

    [Fact]
    public void AnUncontestedScrumIsTheFeedersAndAPushWithoutHalfBacksUsesTheFirstPlayersLimits()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(0f, 0f));
        var scrum = new UncontestedScrum(f.Game, Vector2.Zero);
        // The constructor already names the winner, so no players, signals or updates are needed.
        Assert.Same(f.Home, scrum.WinningTeam);
        Assert.True(scrum.ImmediateWin);

        // Nobody bound on either side: no power, so the deceleration is the plain halved impulse.
        scrum.Push(f.Away, 1f);
        Assert.Same(f.Home, scrum.WinningTeam);
        // The push is still counted and does not fail with both sides empty, but it can't change
        // the winner or send scrum messages.
        Assert.Equal(1, scrum.PushCount);
        Assert.DoesNotContain(f.Messages, m => m.StartsWith("Scrum", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLineoutGoesToTheThrowersWhenTheThrowMatchesTheirCall()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(34f, 10f), union: true);
        var lineout = new Lineout(f.Game, new Vector2(34f, 10f));
        lineout.SignalTacticalDecision(f.Home, Lineout.Length.Medium);
        // Entry points 1 to 7 are read, leaving out index 0. The roles are compared as numbers, so
        // renumbering the role enum breaks this check.
        Assert.Equal([32, 33, 16, 17, 18, 33, 34], Enumerable.Range(1, 7).Select(i => (int)((LineoutEntryPoint)lineout.GetEntryPoint(f.Home, i)!).Role));
        lineout.SignalTacticalDecision(f.Away, Lineout.Length.Long);
        // Both calls are in, but nothing is decided until the length actually thrown is known.
        Assert.Null(lineout.WinningTeam);
        lineout.ActualLength = Lineout.Length.Medium;
        Assert.Same(f.Home, lineout.WinningTeam);

        lineout.GetWinningCatcherGroupEntryPoints(out var lift, out var catcher, out var back);
        // For a medium throw the group is entry points 3, 4 and 5: lifter, catcher and back
        // lifter, the ones with roles 16, 17 and 18 above.
        Assert.Equal(new[] { lineout.GetEntryPoint(f.Home, 3), lineout.GetEntryPoint(f.Home, 4), lineout.GetEntryPoint(f.Home, 5) }, new EntryPoint?[] { lift, catcher, back });
        Assert.InRange(catcher!.DelayBeforeAction, 1f, 3f);
    }

    [Fact]
    public void AMissedCallLosesTheLineoutAndSaysSoOnce()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(-34f, 10f), union: true);
        var lineout = new Lineout(f.Game, new Vector2(-34f, 10f));
        lineout.SignalTacticalDecision(f.Home, Lineout.Length.Short);
        lineout.ActualLength = Lineout.Length.Long;
        // The throw has missed the home call, but the result waits until the away side has called
        // too.
        Assert.Null(lineout.WinningTeam);
        lineout.SignalTacticalDecision(f.Away, Lineout.Length.Short);
        // The away call of Short misses the long throw as well, yet they win: when the throwers
        // miss their own call, the other side need not have guessed right.
        Assert.Same(f.Away, lineout.WinningTeam);
        // Resolving again and setting the same length again must not repeat the message, so a
        // decided lineout stays decided.
        lineout.ResolveForWinningTeam();
        lineout.ActualLength = Lineout.Length.Long;
        Assert.Single(f.Messages, m => m == "LineoutLosePossession");
    }

    [Fact]
    public void LineoutsMirrorAcrossThePitchAndDelaysLineUpWithTheCatch()
    {
        using var f = BallPitchFixture.AtBall(new Vector2(34f, 10f), union: true);
        var right = new Lineout(f.Game, new Vector2(34f, 10f));
        var left = new Lineout(f.Game, new Vector2(-34f, 10f));
        for (int i = 0; i < 8; i++)
        {
            var r = right.GetEntryPoint(f.Away, i)!.PositionOffset;
            var l = left.GetEntryPoint(f.Away, i)!.PositionOffset;
            // The two touchlines differ in the sign of X alone; the depth, Y, stays as it is.
            Assert.Equal(new Vector2(-r.X, r.Y), l);
        }

        Assert.Equal(-13.2f, right.GetEntryPoint(f.Home, 7)!.PositionOffset.X, 4);

        right.SignalTacticalDecision(f.Home, Lineout.Length.Short);
        right.SignalTacticalDecision(f.Away, Lineout.Length.Short);
        right.ActualLength = Lineout.Length.Short;
        right.GetWinningCatcherGroupEntryPoints(out _, out var catcher, out _);
        catcher!.DelayBeforeAction = 1f;
        right.AdjustDelays(throwDuration: 0.8f, ballAirDuration: 0.3f, catchDuration: 0.4f);
        // The thrower waits so that the ball meets the catch: 1 + 0.4 - 0.8 - 0.3 = 0.3 s.
        Assert.Equal(0.3f, right.ThrowerEntryPoint!.DelayBeforeAction, 4);

        // Too early a catch: the others wait the difference; with nobody near that is nobody.
        catcher.DelayBeforeAction = 0.5f;
        // With a catcher delay of 0.5 the same sum is 0.5 + 0.4 - 0.8 - 0.3 = -0.2. The thrower
        // can't start before zero, so the 0.2 s would go to the others' delays instead.
        var before = right.GetEntryPoint(f.Home, 1) as LineoutEntryPoint;
        float delay = before!.DelayBeforeAction;
        right.AdjustDelays(0.8f, 0.3f, 0.4f);
        Assert.Equal(delay, before.DelayBeforeAction);
    }
}
