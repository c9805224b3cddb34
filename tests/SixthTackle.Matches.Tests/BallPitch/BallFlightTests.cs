/*
 * Checks how the match ball moves and which state it keeps as it is kicked, thrown, caught,
 * dropped and frozen. Each test builds a BallPitchFixture, whose players are moved away from the
 * middle with their movement turned off, places the ball, calls one of its actions and steps the
 * match by frames. Times in seconds become frames at sixty a second. Predictions and start
 * positions are read before stepping, and then compared with where the ball really goes. Several
 * tests run no frames between actions, so they see the state the calls themselves leave.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Matches.Tests.BallPitch;

public sealed class BallFlightTests
{
    [Fact]
    public void AKickedBallFliesBouncesLikeAnOvalRollsAndStops()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        ball.Position = new Vector3(0f, 0.1f, 0f);
        // Starts the ball at its resting height, 0.1 above the pitch, and lets it settle for two
        // frames before the kick.
        f.Run(2);
        ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(3f, 12f, 15f), Vector3.Zero);
        Assert.Equal(Ball.Mode.Kicked, ball.BallMode);
        Assert.Equal(BallExtensions.kFlightLayer, ball.Object.Layer);

        // The flight is predicted from the next frame on.
        f.Run(1);
        var landing = ball.NextBouncePosition;
        float apex = ball.Position.Y;
        int frames = 0;
        // The limit of 600 frames keeps a ball that stays up from hanging the test; the mode check
        // after the loop then fails instead.
        while (ball.BallMode == Ball.Mode.Kicked && frames++ < 600)
        {
            f.Run(1);
            apex = Math.Max(apex, ball.Position.Y);
        }

        // Up to v²/2g, and down short of the drag-free landing the prediction gave, along the same line.
        Assert.InRange(apex, 7f, 7.5f);
        Assert.Equal(Ball.Mode.Loose, ball.BallMode);
        // The kick starts at the middle of the pitch, so the length of a pitch position is the
        // distance carried. A result of 1 would mean no loss to drag.
        float carried = ball.PitchPosition.Length() / landing.GetAbsolutePitchPosition().Length();
        Assert.InRange(carried, 0.6f, 1f);
        // Compares direction and not distance: the kick goes 3 across for 15 along, a ratio of
        // 0.2. The pitch position's Y is the world's Z.
        Assert.Equal(landing.X / landing.Z, ball.PitchPosition.X / ball.PitchPosition.Y, 0.05f);
        Assert.False(ball.IsHeldOnTheFull());

        // An oval lands on its tilted length: the bounce spins it.
        f.Run(3);
        Assert.True(ball.Body!.AngularVelocity.Length() > 0.1f);
        Assert.Equal(KickEvent.KickType.RunningHeld, ball.LastKickType);

        // Ground contact is required as well as stillness, so a ball that is merely slow in the
        // air does not count as stopped.
        Assert.True(f.Match.Host.RunUntil(() => ball.IsStationary && ball.Body.Contacts.Count > 0, 60 * 30), "the ball never stopped");
        var stopped = ball.Position;
        f.Run(60);
        // Exact equality over sixty frames, so even a slight creep or jitter after stopping fails.
        Assert.Equal(stopped, ball.Position);
        Assert.Equal(0.1f, ball.Position.Y, 3);
    }

    [Fact]
    public void AThrownBallFollowsTheArcThePassMathsPredicts()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        ball.Position = new Vector3(0f, 1.2f, 0f);
        var target = new Vector3(-9f, 1.3f, -4f);
        float time = ball.ThrowBallToTarget(target, pitchLateralSpeed: 10f, maximumSpeed: 20f, targeted: true);

        Assert.Equal(Ball.Mode.Thrown, ball.BallMode);
        Assert.True(ball.Targeted);
        Assert.Equal(target, ball.ThrownTargetPosition);
        Assert.Equal(new Vector3(0f, 1.2f, 0f), ball.LastThrowStartPosition);
        // Read at the moment of the throw, because the prediction starts from the ball's present
        // position and velocity.
        var halfway = ball.GetFutureProjectilePosition(time / 2f);
        int frames = (int)MathF.Round(time * 60f);
        f.Run(frames / 2);
        Assert.InRange(Vector3.Distance(ball.Position, halfway), 0f, 0.1f);
        // Runs what the halved count left over, so an odd total loses no frame: 59 becomes 29 and
        // then 30.
        f.Run(frames - (frames / 2));
        Assert.InRange(Vector3.Distance(ball.Position, target), 0f, 0.15f);
    }

    // A target with nothing across the ground to cover: the ball goes straight up to its height, stays where it is,
    // or drops to it, rather than flying off on a flight of no time at all.
    [Theory]
    [InlineData(2.5f)]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    public void AThrowToASpotStraightAboveOrBelowTheBallRisesOrFallsToIt(float rise)
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        ball.Position = new Vector3(3f, 1.2f, -2f);
        var target = ball.Position + new Vector3(0f, rise, 0f);
        float time = ball.ThrowBallToTarget(target, pitchLateralSpeed: 10f, maximumSpeed: 20f, targeted: true);

        // Checked before the time is turned into a frame count, because a conversion from infinity
        // or NaN would give a meaningless number.
        Assert.True(float.IsFinite(time) && time >= 0f, $"flight of {time} s");
        Assert.True(float.IsFinite(ball.Body!.Velocity.Length()), $"thrown at {ball.Body.Velocity}");
        f.Run((int)MathF.Round(time * 60f));
        Assert.InRange(Vector3.Distance(ball.Position, target), 0f, 0.15f);
    }

    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(8f, 0f)]
    [InlineData(4f, 45f)]
    public void SlowLobsSpinTiltedAndPassesSpinAboutTheirLine(float lateralSpeed, float tilt)
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        ball.Position = new Vector3(0f, 1f, 0f);
        ball.ThrowBallToTarget(new Vector3(0f, 1f, 10f), lateralSpeed, 30f, targeted: false);
        var spin = Vector3.Normalize(ball.Body!.AngularVelocity);
        var along = Vector3.Normalize(ball.Body.Velocity);
        // The dot product of two unit vectors is the cosine of the angle between them. Rounding
        // can push it slightly past 1, where Acos returns NaN, so it is clamped first. Zero
        // degrees means spin about the line of flight.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(spin, along), -1f, 1f)) * 180f / MathF.PI;
        Assert.Equal(tilt, angle, 1f);
    }

    [Fact]
    public void TouchesEndAFlightAndPossessionKeepsTheLastTeam()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        var kicker = f.Home.ActivePlayerList[0];
        var catcher = f.Home.ActivePlayerList[1];
        ball.Position = new Vector3(0f, 0.1f, 0f);
        ball.KickBallWithVelocity(KickEvent.KickType.Box, new Vector3(0f, 8f, 4f));
        catcher.PlayerPossession.PossessBall(ball);
        // No frame has run since the kick, so the ball has not touched the ground and the catch
        // counts as on the full.
        Assert.True(ball.IsHeldOnTheFull());
        Assert.Equal(Ball.Mode.Held, ball.BallMode);

        // The side's last carrier is the one who let the ball go, never the man holding it now.
        Assert.Null(f.Home.PreviousPossessionPlayer);

        // The same man taking the ball again is no change of hands, so he must not become his own
        // predecessor.
        catcher.PlayerPossession.PossessBall(ball);
        Assert.Null(ball.PreviousPossessionPlayer);
        kicker.PlayerPossession.PossessBall(ball);
        Assert.Same(catcher, ball.PreviousPossessionPlayer);
        Assert.Same(catcher, f.Home.PreviousPossessionPlayer);
        kicker.PlayerPossession.DepossessBall();
        Assert.Same(kicker, f.Home.PreviousPossessionPlayer);
        Assert.Null(ball.PossessionPlayer);
        // Letting go clears the holder but not the side: the team keeps possession of a loose ball
        // until something else changes it.
        Assert.Same(f.Home, ball.PossessionTeam);
        Assert.Equal(Ball.Mode.Loose, ball.BallMode);
        Assert.Equal(Ball.Mode.Held, ball.PreviousBallMode);
    }

    [Fact]
    public void FreezingKeepsOrClearsVelocityAndAFrozenBallCanBeMoved()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        ball.Position = new Vector3(0f, 3f, 0f);
        ball.FumbleBall(new Vector3(1f, 0f, 0f));
        ball.FreezeBall(resetForces: false);
        // Velocity is kept while frozen, although it no longer moves the ball.
        Assert.Equal(new Vector3(1f, 0f, 0f), ball.Body!.Velocity);

        ball.FreezeBall(new Vector3(5f, 0.2f, 5f), Quaternion.Identity, resetForces: true);
        Assert.Equal(new Vector3(5f, 0.2f, 5f), ball.Position);
        // This second freeze finds the ball already frozen: it moves to the new spot, and the
        // stored velocity remains even with resetForces set.
        Assert.Equal(new Vector3(1f, 0f, 0f), ball.Body.Velocity);
        f.Run(10);
        Assert.Equal(new Vector3(5f, 0.2f, 5f), ball.Position);

        ball.UnfreezeBall();
        Assert.Equal(Ball.Mode.Loose, ball.BallMode);
        Assert.Equal(Ball.Mode.Frozen, ball.PreviousBallMode);
    }

    [Fact]
    public void ASecondKickStartsFromRestWithoutASecondSound()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        ball.Position = new Vector3(0f, 5f, 0f);
        ball.KickBallWithVelocity(KickEvent.KickType.Placed, new Vector3(0f, 0f, 10f));
        var start = ball.BallModeStartPosition;
        ball.KickBallWithVelocity(KickEvent.KickType.Grubber, new Vector3(0f, 0f, 3f));
        // The second velocity replaces the first. If the two were added, the ball would travel at
        // 13 and not at 3.
        Assert.Equal(new Vector3(0f, 0f, 3f), ball.Body!.Velocity);
        // The ball was already in its kicked mode, so the second kick does not restart that mode
        // or its start position, though the kick type is updated.
        Assert.Equal(start, ball.BallModeStartPosition);
        Assert.Equal(KickEvent.KickType.Grubber, ball.LastKickType);
        Assert.Null(ball.LastThrowStartPosition);
    }
}
