/*
 * These tests move or kick the ball and let the match run, then read the area flags, the flight
 * prediction and the drag force. The area tracker raises enter and exit events and keeps the
 * current areas as combined flags; GoalScore is the special one, raised by a kick through the
 * posts and dropped again three steps later. World coordinates are used for the ball, with Y as
 * height and Z along the pitch, so the goal lines lie at Z = 50 and -50.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Matches.Tests.BallPitch;

public sealed class GoalsAndAreasTests
{
    [Fact]
    public void AKickOverTheBarRaisesOneGoalEnterAndThreeStepsLaterOneExit()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        var heard = new List<(PitchLocation Location, bool Enter, int Frame)>();
        int frame = 0;
        // The listeners read the shared frame variable when they are called, so each entry carries
        // the loop step on which it happened.
        ball.PitchAreaTriggers!.OnEnterLocation.Add(l => heard.Add((l, true, frame)));
        ball.PitchAreaTriggers.OnExitLocation.Add(l => heard.Add((l, false, frame)));
        ball.Position = new Vector3(0f, 0.1f, 30f);
        f.Run(1);
        // Drops the events caused by putting the ball down, so that the list holds the kick's
        // alone.
        heard.Clear();
        // From 20 m out at 22 m/s and 40 degrees, and leaving out the air, the ball crosses the
        // line after about 1.2 s at a height near 10 m, well within the 180 frames run.
        ball.KickBallWithVelocity(KickEvent.KickType.Placed, ProjectileHelpers.GetProjectileDirection(90f, 40f) * 22f);
        bool scored = false;
        for (; frame < 180; frame++)
        {
            f.Run(1);
            // The flag lasts three steps, so it has to be sampled every frame; a look after the
            // loop would miss it.
            scored |= (ball.PitchAreaTriggers.CurrentLocation & PitchLocation.GoalScore) != 0;
        }

        var goal = heard.Where(h => h.Location == PitchLocation.GoalScore).ToList();
        Assert.True(scored);
        Assert.Equal(2, goal.Count);
        Assert.True(goal[0].Enter && !goal[1].Enter);
        Assert.Equal(3, goal[1].Frame - goal[0].Frame);
        Assert.Contains(heard, h => h.Location == PitchLocation.InGoal && h.Enter);
    }

    [Fact]
    public void ABallMovedThroughThePostsByHandScoresNothing()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        // Frozen, the ball stays where it is put, so its crossing of the goal line and back comes
        // from setting Position and not from a kick.
        ball.FreezeBall(new Vector3(0f, 8f, 45f), Quaternion.Identity, resetForces: true);
        f.Run(2);
        ball.Position = new Vector3(0f, 8f, 55f);
        f.Run(5);
        ball.Position = new Vector3(0f, 8f, 45f);
        f.Run(5);
        // Masking leaves just the GoalScore bit, and PlayingArea serves as the value with no flag
        // set.
        Assert.Equal(PitchLocation.PlayingArea, ball.PitchAreaTriggers!.CurrentLocation & PitchLocation.GoalScore);
    }

    [Fact]
    public void AreaVolumesSetTheirFlagsButAGoalScoreVolumeAloneDoesNot()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        var areas = ball.PitchAreaTriggers!;
        ball.FreezeBall(new Vector3(10f, 0.1f, 53f), Quaternion.Identity, resetForces: true);
        f.Run(2);
        // At Z = 53 the ball is 3 m past the goal line, and the in-goal flag is combined with
        // Pitch. Beyond the touchline, at X = -36, Touch stands alone.
        Assert.Equal(PitchLocation.InGoal | PitchLocation.Pitch, areas.CurrentLocation);

        ball.Position = new Vector3(-36f, 0.1f, 40f);
        f.Run(2);
        Assert.Equal(PitchLocation.Touch, areas.CurrentLocation);

        // With processGoalScore false the call leaves the flag unset, so entering such a volume is
        // not a score by itself.
        areas.EnterLocation(PitchLocation.GoalScore, processGoalScore: false);
        Assert.Equal(PitchLocation.PlayingArea, areas.CurrentLocation & PitchLocation.GoalScore);

        // A player's tracker follows his body through the same volumes, and never hears of goals.
        var player = f.Home.ActivePlayerList[0];
        BallPitchFixture.Place(player, 0f, -54f);
        f.Run(2);
        Assert.Equal(PitchLocation.InGoal | PitchLocation.Pitch, player.PitchAreaTriggers!.CurrentLocation);
    }

    [Fact]
    public void ThePredictionIsWorkedOutOncePerFrame()
    {
        using var f = new BallPitchFixture();
        var ball = f.Ball;
        ball.FreezeBall(new Vector3(0f, 0.1f, 0f), Quaternion.Identity, resetForces: true);
        f.Run(1);

        // Resting at 0.1 m: it would fall to the ground, and never reaches either catch height.
        Assert.Equal(MathF.Sqrt(0.2f / 9.81f), ball.TimeToProjectileBounce, 4);
        Assert.True(float.IsNaN(ball.TimeToProjectileStandingCatchHeight));
        Assert.True(float.IsNaN(ball.TimeToProjectileJumpingCatchHeight));

        // A kick later in the same frame is not seen until the next: the frame's answers are those first worked out.
        float resting = ball.TimeToProjectileBounce;
        ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(0f, 15f, 10f));
        Assert.Equal(resting, ball.TimeToProjectileBounce);
        Assert.True(float.IsNaN(ball.TimeToProjectileJumpingCatchHeight));
        f.Run(1);
        float first = ball.TimeToProjectileBounce;
        // 2 x 15 / 9.81 is 3.06 s; a precision of 0 compares whole seconds, which leaves room for
        // the air and the step.
        Assert.Equal(2f * 15f / 9.81f, first, 0);
        Assert.Equal(0f, ball.NextBouncePosition.Y, 3);

        // Next frame the flight has moved on a frame's worth.
        f.Run(1);
        // On the way down the ball passes the jumping height first, then the standing height, then
        // the ground.
        Assert.True(ball.TimeToProjectileBounce > ball.TimeToProjectileStandingCatchHeight);
        Assert.True(ball.TimeToProjectileStandingCatchHeight > ball.TimeToProjectileJumpingCatchHeight);
        Assert.InRange(ball.TimeToProjectileBounce, first - (1f / 60f) - 0.001f, first + 0.001f);
        Assert.Equal(0f, ball.NextBouncePosition.Y, 3);
    }

    [Fact]
    public void DragPushesAlongEachAxisWithTheWind()
    {
        using var f = new BallPitchFixture();
        var drag = f.Ball.FluidForce!;
        drag.FlowVelocity = new Vector2(10f, 0f);
        Assert.Equal(0.79886f, drag.GetFluidDragForce(Vector3.Zero).X, 4);
        // Moving with the wind, the ball has no relative speed in X, and its climb of 30 adds no
        // force either.
        Assert.Equal(Vector3.Zero, drag.GetFluidDragForce(new Vector3(10f, 30f, 0f)));

        var level = new Vector3(12f, 0f, 5f);
        // A velocity with no vertical part comes back unchanged.
        drag.ApplyCrudeVelocityCorrection(ref level);
        Assert.Equal(new Vector3(12f, 0f, 5f), level);

        // Only loose and kicked balls feel the air.
        f.Ball.ThrowBall(new Vector3(0f, 5f, 5f), 0f, 0f, false, Vector3.Zero);
        Assert.False(drag.Enabled);
        f.Ball.KickBallWithVelocity(KickEvent.KickType.Box, new Vector3(0f, 5f, 5f));
        Assert.True(drag.Enabled);
    }
}
