/*
 * Checks where the broadcast cameras stand, what they look at and how far they zoom, by handing
 * ball positions to GetFollowTransform and comparing the position, rotation and field of view it
 * returns. The first three tests build a single behaviour through Make inside a headless host, so
 * they depend on no match or rig. The last one takes the cameras from the presentation rig of a
 * BroadcastFixture instead, and holds them to the limits of the stands.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Presentation.Tests.Cameras;

public sealed class TelevisionCameraTests
{
    /// <summary>
    /// The camera stands at X = -40 level with the ball, so its distance is ballX + 40: 15 m gives
    /// 45 degrees, 30 m gives 30 and 40 m gives 15. The first and last rows lie outside the 20 to
    /// 40 m zoom range and check that the angle is held at its ends.
    /// </summary>
    [Theory]
    [InlineData(-25f, 45f)]
    [InlineData(-10f, 30f)]
    [InlineData(0f, 15f)]
    [InlineData(30f, 15f)]
    public void The_side_line_camera_zooms_in_as_the_ball_moves_away_across_the_pitch(float ballX, float fieldOfView)
    {
        using var host = new HeadlessHost();
        var camera = Make(new CameraSideLine());
        var (position, _, follow) = camera.GetFollowTransform(new Vector3(ballX, 0f, 35f));
        Assert.Equal(new Vector3(-40f, 2.5f, 35f), position);
        Assert.Equal(fieldOfView, follow, 0.01f);
    }

    [Fact]
    public void A_fixed_side_line_camera_keeps_its_place_and_counts_the_distance_along_the_pitch_too()
    {
        using var host = new HeadlessHost();
        var camera = Make(new CameraSideLine { UseFixedZ = true, FixedZ = 0f, MinimumTargetY = 1f });
        var ball = new Vector3(-30f, 0f, 30f);
        var (position, rotation, follow) = camera.GetFollowTransform(ball);
        Assert.Equal(new Vector3(-40f, 2.5f, 0f), position);

        // 10 m across and 30 m along: about 31.6 m, well into the zoom.
        Assert.Equal(15f + ((1f - ((MathF.Sqrt(1000f) - 20f) / 20f)) * 30f), follow, 0.01f);
        // Rotating +Z gives the viewing direction. MinimumTargetY lifts the target of a ball on
        // the ground to 1 m, and a dot product above 0.9999 allows an error of about 0.8 degrees.
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Assert.True(Vector3.Dot(Vector3.Normalize(ball + Vector3.UnitY - position), forward) > 0.9999f, "it does not look 1 m above the ball");
    }

    [Fact]
    public void The_goal_camera_stays_put_and_the_wire_keeps_its_distance_from_the_ball()
    {
        using var host = new HeadlessHost();
        var goal = Make(new CameraGoalFixed());
        Assert.Equal(new Vector3(0f, 10f, -60f), goal.GetFollowTransform(new Vector3(20f, 0f, 30f)).Position);
        Assert.Equal(new Vector3(0f, 10f, -60f), goal.GetFollowTransform(new Vector3(-20f, 5f, -30f)).Position);

        var wire = Make(new CameraWire());
        Assert.Equal(new Vector3(0f, 15f, 0f), wire.GetFollowTransform(Vector3.Zero).Position);
        var far = new Vector3(20f, 0f, 40f);
        Assert.Equal(new Vector3(6f, 10f, 32f), wire.GetFollowTransform(far).Position);
    }

    [Fact]
    public void No_television_camera_of_the_rig_stands_in_a_stand_wherever_the_ball_goes()
    {
        using var fixture = new BroadcastFixture();
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        var cameras = Enum.GetValues<CameraType>().Select(rig.GetCamera).OfType<Engine.Graphics.Camera>()
            .Select(c => c.GetComponent<BroadcastCamera>()).OfType<BroadcastCamera>().ToList();
        // Types with no camera, or whose camera has no BroadcastCamera, were dropped above, so the
        // exact count keeps the loop from passing on a short or empty list.
        Assert.Equal(17, cameras.Count);
        foreach (var ball in (Vector3[])[new(-34f, 0f, -58f), new(34f, 0f, 58f), new(0f, 25f, 0f), new(-34f, 0f, 0f)])
        {
            foreach (var camera in cameras)
            {
                var position = camera.GetFollowTransform(ball).Position;
                Assert.True(MathF.Abs(position.X) < 41f && MathF.Abs(position.Z) < 66f, $"{camera.Object.Name} stands at {position}");
            }
        }
    }

    private static T Make<T>(T behaviour)
        where T : Component
    {
        // The object starts inactive so that the behaviour, with the settings from its
        // initialiser, is already attached when SetActive(true) wakes it.
        var obj = new EngineObject(typeof(T).Name, active: false);
        obj.AddComponent(behaviour);
        obj.SetActive(true);
        return behaviour;
    }
}
