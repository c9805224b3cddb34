/*
 * Checks where the tunnel and the anthem controllers place players and the camera, against
 * positions worked out by hand. Neither test runs a frame: each sets a transform, calls the
 * controller's methods and compares the answers, then changes the scale or the rotation to show
 * that the answers follow the transform. In the 2D points X is the world's X and Y is the world's
 * Z. The last argument, 1 or -1, picks the side.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Presentation.Tests.Stadium;

/// <summary>Where the sides wait in the tunnel and line up for the anthems, by the stadium's own placing of both.</summary>
public sealed class CeremonyGeometryTests
{
    [Fact]
    public void The_tunnel_beside_halfway_puts_the_two_sides_in_mirrored_files_that_run_out_across_the_pitch()
    {
        using var host = new HeadlessHost();
        var tunnel = new EngineObject("Tunnel").AddComponent(new TunnelController());
        // Must come before the queries below, whose numbers hold for the default settings.
        tunnel.InitWithDefaultSettings();

        // The file starts at X = 40 and each place adds 0.5, so index 3 stands at 40 + 3 * 0.5 =
        // 41.5. The side's sign only mirrors Y: 1 gives -1 and -1 gives 1.
        Assert.True(Vector2.Distance(new Vector2(41.5f, -1f), tunnel.GetPlayerStartingPosition(3, 1f)) < 0.001f);
        Assert.True(Vector2.Distance(new Vector2(41.5f, 1f), tunnel.GetPlayerStartingPosition(3, -1f)) < 0.001f);
        Assert.True(Vector2.Distance(new Vector2(40f, -1f), tunnel.GetPlayerStartingPosition(0, 1f)) < 0.001f);
        Assert.True(Vector2.Distance(new Vector2(36f, -1f), tunnel.GetPlayerStraightAheadWaypoint(1f)) < 0.001f);
        Assert.True(Vector2.Distance(new Vector2(50f, -1f), tunnel.GetPlayerEndTunnelWaypoint(1f)) < 0.001f);

        // Two calls with the same argument must give different points: X stays at 21 while Y
        // varies within a band two metres wide round -1.5.
        var first = tunnel.GetPlayerFanoutWaypoint(1f);
        var second = tunnel.GetPlayerFanoutWaypoint(1f);
        Assert.NotEqual(first, second);
        foreach (var fan in (Vector2[])[first, second])
        {
            Assert.Equal(21f, fan.X, 0.001f);
            Assert.InRange(fan.Y, -2.5f, -0.5f);
        }

        // A tunnel drawn at twice the size spreads everything twice as far from its mouth.
        tunnel.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        // The step from the mouth doubles from 1.5 to 3, giving 40 + 3 = 43, and the sideways
        // offset doubles from 1 to 2. The mouth itself stays at 40.
        Assert.True(Vector2.Distance(new Vector2(43f, -2f), tunnel.GetPlayerStartingPosition(3, 1f)) < 0.001f);
    }

    [Fact]
    public void The_anthem_line_spreads_the_sides_either_side_of_its_centre_facing_the_camera_that_sweeps_along_it()
    {
        using var host = new HeadlessHost();
        var anthem = new EngineObject("Anthem").AddComponent(new NationalAnthemController());
        anthem.Transform.Position = new Vector3(21f, 0f, 0f);

        // The first player of a side stands 1.91 from the centre and each further one 0.75 beyond,
        // so index 14 is at 1.91 + 14 * 0.75 = 12.41.
        Assert.True(Vector2.Distance(new Vector2(21f, -1.91f), anthem.GetPlayerLineUp2DPosition(0, 1f)) < 0.001f);
        Assert.True(Vector2.Distance(new Vector2(21f, 12.41f), anthem.GetPlayerLineUp2DPosition(14, -1f)) < 0.001f);
        // The waiting place is three metres behind the line, 21 - 3 = 18, and at half the first
        // player's distance from the centre, 1.91 / 2 = 0.955.
        Assert.True(Vector2.Distance(new Vector2(18f, -0.955f), anthem.GetPlayerWaiting2DPosition(0, 1f, randomise: false)) < 0.001f);
        Assert.Equal(1.06f, Vector2.Distance(anthem.GetPlayerWaiting2DPosition(4, 1f, false), anthem.GetPlayerWaiting2DPosition(5, 1f, false)), 0.001f);
        var jittered = anthem.GetPlayerWaiting2DPosition(0, 1f, randomise: true);
        // The jitter is bounded separately on each axis: up to 0.75 across the line and 0.43 along
        // it.
        Assert.InRange(jittered.X, 17.25f, 18.75f);
        Assert.InRange(jittered.Y, -0.955f - 0.43f, -0.955f + 0.43f);
        Assert.Equal(new Vector2(1f, 0f), anthem.GetFinalFacingDirection());
        Assert.Equal(new Vector2(-3f, 0f), anthem.GetIntermediatWaypoint2DOffset());
        // The line faces +X. The first point is five metres in front of it and, at Y = -6.91,
        // within the side's stretch from -1.91 to -12.41. The second is in front too, but at -1 it
        // lies short of the first player.
        Assert.True(anthem.IntermediateWaypointRequired(1f, new Vector2(21f + 5f, -1.91f - 5f)));
        Assert.False(anthem.IntermediateWaypointRequired(1f, new Vector2(40f, -1f)));

        // The arguments are the distance in front of the line, 21 + 5 = 26, and the height. The
        // sweep runs from the last player of one side to the last of the other.
        Assert.Equal(new Vector3(26f, 2f, 12.41f), anthem.GetAnthemCameraStartPosition(5f, 2f));
        Assert.Equal(new Vector3(26f, 2f, -12.41f), anthem.GetAnthemCameraEndPosition(5f, 2f));
        Assert.Equal(-90f, anthem.GetAnthemCameraRotation().Y, 0.001f);

        // Turned a quarter about the vertical, the whole line and its facing turn with it.
        anthem.Transform.Rotation = MathsX.Euler(0f, 90f, 0f);
        Assert.True(Vector2.Distance(new Vector2(0f, -1f), anthem.GetFinalFacingDirection()) < 0.001f);
        // The offset (0, -1.91) turns into (-1.91, 0) about the anthem's own position, which
        // itself does not move.
        Assert.True(Vector2.Distance(new Vector2(21f - 1.91f, 0f), anthem.GetPlayerLineUp2DPosition(0, 1f)) < 0.001f);
    }
}
