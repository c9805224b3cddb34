/*
 * Builds the small scene that the collision and trigger tests run in. The constructor starts the
 * host, then makes the ground and the ball, whose two contact handlers append to Events as the
 * test steps Host. Make adds further objects beside them, and disposing the fixture disposes the
 * host.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Physics;

/// <summary>A flat pitch and a ball on a windowless host, with a log of the ball's contacts.</summary>
internal sealed class PitchFixture : IDisposable
{
    public PitchFixture(Vector3 ballAt, float bounce = 0.6f)
    {
        Host = new HeadlessHost();
        var pitch = new EngineObject("Pitch", active: false) { Tag = "Pitch" };
        Ground = pitch.AddComponent(new PlaneCollider { Bounce = bounce, Friction = 0.6f });
        pitch.SetActive(true);

        // Built inactive and switched on last, so that the ball starts with its position,
        // collider, body and handlers all in place.
        var ball = new EngineObject("Ball", active: false) { Tag = "Ball", Layer = 30 };
        ball.Transform.Position = ballAt;
        Shape = ball.AddComponent(new SphereCollider { Radius = 0.1f, Bounce = bounce, Friction = 0.6f });
        Body = ball.AddComponent(new Rigidbody { Mass = 0.42f });
        Body.CollisionEntered.Add(c => Events.Add(Named("+", c.OtherTag)));
        Body.CollisionExited.Add(c => Events.Add(Named("-", c.OtherTag)));
        ball.SetActive(true);
    }

    public HeadlessHost Host { get; }

    public PhysicsWorld Physics => PhysicsWorld.Of(Host.World);

    public PlaneCollider Ground { get; }

    public SphereCollider Shape { get; }

    public Rigidbody Body { get; }

    /// <summary>"+Tag" and "-Tag" for each contact begun and ended; made once per tag so that logging allocates nothing.</summary>
    public List<string> Events { get; } = new(256);

    private Dictionary<(string Sign, string Tag), string> Names { get; } = [];

    /// <summary>
    /// Attaches the components in the order given and activates the object only afterwards, so tag,
    /// layer and position are already set when it goes live.
    /// </summary>
    public static EngineObject Make(string name, string tag, int layer, Vector3 at, params Component[] components)
    {
        var obj = new EngineObject(name, active: false) { Tag = tag, Layer = layer };
        obj.Transform.Position = at;
        foreach (var component in components)
        {
            obj.AddComponent(component);
        }

        obj.SetActive(true);
        return obj;
    }

    public void Dispose() => Host.Dispose();

    private string Named(string sign, string tag)
    {
        // The text is joined only on the first contact of a sign and tag; later ones, such as a
        // second "+Pitch", get the same string back.
        if (!Names.TryGetValue((sign, tag), out var name))
        {
            Names[(sign, tag)] = name = sign + tag;
        }

        return name;
    }
}
