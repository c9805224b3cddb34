using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Content.Scenes;

/// <summary>Turns its object about the vertical axis, so a still picture shows that frames are running.</summary>
public sealed class Spinner : Component, IUpdatable
{
    /// <summary>Degrees per game second.</summary>
    public float DegreesPerSecond { get; set; } = 45f;

    public void OnUpdate()
    {
        float step = DegreesPerSecond * Time.DeltaTime * MathF.PI / 180f;
        Transform.LocalRotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitY, step) * Transform.LocalRotation);
    }
}
