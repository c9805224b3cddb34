/*
 * Checks the side-on camera against a placed ball for a low and a high preset. The height option
 * is set before the camera is made active, then the camera gets time to glide into place before
 * its position, distance and facing are compared.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Presentation.Tests.Cameras;

public sealed class CameraSideOnTests
{
    [Theory]
    [InlineData(CameraHeight.Low, 3.5f)]
    [InlineData(CameraHeight.High, 15f)]
    public void It_runs_along_its_line_level_with_the_ball_at_the_presets_height(CameraHeight height, float metres)
    {
        using var fixture = new BroadcastFixture();
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        fixture.Director.DirectorData!.GameplayOptions.CameraHeight = height;
        rig.SetActiveCamera(CameraType.GameplayFollowSideOn);
        var camera = rig.GetActiveCamera()!;
        var sideOn = camera.GetComponent<CameraSideOn>()!;
        // The preset must already be in force on activation, before any frame has run.
        Assert.Equal(height, sideOn.Height);
        fixture.Director.Match!.Ball!.Position = new Vector3(10f, 0.2f, 20f);

        // It glides rather than snaps, so give it time to settle on the ball.
        fixture.Host.RunSeconds(4f);
        var ball = fixture.Director.Match.Ball.EffectivePosition;
        // Only Z follows the ball; X is the camera's fixed line and Y comes from the preset.
        var expected = new Vector3(sideOn.FixedXOffset, metres, ball.Z);
        Assert.True(Vector3.Distance(expected, camera.Transform.Position) < 0.05f, $"expected {expected}, got {camera.Transform.Position}");
        Assert.Equal(Vector3.DistanceSquared(expected, ball), sideOn.SquareMagnitudeToTarget, 0.5f);
        // Aims one metre above the ball; the dot product allows about 2.6 degrees.
        var toLook = Vector3.Normalize(ball + Vector3.UnitY - camera.Transform.Position);
        Assert.True(Vector3.Dot(toLook, camera.Transform.Forward) > 0.999f, "the camera does not look just above the ball");
    }
}
