using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Physics;

/// <summary>
/// A body moved by the physics step: the ball. Its position is its object's, so body and transform always
/// agree. A kinematic body is moved only by its transform and touches nothing; players are kinematic.
/// Impulses change the velocity at once, so anything reading it later in the frame sees the launch.
/// </summary>
public sealed class Rigidbody : Component
{
    // A move shorter than this, metres, keeps the contacts: a ball nudged back onto the ground is not teleported.
    private const float kTeleportDistance = 0.001f;

    private readonly List<Contact> _contacts = [];
    private bool _isKinematic;
    private float _mass = 1f;
    private Vector3 _angularVelocity;

    /// <summary>Kilograms; always positive.</summary>
    public float Mass
    {
        get => _mass;
        set => _mass = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be positive.");
    }

    /// <summary>Metres per second, world axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about world axes, never above <see cref="MaximumAngularVelocity"/>.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = LimitSpin(value);
    }

    public float MaximumAngularVelocity { get; set; } = 50f;

    /// <summary>Share of the speed lost per second in the air.</summary>
    public float Drag { get; set; }

    /// <summary>Share of the spin lost per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Making the body kinematic (the ball held) ends all its contacts.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
            {
                return;
            }

            _isKinematic = value;
            if (value)
            {
                EndContacts();
            }
        }
    }

    /// <summary>The object's world position. Setting it further than a millimetre away is a teleport, ending its contacts.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set
        {
            bool teleport = Vector3.DistanceSquared(value, Transform.Position) > kTeleportDistance * kTeleportDistance;
            Transform.Position = value;
            if (teleport)
            {
                EndContacts();
            }
        }
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Colliders touched now.</summary>
    public IReadOnlyList<Contact> Contacts => _contacts;

    public ListenerList<Contact> CollisionEntered { get; } = new();

    public ListenerList<Contact> CollisionExited { get; } = new();

    /// <summary>The force in newtons for the coming step only, added to gravity.</summary>
    public Vector3 PendingForce { get; private set; }

    /// <summary>The collider it bounces with: the first sphere on its object.</summary>
    public SphereCollider? Shape => GetComponent<SphereCollider>() is { IsActiveAndEnabled: true } shape ? shape : null;

    /// <summary>A continuous force in newtons, acting through the next physics step.</summary>
    public void AddForce(Vector3 force) => PendingForce += force;

    /// <summary>An impulse in newton-seconds through the centre; the velocity changes now.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse at a world point: it also spins the body by its lever arm, up to the maximum spin.</summary>
    public void AddImpulseAtPosition(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        var lever = point - (Shape?.WorldCentre ?? Position);
        AngularVelocity += Vector3.Cross(lever, impulse) / Inertia;
    }

    /// <summary>Moment of inertia of a solid sphere of the shape's radius, kg·m².</summary>
    internal float Inertia => 0.4f * Mass * MathF.Pow(Shape?.Radius ?? 0.1f, 2f);

    internal Vector3 LimitSpin(Vector3 spin)
    {
        float length = spin.Length();
        return length > MaximumAngularVelocity && length > 0f ? spin * (MaximumAngularVelocity / length) : spin;
    }

    internal void ClearForce() => PendingForce = Vector3.Zero;

    internal List<Contact> ContactList => _contacts;

    /// <summary>Ends every contact, telling the listeners, as when the body is picked up or moved by hand.</summary>
    internal void EndContacts()
    {
        if (_contacts.Count == 0)
        {
            return;
        }

        var ended = _contacts.ToArray();
        _contacts.Clear();
        foreach (var contact in ended)
        {
            CollisionExited.Invoke(contact);
        }
    }

    protected override void OnEnable() => PhysicsWorld.Of(World.Current).Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Of(World.Current).Remove(this);
        EndContacts();
    }
}
