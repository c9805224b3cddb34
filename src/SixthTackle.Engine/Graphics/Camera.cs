using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Graphics;

/// <summary>
/// A perspective camera looking along its object's forward. Screen points are in pixels from the
/// bottom-left corner. One camera draws to the screen (<see cref="RenderScene.ActiveCamera"/>); a camera
/// with a target texture draws only into that.
/// </summary>
public sealed class Camera : Component
{
    private float _fieldOfView = 60f;

    /// <summary>Vertical field of view, degrees.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(float.IsFinite(value) ? value : 60f, 1f, 179f);
    }

    /// <summary>Metres.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Metres.</summary>
    public float FarClip { get; set; } = 1000f;

    public Vector4 ClearColour { get; set; } = new(0.42f, 0.56f, 0.72f, 1f);

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Only objects whose layer is in this mask are drawn.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The size in pixels of what this camera draws into.</summary>
    public Vector2 PixelSize => TargetTexture is { } t ? new(t.Width, t.Height) : Scene.ScreenSize;

    public float Aspect => PixelSize.X / Math.Max(1f, PixelSize.Y);

    public bool IsActive => Scene.ActiveCamera == this;

    public Matrix4x4 ViewMatrix
    {
        get
        {
            var position = Transform.Position;
            var rotation = Transform.Rotation;
            return Matrix4x4.CreateLookAtLeftHanded(position, position + Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));
        }
    }

    /// <summary>
    /// Where set, the window shape (width over height) that <see cref="FieldOfView"/> is framed for: a narrower
    /// window opens the vertical field so that the field across stays what it is at that shape.
    /// </summary>
    public float? FramedAspect { get; set; }

    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(VerticalFieldRadians(Aspect), Aspect, NearClip, FarClip);

    /// <summary>The vertical field in radians at a window shape, opened for a window narrower than <see cref="FramedAspect"/>.</summary>
    public float VerticalFieldRadians(float aspect)
    {
        float field = FieldOfView * MathF.PI / 180f;
        if (FramedAspect is not { } framed || aspect >= framed || aspect <= 0f)
        {
            return field;
        }

        return Math.Min(2f * MathF.Atan(MathF.Tan(field * 0.5f) * framed / aspect), 179f * MathF.PI / 180f);
    }

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    private RenderScene Scene => Object.World.Service<RenderScene>();

    /// <summary>Makes this the camera that draws to the screen.</summary>
    public void MakeActive() => Scene.SetActiveCamera(this);

    /// <summary>The ray from the eye through a screen point (pixels, origin bottom-left).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var size = PixelSize;
        var ndc = new Vector2((2f * screen.X / size.X) - 1f, (2f * screen.Y / size.Y) - 1f);
        float tan = MathF.Tan(VerticalFieldRadians(Aspect) * 0.5f);
        var local = Vector3.Normalize(new Vector3(ndc.X * tan * Aspect, ndc.Y * tan, 1f));
        return new Ray(Transform.Position, Vector3.Normalize(Vector3.Transform(local, Transform.Rotation)));
    }

    /// <summary>Pixels from the bottom-left, and the depth in metres in front of the camera (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        var size = PixelSize;
        return new Vector3(((clip.X / w) + 1f) * 0.5f * size.X, ((clip.Y / w) + 1f) * 0.5f * size.Y, clip.W);
    }


    protected override void OnEnable() => Scene.Add(this);

    protected override void OnDisable() => Scene.Remove(this);
}
