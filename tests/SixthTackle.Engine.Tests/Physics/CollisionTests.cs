/*
 * Fires a ball at shapes, pushes it with a player and casts rays, checking what the physics world
 * reports. Each test builds its own PitchFixture, adds obstacles with PitchFixture.Make, then
 * steps the host by hand or queries the physics directly, so no state passes between tests. Layers
 * decide both what the ball meets and what a ray may hit.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;

namespace SixthTackle.Engine.Tests.Physics;

public sealed class CollisionTests
{
    /// <summary>
    /// Name, layer and expected bounce. The player and handler rows get the same shape and tag, so
    /// only the layer, 29 being ignored by the ball's 27, can make their results differ.
    /// </summary>
    public static TheoryData<string, int, bool> Obstacles => new()
    {
        { "post", 31, true },
        { "crossbar", 31, true },
        { "player", 31, true },
        { "handler", 29, false },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void ABallInFlightBouncesOffWhatItsLayerMeets(string obstacle, int layer, bool bounces)
    {
        using var pitch = new PitchFixture(new Vector3(0f, 1f, 0f));
        pitch.Physics.Layers.Ignore(27, 29);
        pitch.Body.UseGravity = false;
        pitch.Body.Object.Layer = 27;
        Collider shape = obstacle switch
        {
            "post" => new CapsuleCollider { Radius = 0.08f, Height = 16f },
            "crossbar" => new BoxCollider { Size = new Vector3(0.1f, 0.1f, 5.6f) },
            _ => new CapsuleCollider { Radius = 0.3f, Height = 1.8f },
        };
        string tag = obstacle is "player" or "handler" ? "Player" : "Untagged";
        PitchFixture.Make(obstacle, tag, layer, new Vector3(5f, 1f, 0f), shape);
        var tags = new List<string>();
        pitch.Body.CollisionEntered.Add(c => tags.Add(c.OtherTag));

        // 30 m/s crosses a post's width in well under one frame.
        pitch.Body.Velocity = new Vector3(30f, 0f, 0f);
        // At 1/60 s a frame the ball covers 0.5 m, reaching x = 5 after about 10 of the 30 frames;
        // a velocity still positive at the end means it went through.
        pitch.Host.RunFrames(30);

        Assert.Equal(bounces, pitch.Body.Velocity.X < 0f);
        Assert.Equal(bounces ? [tag] : [], tags);
    }

    [Fact]
    public void ABallIsPushedByAPlayerRunningIntoIt()
    {
        using var pitch = new PitchFixture(new Vector3(0f, 0.1f, 0f));
        pitch.Host.RunFrames(10);
        var player = PitchFixture.Make("Player", "Player", 31, new Vector3(-1f, 0.9f, 0f), new CapsuleCollider(), new Rigidbody { IsKinematic = true });
        for (int i = 0; i < 30; i++)
        {
            // 0.1 m a frame is 6 m/s: the player goes from x = -1 to x = 2, through the ball's
            // starting place at 0.
            player.Transform.Position += new Vector3(6f / 60f, 0f, 0f);
            pitch.Host.RunFrame();
        }

        Assert.Contains("+Player", pitch.Events);
        Assert.True(pitch.Body.Position.X > player.Transform.Position.X, "the ball went ahead of the player");
    }

    [Fact]
    public void RaysFindTheGoalPlaneOnItsLayerAndIgnoreTheColliderTheyStartIn()
    {
        using var pitch = new PitchFixture(new Vector3(0f, 4f, 49f));
        // A height of 14 around y = 10 puts the lower edge at y = 3, so a ray at y = 4 hits and
        // one at y = 2 passes beneath.
        PitchFixture.Make("GoalScore", "GoalScore", 26, new Vector3(0f, 10f, 50f), new BoxCollider { Size = new Vector3(5.6f, 14f, 0f), IsTrigger = true });
        PitchFixture.Make("Post", "Untagged", 0, new Vector3(2.8f, 8f, 50f), new CapsuleCollider { Radius = 0.08f, Height = 16f });
        var physics = pitch.Physics;

        Assert.True(physics.Raycast(new Vector3(0f, 4f, 49f), Vector3.UnitZ, 2f, out var hit));
        Assert.Equal(26, hit.Collider.Layer);
        Assert.Equal(1f, hit.Distance, 4);
        Assert.Equal(-1f, hit.Normal.Z, 4);

        Assert.False(physics.Raycast(new Vector3(0f, 4f, 49f), Vector3.UnitZ, 0.9f, out _));
        Assert.False(physics.Raycast(new Vector3(0f, 2f, 49f), Vector3.UnitZ, 2f, out _), "below the crossbar");
        Assert.False(physics.Raycast(new Vector3(0f, 4f, 49f), Vector3.UnitZ, 2f, out _, layerMask: CollisionLayers.Mask(0, 30)));
        // The post's near side is at 50 - 0.08 = 49.92, which is 1.92 from z = 48. The mask leaves
        // out the goal plane, whose edge is also at x = 2.8.
        Assert.True(physics.Raycast(new Vector3(2.8f, 8f, 48f), Vector3.UnitZ, 2f, out var post, layerMask: CollisionLayers.Mask(0)));
        Assert.Equal(1.92f, post.Distance, 3);

        // The ball's sweep from where it was to just past the plane: its own sphere is nearer than the plane.
        pitch.Body.Position = new Vector3(0f, 4f, 50.05f);
        // The sphere begins at 50.05 - 0.1 = 49.95, 0.45 along the ray, and the plane lies at 0.5.
        Assert.True(physics.Raycast(new Vector3(0f, 4f, 49.5f), Vector3.UnitZ, 0.55f, out var own));
        Assert.Same(pitch.Shape, own.Collider);
        Assert.True(physics.Raycast(new Vector3(0f, 4f, 49.5f), Vector3.UnitZ, 0.55f, out var swept, ignore: pitch.Body.Object));
        Assert.Equal(26, swept.Collider.Layer);
    }
}
