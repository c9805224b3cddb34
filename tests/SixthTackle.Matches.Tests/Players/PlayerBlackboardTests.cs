using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class PlayerBlackboardTests
{
    [Theory]
    // heading, ball (pitch-absolute), player, expected cost. A carrier at team-relative y −25 gives a behind
    // weight of 5.5: a player straight in front of the ball must get back behind it.
    [InlineData(1f, 0f, -25f, 0f, -20f, 5f + 5.5f + 1f)]
    [InlineData(-1f, 0f, 25f, 0f, 20f, 5f + 5.5f + 1f)]
    [InlineData(1f, 0f, -25f, 0f, -30f, 5f)]
    [InlineData(1f, 0f, 0f, 0f, -0.2f, 0.2f)]
    [InlineData(1f, 0f, 0f, 0f, 0.31f, 0.31f + 3f + 1f)]
    public void AHeldBallCostsTheDistanceAndTheWayBackBehindIt(float heading, float ballX, float ballY, float playerX, float playerY, float cost)
    {
        using var fixture = new PlayerFixture();
        var (player, ball) = OnATeam(fixture, heading, new Vector2(playerX, playerY));
        var carrier = fixture.Add(PlayerFixture.Data(), new Vector2(ballX, ballY), player.Team!.Object);
        carrier.Team = player.Team;
        carrier.PlayerPossession.PossessBall(ball);
        ball.Transform.LocalPosition = new Vector3(ballX, 0f, ballY);
        ball.NextBouncePosition = ball.Transform.LocalPosition;

        // Standing, he faces the heading; running from the ball would add the whole facing cost.
        player.FullReset(new Vector2(playerX, playerY), new Vector2(0f, heading));
        player.PlayerBlackboard!.Resample();
        Assert.Equal(cost, player.PlayerBlackboard.EstimatedCostToBallIntercept, 3);
    }

    [Fact]
    public void AFreeBallCostsOnlyTheDistanceToWhereItComesDown()
    {
        using var fixture = new PlayerFixture();
        var (player, ball) = OnATeam(fixture, -1f, new Vector2(0f, 10f));
        ball.SetBallMode(Ball.Mode.Kicked);
        ball.Transform.LocalPosition = new Vector3(0f, 12f, 0f);
        ball.NextBouncePosition = new Vector3(6f, 0f, 2f);
        player.PlayerBlackboard!.Resample();
        var board = player.PlayerBlackboard;

        Assert.Equal(10f, board.EstimatedCostToBallIntercept, 3);
        Assert.Equal(10f, board.DistanceToBallBounce, 3);
        Assert.Equal(new Vector2(0f, 10f), board.DeltaToBall);
        Assert.Equal(-10f, board.TeamRelativeY);
    }

    private static (Player Player, Ball Ball) OnATeam(PlayerFixture fixture, float heading, Vector2 position)
    {
        var matchObject = new EngineObject("Match", fixture.Pitch, active: false);
        var match = matchObject.AddComponent(new Match());
        match.Ball = new EngineObject("Ball", fixture.Pitch).AddComponent(new Ball());
        var team = new EngineObject("Team", fixture.Pitch, active: false).AddComponent(new Team { Match = match, TeamHeading = new Vector2(0f, heading) });
        var obj = SixthTackle.Content.Matches.MatchTemplates.Player.Instantiate(team.Object, active: false);
        var player = obj.GetComponent<Player>()!;
        player.PlayerData = PlayerFixture.Data();
        player.Team = team;
        obj.SetActive(true);
        team.Object.SetActive(true);
        fixture.Host.RunFrame();
        player.FullReset(position, new Vector2(0f, heading));
        return (player, match.Ball);
    }
}
