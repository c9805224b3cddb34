using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class PlayerBlackboardTests
{
    [Theory]
    // heading, ball (pitch-absolute), player, expected cost over the distance. A carrier at team-relative y −25
    // gives a behind weight of 5.5: a player straight in front of the ball must get back behind it, and a player
    // facing away from it adds the facing metre.
    [InlineData(1f, 0f, -25f, 0f, -20f, 5.5f + 1f)]
    [InlineData(-1f, 0f, 25f, 0f, 20f, 5.5f + 1f)]
    [InlineData(1f, 0f, -25f, 0f, -30f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 0.2f, 1f)]
    [InlineData(1f, 0f, 0f, 0f, 0.31f, 3f + 1f)]
    public void AHeldBallCostsTheDistanceAndTheWayBackBehindIt(float heading, float ballX, float ballY, float playerX, float playerY, float extra)
    {
        using var fixture = new PlayerFixture();
        var (player, ball) = OnATeam(fixture, heading, new Vector2(playerX, playerY));
        var carrier = fixture.Add(PlayerFixture.Data(), new Vector2(ballX, ballY), player.Team!.Object);
        carrier.Team = player.Team;
        carrier.PlayerPossession.PossessBall(ball);

        // Standing, he faces the heading.
        player.FullReset(new Vector2(playerX, playerY), new Vector2(0f, heading));
        player.PlayerBlackboard!.Resample();
        var board = player.PlayerBlackboard;
        Assert.Equal(MathF.Abs(ballY - playerY), board.DistanceToBall, 3);
        Assert.Equal(extra, board.EstimatedCostToBallIntercept - board.DistanceToBallBounce, 3);
    }

    [Fact]
    public void AFreeBallCostsOnlyTheDistanceToWhereItComesDown()
    {
        using var fixture = new PlayerFixture();
        var (player, ball) = OnATeam(fixture, -1f, new Vector2(0f, 10f));
        ball.Transform.Position = new Vector3(6f, 0.1f, 2f);
        fixture.Host.RunFrame();
        player.FullReset(new Vector2(0f, 10f), new Vector2(0f, 1f));
        player.PlayerBlackboard!.Resample();
        var board = player.PlayerBlackboard;

        // A loose ball at rest comes down where it lies; facing away from it costs nothing extra.
        Assert.Equal(10f, board.DistanceToBallBounce, 1);
        Assert.Equal(board.DistanceToBallBounce, board.EstimatedCostToBallIntercept);
        Assert.Equal(-10f, board.TeamRelativeY);
        Assert.Equal(new Vector2(-6f, 8f), board.DeltaToBall);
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
