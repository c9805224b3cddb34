using System.Numerics;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Tools.Simulate;

namespace SixthTackle.Tools.Tests.Simulate;

public sealed class PlayCounterTests
{
    // A set by each side, moved by hand: the home side carries 4 m and passes on, is tackled, rolls the ball back
    // at the play-the-ball (no pass), and loses the ball; the away side kicks it away, which completes their set.
    [Fact]
    public void SetsPassesMetresTacklesAndKicksAreCountedFromPlay()
    {
        using var host = new HeadlessHost();
        var match = StartByHand(host);
        var ball = match.Ball!;
        var counter = new PlayCounter(match);
        var (home, away) = (match.HomeTeam!, match.AwayTeam!);
        float forward = home.TeamHeading.Y;

        var (carrier, receiver, kicker) = (home.ActivePlayerList[0], home.ActivePlayerList[1], away.ActivePlayerList[0]);
        match.TransitionToState(Match.MatchState.OpenPlay);
        Frame(host, counter, () => carrier.PlayerPossession.PossessBall(ball));
        Frame(host, counter, () => Move(carrier.Transform, 4f * forward));
        var release = carrier.Transform.LocalPosition + new Vector3(0f, 1.2f, 0f);
        Frame(host, counter, () =>
        {
            carrier.PlayerPossession.DepossessBall();
            ball.Position = release;
            ball.ThrowBall(new Vector3(0f, 2f, 8f * forward), 0f, 0f, targeted: false, release);
        });
        Frame(host, counter, () => { });
        var caught = ball.EffectivePosition;
        Frame(host, counter, () =>
        {
            receiver.Transform.LocalPosition = caught with { Y = 0f };
            receiver.PlayerPossession.PossessBall(ball);
        });
        Frame(host, counter, () => match.TransitionToState(Match.MatchState.PlayTheBall));
        Frame(host, counter, () =>
        {
            receiver.PlayerPossession.DepossessBall();
            ball.RollBall(new Vector3(0f, 0f, -1f * forward), 0f);
        });
        Frame(host, counter, () => home.ActivePlayerList[2].PlayerPossession.PossessBall(ball));
        Frame(host, counter, () => match.TransitionToState(Match.MatchState.OpenPlay));
        Frame(host, counter, () =>
        {
            kicker.Transform.LocalPosition = new Vector3(15f, 0f, 0f);
            kicker.PlayerPossession.PossessBall(ball);
        });
        Frame(host, counter, () => kicker.PlayerPossession.DepossessBall());

        // Kicked up and away from him, clear of the others, as a kick goes: a ball left at his feet, among them,
        // would be touched by the chase starting round it and be loose before the frame was out.
        Frame(host, counter, () =>
        {
            ball.Position = kicker.Transform.LocalPosition + new Vector3(0f, 1.2f, -1f * forward);
            ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(0f, 12f, -10f * forward));
        });
        var counts = counter.Finish();

        Assert.Equal((2, 1), (counts.Sets, counts.CompletedSets));
        Assert.Equal((1, 1, 1), (counts.Passes, counts.PlayTheBalls, counts.Kicks));
        Assert.True((caught.Z - release.Z) * forward > 0.1f, "the pass went nowhere");
        Assert.Equal(4f + ((caught.Z - release.Z) * forward), counts.MetresGained, 0.01f);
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
        Frame(host, counter, () => carrier.PlayerPossession.PossessBall(match.Ball!));
        Frame(host, counter, () => carrier.InvokeMessage(new BaseMessage("PlayTheBallTurnover") { ReferencePlayer = carrier }));
        var counts = counter.Finish();

        Assert.Equal((1, 1, 1), (counts.Handovers, counts.Sets, counts.CompletedSets));
    }

    // The half ends at a tackle: that set is cut short, neither completed nor lost; one lost before the hooter is not.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ASetTheEndOfAHalfStopsAtATackleIsCutShort(bool timeUp, int cutShort)
    {
        using var host = new HeadlessHost();
        var match = StartByHand(host);
        var counter = new PlayCounter(match);
        var carrier = match.HomeTeam!.ActivePlayerList[0];

        match.TransitionToState(Match.MatchState.OpenPlay);
        Frame(host, counter, () => carrier.PlayerPossession.PossessBall(match.Ball!));
        Frame(host, counter, () => match.TransitionToState(Match.MatchState.PlayTheBall));
        Frame(host, counter, () =>
        {
            match.Clock!.BeginPeriod(Match.MatchPeriod.FirstHalf, 0);
            match.Clock.AdvanceTime(timeUp ? match.Clock.MatchDurationSeconds : 0f, skip: true);
        });
        Frame(host, counter, () => match.TransitionToState(Match.MatchState.Stopped));
        var counts = counter.Finish();

        Assert.Equal((1, 0, cutShort), (counts.Sets, counts.CompletedSets, counts.SetsCutShort));
    }

    // A grab or a dive that misses a carrier on his feet is a missed tackle, counted as the miss begins, even when
    // the tackle's event is over by the end of that frame; one at a carrier already down is nobody's miss.
    [Theory]
    [InlineData("Grab Miss", "StandingTackle", false, 1)]
    [InlineData("Dive Miss", "DiveTackle", false, 1)]
    [InlineData("Grab Miss", "StandingTackle", true, 0)]
    public void AMissAtACarrierWhoCouldBeTackledIsAMissedTackle(string miss, string tackle, bool downed, int missed)
    {
        using var host = new HeadlessHost();
        var match = StartByHand(host);
        var counter = new PlayCounter(match);
        var (carrier, tackler) = (match.HomeTeam!.ActivePlayerList[0], match.AwayTeam!.ActivePlayerList[0]);
        carrier.LogicBehaviorTree!.DisableBehaviour();
        tackler.LogicBehaviorTree!.DisableBehaviour();

        match.TransitionToState(Match.MatchState.OpenPlay);
        Frame(host, counter, () =>
        {
            carrier.PlayerPossession.PossessBall(match.Ball!);
            tackler.Transform.LocalPosition = carrier.Transform.LocalPosition + new Vector3(0f, 0f, 0.6f * match.HomeTeam.TeamHeading.Y);
            tackler.PlayerAI!.FireEvent(new BaseEvent { EventName = tackle, ReferencePlayer = carrier });
        });
        Frame(host, counter, () =>
        {
            carrier.PlayerAI!.IsDowned = downed;
            tackler.PlayerAI!.ClearEvent(tackle);
            tackler.PlayerStateManager!.GetAction<PlayerAction>(miss)!.BeginAction();
        });
        Frame(host, counter, () => { });

        Assert.True(tackler.PlayerStateManager!.IsActingSpecific(miss));
        Assert.Equal(missed, counter.Finish().MissedTackles);
    }

    /// <summary>A simulated match with the director, the laws and the teams' trees off, to be moved by hand.</summary>
    internal static Match StartByHand(HeadlessHost host)
    {
        var director = new MatchSimulation(1, new SimulateSettings()).Start(host);
        Assert.NotNull(director?.Match);
        director.BehaviorTree?.DisableBehaviour();
        director.Match.RulesBehavior?.DisableBehaviour();
        director.Match.HomeTeam?.TeamAI.BehaviorTree?.DisableBehaviour();
        director.Match.AwayTeam?.TeamAI.BehaviorTree?.DisableBehaviour();
        return director.Match;
    }

    private static void Move(Engine.Objects.Transform transform, float metres) =>
        transform.LocalPosition += new Vector3(0f, 0f, metres);

    // The ball's body takes a position set on it at the physics step, so each move is followed by a frame.
    private static void Frame(HeadlessHost host, PlayCounter counter, Action play)
    {
        play();
        host.RunFrame();
        counter.Sample();
    }
}
