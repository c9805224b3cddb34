using System.Numerics;
using SixthTackle.Content;
using SixthTackle.Content.Matches;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Core;

// The fifteen-a-side penalty: given away at the ruck, and taken by the computer side as it chooses.
public sealed class UnionPenaltyTests
{
    // A tackler still lying on the ball once the tackled player's side has won the ruck has not released it: the
    // winners have a penalty where it is. One who has got up gives nothing away.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATacklerLyingOnTheBallAsTheRuckIsWonGivesAwayAPenalty(bool lyingOnIt)
    {
        using var fixture = new MatchFixture(union: true);
        var match = InOpenPlay(fixture, teamsPlay: false);
        var whistles = new List<InfringementMessage>();
        match.Messenger!.OnMatchMessage.Add(m => { if (m is InfringementMessage i) { whistles.Add(i); } });
        var (carrier, tackler) = (match.HomeTeam!.ActivePlayerList[3], match.AwayTeam!.ActivePlayerList[3]);
        Place(carrier, new Vector2(10f, 5f));
        Place(tackler, new Vector2(10.3f, 5f));
        carrier.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(2);
        carrier.PlayerAI!.IsDowned = true;
        tackler.PlayerAI!.IsDowned = lyingOnIt;

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Ruck, 10));
        match.CurrentBreakdown!.WinningTeam = match.HomeTeam;
        fixture.Host.RunSeconds(2.5f);

        if (lyingOnIt)
        {
            Assert.Equal(Match.MatchState.Penalty, match.State);
            Assert.Same(match.HomeTeam, match.PossessionTeam);
            Assert.Equal(("Penalty", "NotReleasing"), (whistles[^1].MessageName, whistles[^1].InfringementType));
            Assert.Equal(10f, match.LastRestartOfPlayOrigin.X, 0.5f);
        }
        else
        {
            Assert.Equal(Match.MatchState.Ruck, match.State);
            Assert.Empty(whistles);
        }
    }

    // Straight in front of the posts the kick at goal scores three; wide in the side's own half the kick finds touch
    // up-field and the side throws in; near the line a side far behind taps and runs from the mark.
    [Theory]
    [InlineData(Match.PenaltyOption.KickToGoal, 0f, 30f)]
    [InlineData(Match.PenaltyOption.KickToTouch, 20f, -20f)]
    [InlineData(Match.PenaltyOption.TapAndGo, 15f, 35f)]
    public void TheSideAwardedAPenaltyTakesTheOptionItChose(Match.PenaltyOption option, float across, float upField)
    {
        using var fixture = new MatchFixture(union: true);
        var match = InOpenPlay(fixture, teamsPlay: true);
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);
        var home = match.HomeTeam!;
        var mark = new Vector2(across, upField * home.TeamHeading.Y);

        // The offence was where play was: a forward of the side stands by the mark.
        Place(home.ActivePlayerList[9], mark + new Vector2(1.5f, 0f));
        match.TransitionToState(Match.MatchState.Stopped);
        match.SetupRestartOfPlayState(Match.MatchState.Penalty, mark, home);
        match.RequestPenaltyOption(home, option);

        switch (option)
        {
            case Match.PenaltyOption.KickToGoal:
                Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 60 * 30), $"state {match.State}");
                Assert.Equal((3, 0), (match.Rules!.GetScore(homeTeam: true), match.Rules.GetScore(homeTeam: false)));
                Assert.Same(match.AwayTeam, match.PossessionTeam);
                break;
            case Match.PenaltyOption.KickToTouch:
                Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.Lineout, 60 * 30), $"state {match.State}");
                Assert.Same(home, match.PossessionTeam);
                Assert.Equal(match.Director!.Pitch!.TouchLineOffset, MathF.Abs(match.LastRestartOfPlayOrigin.X), 0.01f);
                Assert.True((match.LastRestartOfPlayOrigin.Y - mark.Y) * home.TeamHeading.Y > 10f, $"thrown in at {match.LastRestartOfPlayOrigin.Y}, the mark at {mark.Y}");

                // The kicker is credited with the ground his kick to touch gained.
                Assert.True(home.Players.Sum(p => p?.PlayerStats?.KickToTouchGain ?? 0f) > 10f, "no gain counted for the kick to touch");
                break;
            default:
                Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 60 * 5), $"state {match.State}");
                var tapper = match.Ball!.PossessionPlayer;
                Assert.Same(home, tapper?.Team);
                Assert.True(Vector2.Distance(tapper!.PitchPosition, mark) < 3f, $"tapped {Vector2.Distance(tapper.PitchPosition, mark)} m from the mark");
                break;
        }

        Assert.Empty(rescues);
    }

    private static Match InOpenPlay(MatchFixture fixture, bool teamsPlay)
    {
        TeamAssets.Register(WorldData.Shipped);
        var setup = new DirectorData
        {
            Match = new MatchData
            {
                HomeTeam = WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(401)!),
                AwayTeam = WorldData.Shipped.BuildTeam(WorldData.Shipped.FindTeam(402)!),
                Timekeeping = new MatchTimekeepingData(),
                Progression = new MatchProgressionData(),
            },
            SceneOptions = new SceneOptions { StadiumSceneName = StadiumScenes.kDefaultStadium },
        };
        var match = fixture.StartMatch(setup, playByTrees: true, teamsPlay: teamsPlay).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 60 * 10));
        var kicker = match.AwayTeam!.ActivePlayerList[0];
        kicker.InvokeMessage(new BaseMessage("Kick") { ReferencePlayer = kicker });
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay, 2));
        return match;
    }

    private static void Place(Player player, Vector2 spot) => player.Transform.LocalPosition = new Vector3(spot.X, 0f, spot.Y);
}
