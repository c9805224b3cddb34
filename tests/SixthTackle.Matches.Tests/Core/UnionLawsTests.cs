using System.Numerics;
using SixthTackle.Content;
using SixthTackle.Content.Matches;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Core;

// The fifteen-a-side laws with nobody playing: the tests put the ball where the law is to be seen.
public sealed class UnionLawsTests
{
    /// <summary>Who wins the ruck in the test of the ruck nobody uses.</summary>
    public enum RuckWinner
    {
        Nobody,
        TheSideThatTookItIn,
        TheOtherSide,
    }

    // A side of fifteen, with its bench.
    [Fact]
    public void AUnionMatchFieldsFifteenASideFromSquadsOf23()
    {
        using var fixture = new MatchFixture(union: true);
        var match = fixture.StartMatch(Setup()).Match!;

        foreach (var team in new[] { match.HomeTeam!, match.AwayTeam! })
        {
            Assert.Equal(15, team.ActivePlayerList.Count);
            Assert.Equal(8, team.SubPlayers.Count);
            Assert.Single(team.ActivePlayerList, p => p.PlayerPosition == Game.Matches.Core.PlayerPosition.Position.Number8);
        }

        Assert.IsType<Game.Matches.Core.Rules.MatchUnionRules>(match.Rules);
        Assert.DoesNotContain(fixture.Log, l => l.Level == Engine.Platform.LogLevel.Warning && l.Line.Contains("not fully constructed", StringComparison.Ordinal));
    }

    // The tackled carrier lets the ball go into a ruck. Undecided, it is unplayable: the scrum is the side's that
    // took it in. Won and left unused, the scrum goes to the side that did not win it.
    [Theory]
    [InlineData(RuckWinner.Nobody, true)]
    [InlineData(RuckWinner.TheSideThatTookItIn, false)]
    [InlineData(RuckWinner.TheOtherSide, true)]
    public void ARuckNotWonOrNotUsedIsAScrum(RuckWinner winner, bool carriersScrum)
    {
        using var fixture = new MatchFixture(union: true);
        var match = InOpenPlay(fixture);
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        var carrier = home.ActivePlayerList[3];
        Place(carrier, new Vector2(10f, 5f));
        carrier.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(2);
        carrier.PlayerAI!.IsDowned = true;

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Ruck, 10));
        fixture.Host.RunFrames(2);
        Assert.Null(match.Ball!.PossessionPlayer);
        Assert.IsType<Ruck>(match.CurrentBreakdown);
        var ruck = match.CurrentBreakdown!;
        if (winner != RuckWinner.Nobody)
        {
            ruck.WinningTeam = winner == RuckWinner.TheSideThatTookItIn ? home : away;
            fixture.Host.RunFrames(2);
            Assert.Same(ruck.WinningTeam, match.PossessionTeam);
        }

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Scrum, 60 * 14), $"state {match.State}");
        Assert.Same(carriersScrum ? home : away, match.PossessionTeam);
        Assert.Equal(10f, match.LastRestartOfPlayOrigin.X, 0.5f);
    }

    // The half-back of the side that won the ruck picks the ball up: play goes on.
    [Fact]
    public void ARuckIsOverOnceTheWinnersHaveTheBallInHand()
    {
        using var fixture = new MatchFixture(union: true);
        var match = InOpenPlay(fixture);
        var carrier = match.HomeTeam!.ActivePlayerList[3];
        Place(carrier, new Vector2(-5f, 0f));
        carrier.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(2);
        carrier.PlayerAI!.IsDowned = true;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Ruck, 10));

        // Nobody plays here, so the carrier's team-mates are sent back onside by hand, as they would go.
        foreach (var mate in match.HomeTeam.ActivePlayerList.Where(p => p != carrier))
        {
            Place(mate, new Vector2(mate.PitchPosition.X, -20f * match.HomeTeam.TeamHeading.Y));
        }

        match.CurrentBreakdown!.WinningTeam = match.AwayTeam;
        fixture.Host.RunFrames(10);

        match.AwayTeam!.ActivePlayerList[6].PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(2);
        Assert.Equal(Match.MatchState.OpenPlay, match.State);
        Assert.Same(match.AwayTeam, match.PossessionTeam);
    }

    // A carrier diving over the line is on the ground by his own doing: the try is given, and no ruck forms over
    // the ball in his hands on the way down.
    [Fact]
    public void ACarrierDivingOverTheLineScoresWithNoRuck()
    {
        using var fixture = new MatchFixture(union: true);
        var match = InOpenPlay(fixture);
        var carrier = match.HomeTeam!.ActivePlayerList[10];
        float heading = match.HomeTeam.TeamHeading.Y;
        Place(carrier, new Vector2(5f, 48.5f * heading));
        carrier.PlayerMotion!.CurrentFacing = carrier.PlayerMotion.DesiredFacing = new Vector2(0f, heading);
        carrier.PlayerMotion.CurrentPitchVelocity = carrier.PlayerMotion.DesiredPitchVelocity = new Vector2(0f, 7f * heading);
        carrier.PlayerPossession.PossessBall(match.Ball!);
        carrier.LogicBehaviorTree!.EnableBehaviour();
        fixture.Host.RunFrames(2);
        var states = new List<Match.MatchState>();
        match.OnMatchStateChanged.Add(states.Add);
        carrier.PlayerAI!.FireEvent(new BaseEvent { EventName = "Touchdown" });

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Conversion, 60 * 4), $"states {string.Join(", ", states)}");
        Assert.DoesNotContain(Match.MatchState.Ruck, states);
        Assert.Equal(1, match.HomeTeam.TeamStats!.GetEventCount(PlayerStatsEventType.ScoreTry));
    }

    // A knock-on gathered by the other side is played on with the advantage. Once they have made five metres it is
    // over and play goes on; tackled before then they have gained nothing, and have the scrum where it was knocked on.
    [Theory]
    [InlineData(8f, false)]
    [InlineData(2f, true)]
    public void AKnockOnAdvantageThatGainsNothingComesBackForTheScrum(float carried, bool scrum)
    {
        using var fixture = new MatchFixture(union: true);
        var match = InOpenPlay(fixture);
        var calls = new List<string>();
        match.Messenger!.OnTeamMessage.Add((_, message) => calls.Add((message as InfringementMessage)?.InfringementType ?? ""));
        var fumbler = match.HomeTeam!.ActivePlayerList[3];
        var gatherer = match.AwayTeam!.ActivePlayerList[3];
        float heading = match.AwayTeam.TeamHeading.Y;
        var knockedOn = new Vector2(12f, -20f * heading);
        Place(gatherer, knockedOn);
        fumbler.InvokeMessage(new KnockOnMessage { MessageName = "KnockOn", ReferencePlayer = fumbler, KnockOnPosition = knockedOn });
        fixture.Host.RunFrames(10);
        gatherer.PlayerPossession.PossessBall(match.Ball!);
        Assert.True(fixture.Host.RunUntil(() => match.CurrentAdvantage is not null, 60), "no advantage was played");

        fixture.Host.RunSeconds(0.5f);
        Place(gatherer, knockedOn + new Vector2(0f, carried * heading));
        fixture.Host.RunFrames(5);
        gatherer.PlayerAI!.IsDowned = true;

        bool whistled = fixture.Host.RunUntil(() => match.State == Match.MatchState.Scrum, 60 * 3);
        Assert.Equal(scrum, whistled);
        Assert.Null(match.CurrentAdvantage);
        Assert.DoesNotContain("KnockOn", calls);
        if (scrum)
        {
            Assert.Contains("Advantage", calls);
            Assert.Same(match.AwayTeam, match.PossessionTeam);
            Assert.Equal(knockedOn, match.LastRestartOfPlayOrigin);
        }
    }

    // Kicked out on the full from outside the kicker's 22, or from inside it after his side took the ball back in,
    // the throw is level with where it was kicked; from inside it, where it went out; carried out, where it
    // crossed. The other side throws in every case, and the whistle says which it was.
    [Theory]
    [InlineData(-10f, 0f, false, true, "KickIntoTouchDirectOutside22")]
    [InlineData(-40f, 0f, false, false, "KickIntoTouchDirectInside22")]
    [InlineData(-40f, 0f, true, true, "KickIntoTouchDirectInside22Brought")]
    [InlineData(-10f, -1f, false, false, "IntoTouchIndirect")]
    public void TheBallOutOfTouchIsTheOtherSidesLineout(float fromOwnTryLine, float kickSpeedOrCarried, bool takenBackIn, bool levelWithTheKick, string reason)
    {
        using var fixture = new MatchFixture(union: true);
        var match = InOpenPlay(fixture);
        var reasons = new List<string>();
        match.Messenger!.OnTeamMessage.Add((_, message) => reasons.Add((message as InfringementMessage)?.InfringementType ?? ""));
        var carrier = match.HomeTeam!.ActivePlayerList[5];
        float heading = match.HomeTeam.TeamHeading.Y;
        var from = new Vector2(25f, fromOwnTryLine * heading);
        Place(carrier, from);

        // The ball comes to him where he stands, from the other side: his side did not take it back into its 22.
        match.PossessionTeam = match.AwayTeam;
        match.Ball!.FreezeBall(new Vector3(from.X, 0.1f, from.Y), Quaternion.Identity, resetForces: true);
        fixture.Host.RunFrames(2);
        carrier.PlayerPossession.PossessBall(match.Ball);
        fixture.Host.RunFrames(2);
        if (takenBackIn)
        {
            ((MatchUnionRules)match.Rules!).PossessionTeamEntering22 = match.HomeTeam;
        }

        if (kickSpeedOrCarried < 0f)
        {
            Place(carrier, new Vector2(36f, from.Y));
        }
        else
        {
            // Forty-five degrees toward the touch line and up-field, far enough to cross it on the full.
            Kick.ExecuteAimed(carrier, KickEvent.KickType.RunningHeld, heading > 0f ? 45f : 315f, 35f, 20f);
        }

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Lineout, 60 * 6), $"state {match.State}");
        Assert.Same(match.AwayTeam, match.PossessionTeam);
        var lineout = match.LastRestartOfPlayOrigin;
        Assert.Equal(match.Director!.Pitch!.TouchLineOffset, lineout.X, 0.01f);
        if (kickSpeedOrCarried < 0f || levelWithTheKick)
        {
            Assert.Equal(from.Y, lineout.Y, 1f);
        }
        else
        {
            Assert.True((lineout.Y - from.Y) * heading > 5f, $"thrown in at {lineout.Y}, kicked from {from.Y}");
        }

        Assert.Contains(reason, reasons);
    }

    // The whistle for touch is the message of the side that put the ball there, telling of the other side's throw:
    // so a kick from inside the kicker's own 22 that goes out on the full, or one that bounces into touch, is
    // credited to him as the ground it gained, to where the ball went out. A ball carried out gains nothing.
    [Theory]
    [InlineData(true, false, "KickIntoTouchDirectInside22", true)]
    [InlineData(true, true, "IntoTouchIndirect", true)]
    [InlineData(false, false, "IntoTouchIndirect", false)]
    public void TheSideThatPutsTheBallInTouchIsToldAndItsKickerGainsTheGround(bool kicked, bool bounced, string reason, bool credited)
    {
        using var fixture = new MatchFixture(union: true);
        var match = InOpenPlay(fixture);
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        float heading = home.TeamHeading.Y;
        var ball = match.Ball!;

        // With the ground from where the kick left the boot to where the ball went out, as the whistle went.
        var whistles = new List<(Team? To, InfringementMessage Message, float Ground)>();
        match.Messenger!.OnTeamMessage.Add((team, message) =>
        {
            if (message is InfringementMessage i)
            {
                whistles.Add((team, i, (ball.PitchPosition.Y * heading) - ball.PreviousBallModeStartPosition.GetRelativePitchPosition(heading).Y));
            }
        });
        var carrier = home.ActivePlayerList[5];
        var from = new Vector2(25f, -40f * heading);
        Place(carrier, from);
        match.PossessionTeam = away;
        ball.FreezeBall(new Vector3(from.X, 0.1f, from.Y), Quaternion.Identity, resetForces: true);
        fixture.Host.RunFrames(2);
        carrier.PlayerPossession.PossessBall(ball);
        fixture.Host.RunFrames(2);

        if (!kicked)
        {
            Place(carrier, new Vector2(36f, from.Y));
        }
        else if (bounced)
        {
            // Straight up-field; once it has bounced it is put over the touch line further on.
            Kick.ExecuteAimed(carrier, KickEvent.KickType.RunningHeld, heading > 0f ? 90f : 270f, 30f, 15f);
            Assert.True(fixture.Host.RunUntil(() => ball.BallMode == Ball.Mode.Loose, 60 * 5), "the kick never bounced");
            ball.Position = new Vector3(36f, 0.2f, ((from.Y * heading) + 30f) * heading);
        }
        else
        {
            Kick.ExecuteAimed(carrier, KickEvent.KickType.RunningHeld, heading > 0f ? 45f : 315f, 35f, 20f);
        }

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Lineout, 60 * 6), $"state {match.State}");
        var (to, whistle, ground) = Assert.Single(whistles);
        Assert.Equal(("Lineout", reason), (whistle.MessageName, whistle.InfringementType));
        Assert.Same(home, to);
        Assert.Same(home, whistle.ReferenceTeam);
        Assert.Same(away, whistle.AwardedTeam);

        float gain = carrier.PlayerStats!.KickToTouchGain;
        if (credited)
        {
            Assert.Equal(ground, gain, 0.01f);
            Assert.True(gain > 5f, $"gained {gain} m");
        }
        else
        {
            Assert.Equal(0f, gain);
        }
    }

    // Carried dead over the line he attacks, the defenders drop out from their 22; carried back over his own and
    // made dead there, the other side scrums five metres out.
    [Theory]
    [InlineData(60f, Match.MatchState.Dropout, false)]
    [InlineData(-60f, Match.MatchState.Scrum, false)]
    public void ABallMadeDeadInGoalIsADropOutOrAFiveMetreScrum(float depth, Match.MatchState restart, bool carriersRestart)
    {
        using var fixture = new MatchFixture(union: true);
        var match = InOpenPlay(fixture);
        var carrier = match.HomeTeam!.ActivePlayerList[5];
        float heading = match.HomeTeam.TeamHeading.Y;
        Place(carrier, new Vector2(5f, 45f * Math.Sign(depth) * heading));
        carrier.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(2);
        Place(carrier, new Vector2(5f, 55f * Math.Sign(depth) * heading));
        fixture.Host.RunFrames(2);
        Place(carrier, new Vector2(5f, depth * heading));

        Assert.True(fixture.Host.RunUntil(() => match.State == restart, 60 * 4), $"state {match.State}");
        Assert.Same(carriersRestart ? match.HomeTeam : match.AwayTeam, match.PossessionTeam);
        float fromMiddle = MathF.Abs(match.LastRestartOfPlayOrigin.Y);
        Assert.Equal(restart == Match.MatchState.Dropout ? 28f : 45f, fromMiddle, 0.5f);
    }

    // Still level after sudden death, a fifteen-a-side tie is settled by kicks at goal as the thirteen-a-side one is,
    // each goal worth the code's three points, until a round leaves one side ahead.
    [Fact]
    public void ATieStillLevelAfterSuddenDeathIsDecidedByKicksAtGoal()
    {
        using var fixture = new MatchFixture(union: true);
        var setup = Setup();
        setup.Match!.Timekeeping = new MatchTimekeepingData { NormalRealtimeDurationSeconds = 4, ExtraTimeRealtimeDurationSeconds = 2, SuddenDeathRealtimeDurationSeconds = 1 };
        setup.Match.Progression = new MatchProgressionData { CanTieEndOfNormalTime = false, CanTieEndOfExtraTime = false };

        // Both sides are the computer's: a user's side waits for him at each of its kicks.
        setup.Match.UserTeam = UserTeamSelection.Neither;
        var match = fixture.StartMatch(setup, playByTrees: true, teamsPlay: true).Match!;
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);

        Assert.True(fixture.Host.RunUntil(() => match.Clock!.CurrentPeriod == Match.MatchPeriod.KickingCompetition, 60 * 120), $"period {match.Clock!.CurrentPeriod}");
        int level = match.Rules!.GetScore(homeTeam: true);
        Assert.Equal(level, match.Rules.GetScore(homeTeam: false));
        Assert.True(fixture.Host.RunUntil(match.HasEnded, 60 * 60 * 10), "the competition never ended");

        int home = match.HomeTeam!.TeamStats!.GetEventCount(PlayerStatsEventType.ScorePenalty);
        int away = match.AwayTeam!.TeamStats!.GetEventCount(PlayerStatsEventType.ScorePenalty);
        Assert.Equal(1, Math.Abs(home - away));
        Assert.Equal(3 * (home - away), match.Rules.GetScore(homeTeam: true) - match.Rules.GetScore(homeTeam: false));
        Assert.Empty(rescues);
    }

    private static Match InOpenPlay(MatchFixture fixture)
    {
        var match = fixture.StartMatch(Setup(), playByTrees: true).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        var kicker = match.AwayTeam!.ActivePlayerList[0];
        kicker.InvokeMessage(new BaseMessage("Kick") { ReferencePlayer = kicker });
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));
        return match;
    }

    private static DirectorData Setup()
    {
        TeamAssets.Register(WorldData.Shipped);
        return new DirectorData
        {
            Match = new MatchData
            {
                HomeTeam = WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(401)!),
                AwayTeam = WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(402)!),
                Timekeeping = new MatchTimekeepingData(),
                Progression = new MatchProgressionData(),
            },
            SceneOptions = new SceneOptions { StadiumSceneName = StadiumScenes.kDefaultStadium },
        };
    }

    private static void Place(Player player, Vector2 spot) => player.Transform.LocalPosition = new Vector3(spot.X, 0f, spot.Y);
}
