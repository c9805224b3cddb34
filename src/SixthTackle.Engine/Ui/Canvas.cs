using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// A surface that interface elements are drawn on, over the 3D view. Its enabled flag hides and silences it
/// without deactivating its object; a canvas inside another draws as part of it.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 kReferenceSize = new(1280f, 720f);

    /// <summary>Root canvases draw in ascending order, so a higher order lies on top.</summary>
    public int SortOrder { get; set; }

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceSize { get; set; } = kReferenceSize;

    public bool IsRoot => Object.Parent?.GetComponentInParent<Canvas>() is null;

    /// <summary>Pixels per unit of a root canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            if (ScaleMode == CanvasScaleMode.ConstantPixelSize)
            {
                return 1f;
            }

            var screen = UiSystem.Current.ScreenSize;
            float scale = MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
            return scale > 0f ? scale : 1f;
        }
    }

    /// <summary>The size of a root canvas in units: the whole screen.</summary>
    public Vector2 RootSize => UiSystem.Current.ScreenSize / ScaleFactor;

    internal Matrix3x2 RootMatrix => Matrix3x2.CreateScale(ScaleFactor);

    /// <summary>Drawn and reachable: enabled, active, and every canvas above it enabled too.</summary>
    public bool IsShown
    {
        get
        {
            for (var canvas = this; canvas is not null; canvas = canvas.Object.Parent?.GetComponentInParent<Canvas>())
            {
                if (!canvas.IsActiveAndEnabled)
                {
                    return false;
                }
            }

            return true;
        }
    }

    protected override void OnCreate()
    {
        var rect = GetComponent<UiRect>() ?? Object.AddComponent(new UiRect());
        if (IsRoot)
        {
            rect.Pivot = Vector2.Zero;
        }
    }

    protected override void OnEnable() => UiSystem.Current.AddCanvas(this);

    protected override void OnDisable() => UiSystem.Current.RemoveCanvas(this);
}
