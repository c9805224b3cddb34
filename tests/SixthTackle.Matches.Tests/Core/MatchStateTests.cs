/*
 * Drives a match through its states and checks what each change does to possession, breakdowns,
 * the ball, penalty options, the tackle shift and the clock. Two entry points matter:
 * TransitionToState asks for a state directly, while SetupRestartOfPlayState also supplies a spot
 * and a side. From a stoppage, a scrum or play-the-ball needs the second, because the first is
 * refused and the state stays as it was. Later assertions build on earlier calls, so the order of
 * steps within a test is significant.
 */
using System.Numerics;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Matches.Tests.Core;

public sealed class MatchStateTests
{
    /// <summary>
    /// With no possession there is no opposing side either. MakeSetup was given no user side, so
    /// UserTeam is null and AITeam falls back to the home team.
    /// </summary>
    [Fact]
    public void ANewMatchIsStoppedWithTapAndGoAndNoPossession()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        Assert.Equal(Match.MatchState.Stopped, match.State);
        Assert.Equal(Match.PenaltyOption.TapAndGo, match.SelectedPenaltyOption);
        Assert.Null(match.NonPossessionTeam);
        Assert.Null(match.UserTeam);
        Assert.Same(match.HomeTeam, match.AITeam);
    }

    [Fact]
    public void APlayTheBallAfterAStoppageIsARestartAndInPlayItIsNot()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var spot = new Vector2(3f, 10f);

        // Refused: from Stopped there is no ball position or side from which to form the
        // breakdown, so the state does not change.
        match.TransitionToState(Match.MatchState.PlayTheBall);
        Assert.Equal(Match.MatchState.Stopped, match.State);

        // After a stoppage the supplied spot and side are used: the breakdown forms at (3, 10) and
        // the away team gets possession.
        match.SetupRestartOfPlayState(Match.MatchState.PlayTheBall, spot, match.AwayTeam);
        Assert.Equal(Match.MatchState.PlayTheBall, match.State);
        Assert.IsType<PlayTheBall>(match.CurrentBreakdown);
        Assert.True(match.CurrentBreakdown!.Active);
        Assert.Equal(spot, match.CurrentBreakdown.CurrentPosition);
        Assert.Same(match.AwayTeam, match.PossessionTeam);

        match.TransitionToState(Match.MatchState.OpenPlay);
        // From open play the same call ignores both arguments. The away team keeps possession
        // though home is passed, and the breakdown does not form at (-9, -9).
        match.SetupRestartOfPlayState(Match.MatchState.PlayTheBall, new Vector2(-9f, -9f), match.HomeTeam);
        Assert.Equal(Match.MatchState.PlayTheBall, match.State);
        Assert.Same(match.AwayTeam, match.PossessionTeam);
        Assert.NotEqual(new Vector2(-9f, -9f), match.CurrentBreakdown!.CurrentPosition);
    }

    /// <summary>
    /// The fixture's code decides the class of breakdown; the calls are identical in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, typeof(UncontestedScrum))]
    [InlineData(true, typeof(Scrum))]
    public void AScrumIsContestedOnlyInUnion(bool union, Type expected)
    {
        using var fixture = new MatchFixture(union);
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.TransitionToState(Match.MatchState.Scrum);
        Assert.Equal(Match.MatchState.Stopped, match.State);

        match.SetupRestartOfPlayState(Match.MatchState.Scrum, new Vector2(1f, 2f), match.HomeTeam);
        Assert.IsType(expected, match.CurrentBreakdown);
        Assert.Equal(new Vector2(1f, 2f), match.LastRestartOfPlayOrigin);
        // A new match starts with TapAndGo selected; setting up the scrum clears that choice.
        Assert.Null(match.SelectedPenaltyOption);
    }

    [Fact]
    public void ARestartForTheOtherSideZeroesTheShiftAndOneForTheSameSideDoesNot()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        // Gives home possession before the shift is set. The scrum then keeps the side and the
        // shift of 4, while the kick-off for the away team changes sides and zeroes it.
        match.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, match.HomeTeam);
        match.Rules!.TacklePhaseShift = 4;

        match.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, match.HomeTeam);
        Assert.Equal(4, match.Rules.TacklePhaseShift);

        match.SetupRestartOfPlayState(Match.MatchState.KickOff, Vector2.Zero, match.AwayTeam);
        Assert.Equal(0, match.Rules.TacklePhaseShift);
    }

    [Fact]
    public void LeavingAConversionAsksForACollectionBeforeTheChangeIsHeard()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.SetupRestartOfPlayState(Match.MatchState.Conversion, Vector2.Zero, match.HomeTeam);
        var heard = new List<(Match.MatchState, int)>();
        // Records the pending collection count at the moment listeners run, which shows whether
        // the request came before or after the notification.
        match.OnMatchStateChanged.Add(s => heard.Add((s, GarbageCollection.PendingRequests)));
        int before = GarbageCollection.PendingRequests;

        match.SetupRestartOfPlayState(Match.MatchState.KickOff, Vector2.Zero, match.AwayTeam);
        match.TransitionToState(Match.MatchState.OpenPlay);

        // The kick-off listener already sees one more request. Moving on to open play adds none,
        // so the request belongs to leaving the conversion and not to state changes in general.
        Assert.Equal([(Match.MatchState.KickOff, before + 1), (Match.MatchState.OpenPlay, before + 1)], heard);
    }

    [Fact]
    public void ARestartPlacesAndFreezesTheBall()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        // The ball is both moved to the restart spot and frozen there, so it stays put until
        // something releases it.
        match.SetupRestartOfPlayState(Match.MatchState.Dropout, new Vector2(0f, -50f), match.HomeTeam);
        Assert.Equal(Ball.Mode.Frozen, match.Ball!.BallMode);
        Assert.Equal(new Vector2(0f, -50f), match.Ball.EffectivePitchPosition);
    }

    [Fact]
    public void PenaltyOptionsComeOnlyFromTheSideInPossessionAtAPenalty()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        // Ignored because the match is stopped, not at a penalty: the initial TapAndGo survives.
        match.RequestPenaltyOption(match.HomeTeam, Match.PenaltyOption.KickToGoal);
        Assert.Equal(Match.PenaltyOption.TapAndGo, match.SelectedPenaltyOption);

        match.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, match.HomeTeam);
        // Setting up the penalty cleared the choice to null, and the side without possession
        // cannot fill it. The same request from home is then accepted.
        match.RequestPenaltyOption(match.AwayTeam, Match.PenaltyOption.KickToGoal);
        Assert.Null(match.SelectedPenaltyOption);
        match.RequestPenaltyOption(match.HomeTeam, Match.PenaltyOption.KickToGoal);
        Assert.Equal(Match.PenaltyOption.KickToGoal, match.SelectedPenaltyOption);
    }

    /// <summary>
    /// One change reverses the headings, so a second must bring both back to their starting values
    /// exactly.
    /// </summary>
    [Fact]
    public void ChangingEndsTwiceRestoresTheHeadings()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.ChangeEnds();
        Assert.Equal(new Vector2(0f, -1f), match.HomeTeam!.TeamHeading);
        match.ChangeEnds();
        Assert.Equal((new Vector2(0f, 1f), new Vector2(0f, -1f)), (match.HomeTeam.TeamHeading, match.AwayTeam!.TeamHeading));
    }

    [Fact]
    public void BeginMatchFromAnAuthoredStateStartsThereAndClampsThePosition()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        // Sixty minutes falls in the second half and gives 60 x 60 = 3600 seconds on the official
        // clock.
        setup.Match!.Timekeeping!.MatchStartTimeMinutes = 60;
        setup.Match.InitialState = new MatchInitialState
        {
            State = Match.MatchState.Scrum,
            NormalisedPitchPosition = new Vector2(1f, -1f),
            HomeTeamPossession = false,
        };
        var match = fixture.StartMatch(setup).Match!;

        // Without arguments BeginMatch takes state, spot and possession from InitialState.
        match.BeginMatch();

        Assert.Equal(Match.MatchState.Scrum, match.State);
        Assert.Same(match.AwayTeam, match.PossessionTeam);
        // The normalised corner (1, -1) is not used as it stands: it is pulled in to (29, -45),
        // five metres short of the line at y = -50.
        Assert.Equal(new Vector2(29f, -45f), match.CurrentBreakdown!.CurrentPosition);
        Assert.Equal(Match.MatchPeriod.SecondHalf, match.Clock!.CurrentPeriod);
        Assert.Equal(3600f, match.Clock.CurrentOfficialTimeRaw);
        Assert.True(match.IsInControl);
    }

    [Fact]
    public void TheMatchAdvancesItsClockEveryFrameWhileItRuns()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.BeginMatch(0, match.AwayTeam, Match.MatchState.KickOff, Vector2.Zero);
        match.Clock!.ResumeTime();
        fixture.Host.RunSeconds(1f);
        // One second of frames moves the official clock on by about 26 to 27 seconds, so match
        // time runs much faster than play. A range is used because time is added in whole frames.
        Assert.InRange(match.Clock.CurrentOfficialTimeRaw, 26f, 27.2f);
        // No kick has been taken, so a running clock alone does not release the ball.
        Assert.Equal(Ball.Mode.Frozen, match.Ball!.BallMode);
    }

    [Fact]
    public void PossessionOfTheBallMovesThePossessionTeamAndMakesAMaulOnlyInUnion()
    {
        using (var union = new MatchFixture(union: true))
        {
            var match = union.StartMatch(MatchFixture.MakeSetup()).Match!;
            var carrier = match.HomeTeam!.ActivePlayerList[0];
            // Set before anyone has the ball; going from no possession to home counts as a change
            // of side and zeroes it.
            match.Rules!.TacklePhaseShift = 3;
            carrier.PlayerPossession.PossessBall(match.Ball!);
            Assert.Same(match.HomeTeam, match.PossessionTeam);
            Assert.Equal(0, match.Rules.TacklePhaseShift);
            // Taking the ball prepares a possible maul in union, whose rules allow one. League
            // rules do not, so the same step leaves it null.
            Assert.IsType<Maul>(match.PotentialFutureBreakdown);
        }

        using var league = new MatchFixture();
        var leagueMatch = league.StartMatch(MatchFixture.MakeSetup()).Match!;
        leagueMatch.HomeTeam!.ActivePlayerList[0].PlayerPossession.PossessBall(leagueMatch.Ball!);
        Assert.Null(leagueMatch.PotentialFutureBreakdown);
    }
}
