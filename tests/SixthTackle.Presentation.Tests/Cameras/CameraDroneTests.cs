/*
 * Drives a CameraDrone through immediate and named moves on a headless host, and checks the Bezier
 * path arithmetic without running frames. Drone and Path build the objects by hand, so a host must
 * exist first in each test. TimeScale changes a static setting for a block, and its disposal
 * restores the value for whatever runs next.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Presentation.Tests.Cameras;

/// <summary>The drone's scripted moves and the curved paths they may follow.</summary>
public sealed class CameraDroneTests
{
    [Fact]
    public void A_move_reaches_its_end_pose_in_its_time_holds_it_and_stands_still_while_time_is_stopped()
    {
        using var host = new HeadlessHost();
        var drone = Drone(out _);
        var move = new CameraMovementData
        {
            StartPosition = Vector3.Zero,
            EndingPosition = new Vector3(10f, 5f, 0f),
            EndingRotation = new Vector3(0f, 90f, 0f),
            PositionEase = CameraDrone.EaseType.AnimationCurve,
            MovementTime = 5f,
        };
        Assert.True(drone.PlayImmediateMovement(move));
        // Half of the five seconds, so a linear move is halfway along its 10 m in X.
        host.RunSeconds(2.5f);

        // A curve ease without a curve is linear.
        Assert.Equal(5f, drone.Transform.Position.X, 0.1f);
        using (TimeScale(0f))
        {
            // The host still runs frames here; only game time is stopped, so the move must keep
            // its place and not catch up afterwards.
            host.RunSeconds(1f);
            Assert.Equal(5f, drone.Transform.Position.X, 0.1f);
        }

        // Brings the moving time to 6.5 s, past the 5 s the move lasts. The exact comparison that
        // follows needs the drone to land on the end pose and stay there.
        host.RunSeconds(4f);
        Assert.Equal(new Vector3(10f, 5f, 0f), drone.Transform.Position);
        Assert.True(MathsX.Angle(MathsX.Euler(0f, 90f, 0f), drone.Transform.Rotation) < 0.01f);
    }

    [Fact]
    public void A_named_move_is_found_first_in_the_list_and_an_unknown_name_changes_nothing()
    {
        using var host = new HeadlessHost();
        var drone = Drone(out var list);
        list.MovementData =
        [
            new CameraMovementData { MovementName = "Orbit", StartPosition = new Vector3(1f, 0f, 0f), EndingPosition = new Vector3(1f, 0f, 0f) },
            new CameraMovementData { MovementName = "Orbit", StartPosition = new Vector3(2f, 0f, 0f), EndingPosition = new Vector3(2f, 0f, 0f) },
        ];
        Assert.True(drone.PlayPredefinedMovement("Orbit"));
        Assert.Same(list.MovementData[0], drone.ActiveMovement);
        // Names are matched by case, and a failed lookup must leave the running move in place.
        Assert.False(drone.PlayPredefinedMovement("orbit"));
        Assert.Same(list.MovementData[0], drone.ActiveMovement);
        // Each move starts and ends at one spot, so a single frame shows which was chosen: X is 1
        // for the first and 2 for the second.
        host.RunFrame();
        Assert.Equal(new Vector3(1f, 0f, 0f), drone.Transform.Position);
    }

    [Theory]
    [InlineData(CameraDrone.EaseType.Linear, 0.25f, 0.25f)]
    [InlineData(CameraDrone.EaseType.Quadratic, 0.25f, 0.125f)]
    [InlineData(CameraDrone.EaseType.Quadratic, 0.75f, 0.875f)]
    [InlineData(CameraDrone.EaseType.Cubic, 0.25f, 0.0625f)]
    [InlineData(CameraDrone.EaseType.Cubic, 0.75f, 0.9375f)]
    public void Eases_run_in_and_out(CameraDrone.EaseType ease, float progress, float eased)
    {
        using var host = new HeadlessHost();
        // The expected values are symmetric about one half. Quadratic gives 2 × 0.25² = 0.125 and,
        // from the far end, 1 − 2 × 0.25² = 0.875; cubic gives 4 × 0.25³ = 0.0625 and 1 − 0.0625 =
        // 0.9375.
        Assert.Equal(eased, Drone(out _).GetEase(progress, ease), 0.0001f);
    }

    [Fact]
    public void A_path_is_measured_by_its_arc_and_followed_along_chords_from_its_start_to_its_end()
    {
        using var host = new HeadlessHost();
        var straight = Path(Vector3.Zero, new Vector3(1f, 0f, 0f), new Vector3(2f, 0f, 0f), new Vector3(3f, 0f, 0f));
        // Evenly spaced points on a line give constant speed, so the arc is just the 3 m between
        // the ends.
        Assert.Equal(3f, straight.GetLengthSimpsons(0f, 1f), 0.0001f);
        Assert.Empty(straight.DistancePositions);

        var bent = Path(Vector3.Zero, new Vector3(0f, 10f, 0f), new Vector3(10f, 10f, 0f), new Vector3(10f, 0f, 0f));
        // Sets the spacing of the distance positions to one metre, before the path is asked for
        // any position.
        bent.PrecalcDistanceDelta = 1f;
        Assert.Equal(Vector3.Zero, bent.GetPositionAtTime(0f));
        Assert.Equal(new Vector3(10f, 0f, 0f), bent.GetPositionAtTime(1f));
        // Time 0.01 falls midway between the curve points at 0 and 0.02, so the path must return
        // the middle of that chord. The true curve point lies about 4 mm away, which the next
        // check uses to tell chord from curve.
        var chordMiddle = Vector3.Lerp(bent.DeCasteljausAlgorithm(0f), bent.DeCasteljausAlgorithm(0.02f), 0.5f);
        Assert.True(Vector3.Distance(chordMiddle, bent.GetPositionAtTime(0.01f)) < 0.0001f);
        Assert.True(Vector3.Distance(bent.DeCasteljausAlgorithm(0.01f), chordMiddle) > 0.001f, "the chord is the curve itself");

        // Equal steps along the arc, ending as the curve comes down to its end.
        var spots = bent.DistancePositions;
        Assert.Equal((int)MathF.Ceiling(bent.TotalLength), spots.Count);
        // The arc is 20 m long, so these spots lie near its top. A metre of arc there spans a
        // straight distance of about 0.997, hence the tolerance.
        Assert.Equal(1f, Vector3.Distance(spots[10], spots[11]), 0.05f);
        Assert.True(bent.GetCurveEndNormalisedDirection().Y < -0.9f);
    }

    /// <summary>
    /// Hands back the list the drone reads, so a test can fill it after the drone is built.
    /// </summary>
    private static CameraDrone Drone(out CameraMovementList list)
    {
        var obj = new EngineObject("Drone");
        list = obj.AddComponent(new CameraMovementList());
        return obj.AddComponent(new CameraDrone { PredefinedMovements = list });
    }

    private static BezierCurvePath Path(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var obj = new EngineObject("Path");
        Transform Point(Vector3 at)
        {
            var point = new EngineObject("Point", obj);
            point.AddComponent(new BezierCurvePoint());
            point.Transform.Position = at;
            return point.Transform;
        }

        return obj.AddComponent(new BezierCurvePath { StartPoint = Point(p0), ControlPointStart = Point(p1), ControlPointEnd = Point(p2), EndPoint = Point(p3) });
    }

    private static Scale TimeScale(float scale) => new(scale);

    /// <summary>Sets the time scale for a block and puts it back.</summary>
    private sealed class Scale : IDisposable
    {
        /// <summary>
        /// The initialiser runs before the constructor body, so this holds the scale from before
        /// the change.
        /// </summary>
        private readonly float _was = Time.TimeScale;

        public Scale(float scale) => Time.TimeScale = scale;

        public void Dispose() => Time.TimeScale = _was;
    }
}
