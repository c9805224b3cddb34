/*
 * Ticks team-level behaviour tasks once or a few times against a fresh match and checks what they
 * leave on the side: events on its players, skip spots, formation names, and counts or turned
 * vectors in shared variables. The constructor starts the match and keeps the home side; tests
 * then set possession, events or positions by hand before the tick. Players whose events are read
 * back first go through MatchPlayers.WithEventSlots. Which side attacks +y is not assumed:
 * expected positions are multiplied by TeamHeading.Y, or the side is picked by its sign.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class TeamTaskTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Match _match;
    private readonly Team _home;

    public TeamTaskTests()
    {
        _match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _home = _match.HomeTeam!;
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Positions count as equal within a millimetre. The constant hash keeps the rule that equal
    /// values share a hash code, but nearness is not transitive, so this suits comparing pairs and
    /// not filling sets.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> s_near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-3f, _ => 0);

    // At a breakdown a player in it skips to his slot and one in formation to his spot; anyone else loses the skip
    // spot he had and stays where he is.
    [Fact]
    public void SkipSpotsFollowTheBreakdownSlotThenTheFormationElseAreRemoved()
    {
        var breakdown = MatchPlayers.ScrumFor(_home);
        MatchPlayers.Tick(_fixture, new AddToBreakdownSpecific { Match = _match, Team = _home, Event = new BaseEvent { EventName = "EnterScrum" } });
        // The players are picked only after the task has run, because it is what puts them into
        // the breakdown.
        var inScrum = _home.ActivePlayerList.First(breakdown.IsPlayerInvolvedInBreakdown);
        var outside = _home.ActivePlayerList.Where(p => !breakdown.IsPlayerInvolvedInBreakdown(p)).Take(2).ToArray();
        var (inFormation, loose) = (outside[0], outside[1]);
        // This stale spot is the trap: if the update below left it in place, the loose player
        // would be moved to (9, 9) instead of staying at (-7, 3).
        _home.SetPlayerSkipPosition(loose, new Vector2(9f, 9f));
        var looseAt = new Vector2(-7f, 3f);
        loose.Transform.LocalPosition = new Vector3(looseAt.X, 0f, looseAt.Y);

        inFormation.PlayerAI!.InFormation = true;
        loose.PlayerAI!.InFormation = false;
        MatchPlayers.Tick(_fixture, new UpdateTeamSkipPositions { Match = _match, Team = _home });
        // The update only records spots. This call moves the players onto them, which is what lets
        // the assertions read the outcome from PitchPosition.
        _home.SetTeamToSkipPositions(andClearPositions: false, andClearEvents: false);

        Assert.Equal(breakdown.GetPlayerPosition(inScrum), inScrum.PitchPosition, s_near);
        Assert.Equal(inFormation.PlayerAI.FormationPosition * _home.TeamHeading.Y, inFormation.PitchPosition, s_near);
        Assert.Equal(looseAt, loose.PitchPosition, s_near);
    }

    [Fact]
    public void AnExitEventIsSharedByEveryTrackerOnlyWhenFiredItselfElseEachGetsACopy()
    {
        var first = MatchPlayers.WithEventSlots(_home.ActivePlayerList[1]);
        var second = MatchPlayers.WithEventSlots(_home.ActivePlayerList[2]);
        var bystander = MatchPlayers.WithEventSlots(_home.ActivePlayerList[3]);
        var exit = new SharedBaseEvent { Value = new BaseEvent { EventName = "ExitBreakdown" } };

        Track(first, second);
        bystander.PlayerAI!.FireEvent(new BaseEvent { EventName = "SupportPlayer" });
        // The task picks players by the name of their current event, so the bystander, busy with
        // SupportPlayer, keeps his.
        MatchPlayers.Tick(_fixture, new FireEventOnPlayer { Team = _home, EventName = "TrackPlayer", ExitEvent = exit });
        Assert.Same(exit.Value, first.PlayerAI!.GetCurrentEventData());
        Assert.Same(exit.Value, second.PlayerAI!.GetCurrentEventData());
        Assert.Equal("SupportPlayer", bystander.PlayerAI.GetCurrentEvent());

        // The first half replaced both TrackPlayer events with the exit event, so the two must be
        // tracking again or EndEvent would find nobody to end.
        Track(first, second);
        MatchPlayers.Tick(_fixture, new EndEvent { Team = _home, EventName = "TrackPlayer", ExitEvent = exit });
        var copies = new[] { first.PlayerAI.GetCurrentEventData(), second.PlayerAI.GetCurrentEventData() };
        Assert.All(copies, copy => Assert.Equal("ExitBreakdown", copy!.EventName));
        Assert.NotSame(copies[0], copies[1]);
        // The copies carry the exit event's name, yet neither is the exit event itself, and the
        // line above shows that they are two separate objects.
        Assert.DoesNotContain(exit.Value, copies);
    }

    [Fact]
    public void OnlyDownedPlayersAreToldToGetUp()
    {
        var downed = MatchPlayers.WithEventSlots(_home.ActivePlayerList[4]);
        var standing = MatchPlayers.WithEventSlots(_home.ActivePlayerList[5]);
        downed.PlayerAI!.IsDowned = true;
        MatchPlayers.Tick(_fixture, new EndDowned { Team = _home, Event = new BaseEvent { EventName = "TackleGetUp" }, Fast = true });

        // The task was handed a plain BaseEvent, but the player receives a TackleGetUpEvent: the
        // name is taken from the event given and Fast from the task's own setting.
        var getUp = Assert.IsType<TackleGetUpEvent>(downed.PlayerAI.GetCurrentEventData());
        Assert.Equal(("TackleGetUp", true), (getUp.EventName, getUp.Fast));
        Assert.Null(standing.PlayerAI!.GetCurrentEventData());
    }

    // Each is sent to his own spot of the rebuilt formation, turned for the side's heading.
    [Fact]
    public void ResettingTheSideSendsEveryPlayerToHisFormationSpotFacingUpfield()
    {
        var side = _match.AwayTeam!;
        // The assertions read the current event of the entire side, so all of its players need
        // event slots before the reset fires.
        foreach (var player in side.ActivePlayerList)
        {
            MatchPlayers.WithEventSlots(player);
        }

        MatchPlayers.Tick(_fixture, new ResetPlayers { Team = side, Ball = _match.Ball! });

        var heading = side.TeamHeading;
        Assert.All(side.ActivePlayerList, player =>
        {
            var reset = player.PlayerAI!.GetCurrentEventData()!;
            Assert.Equal(("ResetPlayer", heading, _match.Ball), (reset.EventName, reset.ReferenceDirection, reset.ReferenceBall));
            Assert.Equal(player.PlayerAI.FormationPosition * heading.Y, reset.ReferencePosition);
        });
        // Comparing each player with his own FormationPosition would also pass if they all shared
        // one spot. Counting distinct positions rules that out.
        Assert.Equal(side.ActivePlayerList.Count, side.ActivePlayerList.Select(p => p.PlayerAI!.GetCurrentEventData()!.ReferencePosition).Distinct().Count());
    }

    [Fact]
    public void TheIntroKickOffSetUpsAreTheOnesTheTreeNames()
    {
        MatchPlayers.Tick(_fixture, new SetKickOffFormationForIntro { Team = _home, FormationNamePossession = "KickoffOption_02", FormationNameNonPossession = "ReceiveKickoff_02" });

        // The side kicking off uses its possession name and the other its non-possession name.
        // Only the home side was given names by the task, so the away side answers with the 01
        // set-ups in both cases.
        _match.PeriodKickoffTeam = _home;
        Assert.Equal(("KickoffOption_02", "ReceiveKickoff_01"), (_home.GetKickOffPredefinedPosition(), _match.AwayTeam!.GetKickOffPredefinedPosition()));
        _match.PeriodKickoffTeam = _match.AwayTeam;
        Assert.Equal(("ReceiveKickoff_02", "KickoffOption_01"), (_home.GetKickOffPredefinedPosition(), _match.AwayTeam.GetKickOffPredefinedPosition()));
    }

    // The side's own messages and its players' are counted apart, and the players' tries make the score.
    [Fact]
    public void TheSidesCountsAndScoreFollowTheMessagesItsTreeAndPlayersSend()
    {
        MatchPlayers.Tick(_fixture, Nodes.Sequence(
            new FireMessageOnTeam { Match = _match, Team = _home, MessageName = "ScrumPutIn" },
            new FireMessageOnTeam { Match = _match, Team = _home, MessageName = "ScrumPutIn" }));
        _home.ActivePlayerList[1].InvokeMessage("ScoreTry");
        _home.ActivePlayerList[2].InvokeMessage("ScoreTry");
        _fixture.Host.RunFrame();

        var homePutIns = new SharedInt();
        // Starting at -1 proves that the task wrote the expected 0, which a fresh SharedInt could
        // have held already.
        var awayPutIns = new SharedInt { Value = -1 };
        var tries = new SharedInt();
        var difference = new SharedInt();
        MatchPlayers.Tick(_fixture, new GetTeamEventCount { Team = _home, EventType = TeamStatsEventType.ScrumPutIn, Value = homePutIns });
        MatchPlayers.Tick(_fixture, new GetTeamEventCount { Team = _match.AwayTeam!, EventType = TeamStatsEventType.ScrumPutIn, Value = awayPutIns });
        MatchPlayers.Tick(_fixture, new GetPlayerEventCount { Team = _home, EventType = PlayerStatsEventType.ScoreTry, Value = tries });
        MatchPlayers.Tick(_fixture, new GetScoreDifference { Match = _match, Team = _match.AwayTeam!, Difference = difference });

        Assert.Equal((2, 0, 2), (homePutIns.Value, awayPutIns.Value, tries.Value));
        // The difference is seen from the side asked about, its own score less the other's. The
        // away side has nothing against two home tries, so with a try worth 4 the result would be
        // -8.
        Assert.Equal(-2 * _match.Rules!.TryPoints, difference.Value);
    }

    // Values authored for a side attacking +y are turned for the other, and the side without the ball is the other.
    [Fact]
    public void TheQueriesTurnValuesForTheSideAndNameTheSideWithoutTheBall()
    {
        // Taking whichever side heads toward -y gives a factor of -1, so the turn shows in the
        // results; for the other side the values would come back unchanged.
        var minusY = _home.TeamHeading.Y < 0f ? _home : _match.AwayTeam!;
        var number = new SharedFloat();
        var flat = new SharedVector2();
        var solid = new SharedVector3();
        MatchPlayers.Tick(_fixture, new MultiplyByTeamHeadingFloat { Team = minusY, Float = 3f, StoreResult = number });
        MatchPlayers.Tick(_fixture, new MultiplyByTeamHeadingVector2 { Team = minusY, Vector2 = new Vector2(1f, 2f), StoreResult = flat });
        MatchPlayers.Tick(_fixture, new MultiplyByTeamHeadingVector3 { Team = minusY, Vector3 = new Vector3(1f, 2f, 3f), StoreResult = solid });
        // All components are multiplied, the height of the Vector3 included: (1, 2, 3) becomes
        // (-1, -2, -3), which is not a rotation about the upright axis.
        Assert.Equal((-3f, new Vector2(-1f, -2f), new Vector3(-1f, -2f, -3f)), (number.Value, flat.Value, solid.Value));

        var without = new SharedTeam();
        _match.PossessionTeam = null;
        MatchPlayers.Tick(_fixture, new GetNonPossessionTeam { Match = _match, TargetVariable = without });
        Assert.Null(without.Value);
        _match.PossessionTeam = _home;
        // The same variable is reused, so this tick must overwrite the null left by the one
        // before.
        MatchPlayers.Tick(_fixture, new GetNonPossessionTeam { Match = _match, TargetVariable = without });
        Assert.Same(_match.AwayTeam, without.Value);
    }

    // Nobody has the restart yet: wait. The side's own name empty: leave its formation be.
    [Fact]
    public void AFixedSetUpWaitsForPossessionAndAnEmptyNameChangesNothing()
    {
        var formation = _home.TeamAI!.FormationController!;
        // Builds a new node for each call, so a Running result from one case carries no node state
        // into the next. The home side has a set-up name only for when it holds the ball.
        NodeStatus Place() => MatchPlayers.Tick(_fixture, new MoveToFixedFormationPositions { Match = _match, Team = _home, FormationNamePossession = "KickoffOption_01", FormationNameNonPossession = "" });

        // The order of the three cases matters: the home side's possession comes last because it
        // switches the fixed formation on, and the two before it expect the flag still off.
        _match.PossessionTeam = null;
        Assert.Equal((NodeStatus.Running, false), (Place(), formation.UsesFixedFormation));
        _match.PossessionTeam = _match.AwayTeam;
        Assert.Equal((NodeStatus.Success, false), (Place(), formation.UsesFixedFormation));
        _match.PossessionTeam = _home;
        Assert.Equal((NodeStatus.Success, true), (Place(), formation.UsesFixedFormation));
    }

    [Fact]
    public void ARandomFormationIsAlwaysOneOfTheListAndEachComesUp()
    {
        string[] names = ["Spread", "Narrow", "Deep"];
        var drawn = new HashSet<string>();
        var target = new SharedString();
        // With even, independent draws, the chance that 40 of them miss one of the three names is
        // about 3 * (2/3)^40, less than one in three million, so a failure here points to the task
        // and not to luck.
        for (int draw = 0; draw < 40; draw++)
        {
            MatchPlayers.Tick(_fixture, new GetRandomFormation { SourceFormations = names, TargetVariable = target });
            drawn.Add(target.Value!);
        }

        Assert.Equal(names.Order(), drawn.Order());
    }

    [Fact]
    public void TheCentreLineIsDefendedByTheSideAttackingPlusY()
    {
        // A side attacking +y has its own line at negative y, so it defends at y = -3 and its
        // opponents at y = 3. Zero is counted with the negative half.
        var plusY = _home.TeamHeading.Y > 0f ? _home : _match.AwayTeam!;
        Assert.Same(plusY, GetDefensiveTeamFromPosition.DefendingTeam(_match, Vector2.Zero));
        Assert.Same(plusY, GetDefensiveTeamFromPosition.DefendingTeam(_match, new Vector2(0f, -3f)));
        Assert.Same(plusY.OpposingTeam, GetDefensiveTeamFromPosition.DefendingTeam(_match, new Vector2(0f, 3f)));
    }

    [Theory]
    [InlineData(9.9f, "close")]
    [InlineData(10f, "medium")]
    [InlineData(30f, "far")]
    public void TheDefendingFormationAgainstAGoalKickFollowsTheDistanceFromTheLine(float distance, string expected)
    {
        _match.PossessionTeam = _home;
        float tryLine = _match.Director!.Pitch!.TryLineOffset;
        _match.Ball!.Transform.LocalPosition = new Vector3(0f, 0f, (tryLine - distance) * _home.TeamHeading.Y);
        var result = new SharedString();
        MatchPlayers.Tick(_fixture, new GetKickToGoalDefendFormation
        {
            Match = _match,
            Ball = _match.Ball,
            CloseDistance = 10f,
            MediumDistance = 25f,
            SourceFormationClose = "close",
            SourceFormationMedium = "medium",
            SourceFormationFar = "far",
            TargetVariable = result,
        });

        Assert.Equal(expected, result.Value);
    }

    /// <summary>
    /// Both values of Compare must fail. If the task merely answered "no entry", asking for false
    /// would succeed and a tree could take that branch.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLeagueRulesKeepNoTwentyTwoEntries(bool compare) =>
        Assert.Equal(NodeStatus.Failure, MatchPlayers.Tick(_fixture, new ComparePossessionEntering22 { Match = _match, Team = _home, Compare = compare }));

    /// <summary>
    /// Gives each player a TrackPlayer event object of his own, so a shared instance seen later can
    /// only come from the task under test. The callers have set up the players' event slots
    /// beforehand.
    /// </summary>
    private static void Track(params Player[] players)
    {
        foreach (var player in players)
        {
            player.PlayerAI!.FireEvent(new BaseEvent { EventName = "TrackPlayer" });
        }
    }
}
