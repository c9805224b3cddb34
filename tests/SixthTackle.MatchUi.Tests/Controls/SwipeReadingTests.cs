/*
 * Checks how a swipe is read as strength and direction: push and throw force from its speed alone,
 * and a running kick's validity and angle from its path as a camera sees it. The swipes are built
 * by hand, with no touches or controls involved, so each case sets the exact points and speed.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Controls;

namespace SixthTackle.MatchUi.Tests.Controls;

public sealed class SwipeReadingTests
{
    /// <summary>
    /// The two points must differ, because normalising a zero vector gives NaN.
    /// </summary>
    private static GameControls.SwipeEvent Swipe(Vector2 from, Vector2 to, float speed) =>
        new(true, from, to, Vector2.Normalize(to - from), speed);

    [Theory]
    [InlineData(0f, 0f, 0.5f, 0f)]
    [InlineData(4f, 0.5f, 0.75f, 0.5f)]
    [InlineData(12f, 1f, 1f, 1f)]
    public void SpeedGivesForcePushAndThrowStrength(float speed, float kickShare, float push, float throwStrength)
    {
        // Push starts at 0.5 for a still swipe and climbs to 1, while the throw starts at 0. Speed
        // 4 gives half a kick, so the kick's maximum is 8 and the row at 12 tests the clamp.
        var swipe = Swipe(Vector2.Zero, Vector2.UnitY, speed);
        Assert.Equal(push, ControlsSwipeHelper.GetScrumPushForceFromSwipe(swipe), 4);
        Assert.Equal(throwStrength, ControlsSwipeHelper.GetLineoutForceFromSwipe(swipe), 4);
        Assert.Equal(kickShare, Math.Clamp(speed / ControlsSwipeHelper.kMaximumKickSwipeSpeed, 0f, 1f), 4);
    }

    [Theory]
    [InlineData(0f, 100f, 90f)]
    [InlineData(100f, 0f, 0f)]
    [InlineData(-100f, 0f, 180f)]
    public void ARunningKickSwipeUpTheScreenRunsAwayFromACameraLookingDownThePitch(float dx, float dy, float angle)
    {
        using var host = new HeadlessHost();
        var camera = new EngineObject("Camera").AddComponent(new Camera());
        var swipe = Swipe(new Vector2(640f, 100f), new Vector2(640f + dx, 100f + dy), 4f);
        // Sideways swipes are refused as kicks, yet their angle is still worked out. The angle is
        // compared without its sign, as 180 and -180 are the same way.
        Assert.True(ControlsSwipeHelper.IsSwipeValidRunningKick(swipe, camera, null, Vector2.UnitY) == (dy > 0f));
        Assert.Equal(angle, MathF.Abs(ControlsSwipeHelper.GetRunningKickAngleFromSwipe(swipe, camera, null, Vector2.UnitY)), 2);

        // Seen from the other end, the same swipe runs the other way down the pitch.
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        if (dy > 0f)
        {
            Assert.Equal(-90f, ControlsSwipeHelper.GetRunningKickAngleFromSwipe(swipe, camera, null, Vector2.UnitY), 2);
        }
    }

    [Fact]
    public void WithNoCameraARestartSwipeIsInvalidAndProjectsNowhere()
    {
        using var host = new HeadlessHost();
        // The origin lies on this plane, so only the false result tells a failed projection from a
        // real point.
        Assert.False(ControlsSwipeHelper.ProjectScreenToWorld(null, new Plane(Vector3.UnitY, 0f), Vector2.One, out var projected));
        Assert.Equal(Vector3.Zero, projected);
    }
}
