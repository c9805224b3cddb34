using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Core;

public sealed class LeagueLawsTests
{
    // League scoring: a try is 4 and its conversion 2.
    [Fact]
    public void ATryIsConvertedByTheScorersAndTheConcedersKickOffAfterIt()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true).Match!;
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));

        Send(away, "Kick");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));
        Send(home, "ScoreTry");
        fixture.Host.RunFrames(2);
        Assert.Equal(Match.MatchState.Stopped, match.State);
        Assert.False(match.Clock!.IsRunning);

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Conversion, 120));
        Assert.Same(home, match.PossessionTeam);
        Send(home, "Kick");
        fixture.Host.RunFrames(30);
        Assert.Equal(Match.MatchState.Conversion, match.State);

        Send(home, "ScoreConversion");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 120));
        Assert.Same(away, match.PossessionTeam);
        Assert.Equal(Vector2.Zero, match.LastRestartOfPlayOrigin);
        Assert.Equal((6, 0), (match.Rules!.GetScore(homeTeam: true), match.Rules.GetScore(homeTeam: false)));
    }

    // Nobody gathers the ball in this match, so the knock-on always comes to the other side's scrum.
    [Fact]
    public void AKnockOnNotPlayedOnIsTheOtherSidesScrumWhereItHappened()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        Send(match.AwayTeam!, "Kick");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));

        var fumbler = match.HomeTeam!.ActivePlayerList[3];
        fumbler.InvokeMessage(new KnockOnMessage { MessageName = "KnockOn", ReferencePlayer = fumbler, KnockOnPosition = new Vector2(12f, -20f) });
        fixture.Host.RunSeconds(2.5f);
        Assert.Equal(Match.MatchState.OpenPlay, match.State);
        Assert.NotNull(match.CurrentKnockOn);

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Scrum, 180));
        Assert.Same(match.AwayTeam, match.PossessionTeam);
        Assert.Equal(new Vector2(12f, -20f), match.LastRestartOfPlayOrigin);
        Assert.Null(match.CurrentKnockOn);
    }

    // Gathered by the other side, a knock-on is played on with the advantage; lost back to the side that knocked on
    // before the advantage is over, it is the scrum for the knock-on after all, where it was.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKnockOnGatheredByTheOtherSideIsPlayedOnWithTheAdvantage(bool lostBack)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true).Match!;
        var calls = new List<string>();
        match.Messenger!.OnTeamMessage.Add((_, message) => calls.Add((message as InfringementMessage)?.InfringementType ?? ""));
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        Send(match.AwayTeam!, "Kick");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));

        var fumbler = match.HomeTeam!.ActivePlayerList[3];
        var gatherer = match.AwayTeam!.ActivePlayerList[3];
        fumbler.InvokeMessage(new KnockOnMessage { MessageName = "KnockOn", ReferencePlayer = fumbler, KnockOnPosition = new Vector2(12f, -20f) });
        fixture.Host.RunFrames(10);
        gatherer.PlayerPossession.PossessBall(match.Ball!);
        Assert.True(fixture.Host.RunUntil(() => match.CurrentAdvantage is not null, 60), "no advantage was played");
        Assert.Null(match.CurrentKnockOn);
        Assert.Same(match.AwayTeam, match.CurrentAdvantage!.AdvantageTeam);

        if (!lostBack)
        {
            fixture.Host.RunSeconds(8);
            Assert.Equal(Match.MatchState.OpenPlay, match.State);
            Assert.Null(match.CurrentAdvantage);
            Assert.DoesNotContain("KnockOn", calls);
            return;
        }

        fixture.Host.RunSeconds(1);
        match.HomeTeam.ActivePlayerList[6].PlayerPossession.PossessBall(match.Ball!);
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Scrum, 60 * 4), $"state {match.State}");
        Assert.Contains("Advantage", calls);
        Assert.Same(match.AwayTeam, match.PossessionTeam);
        Assert.Equal(new Vector2(12f, -20f), match.LastRestartOfPlayOrigin);
    }

    // The hooter does not end a period while the ball is in hand, nor before a try is converted; a long last play
    // and its conversion are waited for, the play's time not counted against the conversion.
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(20f, 12f)]
    public void TimeUpInPlayWaitsForTheBallToBeDeadAndTheConversionToBeTaken(float playOnSeconds, float conversionSeconds)
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Timekeeping!.NormalRealtimeDurationSeconds = 4;
        var match = fixture.StartMatch(setup, playByTrees: true).Match!;
        int rescues = 0;
        match.OnRescued.Add(_ => rescues++);
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));

        Send(match.AwayTeam!, "Kick");
        fixture.Host.RunSeconds(3 + playOnSeconds);
        Assert.True(match.CanEndPeriod());
        Assert.Equal(Match.MatchState.OpenPlay, match.State);
        Assert.True(match.IsInControl);

        Send(match.HomeTeam!, "ScoreTry");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Conversion, 120));
        fixture.Host.RunSeconds(conversionSeconds);
        Assert.Equal((true, Match.MatchPeriod.FirstHalf), (match.IsInControl, match.Clock!.CurrentPeriod));
        Send(match.HomeTeam!, "ScoreConversion");
        Assert.True(fixture.Host.RunUntil(() => match.Clock.CurrentPeriod == Match.MatchPeriod.SecondHalf, 240));
        Assert.Equal(6, match.Rules!.GetScore(homeTeam: true));
        Assert.Equal(0, rescues);
    }

    // A knock-on still being played on when a tackle ends the period is forgotten with it: the next period starts
    // with its kick-off, not with the scrum the knock-on would have given.
    [Fact]
    public void AKnockOnPlayedOnAsTimeRunsOutGivesNoScrumInTheNextPeriod()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Timekeeping!.NormalRealtimeDurationSeconds = 6;
        var match = fixture.StartMatch(setup, playByTrees: true).Match!;
        var states = new List<Match.MatchState>();
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        Send(match.AwayTeam!, "Kick");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));

        var fumbler = match.HomeTeam!.ActivePlayerList[3];
        Assert.True(fixture.Host.RunUntil(match.CanEndPeriod, 60 * 5));
        fumbler.InvokeMessage(new KnockOnMessage { MessageName = "KnockOn", ReferencePlayer = fumbler, KnockOnPosition = new Vector2(12f, -20f) });
        fixture.Host.RunSeconds(2.8f);
        var carrier = match.AwayTeam!.ActivePlayerList[5];
        carrier.PlayerPossession.PossessBall(match.Ball!);
        carrier.PlayerAI!.IsDowned = true;

        match.OnMatchStateChanged.Add(states.Add);
        Assert.True(fixture.Host.RunUntil(() => match.Clock!.CurrentPeriod == Match.MatchPeriod.SecondHalf && match.State == Match.MatchState.KickOff, 60 * 60), string.Join(", ", states));
        fixture.Host.RunSeconds(3);
        Assert.DoesNotContain(Match.MatchState.Scrum, states);
        Assert.Equal(Match.MatchState.KickOff, match.State);
    }

    // A cup tie may not end level: extra time and sudden death pass in seconds here with nobody scoring, and the
    // kicks at goal that follow go on, a round at a time, until a round leaves one side ahead.
    [Fact]
    public void ATieStillLevelAfterSuddenDeathIsDecidedByKicksAtGoal()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Timekeeping = new MatchTimekeepingData { NormalRealtimeDurationSeconds = 4, ExtraTimeRealtimeDurationSeconds = 2, SuddenDeathRealtimeDurationSeconds = 1 };
        setup.Match.Progression = new MatchProgressionData { CanTieEndOfNormalTime = false, CanTieEndOfExtraTime = false };
        var match = fixture.StartMatch(setup, playByTrees: true, teamsPlay: true).Match!;
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);

        Assert.True(fixture.Host.RunUntil(() => match.Clock!.CurrentPeriod == Match.MatchPeriod.KickingCompetition, 60 * 120), $"period {match.Clock!.CurrentPeriod}");
        Assert.Equal(0, match.Rules!.GetScore(homeTeam: true) + match.Rules.GetScore(homeTeam: false));
        Assert.True(fixture.Host.RunUntil(match.HasEnded, 60 * 60 * 10), "the competition never ended");

        int home = match.HomeTeam!.TeamStats!.GetEventCount(PlayerStatsEventType.ScorePenalty);
        int away = match.AwayTeam!.TeamStats!.GetEventCount(PlayerStatsEventType.ScorePenalty);
        Assert.Equal(1, Math.Abs(home - away));
        Assert.Equal((home * 2, away * 2), (match.Rules.GetScore(homeTeam: true), match.Rules.GetScore(homeTeam: false)));
        Assert.Empty(rescues);
    }

    // The scores of a match joined part-way reach the teams as the players' messages; the laws must not award
    // them again. The penalty is the user's, so it waits for the user's choice, but not for ever.
    [Fact]
    public void AMatchJoinedPartWayKeepsItsRestartAndAwardsNoTry()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup(UserTeamSelection.Home);
        setup.Match!.Timekeeping = MatchTimekeepingData.CreateBasedOnMatchTimeRemaining(60, 45f);
        setup.Match.InitialState = new MatchInitialState
        {
            State = Match.MatchState.Penalty,
            HomeTeamPossession = true,
            HomeTeamInitialState = new TeamInitialState { TryCount = 2 },
        };
        var match = fixture.StartMatch(setup, playByTrees: true).Match!;

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Penalty, 10));
        fixture.Host.RunSeconds(3);
        Assert.Equal(Match.MatchState.Penalty, match.State);
        Assert.Null(match.SelectedPenaltyOption);
        Assert.Equal(8, match.Rules!.GetScore(homeTeam: true));

        // A user who never chooses has the choice made for him.
        Assert.True(fixture.Host.RunUntil(() => match.SelectedPenaltyOption is not null || match.State != Match.MatchState.Penalty, 60 * 20));
    }

    // The home side attacks +z in the first half; its posts are 50 m out, so 0.7 of the way is 15 m from them. A
    // tap is played like a play-the-ball on the mark, the set starting at the zero tackle.
    [Theory]
    [InlineData(0.7f, 0, Match.PenaltyOption.KickToGoal, Match.MatchState.Penalty)]
    [InlineData(-0.5f, 0, Match.PenaltyOption.KickToTouch, Match.MatchState.Penalty)]
    [InlineData(0.7f, 2, Match.PenaltyOption.TapAndGo, Match.MatchState.PlayTheBall)]
    public void TheComputerKicksAtGoalInRangeForTouchFromAfarAndTapsNearTheLine(float towardsPosts, int triesBehind, Match.PenaltyOption expected, Match.MatchState next)
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Timekeeping = new MatchTimekeepingData();
        setup.Match.InitialState = new MatchInitialState
        {
            State = Match.MatchState.Penalty,
            NormalisedPitchPosition = new Vector2(0f, towardsPosts),
            HomeTeamPossession = true,
            AwayTeamInitialState = new TeamInitialState { TryCount = triesBehind },
        };
        var match = fixture.StartMatch(setup, playByTrees: true).Match!;
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);
        Match.PenaltyOption? chosen = null;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Penalty, 60));

        // A tap is taken in the tick it is chosen, and the restart it sets up forgets the choice.
        match.OnMatchStateChanged.Add(_ => chosen ??= match.SelectedPenaltyOption);
        Assert.True(fixture.Host.RunUntil(() => (chosen ??= match.SelectedPenaltyOption) is not null, 60));
        Assert.Equal(expected, chosen);
        Assert.True(fixture.Host.RunUntil(() => match.State == next, 60));
        Assert.Same(match.HomeTeam, match.PossessionTeam);
        if (next == Match.MatchState.PlayTheBall)
        {
            fixture.Host.RunFrames(2);
            Assert.Equal(0, match.Rules!.TacklePhase);
            Assert.Same(match.HomeTeam, match.Ball!.PossessionPlayer?.Team);
            Assert.InRange(match.Ball.EffectivePitchPosition.Y, 33f, 37f);
        }

        Assert.Empty(rescues);
    }

    // Nobody kicks yet, so a kick at goal that is never taken is moved on by force and counted.
    [Fact]
    public void APenaltyKickNeverTakenIsARescueAndPlayGoesOn()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Timekeeping = new MatchTimekeepingData();
        setup.Match.InitialState = new MatchInitialState { State = Match.MatchState.Penalty, NormalisedPitchPosition = new Vector2(0f, 0.7f), HomeTeamPossession = true };
        var match = fixture.StartMatch(setup, playByTrees: true).Match!;
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 60 * 35));
        Assert.Equal(["the penalty kick"], rescues);
    }

    [Fact]
    public void AConversionNeverKickedIsARescueAndTheConcedersKickOff()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true).Match!;
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        Send(match.AwayTeam!, "Kick");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));

        Send(match.HomeTeam!, "ScoreTry");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Conversion, 120));
        fixture.Host.RunSeconds(25);
        Assert.Equal(Match.MatchState.Conversion, match.State);
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 60 * 10));
        Assert.Same(match.AwayTeam, match.PossessionTeam);
        Assert.Equal(["the conversion to be kicked and judged"], rescues);
        Assert.Equal(4, match.Rules!.GetScore(homeTeam: true));
    }

    /// <summary>Where a home carrier takes the ball out of play in the tests of touch and dead ball.</summary>
    public enum OutOfPlay
    {
        OverTheTouchLine,
        PassedOverTheTouchLine,
        OverTheDeadLineHeAttacks,
        OverHisOwnDeadLine,
    }

    // Carried into touch, the other side has the scrum twenty metres in; carried dead at the end he attacks, the
    // defenders restart from their twenty; carried dead behind his own line, his side drops out.
    [Theory]
    [InlineData(OutOfPlay.OverTheTouchLine, Match.MatchState.Scrum, false)]
    [InlineData(OutOfPlay.PassedOverTheTouchLine, Match.MatchState.Scrum, false)]
    [InlineData(OutOfPlay.OverTheDeadLineHeAttacks, Match.MatchState.RestartKick, false)]
    [InlineData(OutOfPlay.OverHisOwnDeadLine, Match.MatchState.Dropout, true)]
    public void ABallOutOfPlayIsRestartedByTheRightSide(OutOfPlay where, Match.MatchState restart, bool carriersRestart)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        Send(match.AwayTeam!, "Kick");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));

        var carrier = match.HomeTeam!.ActivePlayerList[5];
        float heading = match.HomeTeam.TeamHeading.Y;
        carrier.PlayerPossession.PossessBall(match.Ball!);
        var calls = new List<string>();
        match.Messenger!.OnTeamMessage.Add((_, message) => calls.Add((message as InfringementMessage)?.InfringementType ?? ""));
        var spot = where switch
        {
            OutOfPlay.OverTheTouchLine => new Vector2(36f, 10f * heading),
            OutOfPlay.PassedOverTheTouchLine => new Vector2(31f, 10f * heading),
            OutOfPlay.OverTheDeadLineHeAttacks => new Vector2(5f, 60f * heading),
            _ => new Vector2(5f, -60f * heading),
        };
        carrier.Transform.LocalPosition = new Vector3(spot.X, 0f, spot.Y);
        if (where == OutOfPlay.PassedOverTheTouchLine)
        {
            fixture.Host.RunFrames(2);
            carrier.PlayerPossession.DepossessBall();
            match.Ball!.ThrowBall(new Vector3(8f, 2f, 0f), 0f, 0f, targeted: false, Vector3.Zero);
        }

        Assert.True(fixture.Host.RunUntil(() => match.State == restart, 60 * 4), $"state {match.State}");
        Assert.Same(carriersRestart ? match.HomeTeam : match.AwayTeam, match.PossessionTeam);
        Assert.Contains(where switch
        {
            OutOfPlay.OverTheTouchLine => "IntoTouchIndirect",
            OutOfPlay.PassedOverTheTouchLine => "ThrowIntoTouchDirectAccidental",
            OutOfPlay.OverTheDeadLineHeAttacks => "IntoDeadOffensive",
            _ => "IntoDeadDefensive",
        }, calls);
        if (where == OutOfPlay.OverTheTouchLine)
        {
            // Twenty metres in from the touch line, level with where the ball, in his hand, crossed it.
            Assert.Equal(14f, match.LastRestartOfPlayOrigin.X);
            Assert.InRange(match.LastRestartOfPlayOrigin.Y * heading, 9f, 11f);
        }
    }

    // A kick-off over the dead-ball line on the full gives the receivers a penalty in the middle; a kick caught on
    // the full behind the catcher's own try line is his side's restart from its twenty.
    [Theory]
    [InlineData(false, "Penalty", "KickoffIntoDead", Match.MatchState.Penalty)]
    [InlineData(true, "RestartKick", "KickCaughtInGoalDirect", Match.MatchState.RestartKick)]
    public void AKickThatEndsBehindTheReceiversLineOnTheFullIsTheirRestart(bool caught, string restart, string why, Match.MatchState state)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true).Match!;
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        var calls = new List<(string, string)>();
        match.Messenger!.OnTeamMessage.Add((_, message) =>
        {
            if (message is InfringementMessage infringement)
            {
                calls.Add((infringement.MessageName, infringement.InfringementType));
            }
        });
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        if (caught)
        {
            Send(away, "Kick");
            Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));
        }

        // The receivers defend the line toward which the kicker faces, some way in front of him.
        float toward = -home.TeamHeading.Y;
        var kicker = away.ActivePlayerList[6];
        kicker.Transform.LocalPosition = new Vector3(0f, 0f, 35f * toward);
        kicker.PlayerPossession.PossessBall(match.Ball!);
        Kick.ExecuteAimed(kicker, KickEvent.KickType.RunningHeld, toward > 0f ? 90f : 270f, 45f, 30f);
        if (caught)
        {
            var catcher = home.ActivePlayerList[0];
            Assert.True(fixture.Host.RunUntil(() => match.Ball!.EffectivePitchPosition.Y * toward > 52f, 60 * 5), "the kick never reached the in-goal");
            catcher.Transform.LocalPosition = new Vector3(match.Ball!.EffectivePitchPosition.X, 0f, match.Ball.EffectivePitchPosition.Y);
            catcher.PlayerPossession.PossessBall(match.Ball);
            catcher.InvokeMessage(new BaseMessage("SuccessfulCatchKick") { ReferencePlayer = catcher, ReferenceTeam = home });
        }

        Assert.True(fixture.Host.RunUntil(() => match.State == state, 60 * 8), $"state {match.State}");
        Assert.Equal([(restart, why)], calls);
        Assert.Same(home, match.PossessionTeam);
        if (caught)
        {
            Assert.Equal(new Vector2(0f, 30f * toward), match.LastRestartOfPlayOrigin);
        }
        else
        {
            Assert.Equal(Vector2.Zero, match.LastRestartOfPlayOrigin);
        }
    }

    // A kick from inside the kicker's own half that bounces and goes out between the opponents' twenty and their
    // try line is a forty-twenty: his side taps twenty metres in from touch, short of the twenty. Bounced out
    // from a kick in the other half, it is only the other side's scrum.
    [Theory]
    [InlineData(-20f, "RestartKick", "KickIntoTouchIndirect40/20", true)]
    [InlineData(5f, "Scrum", "IntoTouchIndirect", false)]
    public void AKickFromHisOwnHalfThatBouncesOutInsideTheirTwentyIsAFortyTwenty(float kickedFrom, string restart, string why, bool kickersRestart)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true).Match!;
        var home = match.HomeTeam!;
        var calls = new List<(string, string)>();
        var addressees = new List<(Team?, Team?)>();
        match.Messenger!.OnTeamMessage.Add((team, message) =>
        {
            if (message is InfringementMessage infringement)
            {
                calls.Add((infringement.MessageName, infringement.InfringementType));
                addressees.Add((team, infringement.AwardedTeam));
            }
        });
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        Send(match.AwayTeam!, "Kick");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));

        float heading = home.TeamHeading.Y;
        var kicker = home.ActivePlayerList[6];
        kicker.Transform.LocalPosition = new Vector3(10f, 0f, kickedFrom * heading);
        kicker.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(2);
        Kick.ExecuteAimed(kicker, KickEvent.KickType.RunningHeld, heading > 0f ? 90f : 270f, 30f, 15f);
        Assert.True(fixture.Host.RunUntil(() => match.Ball!.BallMode == Ball.Mode.Loose, 60 * 5), "the kick never bounced");
        match.Ball!.Position = new Vector3(36f, 0.2f, 40f * heading);

        var state = kickersRestart ? Match.MatchState.RestartKick : Match.MatchState.Scrum;
        Assert.True(fixture.Host.RunUntil(() => match.State == state, 60 * 4), $"state {match.State}");
        Assert.Equal([(restart, why)], calls);
        Assert.Same(kickersRestart ? home : match.AwayTeam, match.PossessionTeam);

        // Told to the side that kicked it out, whichever side the restart is given to.
        Assert.Equal([(home, kickersRestart ? home : match.AwayTeam)], addressees);
        if (kickersRestart)
        {
            Assert.Equal(new Vector2(14f, 30f * heading), match.LastRestartOfPlayOrigin);
        }
    }

    // A drop kicked from the hand in open play over the bar is a point to the kicker's side, and the other side kicks off.
    // The point is the kicker's even when he struck the ball where it lay and an opponent held it last.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADropGoalScoresAPointAndTheConcedersKickOff(bool fromTheHand)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        Send(match.AwayTeam!, "Kick");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));

        var kicker = match.HomeTeam!.ActivePlayerList[6];
        float heading = match.HomeTeam.TeamHeading.Y;
        kicker.Transform.LocalPosition = new Vector3(0f, 0f, 25f * heading);
        var lastHolder = fromTheHand ? kicker : match.AwayTeam!.ActivePlayerList[0];
        lastHolder.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(2);
        if (!fromTheHand)
        {
            lastHolder.PlayerPossession.DepossessBall();
            match.Ball!.FreezeBall(new Vector3(0f, 0.1f, 25f * heading), Quaternion.Identity, resetForces: true);
        }

        Kick.ExecuteAimed(kicker, KickEvent.KickType.StandingHeld, heading > 0f ? 90f : 270f, 40f, 22f);

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 60 * 8), $"state {match.State}");
        Assert.Equal((1, 0), (match.Rules!.GetScore(homeTeam: true), match.Rules.GetScore(homeTeam: false)));
        Assert.Equal(1, kicker.PlayerStats!.GetEventCount(PlayerStatsEventType.ScoreDropGoal));
        Assert.Same(match.AwayTeam, match.PossessionTeam);
    }

    // The development buttons stage a restart for either side, in the middle of play.
    [Theory]
    [InlineData("HomeScrum", Match.MatchState.Scrum, true)]
    [InlineData("AwayPenalty", Match.MatchState.Penalty, false)]
    [InlineData("Home20mRestart", Match.MatchState.RestartKick, true)]
    [InlineData("AwayGLDropout", Match.MatchState.Dropout, false)]
    public void ARestartAskedForIsStagedForThatSide(string request, Match.MatchState restart, bool home)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        Send(match.AwayTeam!, "Kick");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));

        match.RulesBehavior!.SetVariableValue("DebugEventName", request);
        Assert.True(fixture.Host.RunUntil(() => match.State == restart, 60 * 4), $"state {match.State}");
        Assert.Same(home ? match.HomeTeam : match.AwayTeam, match.PossessionTeam);
        Assert.Equal("", match.RulesBehavior.GetVariable<SharedString>("DebugEventName")!.Value);
    }

    // While the user chooses what to do with his penalty, his kicker goes to stand over the ball at the mark; the
    // choice made, he leaves it to whatever was chosen.
    [Fact]
    public void WhileThePenaltyIsChosenTheKickerStandsOverTheBallAtTheMark()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup(UserTeamSelection.Home);
        setup.Match!.Timekeeping = new MatchTimekeepingData();
        setup.Match.InitialState = new MatchInitialState { State = Match.MatchState.Penalty, NormalisedPitchPosition = new Vector2(0.2f, 0.1f), HomeTeamPossession = true };
        var match = fixture.StartMatch(setup, playByTrees: true, teamsPlay: true).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Penalty, 60));

        Player? AtTheMark() => match.HomeTeam!.ActivePlayerList.FirstOrDefault(p => p.PlayerAI!.IsEventActive("PenaltyPickup"));
        Assert.True(fixture.Host.RunUntil(() => AtTheMark() is not null, 60 * 3), "nobody went to the mark");
        var kicker = AtTheMark()!;
        Assert.True(fixture.Host.RunUntil(() => Vector2.Distance(kicker.PitchPosition, match.Ball!.EffectivePitchPosition) < 1.5f, 60 * 10), "he never reached the ball");
        Assert.Null(match.SelectedPenaltyOption);

        match.RequestPenaltyOption(match.HomeTeam, Match.PenaltyOption.TapAndGo);
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.PlayTheBall, 60 * 5), $"state {match.State}");
        fixture.Host.RunFrames(2);
        Assert.Null(AtTheMark());
    }

    // The restart from the twenty, after the attackers put the ball dead, is a tap: the kicker touches the ball on
    // and gathers it himself, play going on where it was taken, not from a kick downfield.
    [Fact]
    public void TheTwentyMetreRestartIsATapTheKickerGathers()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 60 * 30));

        match.RulesBehavior!.SetVariableValue("DebugEventName", "Home20mRestart");
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.RestartKick, 60 * 4), $"state {match.State}");
        var mark = match.LastRestartOfPlayOrigin;
        Assert.True(fixture.Host.RunUntil(() => match.State != Match.MatchState.RestartKick, 60 * 30), "the tap was never taken");
        Assert.Equal(Match.MatchState.OpenPlay, match.State);
        Assert.True(fixture.Host.RunUntil(() => match.Ball!.PossessionPlayer is not null || match.State != Match.MatchState.OpenPlay, 60 * 5), "nobody gathered the tap");

        Assert.Same(match.HomeTeam, match.Ball!.PossessionPlayer?.Team);
        Assert.InRange(Vector2.Distance(match.Ball.EffectivePitchPosition, mark), 0f, 4f);
        Assert.Empty(rescues);
    }

    private static void Send(Team team, string name)
    {
        var player = team.ActivePlayerList[0];
        player.InvokeMessage(new BaseMessage(name) { ReferencePlayer = player });
    }
}
