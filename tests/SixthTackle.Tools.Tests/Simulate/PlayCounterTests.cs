using System.Numerics;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Tools.Simulate;

namespace SixthTackle.Tools.Tests.Simulate;

public sealed class PlayCounterTests
{
    // A set by each side, moved by hand: the home side carries 4 m and passes 10 m, is tackled, and loses the ball;
    // the away side kicks it away, which completes their set.
    [Fact]
    public void SetsPassesMetresTacklesAndKicksAreCountedFromPlay()
    {
        using var host = new HeadlessHost();
        var match = StartByHand(host);
        var ball = match.Ball!;
        var counter = new PlayCounter(match);
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        float forward = home.TeamHeading.Y;

        match.TransitionToState(Match.MatchState.OpenPlay);
        Frame(counter, () => home.ActivePlayerList[0].Possession.PossessBall(ball));
        Frame(counter, () => MoveBall(ball, 4f * forward));
        Frame(counter, () => ball.SetBallMode(Ball.Mode.Thrown));
        Frame(counter, () => MoveBall(ball, 10f * forward));
        Frame(counter, () => home.ActivePlayerList[1].Possession.PossessBall(ball));
        Frame(counter, () => match.TransitionToState(Match.MatchState.PlayTheBall));
        Frame(counter, () => match.TransitionToState(Match.MatchState.OpenPlay));
        Frame(counter, () => away.ActivePlayerList[0].Possession.PossessBall(ball));
        Frame(counter, () => away.ActivePlayerList[0].Possession.DepossessBall());
        Frame(counter, () => ball.SetBallMode(Ball.Mode.Kicked));
        var counts = counter.Finish();

        Assert.Equal((2, 1), (counts.Sets, counts.CompletedSets));
        Assert.Equal((1, 1, 1), (counts.Passes, counts.PlayTheBalls, counts.Kicks));
        Assert.Equal(14f, counts.MetresGained, 0.01f);
    }

    // A player's message is heard twice by the match; it still counts once.
    [Fact]
    public void AHandoverIsCountedOnceAndCompletesTheSet()
    {
        using var host = new HeadlessHost();
        var match = StartByHand(host);
        var counter = new PlayCounter(match);
        var carrier = match.HomeTeam!.ActivePlayerList[0];

        match.TransitionToState(Match.MatchState.OpenPlay);
        Frame(counter, () => carrier.Possession.PossessBall(match.Ball!));
        Frame(counter, () => carrier.InvokeMessage(new BaseMessage("PlayTheBallTurnover") { ReferencePlayer = carrier }));
        var counts = counter.Finish();

        Assert.Equal((1, 1, 1), (counts.Handovers, counts.Sets, counts.CompletedSets));
    }

    private static Match StartByHand(HeadlessHost host)
    {
        var director = new MatchSimulation(1, new SimulateSettings()).Start(host);
        Assert.NotNull(director?.Match);
        director.BehaviorTree?.DisableBehaviour();
        director.Match.RulesBehavior?.DisableBehaviour();
        return director.Match;
    }

    private static void MoveBall(Ball ball, float metres) =>
        ball.Transform.LocalPosition += new Vector3(0f, 0f, metres);

    private static void Frame(PlayCounter counter, Action play)
    {
        play();
        counter.Sample();
    }
}
