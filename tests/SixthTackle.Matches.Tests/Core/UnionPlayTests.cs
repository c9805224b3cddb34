using System.Numerics;
using SixthTackle.Content;
using SixthTackle.Content.Matches;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Matches.Tests.Core;

// The fifteen-a-side breakdowns played out by both computer sides, from the award to the ball back in play.
public sealed class UnionPlayTests
{
    // A lineout on either touch line: the lines form, the hooker throws, a catcher passes down and play goes on.
    [Theory]
    [InlineData(-30f)]
    [InlineData(30f)]
    public void ALineoutIsFormedThrownWonAndPlayedOn(float across)
    {
        using var fixture = new MatchFixture(union: true);
        var (match, rescues) = InOpenPlay(fixture);
        match.TransitionToState(Match.MatchState.Stopped);
        match.SetupRestartOfPlayState(Match.MatchState.Lineout, new Vector2(across, 10f), match.HomeTeam);
        var lineout = (Lineout)match.CurrentBreakdown!;

        Assert.True(fixture.Host.RunUntil(() => match.State != Match.MatchState.Lineout, 60 * 45), "the lineout never ended");
        Assert.Equal(Match.MatchState.OpenPlay, match.State);
        Assert.NotNull(lineout.ActualLength);
        Assert.NotNull(lineout.WinningTeam);
        Assert.True(match.Ball!.PossessionPlayer is not null || match.Ball.BallMode == Ball.Mode.Loose);
        Assert.Empty(rescues);
        NobodyIsLeftHeldInIt(fixture, match, "Lineout", "Lineout Throw");
    }

    // A tackled carrier: forwards of both sides come to the ruck, it is decided, its winners' half-back picks up.
    [Fact]
    public void ARuckIsJoinedDecidedAndThePickUpPutsTheBallBackInPlay()
    {
        using var fixture = new MatchFixture(union: true);
        var (match, rescues) = InOpenPlay(fixture);
        var carrier = match.HomeTeam!.ActivePlayerList[10];
        carrier.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
        carrier.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(2);
        carrier.PlayerAI!.IsDowned = true;

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Ruck, 30));
        var ruck = match.CurrentBreakdown!;
        Assert.True(fixture.Host.RunUntil(() => match.State != Match.MatchState.Ruck, 60 * 15), "the ruck never ended");
        Assert.Equal(Match.MatchState.OpenPlay, match.State);
        Assert.NotNull(ruck.WinningTeam);
        Assert.Same(ruck.WinningTeam, match.Ball!.PossessionPlayer?.Team);
        Assert.Same(ruck.GetAllocatedHalfBack(ruck.WinningTeam), match.Ball.PossessionPlayer);
        Assert.Empty(rescues);
        NobodyIsLeftHeldInIt(fixture, match, "Ruck Engage");
    }

    // Play has moved on: within a second every player of the breakdown has stepped out of its held pose.
    private static void NobodyIsLeftHeldInIt(MatchFixture fixture, Match match, params string[] heldActions)
    {
        fixture.Host.RunFrames(60);
        var held = match.HomeTeam!.ActivePlayerList.Concat(match.AwayTeam!.ActivePlayerList)
            .Where(p => heldActions.Any(p.PlayerStateManager!.IsActingSpecific))
            .Select(p => $"{p.FullName} in {p.PlayerStateManager!.CurrentAction?.ActionName}, event {p.PlayerAI!.GetCurrentEvent() ?? "none"}");
        Assert.Empty(held);
    }

    /// <summary>Whose pack is made the heavier in the scrum test.</summary>
    public enum HeavierPack
    {
        Neither,
        TheFeeders,
        TheOthers,
    }

    // Between two computer packs the put-in wins the feeders their own ball, unless the other pack pushes with so
    // much more weight that its shoves fill its push first.
    [Theory]
    [InlineData(HeavierPack.Neither, true)]
    [InlineData(HeavierPack.TheFeeders, true)]
    [InlineData(HeavierPack.TheOthers, false)]
    public void AContestedScrumGoesToTheFeedersUnlessTheOtherPackIsFarHeavier(HeavierPack heavier, bool feedersWin)
    {
        using var fixture = new MatchFixture(union: true);
        var (match, rescues) = InOpenPlay(fixture);
        var (feeders, others) = (match.HomeTeam!, match.AwayTeam!);
        foreach (var team in new[] { feeders, others })
        {
            foreach (var forward in team.ActivePlayerList.Where(p => p.PlayerPosition.IsForwardPosition()))
            {
                forward.PlayerData!.Weight = heavier == (team == feeders ? HeavierPack.TheFeeders : HeavierPack.TheOthers) ? 150f : 100f;
            }
        }

        match.TransitionToState(Match.MatchState.Stopped);
        match.SetupRestartOfPlayState(Match.MatchState.Scrum, new Vector2(0f, 10f), feeders);
        var scrum = (Scrum)match.CurrentBreakdown!;
        Assert.True(fixture.Host.RunUntil(() => scrum.WinningTeam is not null, 60 * 15), $"nobody won the scrum: {scrum.CurrentPhase}");
        Assert.Same(feedersWin ? feeders : others, scrum.WinningTeam);
        Assert.Empty(rescues);
    }

    private static (Match Match, List<string> Rescues) InOpenPlay(MatchFixture fixture)
    {
        TeamAssets.Register(WorldData.Shipped);
        var setup = new DirectorData
        {
            Match = new MatchData
            {
                HomeTeam = WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(401)!),
                AwayTeam = WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(402)!),
                UserTeam = UserTeamSelection.Neither,
                Timekeeping = new MatchTimekeepingData(),
                Progression = new MatchProgressionData(),
            },
            SceneOptions = new SceneOptions { StadiumSceneName = StadiumScenes.kDefaultStadium },
        };
        var match = fixture.StartMatch(setup, playByTrees: true, teamsPlay: true).Match!;
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 60 * 10));
        var kicker = match.AwayTeam!.ActivePlayerList[0];
        kicker.InvokeMessage(new BaseMessage("Kick") { ReferencePlayer = kicker });
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));
        return (match, rescues);
    }
}
