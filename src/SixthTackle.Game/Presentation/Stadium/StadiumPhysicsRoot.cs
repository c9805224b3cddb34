using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Directing;

namespace SixthTackle.Game.Presentation.Stadium;

/// <summary>
/// The root of a loaded stadium scene, with its pitch and the running match's director. Children keep pitch
/// metres as local coordinates while the physics works in metres × <see cref="PhysicsScale"/>.
/// </summary>
public sealed class StadiumPhysicsRoot : Component
{
    private static readonly PerRun<StadiumPhysicsRoot> s_instance = new();

    private bool _active;

    /// <summary>The scale and gravity applied at the last enable, undone by the next disable; none when unscaled.</summary>
    private float? _appliedScale;

    public float PhysicsScale { get; set; } = 1f;

    public Pitch? Pitch { get; set; }

    public Director? Director { get; set; }

    /// <summary>The scene's own camera, shown before the broadcast cameras take over.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>The most recently enabled stadium root; absent once destroyed.</summary>
    public static StadiumPhysicsRoot? Instance
    {
        get => s_instance.Value.OrNull();
        set => s_instance.Value = value;
    }

    public static float InstancePhysicsScale => Instance?.PhysicsScale ?? 1f;

    public static Transform? InstanceTransform => Instance?.Transform;

    /// <summary>Lets enabling apply the physics scale.</summary>
    public void Activate() => _active = true;

    protected override void OnCreate() => Pitch ??= GetComponentInChildren<Pitch>(includeInactive: true);

    protected override void OnEnable()
    {
        s_instance.Value = this;
        if (_active && _appliedScale is null)
        {
            _appliedScale = PhysicsScale;
            Transform.LocalScale = new System.Numerics.Vector3(PhysicsScale);
            Physics.Gravity *= PhysicsScale;
        }
    }

    // Only what enabling applied is undone, so a root enabled before the loader found it leaves gravity alone.
    protected override void OnDisable()
    {
        if (_appliedScale is { } scale)
        {
            _appliedScale = null;
            Transform.LocalScale = System.Numerics.Vector3.One;
            Physics.Gravity /= scale;
        }
    }

    private PhysicsWorld Physics => PhysicsWorld.Of(Object.World);
}
