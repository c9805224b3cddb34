using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Graphics;

/// <summary>
/// Emits and moves particles from a box around its object and draws them all in one mesh, as quads that face
/// the eye or as streaks along their velocity. It draws only: its random numbers are the cosmetic ones, so the
/// match never feels it. Particles live in the object's space, so a box of rain carried with the camera stays full.
/// </summary>
public sealed class ParticleSystem : Renderer, ILateUpdatable
{
    private readonly Mesh _mesh = new() { IsDynamic = true, Name = "Particles" };
    private Particle[] _particles = [];
    private Vector3[] _positions = [];
    private Vector3[] _axes = [];
    private Vector2[] _corners = [];
    private Vector4[] _colours = [];
    private int[] _indices = [];
    private int _count;
    private float _owed;

    public ParticleSystem() => SharedMaterial = new Material(BuiltInShaders.Particle);

    /// <summary>The most particles alive at once; more are not emitted until some die.</summary>
    public int MaxParticles { get; init; } = 500;

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 50f;

    public bool IsEmitting { get; private set; } = true;

    /// <summary>Metres: the box, centred on the object, in which particles are born.</summary>
    public Vector3 EmitterSize { get; set; } = Vector3.One;

    /// <summary>Seconds, picked between the two for each particle.</summary>
    public Vector2 Lifetime { get; set; } = new(1f, 2f);

    /// <summary>Metres per second; each axis is picked between the two.</summary>
    public Vector3 StartVelocityMin { get; set; } = Vector3.Zero;

    public Vector3 StartVelocityMax { get; set; } = Vector3.UnitY;

    /// <summary>Metres per second per second, in the object's space.</summary>
    public Vector3 Gravity { get; set; } = Vector3.Zero;

    /// <summary>Sideways sway, metres per second, on each particle's own phase; for snow.</summary>
    public float Flutter { get; set; }

    /// <summary>Metres across, picked between the two.</summary>
    public Vector2 StartSize { get; set; } = new(0.1f, 0.2f);

    /// <summary>The size at the end of a life as a share of the start size.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Seconds of travel a particle is drawn stretched over; 0 draws quads facing the eye.</summary>
    public float Stretch { get; set; }

    public Vector4 StartColour { get; set; } = Vector4.One;

    public Vector4 EndColour { get; set; } = new(1f, 1f, 1f, 0f);

    /// <summary>Particles die when they fall below this height, metres in the object's space.</summary>
    public float FloorHeight { get; set; } = float.NegativeInfinity;

    /// <summary>Fills the system with particles of every age when it is enabled, as if it had always run.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Runs on while the game is paused, taking real frame time.</summary>
    public bool UnscaledTime { get; set; }

    public int ParticleCount => _count;

    public override Mesh? DrawMesh => _count > 0 ? _mesh : null;

    public void Play() => IsEmitting = true;

    /// <summary>Stops emitting; the living particles run out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _count = 0;

    /// <summary>Emits particles at once, up to the room left.</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        for (int i = 0; i < count && _count < _particles.Length; i++)
        {
            _particles[_count++] = Spawn(0f);
        }
    }

    /// <summary>Moves every particle on by the seconds, emits, and rebuilds the mesh.</summary>
    public void Simulate(float seconds)
    {
        EnsureCapacity();
        Step(seconds);
        BuildMesh();
    }

    void ILateUpdatable.OnLateUpdate()
    {
        var clock = Object.World.Clock;
        Simulate(UnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Prewarm)
        {
            PrewarmNow();
        }
    }

    protected override void OnDestroy() => _mesh.Dispose();

    private RandomSource Random => Object.World.CosmeticRandom;

    private void EnsureCapacity()
    {
        if (_particles.Length == MaxParticles)
        {
            return;
        }

        _particles = new Particle[MaxParticles];
        _positions = new Vector3[MaxParticles * 4];
        _axes = new Vector3[MaxParticles * 4];
        _corners = new Vector2[MaxParticles * 4];
        _colours = new Vector4[MaxParticles * 4];
        _indices = new int[MaxParticles * 6];
        _count = 0;
    }

    // Runs a lifetime of steps at once, so the system holds what it would had it always been running.
    private void PrewarmNow()
    {
        EnsureCapacity();
        _count = 0;
        const float step = 0.1f;
        for (float t = 0f; t < Lifetime.Y; t += step)
        {
            Step(step);
        }

        BuildMesh();
    }

    private void Step(float seconds)
    {
        Age(seconds);
        if (!IsEmitting || seconds <= 0f)
        {
            return;
        }

        _owed += EmissionRate * seconds;
        while (_owed >= 1f && _count < _particles.Length)
        {
            var p = Spawn(Random.Value * seconds);
            p.Velocity += Gravity * p.Age;
            _particles[_count++] = p;
            _owed -= 1f;
        }

        _owed = Math.Min(_owed, 1f);
    }

    private Particle Spawn(float age)
    {
        var half = EmitterSize * 0.5f;
        var position = new Vector3(Random.Range(-half.X, half.X), Random.Range(-half.Y, half.Y), Random.Range(-half.Z, half.Z));
        var velocity = new Vector3(
            Random.Range(StartVelocityMin.X, StartVelocityMax.X),
            Random.Range(StartVelocityMin.Y, StartVelocityMax.Y),
            Random.Range(StartVelocityMin.Z, StartVelocityMax.Z));
        return new Particle
        {
            Position = position + (velocity * age),
            Velocity = velocity,
            Age = age,
            Life = Math.Max(1e-3f, Random.Range(Lifetime.X, Lifetime.Y)),
            Size = Random.Range(StartSize.X, StartSize.Y),
            Phase = Random.Range(0f, MathF.Tau),
        };
    }

    // Dead particles are replaced by the last one, so the living stay packed at the front.
    private void Age(float seconds)
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += seconds;
            p.Velocity += Gravity * seconds;
            p.Position += p.Velocity * seconds;
            if (Flutter > 0f)
            {
                p.Position.X += MathF.Sin((p.Age * 1.7f) + p.Phase) * Flutter * seconds;
                p.Position.Z += MathF.Cos((p.Age * 1.3f) + (p.Phase * 2f)) * Flutter * seconds;
            }

            if (p.Age >= p.Life || p.Position.Y < FloorHeight)
            {
                _particles[i] = _particles[--_count];
            }
        }
    }

    private void BuildMesh()
    {
        var bounds = Bounds.Empty;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            float t = Math.Clamp(p.Age / p.Life, 0f, 1f);
            float half = p.Size * (1f + ((EndSizeFactor - 1f) * t)) * 0.5f;
            var colour = Vector4.Lerp(StartColour, EndColour, t);
            var axis = p.Velocity * (Stretch * 0.5f);
            int v = i * 4;
            for (int c = 0; c < 4; c++)
            {
                _positions[v + c] = p.Position;
                _axes[v + c] = axis;
                _colours[v + c] = colour;
            }

            _corners[v] = new Vector2(-half, -half);
            _corners[v + 1] = new Vector2(-half, half);
            _corners[v + 2] = new Vector2(half, half);
            _corners[v + 3] = new Vector2(half, -half);
            int k = i * 6;
            _indices[k] = v;
            _indices[k + 1] = v + 1;
            _indices[k + 2] = v + 2;
            _indices[k + 3] = v;
            _indices[k + 4] = v + 2;
            _indices[k + 5] = v + 3;
            float reach = half + axis.Length();
            bounds = bounds.Encapsulate(p.Position - new Vector3(reach)).Encapsulate(p.Position + new Vector3(reach));
        }

        // Unused quads collapse onto the first vertex, so the buffers never change size.
        for (int i = _count * 6; i < _indices.Length; i++)
        {
            _indices[i] = 0;
        }

        _mesh.SetGeometry(_positions, _indices, _axes, _corners, _colours, _count > 0 ? bounds : Bounds.Empty);
    }

    /// <summary>One particle, in the system's space.</summary>
    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Phase;
    }
}
