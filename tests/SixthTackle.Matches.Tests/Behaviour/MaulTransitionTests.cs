/*
 * Checks who is bound into a maul when a tackle or a caught lineout turns into one. Each test
 * starts its own match, gives the players event slots so that fired events can be read back, sets
 * up the breakdown by hand and then ticks TransitionToMaul or EndLineout for a side. The outcome
 * is read from two places that must agree: the maul's own record of its players, and the current
 * event of each player's AI.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class MaulTransitionTests
{
    private const string kEnterMaul = "EnterMaul";
    private const string kMaulHalf = "MaulHalf";

    [Fact]
    public void OnlyThePlayersInTheTackleAndOnTheirFeetGoIntoTheMaulAndNoneMayOffload()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        // ToArray makes the lazy query run once. Left as a query, every later pass over players
        // would call WithEventSlots again and give each player a new logic tree.
        var players = home.ActivePlayerList.Take(4).Select(MatchPlayers.WithEventSlots).ToArray();
        match.CurrentBreakdown = new Maul(match);
        (string Event, bool Downed)[] states = [("StandingTackled", false), ("StandingTackle", false), ("StandingTackle", true), ("RunToSupport", false)];
        // The four players cover one case each: tackled and standing, tackling and standing,
        // tackling but down, and standing but only in support. The first two should join; the
        // third fails on being down and the fourth on his event.
        for (int i = 0; i < players.Length; i++)
        {
            players[i].PlayerAI!.FireEvent(new BaseEvent { EventName = states[i].Event });
            players[i].PlayerAI!.IsDowned = states[i].Downed;
            // Offload is made available to all four first, so that losing it can be told from
            // never having had it. The two who stay out must still have it at the end.
            players[i].SetActionAvailable(Player.InputActions.Offload);
        }

        var template = new BaseEvent { EventName = kEnterMaul };
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, new TransitionToMaul { Team = new() { Value = home }, Event = new() { Value = template } }));

        bool[] joined = [.. players.Select(p => p.PlayerAI!.GetCurrentEvent() == kEnterMaul)];
        Assert.Equal([true, true, false, false], joined);
        Assert.Equal([true, true, false, false], players.Select(match.CurrentBreakdown.IsPlayerInvolvedInBreakdown));
        Assert.Equal([false, false, true, true], players.Select(p => p.IsActionAvailable(Player.InputActions.Offload)));
        // The leaf fills in the ball on the very event object it was given, so the template itself
        // is checked.
        Assert.Same(match.Ball, template.ReferenceBall);
    }

    [Fact]
    public void ACaughtLineoutBindsTheWinnersCatcherAndLifterAndTheLosersCatcherOnlyAndSendsTheHalfBackBehind()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        // Possession goes to the home side before the lineout is made; the check on WinningTeam
        // further down confirms that home is the winner the rest of the test relies on.
        match.PossessionTeam = home;
        var lineout = new Lineout(match, new Vector2(-35f, 0f));
        match.CurrentBreakdown = lineout;
        foreach (var player in home.ActivePlayerList.Take(5).Concat(away.ActivePlayerList.Take(4)))
        {
            MatchPlayers.WithEventSlots(player);
            Assert.True(lineout.AllocatePlayerToBreakdown(player));
            lineout.EnsureEngagingPlayer(player);
        }

        // Index 8 lies outside the five home and four away players allocated above, so neither
        // half-back is also one of the lineout's engaged players.
        var (homeHalf, awayHalf) = (MatchPlayers.WithEventSlots(home.ActivePlayerList[8]), MatchPlayers.WithEventSlots(away.ActivePlayerList[8]));
        Assert.True(lineout.AllocateHalfBack(homeHalf) && lineout.AllocateHalfBack(awayHalf));
        // Home calls Short, away calls Long, and the length played is Short, so the throw matches
        // home's call and not away's.
        lineout.SignalTacticalDecision(home, Lineout.Length.Short);
        lineout.SignalTacticalDecision(away, Lineout.Length.Long);
        lineout.ActualLength = Lineout.Length.Short;
        Assert.Same(home, lineout.WinningTeam);
        lineout.GetWinningCatcherGroupEntryPoints(out var winnerLift, out var winnerCatch, out _);
        lineout.GetLosingCatcherGroupEntryPoints(out var loserLift, out var loserCatch, out _);
        // The winning catcher must hold the ball for the maul to form; the next test leaves this
        // step out and gets no maul.
        winnerCatch!.Player!.PlayerPossession.PossessBall(match.Ball!);
        var maul = new Maul(match);
        // The maul waits as the potential future breakdown while the lineout is still the current
        // one. EndLineout is given no maul directly and has to find it on the match.
        match.PotentialFutureBreakdown = maul;

        // Builds a separate leaf with its own event objects for each side, so nothing written to
        // one side's events shows up in the other's.
        EndLineout End(Team team) => new()
        {
            Team = new() { Value = team },
            Event = new() { Value = new BaseEvent { EventName = "ExitLineout" } },
            MaulEvent = new() { Value = new BaseEvent { EventName = kEnterMaul } },
            MaulHalfBackEvent = new() { Value = new BaseEvent { EventName = kMaulHalf } },
        };
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, End(home)));
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, End(away)));

        Player[] bound = [winnerCatch.Player, winnerLift!.Player!, loserCatch!.Player!];
        Assert.All(bound, p => Assert.True(maul.IsPlayerNear(p) && p.PlayerAI!.GetCurrentEvent() == kEnterMaul, $"{p} not bound"));
        // The losing lifter is the one left out of the four: he gets the plain exit event, while
        // the losing catcher is bound like the two winners.
        Assert.False(maul.IsPlayerInvolvedInBreakdown(loserLift!.Player));
        Assert.Equal("ExitLineout", loserLift.Player!.PlayerAI!.GetCurrentEvent());
        Assert.Same(homeHalf, maul.GetAllocatedHalfBack(home));
        Assert.Same(awayHalf, maul.GetAllocatedHalfBack(away));
        Assert.Equal(kMaulHalf, homeHalf.PlayerAI!.GetCurrentEvent());
    }

    [Fact]
    public void ALineoutWhoseCatcherCameDownWithoutTheBallEndsWithNoMaul()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        match.PossessionTeam = home;
        var lineout = new Lineout(match, new Vector2(-35f, 0f));
        match.CurrentBreakdown = lineout;
        foreach (var player in home.ActivePlayerList.Take(5).Concat(match.AwayTeam!.ActivePlayerList.Take(4)))
        {
            Assert.True(lineout.AllocatePlayerToBreakdown(MatchPlayers.WithEventSlots(player)));
            lineout.EnsureEngagingPlayer(player);
        }

        lineout.SignalTacticalDecision(home, Lineout.Length.Short);
        lineout.SignalTacticalDecision(match.AwayTeam, Lineout.Length.Long);
        lineout.ActualLength = Lineout.Length.Short;
        // The same lineout as before and a maul standing ready, but nobody is given the ball, so
        // possession by the catcher is the condition under test. The leaf still reports Success,
        // because ending the lineout doesn't depend on a maul.
        var maul = new Maul(match);
        match.PotentialFutureBreakdown = maul;

        var end = new EndLineout { Team = new() { Value = home }, MaulEvent = new() { Value = new BaseEvent { EventName = kEnterMaul } } };
        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, end));
        Assert.DoesNotContain(home.ActivePlayerList, maul.IsPlayerInvolvedInBreakdown);
    }
}
