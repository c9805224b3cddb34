/*
 * Taking and releasing the ball keeps several things in step: the player's possession with its
 * duration and distance, the ball's own carrier and parent, and the layer of the player's object.
 * PossessBall on a new carrier first releases the old one, and the events fire along the way. The
 * layer goes back to the player layer only about a second after a release, so the tests run the
 * host to let that delay pass or to show that it was cancelled.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class PlayerPossessionTests
{
    [Fact]
    public void AHandoverReleasesTheOldCarrierCompletelyBeforeTheNewOneHolds()
    {
        using var fixture = new PlayerFixture();
        var a = fixture.Add(PlayerFixture.Data());
        var b = fixture.Add(PlayerFixture.Data(), new Vector2(2f, 0f));
        var ball = new EngineObject("Ball", fixture.Pitch).AddComponent(new Ball());
        var order = new List<string>();
        // The handlers record the state at the moment they run, because checks made after the
        // handover would see only its end result and not the order of its steps.
        a.PlayerPossession.OnBallDepossessed.Add(_ => order.Add($"A lets go, B holds {b.PlayerPossession.HasPossession}, ball with {ball.PossessionPlayer?.Name ?? "nobody"}"));
        b.PlayerPossession.OnBallPossessed.Add(_ => order.Add($"B holds, duration {b.PlayerPossession.PossessionDuration}"));
        a.PlayerPossession.PossessBall(ball);
        fixture.Host.RunSeconds(0.5f);
        // A builds up a duration first, so B starting at 0 shows that the count is not carried
        // over with the ball.
        Assert.True(a.PlayerPossession.PossessionDuration > 0.4f);

        b.PlayerPossession.PossessBall(ball);
        Assert.Equal(["A lets go, B holds False, ball with nobody", "B holds, duration 0"], order);
        Assert.Same(b, ball.PossessionPlayer);
        Assert.Equal(0f, b.PlayerPossession.PossessionDuration);
        Assert.Equal(PlayerPossession.kHandlerLayer, b.Object.Layer);

        // The ball sits in the carrier's ball hand, the right one unless he is left-handed.
        Assert.Equal(PlayerKeyTransform.KeyTransformType.RightHandBall, ball.Transform.Parent!.Object.GetComponent<PlayerKeyTransform>()!.TransformType);
        Assert.Equal(Vector3.Zero, ball.Transform.LocalPosition);

        // A has released the ball but keeps the handler layer for now; 1.05 seconds is just enough
        // to outlast the one-second delay.
        Assert.Equal(PlayerPossession.kHandlerLayer, a.Object.Layer);
        fixture.Host.RunSeconds(1.05f);
        Assert.Equal(PlayerPossession.kPlayerLayer, a.Object.Layer);
    }

    [Fact]
    public void TakingTheBallBackWithinASecondKeepsTheHandlerLayerAndRetakingTheSameBallIsRefused()
    {
        using var fixture = new PlayerFixture();
        var a = fixture.Add(PlayerFixture.Data());
        var ball = new EngineObject("Ball", fixture.Pitch).AddComponent(new Ball());
        int takes = 0;
        a.PlayerPossession.OnBallPossessed.Add(_ => takes++);
        a.PlayerPossession.PossessBall(ball);
        a.PlayerPossession.DepossessBall();
        Assert.Null(ball.Transform.Parent);
        // Half a second is inside the delay, so the return to the player layer is still pending
        // when he takes the ball again.
        fixture.Host.RunSeconds(0.5f);
        a.PlayerPossession.PossessBall(ball);
        // He already holds this ball, so the second call raises no event and only logs: two takes
        // are counted for three calls.
        a.PlayerPossession.PossessBall(ball);
        fixture.Host.RunSeconds(1.5f);

        // The 1.5 seconds run past the moment when the first release would have changed the layer,
        // so taking the ball back must have cancelled that change.
        Assert.Equal(PlayerPossession.kHandlerLayer, a.Object.Layer);
        Assert.Equal(2, takes);
        Assert.Single(fixture.Log, entry => entry.Line.Contains("Attempted to repossess", StringComparison.Ordinal));
    }

    // A player who has just let the ball go and is passed to straight away keeps his hands up for the pass: the
    // moment after his release must not put his body back in the ball's way while it flies to him.
    [Fact]
    public void HandsReadiedForABallComingBackOutlastTheMomentAfterARelease()
    {
        using var fixture = new PlayerFixture();
        var a = fixture.Add(PlayerFixture.Data());
        var ball = new EngineObject("Ball", fixture.Pitch).AddComponent(new Ball());
        a.PlayerPossession.PossessBall(ball);
        a.PlayerPossession.DepossessBall();
        fixture.Host.RunSeconds(0.5f);
        a.PlayerPossession.ReadyHands();
        // He holds no ball here, so the handler layer lasting beyond the second is the work of
        // ReadyHands alone, which has to override the pending return.
        fixture.Host.RunSeconds(1.5f);
        Assert.Equal(PlayerPossession.kHandlerLayer, a.Object.Layer);

        // Readied hands do not drop by themselves; this call is what lets the layer go back.
        a.PlayerPossession.RevertHandlerLayer();
        fixture.Host.RunSeconds(1.05f);
        Assert.Equal(PlayerPossession.kPlayerLayer, a.Object.Layer);
    }

    [Fact]
    public void DistanceCountsOnlyTheGroundCoveredWithTheBall()
    {
        using var fixture = new PlayerFixture();
        var carrier = fixture.Add(PlayerFixture.Data());
        // Starting at the origin and facing along x makes his x coordinate the whole distance he
        // has covered, to compare with the count below.
        carrier.FullReset(Vector2.Zero, new Vector2(1f, 0f));
        var ball = new EngineObject("Ball", fixture.Pitch).AddComponent(new Ball());
        carrier.PlayerPossession.PossessBall(ball);
        fixture.Host.RunSeconds(1f);
        // Time spent standing with the ball adds nothing; only movement does.
        Assert.Equal(0f, carrier.PlayerPossession.PossessionDistance);

        PlayerFixture.Controller(carrier).GoInDirection(new Vector2(1f, 0f), 0.5f);
        fixture.Host.RunSeconds(2f);
        float covered = carrier.PitchPosition.X;
        Assert.Equal(covered, carrier.PlayerPossession.PossessionDistance, 3);
        carrier.PlayerPossession.DepossessBall();
        fixture.Host.RunSeconds(1f);
        // Letting the ball go sets the distance back to zero, so anything that needs the total
        // must read it before the release.
        Assert.Equal(0f, carrier.PlayerPossession.PossessionDistance);
    }

    // The hand anchors are found by type only when both are authored: one alone fails even of the type asked, two
    // of one type give the first; a ball with no hand to go to stays where it is, and the error says why.
    [Fact]
    public void TheBallHandIsFoundOnlyAmongAFullSetOfAnchors()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var right = player.PlayerKeyTransforms![1]!;
        Assert.Equal(PlayerKeyTransform.KeyTransformType.RightHandBall, right.TransformType);
        var second = new EngineObject("Second Right", player.Object).AddComponent(new PlayerKeyTransform { TransformType = PlayerKeyTransform.KeyTransformType.RightHandBall });

        player.PlayerKeyTransforms = [right, second];
        Assert.Same(right.Transform, player.GetKeyTransform(PlayerKeyTransform.KeyTransformType.RightHandBall));
        // Two anchors make a full set, but neither is of the left-hand type, so the lookup gives
        // null and does not fall back to another hand.
        Assert.Null(player.GetKeyTransform(PlayerKeyTransform.KeyTransformType.LeftHandBall));

        player.PlayerKeyTransforms = [right];
        var ball = new EngineObject("Ball", fixture.Pitch).AddComponent(new Ball());
        player.PlayerPossession.PossessBall(ball);
        // Possession is recorded even though no hand was found, so a ball can have a carrier and
        // still hang under the pitch.
        Assert.Same(player, ball.PossessionPlayer);
        Assert.Same(fixture.Pitch.Transform, ball.Transform.Parent);
        Assert.Equal(2, fixture.Log.Count(l => l.Line == "Player is missing key transforms, used for possession of the ball."));
    }
}
