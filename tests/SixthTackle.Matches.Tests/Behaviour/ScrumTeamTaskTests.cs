/*
 * Drives the team-tree leaves for scrums and breakdown pacing against a real match, ticking them
 * one at a time. The scrum tests restart play with a scrum and then watch its phase and its two
 * push meters, which the leaves of both teams change on the same scrum object. The power test
 * compares the packs by weight, and the pacing test reads limits from the half-back allocated to
 * the current breakdown. Leaves hand results back through shared variables or the returned status,
 * so a later tick can overwrite an earlier reading.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class ScrumTeamTaskTests
{
    [Fact]
    public void ThePacksBindAndSetTogetherButEitherStandsItUpAlone()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        match.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, home);
        var scrum = Assert.IsAssignableFrom<Scrum>(match.CurrentBreakdown);
        // Builds a fresh leaf for each call, so what one team has signalled has to be remembered
        // by the scrum and not by the leaf.
        NodeStatus Signal(Game.Matches.Players.Team team, Scrum.Phase phase) =>
            TaskRunner.Tick(fixture.Host, new ScrumSignalPhaseReady { Match = match, Team = team, Phase = phase });

        // The signal succeeds even though the phase does not move yet: success means it was
        // recorded, not that both packs are ready.
        Assert.Equal(NodeStatus.Success, Signal(home, Scrum.Phase.Bind));
        Assert.Equal(Scrum.Phase.Arrive, scrum.CurrentPhase);
        Signal(away, Scrum.Phase.Bind);
        Assert.Equal(Scrum.Phase.Bind, scrum.CurrentPhase);
        // Here the away side signals first, showing that the wait works whichever pack is early.
        Signal(away, Scrum.Phase.Set);
        Assert.Equal(Scrum.Phase.Bind, scrum.CurrentPhase);
        Signal(home, Scrum.Phase.Set);
        Assert.Equal(Scrum.Phase.Set, scrum.CurrentPhase);
        // Standing up needs one signal only, unlike binding and setting.
        Signal(away, Scrum.Phase.Stand);
        Assert.Equal(Scrum.Phase.Stand, scrum.CurrentPhase);

        // Away from a scrum the leaves have nothing to act on.
        match.TransitionToState(Match.MatchState.OpenPlay);
        match.TransitionToState(Match.MatchState.PlayTheBall);
        Assert.Equal(NodeStatus.Failure, Signal(home, Scrum.Phase.Bind));
        Assert.Equal(NodeStatus.Failure, TaskRunner.Tick(fixture.Host, new AddInitialScrumPush { Match = match, Team = home }));
    }

    [Fact]
    public void OnlyTheFeedingSideStartsWithAPushAndEachShoveAddsToItsOwnMeter()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        // The team passed here gets the feed, so away owns the possession meter and home the other
        // one.
        match.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, away);
        var scrum = Assert.IsAssignableFrom<Scrum>(match.CurrentBreakdown);

        // The side without the feed gets no head start: its tick leaves its meter at exactly zero.
        TaskRunner.Tick(fixture.Host, new AddInitialScrumPush { Match = match, Team = home });
        Assert.Equal(0f, scrum.NonPossessionPush);
        TaskRunner.Tick(fixture.Host, new AddInitialScrumPush { Match = match, Team = away });
        float head = scrum.PossessionPush;
        Assert.True(head > 0f);

        TaskRunner.Tick(fixture.Host, new AddScrumPush { Match = match, Team = home, PushAmount = 0.1f });
        Assert.True(scrum.NonPossessionPush > 0f);
        // Home's shove must land on its own meter alone, so the feeding side's head start is
        // compared exactly.
        Assert.Equal(head, scrum.PossessionPush);
    }

    // Only the forwards push: a heavier back changes nothing, a heavier prop tips it his side's way.
    [Fact]
    public void ThePowerDifferenceIsTheForwardsWeightPowerOfOneSideLessTheOthers()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        foreach (var player in home.ActivePlayerList.Concat(away.ActivePlayerList))
        {
            // Each player gets his own data object with the same weight, which evens out the packs
            // and lets one man be made heavier without touching the rest.
            player.PlayerData = new PlayerData { Weight = 100f };
        }

        var difference = new SharedFloat();
        // Returns the number and not the shared variable, because every call writes to the same
        // one and would otherwise change the earlier readings.
        float Difference(Game.Matches.Players.Team team)
        {
            TaskRunner.Tick(fixture.Host, new GetScrumPowerDifference { Team = team, Value = difference });
            return difference.Value;
        }

        float even = Difference(home);
        Assert.Equal(0f, even, 3);
        home.ActivePlayerList.First(p => !p.PlayerPosition.IsForwardPosition()).PlayerData!.Weight = 500f;
        // Exact equality is meant: 400 extra kilos on a back must not enter the sum at all.
        Assert.Equal(even, Difference(home));

        var prop = home.ActivePlayerList.First(p => p.PlayerPosition.IsForwardPosition());
        // Has to be read before the weight changes, since the power follows the player's data at
        // once.
        float before = prop.PlayerStats!.CurrentWeightPower;
        prop.PlayerData!.Weight = 130f;
        float gain = prop.PlayerStats.CurrentWeightPower - before;
        Assert.True(gain > 0f);
        Assert.Equal(even + gain, Difference(home), 3);
        // Seen from the other side the same gap has the opposite sign.
        Assert.Equal(-(even + gain), Difference(away), 3);
    }

    // The pacing of a side's breakdown comes from its own half-back there; without a breakdown there is none.
    [Fact]
    public void TheBreakdownPacingIsReadFromTheSidesHalfBack()
    {
        using var fixture = new MatchFixture(union: true);
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        var (fewest, most) = (new SharedInt(), new SharedInt());
        var (shortest, longest) = (new SharedFloat(), new SharedFloat());
        // Points every leaf at the same four variables, so the maul reading replaces the ruck
        // reading and each must be checked before the next tick.
        BreakdownAILimitsTask Limits(BreakdownAILimitsTask leaf)
        {
            leaf.Match = match;
            leaf.Team = home;
            leaf.MinimumPlayersToAdd = fewest;
            leaf.MaximumPlayersToAdd = most;
            leaf.MinimumWaitForAdd = shortest;
            leaf.MaximumWaitForAdd = longest;
            return leaf;
        }

        // No restart has been set up yet, so there is no breakdown and no half-back to read from.
        Assert.Equal(NodeStatus.Failure, TaskRunner.Tick(fixture.Host, Limits(new GetMaulAILimits())));

        match.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, home);
        var halfBack = home.ActivePlayerList[0];
        // The limits come from whoever holds this role, so an ordinary active player will do once
        // he is allocated.
        Assert.True(match.CurrentBreakdown!.AllocateHalfBack(halfBack));
        var limits = halfBack.PlayerLimits.Breakdowns;
        // The ruck and maul ranges differ in all four numbers, so a leaf that reads the wrong pair
        // or swaps minimum and maximum is caught.
        limits.RuckPlayersToAddRandomRange = new MinMaxRangeInt(2, 5);
        limits.RuckWaitForAddRandomRange = new MinMaxRangeFloat(0.5f, 0.9f);
        limits.MaulPlayersToAddRandomRange = new MinMaxRangeInt(0, 1);
        limits.MaulWaitForAddRandomRange = new MinMaxRangeFloat(1f, 2f);

        Assert.Equal(NodeStatus.Success, TaskRunner.Tick(fixture.Host, Limits(new GetRuckAILimits())));
        Assert.Equal((2, 5, 0.5f, 0.9f), (fewest.Value, most.Value, shortest.Value, longest.Value));
        // The current breakdown is still the scrum: the leaf's own kind selects the maul ranges,
        // and the breakdown only supplies the half-back.
        TaskRunner.Tick(fixture.Host, Limits(new GetMaulAILimits()));
        Assert.Equal((0, 1, 1f, 2f), (fewest.Value, most.Value, shortest.Value, longest.Value));
    }
}
