using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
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

    private bool _activated;

    public float PhysicsScale { get; set; } = 1f;

    public Pitch? Pitch { get; set; }

    public Director? Director { get; set; }

    /// <summary>The scene's own camera, shown before the broadcast cameras take over.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>The most recently enabled stadium root; absent once destroyed.</summary>
    public static StadiumPhysicsRoot? Instance => s_instance.Value.OrNull();

    public static float InstancePhysicsScale => Instance?.PhysicsScale ?? 1f;

    public static Transform? InstanceTransform => Instance?.Transform;

    /// <summary>Lets enabling apply the physics scale.</summary>
    public void Activate() => _activated = true;

    protected override void OnCreate() => Pitch ??= GetComponentInChildren<Pitch>(includeInactive: true);

    protected override void OnEnable()
    {
        s_instance.Value = this;
        if (_activated)
        {
            Transform.LocalScale = new System.Numerics.Vector3(PhysicsScale);
        }
    }

    protected override void OnDisable()
    {
        if (_activated)
        {
            Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }
}
