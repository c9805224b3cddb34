using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Physics;

/// <summary>
/// A shape on an object, in metres (the object's scale is not applied). Solid colliders stop the ball;
/// triggers report what enters and leaves them. Its tag and layer are its object's.
/// </summary>
public abstract class Collider : Component
{
    // Fastest a collider moved by its transform is taken to move: a teleported player must not fire the ball off.
    private const float kMaximumKinematicSpeed = 12f;

    private Vector3 _lastCentre;
    private bool _hasLastCentre;

    /// <summary>Reports overlaps instead of stopping anything.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Share of the closing speed given back by a bounce, 0 to 1; two colliders average theirs.</summary>
    public float Bounce { get; set; } = 0.5f;

    /// <summary>Coulomb friction coefficient; two colliders average theirs.</summary>
    public float Friction { get; set; } = 0.5f;

    /// <summary>Deceleration of a ball rolling on this surface, as a share of gravity.</summary>
    public float RollingResistance { get; set; } = 0.05f;

    public string Tag => Object.Tag;

    public int Layer => Object.Layer;

    /// <summary>Raised on both colliders when a body's collider starts to overlap a trigger; the argument is the other one.</summary>
    public ListenerList<Collider> TriggerEntered { get; } = new();

    public ListenerList<Collider> TriggerExited { get; } = new();

    /// <summary>The collider's velocity from how far its object moved in the last step, m/s.</summary>
    public Vector3 Velocity { get; private set; }

    public abstract Vector3 WorldCentre { get; }

    /// <summary>The triggers this collider is in, in the order it entered them.</summary>
    internal List<Collider> Overlapping { get; } = [];

    /// <summary>
    /// The point of the surface nearest to a point, the outward normal there and the signed distance from the
    /// surface to the point (negative inside).
    /// </summary>
    public abstract void Nearest(Vector3 point, out Vector3 surface, out Vector3 normal, out float distance);

    /// <summary>The distance along a unit ray to the surface from outside, within the given length.</summary>
    public abstract bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance);

    /// <summary>The segment and radius that a sphere or capsule is swept around; false for other shapes.</summary>
    internal virtual bool TryGetCore(out Vector3 a, out Vector3 b, out float radius)
    {
        a = b = default;
        radius = 0f;
        return false;
    }

    /// <summary>How far a segment lies outside this shape, as a trigger; infinite for shapes that cannot be triggers.</summary>
    internal virtual float TriggerDistance(Vector3 a, Vector3 b) => float.PositiveInfinity;

    /// <summary>
    /// Fixes the shape's world pose for one pass over the triggers and gives a world box around it, so that the
    /// pass tests only sensors near it; false for shapes that cannot be triggers.
    /// </summary>
    internal virtual bool BeginTriggerPass(out Vector3 min, out Vector3 max)
    {
        min = max = default;
        return false;
    }

    /// <summary>Forgets the pose fixed for the trigger pass, so that queries between passes see the object move.</summary>
    internal virtual void EndTriggerPass()
    {
    }

    internal void TrackMotion(float deltaTime)
    {
        var centre = WorldCentre;
        Velocity = _hasLastCentre && deltaTime > 0f ? LimitSpeed((centre - _lastCentre) / deltaTime) : Vector3.Zero;
        _lastCentre = centre;
        _hasLastCentre = true;
    }

    protected override void OnEnable()
    {
        _hasLastCentre = false;
        PhysicsWorld.Of(World.Current).Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Of(World.Current).Remove(this);

    private static Vector3 LimitSpeed(Vector3 velocity)
    {
        float speed = velocity.Length();
        return speed > kMaximumKinematicSpeed ? velocity * (kMaximumKinematicSpeed / speed) : velocity;
    }
}
