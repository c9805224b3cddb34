using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>A flat sign that faces the shown camera and grows as it nears the centre of the view.</summary>
public sealed class BillboardFaceCamera : Component, ILateUpdatable
{
    /// <summary>Faced when no broadcast camera shows; the shown camera at creation when none is set.</summary>
    public Camera? Camera { get; set; }

    public float WidthScale { get; set; } = 1f;

    public float HeightScale { get; set; } = 1f;

    /// <summary>Degrees the sign's up direction is rolled about the view axis.</summary>
    public float ZRotation { get; set; } = 30f;

    /// <summary>Exponent: the higher, the more sharply the sign grows at the very centre.</summary>
    public float HighlightConeSize { get; set; } = 10f;

    public float MinimumSize { get; set; } = 1f;

    public float MaximumSize { get; set; } = 10f;

    public void OnLateUpdate()
    {
        var camera = PresentationDirector.GetPresentationDirectorInstance()?.GetActiveCamera() ?? Camera;
        if (camera is null)
        {
            return;
        }

        var eye = camera.Transform.Position;
        var up = Vector3.Transform(Vector3.Transform(Vector3.UnitY, MathsX.AngleAxis(ZRotation, Vector3.UnitZ)), camera.Transform.Rotation);
        Transform.Rotation = MathsX.LookRotation(eye - Transform.Position, up);
        var toSign = Transform.Position - eye;
        float facing = toSign.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(Vector3.Normalize(toSign), camera.Transform.Forward), 0f, 1f) : 1f;
        float size = MinimumSize + (MathF.Pow(facing, HighlightConeSize) * (MaximumSize - MinimumSize));
        Transform.LocalScale = new Vector3(WidthScale * size, HeightScale * size, 1f);
    }

    protected override void OnCreate() => Camera ??= Object.World.Service<RenderScene>().ActiveCamera;
}
