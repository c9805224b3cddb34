/*
 * Checks the rules-tree tasks that start, end, flip and time match periods. Most tests start a
 * match through StartAt, tick one task with TaskRunner and inspect the match, its clock or the
 * shared variable the task wrote. Shared variables carry results between tasks, so a test keeps
 * its own reference to read them afterwards. The test of a period's end instead runs PlayPeriod in
 * a live tree over several frames, because it has to see the task keep running and then finish.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Matches.Tests.Core;

public sealed class PeriodTaskTests
{
    /// <summary>
    /// The start minute and the optional authored state must be written into the setup before the
    /// match starts. A null state means the period opens with an ordinary kick-off.
    /// </summary>
    private static Match StartAt(MatchFixture fixture, int startMinute, MatchInitialState? initial = null)
    {
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Timekeeping!.MatchStartTimeMinutes = startMinute;
        setup.Match.InitialState = initial;
        return fixture.StartMatch(setup).Match!;
    }

    /// <summary>
    /// Minute 0 falls in the first half, kicked off by the away side; minute 60 falls in the
    /// second, kicked off by the home side. The raw clock reads match seconds, so 60 minutes gives
    /// 3600.
    /// </summary>
    [Theory]
    [InlineData(0, Match.MatchPeriod.FirstHalf, false)]
    [InlineData(60, Match.MatchPeriod.SecondHalf, true)]
    public void TheFirstPeriodKicksOffFromTheStartMinuteWithTheRightSide(int startMinute, Match.MatchPeriod period, bool homeKicksOff)
    {
        using var fixture = new MatchFixture();
        var match = StartAt(fixture, startMinute);
        var playing = new SharedMatchPeriod();

        var status = TaskRunner.Tick(fixture.Host, new PlayPeriod { PeriodToPlay = playing, InitialPeriod = true }, match);

        // Running is the expected status, since the task lasts as long as its period and does not
        // finish when the kick-off is set up.
        Assert.Equal(NodeStatus.Running, status);
        Assert.Equal(period, playing.Value);
        Assert.Same(homeKicksOff ? match.HomeTeam : match.AwayTeam, match.PeriodKickoffTeam);
        Assert.Same(match.PeriodKickoffTeam, match.PossessionTeam);
        Assert.Equal(Match.MatchState.KickOff, match.State);
        Assert.Equal(startMinute * 60f, match.Clock!.CurrentOfficialTimeRaw);
        Assert.True(match.IsInControl);
    }

    [Fact]
    public void AnAuthoredStartBeginsInItsRestartAndTheSwitchIsOneShot()
    {
        using var fixture = new MatchFixture();
        var match = StartAt(fixture, 0, new MatchInitialState { State = Match.MatchState.Lineout, NormalisedPitchPosition = new Vector2(-0.5f, 0.5f), HomeTeamPossession = true });
        // Passed as a shared variable and not a plain true, so the test can see the task switch it
        // off once the authored start is used. Later periods would otherwise begin from it again.
        var initial = new SharedVariable<bool> { Value = true };

        TaskRunner.Tick(fixture.Host, new PlayPeriod { InitialPeriod = initial }, match);

        Assert.Equal(Match.MatchState.Lineout, match.State);
        // The normalised position is scaled by half the pitch on each axis: -0.5 · 68 = -34 across
        // and 0.5 · 50 = 25 along.
        Assert.Equal(new Vector2(-34f, 25f), match.CurrentBreakdown!.CurrentPosition);
        Assert.Same(match.HomeTeam, match.PossessionTeam);
        Assert.False(initial.Value);
    }

    [Fact]
    public void APeriodEndsWhenTheMatchLeavesControl()
    {
        using var fixture = new MatchFixture();
        var match = StartAt(fixture, 0);
        // InitialPeriod is left unset, so the task plays the period it is given, the second half,
        // without working one out from the start minute.
        var play = new PlayPeriod { Match = match, PeriodToPlay = new SharedMatchPeriod { Value = Match.MatchPeriod.SecondHalf } };
        var tree = new Engine.Objects.EngineObject("Rules").AddComponent(new BehaviourTree(TreeKind.Rules));
        tree.SetRoot(play);
        tree.EnableBehaviour();
        // Without the initial-period path the kick-off side is supplied here, before the first
        // frame is run.
        match.PeriodKickoffTeam = match.HomeTeam;

        fixture.Host.RunFrames(3);
        Assert.True(play.IsRunning);
        Assert.Equal(Match.MatchPeriod.SecondHalf, match.Clock!.CurrentPeriod);

        // EndPeriod runs outside the tree. PlayPeriod notices the change through the match on its
        // next frame and ends with Success.
        TaskRunner.Tick(fixture.Host, new EndPeriod(), match);
        fixture.Host.RunFrame();
        Assert.False(play.IsRunning);
        Assert.Equal(NodeStatus.Success, play.LastStatus);
    }

    [Fact]
    public void KickOffSidesAndPeriodsMoveOn()
    {
        using var fixture = new MatchFixture();
        var match = StartAt(fixture, 0);
        TaskRunner.Tick(fixture.Host, new FlipKickoffTeam(), match);
        Assert.Same(match.HomeTeam, match.PeriodKickoffTeam);
        TaskRunner.Tick(fixture.Host, new FlipKickoffTeam(), match);
        Assert.Same(match.AwayTeam, match.PeriodKickoffTeam);

        // In this fixture the user's side resolves to null and the AI's to the home team, so
        // setting the user's side clears the previous kick-off team instead of leaving it.
        TaskRunner.Tick(fixture.Host, new SetKickoffTeam { TeamToKickOff = SetKickoffTeam.KickOffTeam.UserTeam }, match);
        Assert.Null(match.PeriodKickoffTeam);
        TaskRunner.Tick(fixture.Host, new SetKickoffTeam { TeamToKickOff = SetKickoffTeam.KickOffTeam.AITeam }, match);
        Assert.Same(match.HomeTeam, match.PeriodKickoffTeam);

        var period = new SharedMatchPeriod { Value = Match.MatchPeriod.SecondHalf };
        // Regular time is followed by extra time: the task writes the next period back into the
        // same variable, and needs no match to do so.
        TaskRunner.Tick(fixture.Host, new AdvancePeriod { Period = period });
        Assert.Equal(Match.MatchPeriod.ExtraTimeFirstHalf, period.Value);
    }

    [Fact]
    public void TheRemainingTimeStopsAtZeroAtFullTime()
    {
        using var fixture = new MatchFixture();
        var match = StartAt(fixture, 0);
        var clock = match.Clock!;
        // Thirty minutes into the half leaves ten, or 600 seconds. The check allows up to a second
        // less for time the ticks may use.
        clock.BeginPeriod(Match.MatchPeriod.SecondHalf, 30);
        clock.ResumeTime();
        var left = new SharedVariable<float>();

        TaskRunner.Tick(fixture.Host, new GetRemainingTime { Value = left }, match);
        Assert.InRange(left.Value, 599f, 600f);

        // 700 seconds overshoots the 600 left, so an unbounded subtraction would give about -100;
        // the expected value is exactly 0.
        clock.AdvanceTime(700f, skip: false);
        TaskRunner.Tick(fixture.Host, new GetRemainingTime { Value = left, MatchTime = true }, match);
        Assert.Equal(0f, left.Value);
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new ComparePeriodTimeEnded { Compare = true }, match));
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new CompareCanEndPeriod { Compare = true }, match));
    }

    [Fact]
    public void GoldenPointLetsExtraTimeEndBeforeItsTime()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Progression!.ExtraTimeGoldenPoint = true;
        var match = fixture.StartMatch(setup).Match!;
        match.Clock!.BeginPeriod(Match.MatchPeriod.ExtraTimeFirstHalf, 0);
        // The drop goal breaks the tie in golden point. The compare tasks succeed when their
        // condition equals Compare, so together they say that time is not up, yet the period can
        // end, and at any time.
        match.HomeTeam!.ActivePlayerList[0].InvokeMessage("ScoreDropGoal");

        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new ComparePeriodTimeEnded { Compare = false }, match));
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new CompareCanEndPeriod { Compare = true }, match));
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new ComparePeriodCanEndAnytime { Compare = true }, match));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, -1)]
    public void TheRestartShiftFollowsTheRestartKickRule(bool zeroTackle, int expected)
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        ((MatchLeagueData)setup.Match!).ZeroTackleOnRestartKick = zeroTackle;
        var match = fixture.StartMatch(setup).Match!;
        // 99 is neither expected result, so the ordinary case shows that 0 was really written and
        // not just left over.
        var shift = new SharedVariable<int> { Value = 99 };
        TaskRunner.Tick(fixture.Host, new GetTacklePhaseShiftForRestart { TacklePhaseShift = shift }, match);
        Assert.Equal(expected, shift.Value);
    }
}
