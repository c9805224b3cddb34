/*
 * Runs matches on a simulated host, frame by frame, and checks the flow of a match from loading
 * through restarts and both halves to its end and unloading. Each test builds its own
 * MatchFixture, so no match state passes between them. Most let StartMatch bring the director up
 * and then wait on match state with RunUntil; the reset test loads through the fixture's root
 * instead and drives the director's reset routine itself. Listeners are attached before the frames
 * that should raise their events, and the collected lists are compared whole, so a repeated or
 * misordered event fails as surely as a missing one.
 */
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Matches.Tests.Core;

public sealed class WholeMatchTests
{
    [Fact]
    public void TheTreesPlayBothHalvesAndEndTheMatchOnce()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        // Four real seconds stand for the 4800 official seconds checked at the end, which keeps
        // two full halves short enough to simulate.
        setup.Match!.Timekeeping!.NormalRealtimeDurationSeconds = 4;
        var director = fixture.StartMatch(setup, playByTrees: true, teamsPlay: true);
        var match = director.Match!;
        var ends = new List<Director.EndCondition>();
        director.OnDirectorEnded.Add(ends.Add);
        var periodsEnded = new List<Match.MatchPeriod>();
        match.Clock!.OnPeriodTimeEnded.Add((period, _) => periodsEnded.Add(period));

        // Why() is evaluated after RunUntil has returned, so its text describes the point where
        // the run stopped, not where it began.
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10), Why());
        Assert.Same(match.AwayTeam, match.PossessionTeam);
        // Each restart waits for both sides to form up, so a four-second match takes longer than its clock.
        Assert.True(fixture.Host.RunUntil(() => ends.Count > 0, 60 * 40), Why());

        Assert.Equal([Director.EndCondition.MatchFinish], ends);
        Assert.Equal([Match.MatchPeriod.FirstHalf, Match.MatchPeriod.SecondHalf], periodsEnded);
        Assert.Equal(4800f, match.Clock.CurrentOfficialTimeClamped);
        Assert.Equal(new System.Numerics.Vector2(0f, -1f), match.HomeTeam!.TeamHeading);
        Assert.True(match.HasEnded());

        // A hang shows where each tree is waiting.
        string Why() => $"{match.State}, {match.Clock.CurrentPeriod} at {match.Clock.CurrentOfficialTimeRaw} s\n"
            + $"{Engine.Trees.TreePrinter.Print(director.BehaviorTree!)}\n{Engine.Trees.TreePrinter.Print(match.RulesBehavior!)}";
    }

    // The laws tell of the opening kick-off once, as the kicking side's, when the ball goes live from it, and of no
    // later kick-off; a kick-off that never went live is waited out for the next.
    [Fact]
    public void OnlyTheFirstKickOffGoingLiveIsToldOf()
    {
        using var fixture = new MatchFixture();
        var director = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true);
        var match = director.Match!;
        var told = new List<(Game.Matches.Players.Team? Team, Match.MatchState State)>();
        match.Messenger!.OnMatchMessage.Add(m =>
        {
            if (m.MessageName == "FirstKickOff")
            {
                // The state is taken as the message arrives; reading it after the run could not
                // show that the ball was already live when the kick-off was told of.
                told.Add((m.ReferenceTeam, match.State));
            }
        });
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        var kicking = match.PossessionTeam;

        // Stopping straight from KickOff, without passing through OpenPlay, makes this the
        // kick-off that never went live. The frames run after each change give the trees time to
        // react before the next one.
        match.TransitionToState(Match.MatchState.Stopped);
        fixture.Host.RunFrames(2);
        match.SetupRestartOfPlayState(Match.MatchState.KickOff, System.Numerics.Vector2.Zero, kicking);
        fixture.Host.RunFrames(2);
        Assert.Empty(told);

        match.TransitionToState(Match.MatchState.OpenPlay);
        fixture.Host.RunFrames(2);
        match.TransitionToState(Match.MatchState.Stopped);
        // The later kick-off goes to the other side, so a second message would add an entry with a
        // different team to the list.
        match.SetupRestartOfPlayState(Match.MatchState.KickOff, System.Numerics.Vector2.Zero, match.GetOpposingTeam(kicking));
        fixture.Host.RunFrames(2);
        match.TransitionToState(Match.MatchState.OpenPlay);
        fixture.Host.RunFrames(2);

        Assert.Equal([(kicking, Match.MatchState.OpenPlay)], told);
    }

    /// <summary>
    /// A match given an initial state opens at that restart, with its score worked out from the
    /// counts: home has two tries at 4 and a conversion at 2, making 10; away has three penalty
    /// goals at 2 and a drop goal at 1, making 7.
    /// </summary>
    [Fact]
    public void AMatchJoinedPartWayStartsWithItsScoresAndRestart()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Timekeeping = MatchTimekeepingData.CreateBasedOnMatchTimeRemaining(60, 45f);
        setup.Match.InitialState = new MatchInitialState
        {
            State = Match.MatchState.Penalty,
            HomeTeamPossession = true,
            HomeTeamInitialState = new TeamInitialState { TryCount = 2, ConversionCount = 1 },
            AwayTeamInitialState = new TeamInitialState { PenaltyGoalCount = 3, DropGoalCount = 1 },
        };
        var match = fixture.StartMatch(setup, playByTrees: true).Match!;

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Penalty, 10));
        Assert.Equal((10, 7), (match.Rules!.GetScore(homeTeam: true), match.Rules.GetScore(homeTeam: false)));
        // The 60 given to the timekeeping reads back as 60 minutes, 3600 of the official seconds.
        Assert.Equal(3600f, match.Clock!.CurrentOfficialTimeRaw);
        Assert.Same(match.HomeTeam, match.PossessionTeam);
    }

    [Fact]
    public void PlayBeginsOnlyOnceTheResetHasStartedEveryTree()
    {
        using var fixture = new MatchFixture();
        fixture.Root.LoadMatch(MatchFixture.MakeSetup());
        fixture.Host.RunUntil(() => fixture.Root.CurrentDirector is not null);
        var director = fixture.Root.CurrentDirector!;
        // Starting the routine by hand lets the loop below look at the match between frames while
        // the reset is still under way.
        var reset = fixture.Host.World.Routines.Start(director.DirectorReset());
        var loaded = director.BehaviorTree!.GetVariable<Engine.Trees.SharedBool>("Loaded")!;

        while (reset.IsRunning)
        {
            // Loaded must stay false until the routine finishes, and the match Stopped with it;
            // both are checked before each frame is run.
            Assert.False(loaded.Value);
            Assert.Equal(Match.MatchState.Stopped, director.Match!.State);
            fixture.Host.RunFrame();
        }

        Assert.True(loaded.Value);
        Assert.True(director.Match!.RulesBehavior!.IsBehaviourEnabled);
        Assert.True(fixture.Host.RunUntil(() => director.Match.State == Match.MatchState.KickOff, 5));
    }

    [Fact]
    public void AfterTheMatchIsDestroyedTheRulesTreeHoldsNothing()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var tree = match.RulesBehavior!;
        // Shows the variable was filled while the match lived, so finding it null afterwards means
        // it was cleared.
        Assert.Same(match, tree.GetVariable("Match")!.BoxedValue);

        fixture.UnloadMatch();

        // The variables themselves must still be found in the tree; only their values are expected
        // to be null.
        Assert.All(new[] { "Match", "Ball", "HomeTeam", "AwayTeam" }, name => Assert.Null(tree.GetVariable(name)!.BoxedValue));
    }
}
