/*
 * Runs each effect in a headless host and reads the mesh it builds, checking vertex layout, bounds
 * and point counts as numbers. The effects share one convention: DrawMesh is null when there is
 * nothing to draw. Their buffers can be larger than what is in use, so the tests separate the live
 * part from the spare.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Graphics;

/// <summary>Particles, lines, trails and world text as the renderer receives them, with no window.</summary>
public sealed class WorldEffectsTests
{
    [Fact]
    public void Particles_are_born_in_their_box_live_out_their_lives_and_die_at_the_floor()
    {
        using var host = new HeadlessHost();
        var obj = new EngineObject("Rain", active: false);
        obj.Transform.Position = new Vector3(100f, 20f, 0f);
        var rain = obj.AddComponent(new ParticleSystem
        {
            MaxParticles = 200,
            EmissionRate = 100f,
            EmitterSize = new Vector3(10f, 0f, 10f),
            Lifetime = new Vector2(5f, 5f),
            StartVelocityMin = new Vector3(0f, -10f, 0f),
            StartVelocityMax = new Vector3(0f, -10f, 0f),
            FloorHeight = -20f,
            Prewarm = true,
        });
        // Falling 10 units a second to a floor 20 below the emitter takes two seconds, so the
        // floor ends a particle well before its five second lifetime. At 100 a second about 200
        // are alive, which is also the maximum.
        obj.SetActive(true);

        // Two seconds to fall: a prewarmed system already holds what two seconds of emission leave alive.
        Assert.InRange(rain.ParticleCount, 150, 200);
        host.RunSeconds(4f);
        Assert.InRange(rain.ParticleCount, 180, 200);

        // Four vertices a particle, in the system's own space, within the box and above the floor.
        var mesh = rain.DrawMesh!;
        // The mesh is sized for the maximum, so only the first four vertices of each live particle
        // are worth reading.
        Assert.Equal(rain.MaxParticles * 4, mesh.VertexCount);
        for (int v = 0; v < rain.ParticleCount * 4; v++)
        {
            var p = mesh.Positions[v];
            Assert.InRange(p.X, -5f, 5f);
            Assert.InRange(p.Y, -20f, 0f);
        }

        // The object is at x = 100 and the box reaches 5 each way; the extra unit leaves room for
        // the size of the particles.
        Assert.True(rain.WorldBounds.Min.X >= 94f && rain.WorldBounds.Max.X <= 106f, "the bounds follow the object");
        // Stop ends emission but lets live particles finish, and 2.2 seconds is longer than the
        // last one's fall.
        rain.Stop();
        host.RunSeconds(2.2f);
        Assert.Equal(0, rain.ParticleCount);
        Assert.Null(rain.DrawMesh);
    }

    [Fact]
    public void A_line_has_two_vertices_a_point_with_its_direction_and_half_width_and_tapers()
    {
        using var host = new HeadlessHost();
        var line = new EngineObject("Aim").AddComponent(new LineRenderer { StartWidth = 0.4f, EndWidth = 0.1f });
        Assert.Null(line.DrawMesh);
        line.SetPoints([Vector3.Zero, new Vector3(0f, 0f, 5f), new Vector3(5f, 0f, 5f)]);
        var mesh = line.DrawMesh!;
        // The U coordinate holds the signed half width: -0.2 for the first vertex of a 0.4 wide
        // start, and 0.05 for the second vertex of the 0.1 wide end.
        Assert.Equal(new Vector2(-0.2f, 0f), mesh.Uvs[0]);
        Assert.Equal(0.05f, mesh.Uvs[5].X, 4);
        Assert.Equal(Vector3.UnitZ, mesh.Normals[0]);
        // At the corner the direction is the normalised sum of the segments along Z and along X.
        Assert.Equal(Vector3.Normalize(new Vector3(1f, 0f, 1f)), mesh.Normals[2]);
        Assert.Equal([0, 2, 3, 0, 3, 1, 2, 4, 5, 2, 5, 3], mesh.Indices[..12]);
        // Spare indices are all 0, which makes triangles without area.
        Assert.All(mesh.Indices[12..], i => Assert.Equal(0, i));

        // Fewer points reuse the buffers: the strip's spare quads fold to nothing.
        line.SetPoints([Vector3.Zero, Vector3.UnitX]);
        Assert.Equal([0, 2, 3, 0, 3, 1], line.DrawMesh!.Indices[..6]);
        Assert.All(line.DrawMesh.Indices[6..], i => Assert.Equal(0, i));
        line.Flat = true;
        Assert.Equal(1f, line.PropertyBlock!.GetFloat("_Flat"));
    }

    [Fact]
    public void A_trail_lays_points_as_its_object_moves_and_forgets_them_after_its_time()
    {
        using var host = new HeadlessHost();
        var ball = new EngineObject("Ball");
        var trail = ball.AddComponent(new TrailRenderer { Time = 0.5f, MinVertexDistance = 0.5f });
        for (int i = 0; i < 20; i++)
        {
            ball.Transform.Position = new Vector3(i * 0.25f, 0f, 0f);
            host.RunFrame();
        }

        // The ball moves 0.25 a frame and a point needs 0.5, so every second frame lays one: 10 in
        // 20 frames. That takes about a third of a second, so none has expired yet.
        Assert.Equal(10, trail.PointCount);
        // Points are kept in world space, so moving the object must not drag the trail along.
        Assert.Equal(Matrix4x4.Identity, trail.LocalToWorld);
        host.RunSeconds(0.6f);
        // One point remains once the ball has stood still past the trail's time, and a single
        // point makes no strip.
        Assert.Equal(1, trail.PointCount);
        Assert.Null(trail.DrawMesh);
    }

    [Fact]
    public void World_text_is_as_tall_as_asked_and_as_wide_as_its_image()
    {
        using var host = new HeadlessHost();
        var label = new EngineObject("Label").AddComponent(new WorldText { Text = "TRY", Height = 2f, Pivot = new Vector2(0.5f, 0f) });
        // A pivot of (0.5, 0) puts the origin at the middle of the bottom edge, so Y runs from 0
        // to 2 and X is symmetrical.
        var bounds = label.DrawMesh!.Bounds;
        Assert.Equal(0f, bounds.Min.Y, 4);
        Assert.Equal(2f, bounds.Max.Y, 4);
        Assert.Equal(-bounds.Min.X, bounds.Max.X, 4);
        Assert.Equal(label.Width, bounds.Size.X, 4);
        label.Text = "";
        Assert.Null(label.DrawMesh);
    }
}
