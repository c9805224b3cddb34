using System.Numerics;
using System.Runtime.InteropServices;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Physics;

/// <summary>
/// The run's physics: one step a frame, after the components' physics callbacks. Dynamic bodies (the ball)
/// move under gravity and forces and bounce off solid colliders; triggers then report what overlaps them.
/// </summary>
public sealed class PhysicsWorld : IStageRunner
{
    // A surface this close counts as touched, metres.
    private const float kSkin = 0.005f;

    // Below this closing speed, m/s, nothing bounces, so a dropped ball settles instead of chattering.
    private const float kRestingSpeed = 0.3f;

    // A surface the ball is already leaving this fast, m/s, is not a new contact: a kick off the ground.
    private const float kSeparatingSpeed = 0.05f;

    // Speed² below which a ball lying on the ground is stopped dead, (m/s)².
    private const float kStopSpeedSquared = 0.0025f;

    // Contacts whose normal is at least this steep are the ground, for rolling and stopping.
    private const float kGroundNormalY = 0.7f;

    private const int kMaximumSubsteps = 16;

    private readonly List<Rigidbody?> _bodies = [];
    private readonly List<Collider?> _colliders = [];
    private readonly List<Sensor> _sensors = [];
    private readonly List<Contact> _touching = [];
    private readonly List<Contact> _started = [];
    private readonly List<Contact> _ended = [];
    private bool _attached;
    private bool _dirty;

    /// <summary>m/s²; the stadium may scale it.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public CollisionLayers Layers { get; } = new();

    /// <summary>The physics of a world, joined to its frame the first time it is asked for.</summary>
    public static PhysicsWorld Of(World world)
    {
        var physics = world.Service<PhysicsWorld>();
        if (!physics._attached)
        {
            physics._attached = true;
            world.AddRunner(FrameStage.Physics, physics);
        }

        return physics;
    }

    public void RunStage(FrameStage stage) => Step(World.Current.Clock.FixedDeltaTime);

    /// <summary>Advances every body by the given seconds, then the triggers. A zero step moves nothing but still updates triggers.</summary>
    public void Step(float deltaTime)
    {
        foreach (var collider in _colliders)
        {
            collider?.TrackMotion(deltaTime);
        }

        for (int i = 0; i < _bodies.Count; i++)
        {
            // A held body, as the ball is through a replay, keeps its contacts and the force pushed on it.
            if (_bodies[i] is { IsHeld: false } body)
            {
                if (!body.IsKinematic && deltaTime > 0f)
                {
                    Simulate(body, deltaTime);
                }

                body.ClearForce();
            }
        }

        UpdateTriggers();
        if (_dirty)
        {
            _bodies.RemoveAll(static b => b is null);
            _colliders.RemoveAll(static c => c is null);
            _dirty = false;
        }
    }

    /// <summary>
    /// The nearest collider along a ray from outside it, among the layers of the mask. A moving ball sweeping
    /// its own path passes its object, so that its own collider at the end of the path does not hide what it crossed.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, int layerMask = ~0, bool hitTriggers = true, EngineObject? ignore = null)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f)
        {
            return false;
        }

        direction = Vector3.Normalize(direction);
        float best = float.PositiveInfinity;
        foreach (var collider in _colliders)
        {
            if (collider is null || (collider.IsTrigger && !hitTriggers) || (layerMask & (1 << collider.Layer)) == 0 || collider.Object == ignore)
            {
                continue;
            }

            collider.Nearest(origin, out _, out _, out float inside);
            if (inside < 0f || !collider.Raycast(origin, direction, maxDistance, out float distance) || distance >= best)
            {
                continue;
            }

            best = distance;
            var point = origin + (direction * distance);
            collider.Nearest(point - (direction * 1e-4f), out _, out var normal, out _);
            hit = new RaycastHit(collider, point, normal, distance);
        }

        return best < float.PositiveInfinity;
    }

    internal void Add(Rigidbody body) => _bodies.Add(body);

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Remove(Rigidbody body) => MarkRemoved(_bodies, body);

    internal void Remove(Collider collider)
    {
        MarkRemoved(_colliders, collider);
        foreach (var trigger in collider.Overlapping.ToArray())
        {
            EndOverlap(trigger, collider);
        }

        for (int i = 0; i < _colliders.Count; i++)
        {
            if (_colliders[i] is { } sensor && sensor.Overlapping.Contains(collider))
            {
                EndOverlap(collider, sensor);
            }
        }

        // Listeners may add bodies while hearing of the ends; those have no contacts yet.
        for (int i = 0; i < _bodies.Count; i++)
        {
            if (_bodies[i] is { } body)
            {
                EndContactsWith(body, collider);
            }
        }
    }

    private static void EndContactsWith(Rigidbody body, Collider collider)
    {
        var contacts = body.ContactList;
        for (int i = contacts.Count - 1; i >= 0; i--)
        {
            if (contacts[i].Other == collider)
            {
                var ended = contacts[i];
                contacts.RemoveAt(i);
                body.CollisionExited.Invoke(ended);
            }
        }
    }

    private void MarkRemoved<T>(List<T?> list, T item)
        where T : class
    {
        int index = list.IndexOf(item);
        if (index >= 0)
        {
            list[index] = null;
            _dirty = true;
        }
    }

    private void Simulate(Rigidbody body, float deltaTime)
    {
        var shape = body.Shape;
        float inverseMass = 1f / body.Mass;
        var velocity = body.Velocity + (((body.UseGravity ? Gravity : Vector3.Zero) + (body.PendingForce * inverseMass)) * deltaTime);
        velocity /= 1f + (body.Drag * deltaTime);
        var spin = body.AngularVelocity / (1f + (body.AngularDrag * deltaTime));
        var position = body.Position;
        var rotation = body.Rotation;
        int steps = shape is null ? 1 : Math.Clamp((int)MathF.Ceiling(velocity.Length() * deltaTime / (0.5f * shape.Radius)), 1, kMaximumSubsteps);
        float h = deltaTime / steps;
        _touching.Clear();
        for (int s = 0; s < steps; s++)
        {
            position += velocity * h;
            rotation = Integrate(rotation, spin, h);
            body.Transform.SetPositionAndRotation(position, rotation);
            if (shape is not null)
            {
                Collide(body, shape, ref position, ref velocity, ref spin, h);
            }
        }

        if (velocity.LengthSquared() < kStopSpeedSquared && TouchesGround())
        {
            velocity = Vector3.Zero;
            spin = Vector3.Zero;
        }

        body.Velocity = velocity;
        body.AngularVelocity = spin;
        UpdateContacts(body);
    }

    private static Quaternion Integrate(Quaternion rotation, Vector3 spin, float h)
    {
        if (spin == Vector3.Zero)
        {
            return rotation;
        }

        var change = new Quaternion(spin * (0.5f * h), 0f) * rotation;
        return Quaternion.Normalize(rotation + change);
    }

    private void Collide(Rigidbody body, SphereCollider shape, ref Vector3 position, ref Vector3 velocity, ref Vector3 spin, float h)
    {
        int layer = body.Object.Layer;
        foreach (var other in _colliders)
        {
            if (other is null || other.IsTrigger || other.Object == body.Object || !Layers.Collide(layer, other.Layer))
            {
                continue;
            }

            var centre = shape.WorldCentre;
            other.Nearest(centre, out var surface, out var normal, out float distance);
            float gap = distance - shape.Radius;
            if (gap > kSkin)
            {
                continue;
            }

            var relative = velocity - other.Velocity;
            float closing = Vector3.Dot(relative, normal);
            if (closing > kSeparatingSpeed && !Touches(body.ContactList, other) && !Touches(_touching, other))
            {
                continue;
            }

            if (!Touches(_touching, other))
            {
                _touching.Add(new Contact(other, surface, normal, -closing));
            }

            if (gap < 0f)
            {
                // Placed from the surface point, so a ball on flat ground rests at exactly its radius.
                position = surface + (normal * shape.Radius) - (centre - position);
                body.Transform.Position = position;
            }

            if (closing < 0f)
            {
                Respond(body, shape, other, normal, closing, ref velocity, ref spin, h);
            }
        }
    }

    /// <summary>
    /// The impulse of a bounce at the point where the ball meets the surface. On an oval that point is off
    /// the centre's line when it lands tilted, so the bounce spins it and, through friction, skews it.
    /// </summary>
    private void Respond(Rigidbody body, SphereCollider shape, Collider other, Vector3 normal, float closing, ref Vector3 velocity, ref Vector3 spin, float h)
    {
        bool impact = closing < -kRestingSpeed;
        float bounce = impact ? (shape.Bounce + other.Bounce) * 0.5f : 0f;
        var point = new ContactPoint(
            impact ? shape.ContactLever(normal) : -normal * shape.Radius,
            other.Velocity,
            1f / body.Mass,
            1f / Math.Max(body.Inertia, 1e-9f));

        float pointClosing = Math.Min(Vector3.Dot(point.Velocity(velocity, spin), normal), closing);
        float normalImpulse = -(1f + bounce) * pointClosing / point.EffectiveInverseMass(normal);
        point.Apply(normal * normalImpulse, ref velocity, ref spin);

        var pointVelocity = point.Velocity(velocity, spin);
        var sliding = pointVelocity - (normal * Vector3.Dot(pointVelocity, normal));
        float slidingSpeed = sliding.Length();
        if (slidingSpeed > 1e-6f)
        {
            var tangent = sliding / slidingSpeed;
            float friction = (shape.Friction + other.Friction) * 0.5f;
            float frictionImpulse = Math.Min(slidingSpeed / point.EffectiveInverseMass(tangent), friction * normalImpulse);
            point.Apply(tangent * -frictionImpulse, ref velocity, ref spin);
        }

        if (normal.Y >= kGroundNormalY)
        {
            SlowRolling(ref velocity, normal, (shape.RollingResistance + other.RollingResistance) * 0.5f * Gravity.Length() * h);
        }

        spin = body.LimitSpin(spin);
    }

    private static void SlowRolling(ref Vector3 velocity, Vector3 normal, float speedLost)
    {
        var along = velocity - (normal * Vector3.Dot(velocity, normal));
        float speed = along.Length();
        if (speed > 0f)
        {
            velocity -= along * (Math.Min(speedLost, speed) / speed);
        }
    }

    private bool TouchesGround()
    {
        foreach (var contact in _touching)
        {
            if (contact.Normal.Y >= kGroundNormalY)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Touches(List<Contact> contacts, Collider other)
    {
        foreach (var contact in contacts)
        {
            if (contact.Other == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Contacts that ended are reported before those that began.</summary>
    private void UpdateContacts(Rigidbody body)
    {
        var contacts = body.ContactList;
        _ended.Clear();
        _started.Clear();
        for (int i = contacts.Count - 1; i >= 0; i--)
        {
            if (!Touches(_touching, contacts[i].Other))
            {
                _ended.Add(contacts[i]);
                contacts.RemoveAt(i);
            }
        }

        foreach (var touch in _touching)
        {
            if (!Touches(contacts, touch.Other))
            {
                contacts.Add(touch);
                _started.Add(touch);
            }
        }

        foreach (var contact in _ended)
        {
            body.CollisionExited.Invoke(contact);
        }

        foreach (var contact in _started)
        {
            body.CollisionEntered.Invoke(contact);
        }
    }

    private void UpdateTriggers()
    {
        GatherSensors();
        for (int i = 0; i < _colliders.Count; i++)
        {
            if (_colliders[i] is not { IsTrigger: true } trigger || !trigger.BeginTriggerPass(out var min, out var max))
            {
                continue;
            }

            try
            {
                foreach (ref readonly var sensor in CollectionsMarshal.AsSpan(_sensors))
                {
                    // Most sensors are far from most triggers and were not in them: there is nothing to tell.
                    bool reaches = sensor.Reaches(min, max);
                    if (!reaches && !IsIn(sensor.Collider, trigger))
                    {
                        continue;
                    }

                    // A listener may have switched either off during this pass; it has been told it left.
                    if (!sensor.Collider.IsActiveAndEnabled || !trigger.IsActiveAndEnabled)
                    {
                        continue;
                    }

                    bool overlapping = reaches
                        && Layers.Collide(trigger.Layer, sensor.Collider.Layer)
                        && trigger.TriggerDistance(sensor.A, sensor.B) <= sensor.Radius;
                    UpdateOverlap(trigger, sensor.Collider, overlapping);
                }
            }
            finally
            {
                trigger.EndTriggerPass();
            }
        }
    }

    // The bodies' shapes that can set off triggers, with their cores taken once for the whole pass.
    private void GatherSensors()
    {
        _sensors.Clear();
        foreach (var collider in _colliders)
        {
            if (collider is { IsTrigger: false } && collider.GetComponent<Rigidbody>() is not null && collider.TryGetCore(out var a, out var b, out float radius))
            {
                _sensors.Add(new Sensor(collider, a, b, radius));
            }
        }
    }

    private static void UpdateOverlap(Collider trigger, Collider sensor, bool overlapping)
    {
        bool was = IsIn(sensor, trigger);
        if (overlapping && !was)
        {
            sensor.Overlapping.Add(trigger);
            trigger.TriggerEntered.Invoke(sensor);
            sensor.TriggerEntered.Invoke(trigger);
        }
        else if (!overlapping && was)
        {
            EndOverlap(trigger, sensor);
        }
    }

    // A sensor is in a few triggers at most, and a collider is equal only to itself.
    private static bool IsIn(Collider sensor, Collider trigger)
    {
        var overlapping = sensor.Overlapping;
        for (int i = 0; i < overlapping.Count; i++)
        {
            if (ReferenceEquals(overlapping[i], trigger))
            {
                return true;
            }
        }

        return false;
    }

    private static void EndOverlap(Collider trigger, Collider sensor)
    {
        if (!sensor.Overlapping.Remove(trigger))
        {
            return;
        }

        trigger.TriggerExited.Invoke(sensor);
        sensor.TriggerExited.Invoke(trigger);
    }

    /// <summary>A body's shape as the trigger pass sees it: its core segment and radius, and a world box around them.</summary>
    private readonly record struct Sensor(Collider Collider, Vector3 A, Vector3 B, float Radius)
    {
        private readonly Vector3 _low = Vector3.Min(A, B) - new Vector3(Radius);
        private readonly Vector3 _high = Vector3.Max(A, B) + new Vector3(Radius);

        public bool Reaches(Vector3 min, Vector3 max) =>
            _low.X <= max.X && _high.X >= min.X && _low.Z <= max.Z && _high.Z >= min.Z && _low.Y <= max.Y && _high.Y >= min.Y;
    }
}
