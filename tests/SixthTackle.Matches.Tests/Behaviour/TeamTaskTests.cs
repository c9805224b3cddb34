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

    // Each is sent to his own spot of the rebuilt formation, turned for the side's heading.
    [Fact]
    public void ResettingTheSideSendsEveryPlayerToHisFormationSpotFacingUpfield()
    {
        var side = _match.AwayTeam!;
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
        Assert.Equal(side.ActivePlayerList.Count, side.ActivePlayerList.Select(p => p.PlayerAI!.GetCurrentEventData()!.ReferencePosition).Distinct().Count());
    }

    [Fact]
    public void TheIntroKickOffSetUpsAreTheOnesTheTreeNames()
    {
        MatchPlayers.Tick(_fixture, new SetKickOffFormationForIntro { Team = _home, FormationNamePossession = "KickoffOption_02", FormationNameNonPossession = "ReceiveKickoff_02" });

        _match.PeriodKickoffTeam = _home;
        Assert.Equal(("KickoffOption_02", "ReceiveKickoff_01"), (_home.GetKickOffPredefinedPosition(), _match.AwayTeam!.GetKickOffPredefinedPosition()));
        _match.PeriodKickoffTeam = _match.AwayTeam;
        Assert.Equal(("ReceiveKickoff_02", "KickoffOption_01"), (_home.GetKickOffPredefinedPosition(), _match.AwayTeam.GetKickOffPredefinedPosition()));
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
