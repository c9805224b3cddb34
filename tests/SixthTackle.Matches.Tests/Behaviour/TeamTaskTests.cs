using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.TeamTasks;
using SixthTackle.Game.Matches.Core.Flow;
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

    [Fact]
    public void AnExitEventIsSharedByEveryTrackerOnlyWhenFiredItselfElseEachGetsACopy()
    {
        var first = MatchPlayers.WithEventSlots(_home.ActivePlayerList[1]);
        var second = MatchPlayers.WithEventSlots(_home.ActivePlayerList[2]);
        var bystander = MatchPlayers.WithEventSlots(_home.ActivePlayerList[3]);
        var exit = new SharedBaseEvent { Value = new BaseEvent { EventName = "ExitBreakdown" } };

        Track(first, second);
        bystander.PlayerAI!.FireEvent(new BaseEvent { EventName = "SupportPlayer" });
        MatchPlayers.Tick(_fixture, new FireEventOnPlayer { Team = _home, EventName = "TrackPlayer", ExitEvent = exit });
        Assert.Same(exit.Value, first.PlayerAI!.GetCurrentEventData());
        Assert.Same(exit.Value, second.PlayerAI!.GetCurrentEventData());
        Assert.Equal("SupportPlayer", bystander.PlayerAI.GetCurrentEvent());

        Track(first, second);
        MatchPlayers.Tick(_fixture, new EndEvent { Team = _home, EventName = "TrackPlayer", ExitEvent = exit });
        var copies = new[] { first.PlayerAI.GetCurrentEventData(), second.PlayerAI.GetCurrentEventData() };
        Assert.All(copies, copy => Assert.Equal("ExitBreakdown", copy!.EventName));
        Assert.NotSame(copies[0], copies[1]);
        Assert.DoesNotContain(exit.Value, copies);
    }

    [Fact]
    public void OnlyDownedPlayersAreToldToGetUp()
    {
        var downed = MatchPlayers.WithEventSlots(_home.ActivePlayerList[4]);
        var standing = MatchPlayers.WithEventSlots(_home.ActivePlayerList[5]);
        downed.PlayerAI!.IsDowned = true;
        MatchPlayers.Tick(_fixture, new EndDowned { Team = _home, Event = new BaseEvent { EventName = "TackleGetUp" }, Fast = true });

        var getUp = Assert.IsType<TackleGetUpEvent>(downed.PlayerAI.GetCurrentEventData());
        Assert.Equal(("TackleGetUp", true), (getUp.EventName, getUp.Fast));
        Assert.Null(standing.PlayerAI!.GetCurrentEventData());
    }

    [Fact]
    public void TheCentreLineIsDefendedByTheSideAttackingPlusY()
    {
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLeagueRulesKeepNoTwentyTwoEntries(bool compare) =>
        Assert.Equal(NodeStatus.Failure, MatchPlayers.Tick(_fixture, new ComparePossessionEntering22 { Match = _match, Team = _home, Compare = compare }));

    private static void Track(params Player[] players)
    {
        foreach (var player in players)
        {
            player.PlayerAI!.FireEvent(new BaseEvent { EventName = "TrackPlayer" });
        }
    }
}
