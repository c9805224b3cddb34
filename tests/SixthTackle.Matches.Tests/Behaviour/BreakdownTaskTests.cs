/*
 * Checks the tasks that send players into a breakdown, ask whether a player is in one, and send
 * players out again. AddToBreakdownSpecific comes first, since it allocates players to a side and
 * prepares their next event; the condition and the clearing tasks then work on that allocation.
 * Preparing an event and having one active are separate states of a player's AI, and the
 * assertions tell them apart.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Conditions;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class BreakdownTaskTests
{
    [Fact]
    public void AScrumSideIsFilledOnceEachWithNobodyTwiceAndAHalfBackApart()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var team = match.HomeTeam!;
        var breakdown = MatchPlayers.ScrumFor(team);
        // Which side object belongs to the team depends on who has possession of the scrum, so it
        // is looked up and not assumed.
        var side = team == breakdown.PossessionTeam ? breakdown.PossessionSide : breakdown.NonPossessionSide;

        // The same place twice: the first answer was once taken for a second slot.
        var forward = team.ActivePlayerList.First(p => p.PlayerPosition.IsForwardPosition());
        var typical = new PlayerPosition(forward.PlayerPosition, forward.PlayerSide);
        // Each call builds a new task, so the second tick carries nothing over from the first and
        // has to find the side already filled.
        AddToBreakdownSpecific Fill() => new()
        {
            Match = match,
            Team = team,
            Event = new BaseEvent { EventName = "EnterScrum" },
            HalfBackEvent = new BaseEvent { EventName = "ScrumHalf" },
            TypicalPositions = [typical, typical],
        };
        TaskRunner.Tick(fixture.Host, Fill());

        // The copy keeps the first allocation for comparison with the live player list after the
        // second tick.
        var allocated = side.Players.ToArray();
        var halfBack = side.AllocatedHalfBack!;
        Assert.Equal(allocated.Length, allocated.Distinct().Count());
        Assert.True(side.IsFull());
        // The half-back is listed among the side's players but takes no entry point, hence one
        // player more than there are places. He is also the one prepared for ScrumHalf and not
        // EnterScrum.
        Assert.Equal(side.EntryPointCount + 1, allocated.Length);
        Assert.All(allocated.Where(p => p != halfBack), p => Assert.True(p.PlayerAI!.IsNextEventPrepared("EnterScrum")));
        Assert.True(halfBack.PlayerAI!.IsNextEventPrepared("ScrumHalf"));

        TaskRunner.Tick(fixture.Host, Fill());
        // Equal compares the sequences in order, so a full side has to keep the same players in
        // the same places.
        Assert.Equal(allocated, side.Players);
    }

    // The condition asks the match it is bound to: with none bound, nobody is at a breakdown.
    [Fact]
    public void OnlyAPlayerAllocatedToTheBoundMatchsBreakdownIsInIt()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var team = match.HomeTeam!;
        var breakdown = MatchPlayers.ScrumFor(team);
        TaskRunner.Tick(fixture.Host, new AddToBreakdownSpecific { Match = match, Team = team, Event = new BaseEvent { EventName = "EnterScrum" } });
        var involved = team.ActivePlayerList.First(breakdown.IsPlayerInvolvedInBreakdown);
        var outside = team.ActivePlayerList.First(p => !breakdown.IsPlayerInvolvedInBreakdown(p));
        // The match is in a breakdown state, so the failures below come from the player or the
        // missing match, not from the phase of play.
        Assert.True(MatchExtensions.IsBreakdownState(match.State));

        Assert.Equal(
            [Engine.Trees.NodeStatus.Success, Engine.Trees.NodeStatus.Failure, Engine.Trees.NodeStatus.Failure],
            new[] { (involved, match), (outside, match), (involved, (Match?)null) }
                .Select(c => TaskRunner.Tick(fixture.Host, new PlayerIsInBreakdown { Player = c.Item1, Match = new SharedMatch { Value = c.Item2 } })));
    }

    [Fact]
    public void OnlyOneSideIsClearedAndAnExcludedPlayerKeepsHisEventButLosesHisNextOne()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        var away = match.AwayTeam!;
        // Events are fired and prepared on players of both teams below, so all of them get their
        // event slots before the scrum is set up.
        foreach (var player in home.ActivePlayerList.Concat(away.ActivePlayerList).ToArray())
        {
            MatchPlayers.WithEventSlots(player);
        }

        match.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, home);
        foreach (var team in new[] { home, away })
        {
            TaskRunner.Tick(fixture.Host, new AddToBreakdownSpecific { Match = match, Team = team, Event = new BaseEvent { EventName = "EnterScrum" } });
        }

        var clear = new BaseEvent { EventName = "ClearFromScrum" };
        Assert.Equal(Engine.Trees.NodeStatus.Success, TaskRunner.Tick(fixture.Host, new ClearBreakdowns { Team = home, ClearEvent = clear, ExitEvent = clear }));
        // The away side has players in the same scrum, yet its task fails and none of them gets
        // the clear event.
        Assert.Equal(Engine.Trees.NodeStatus.Failure, TaskRunner.Tick(fixture.Host, new ClearBreakdowns { Team = away, ClearEvent = clear, ExitEvent = clear }));
        Assert.All(away.ActivePlayerList, p => Assert.False(p.PlayerAI!.IsEventActive("ClearFromScrum")));

        var busy = away.ActivePlayerList.First(match.CurrentBreakdown!.IsPlayerInvolvedInBreakdown);
        // Firing makes ScrumCollect his active event while EnterScrum stays prepared as his next
        // one, which lets the two settings of EndBreakdowns be told apart on one player.
        busy.PlayerAI!.FireEvent(new BaseEvent { EventName = "ScrumCollect" });

        // The half ended with him still in it, and the director has sent him off the field: the tree names his walk
        // among the events that are left alone, as it names a task of the breakdown.
        var walking = away.ActivePlayerList.Last(match.CurrentBreakdown.IsPlayerInvolvedInBreakdown);
        var walk = new MoveViaWaypointsEvent { EventName = "MoveViaWaypoints", ReferencePosition = new Vector2(40f, 0f) };
        walking.PlayerAI!.FireEvent(walk);
        var log = new List<string>();
        // The sink goes in just before the task runs, so the log holds nothing from the scrum's
        // setup.
        Logging.Sink = log.Add;
        TaskRunner.Tick(fixture.Host, new EndBreakdowns
        {
            Team = away,
            Event = new BaseEvent { EventName = "ExitBreakdown" },
            ExcludeEvents = ["ScrumCollect", "MoveViaWaypoints"],
            NextEventsToDepromote = ["EnterScrum"],
        });

        // ExcludeEvents protects the event a player is busy with, but not the one waiting behind
        // it: EnterScrum is named in NextEventsToDepromote and is withdrawn from him all the same.
        Assert.True(busy.PlayerAI.IsEventActive("ScrumCollect"));
        Assert.False(busy.PlayerAI.IsNextEventPrepared("EnterScrum"));
        // The same event object has to be current, so a walk restarted with equal data would not
        // pass.
        Assert.Same(walk, walking.PlayerAI.GetCurrentEventData());
        var others = away.ActivePlayerList.Where(p => p != busy && p != walking && match.CurrentBreakdown.IsPlayerInvolvedInBreakdown(p)).ToArray();
        // Without this check the two Assert.All calls below would pass on an empty array.
        Assert.NotEmpty(others);
        Assert.All(others, p => Assert.True(p.PlayerAI!.IsEventActive("ExitBreakdown")));

        // The log names each player sent out, and not the one left to his own task.
        Assert.All(others, p => Assert.Contains(log, line => line.EndsWith($"<color=#8888ff>Breakdown finishing</color> Player <b>{p.FullName}</b> should exit the breakdown.", StringComparison.Ordinal)));
        Assert.DoesNotContain(log, line => line.Contains($"<b>{busy.FullName}</b>", StringComparison.Ordinal));
    }
}
