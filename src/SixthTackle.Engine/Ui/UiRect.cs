using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// The rectangle of an interface element, placed in its parent's rectangle by anchors (fractions of the
/// parent) and offsets (units). Origin bottom-left, y up. Scale and z rotation turn about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; }

    /// <summary>Offset of the lower-left corner from the lower-left anchor, in units.</summary>
    public Vector2 OffsetMin { get; set; }

    /// <summary>Offset of the upper-right corner from the upper-right anchor, in units.</summary>
    public Vector2 OffsetMax { get; set; }

    /// <summary>The point that scale and rotation turn about, as a fraction of the rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Turn about the pivot in degrees, anticlockwise on screen.</summary>
    public float Rotation { get; set; }

    /// <summary>Children are cut to this rectangle when drawn and hit-tested.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The nearest rectangle above this one; none for a root canvas.</summary>
    public UiRect? ParentRect => Object.Parent?.GetComponent<UiRect>();

    /// <summary>The pivot relative to the point between the anchors that the pivot names.</summary>
    public Vector2 AnchoredPosition
    {
        get => OffsetMin + (Pivot * (OffsetMax - OffsetMin));
        set => Shift(value - AnchoredPosition);
    }

    /// <summary>How much bigger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeOverAnchors
    {
        get => OffsetMax - OffsetMin;
        set
        {
            var position = AnchoredPosition;
            OffsetMin = position - (Pivot * value);
            OffsetMax = position + ((Vector2.One - Pivot) * value);
        }
    }

    public Vector2 Size
    {
        get => RootCanvas()?.RootSize ?? (ParentSize() * (AnchorMax - AnchorMin)) + SizeOverAnchors;
        set => SizeOverAnchors = value - (ParentSize() * (AnchorMax - AnchorMin));
    }

    /// <summary>The rectangle in its own space, relative to the pivot.</summary>
    public UiBox LocalBox
    {
        get
        {
            var size = Size;
            return new UiBox(-Pivot * size, size);
        }
    }

    /// <summary>The pivot in the parent's space, relative to the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            var parent = ParentBox();
            var min = parent.Min + (parent.Size * AnchorMin) + OffsetMin;
            return min + (Pivot * Size);
        }
        set => Shift(value - LocalPosition);
    }

    /// <summary>From this rectangle's space (relative to its pivot) to screen pixels, origin bottom-left.</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            var canvas = RootCanvas();
            if (canvas is not null)
            {
                return canvas.RootMatrix;
            }

            var local = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(LocalPosition);
            var parent = ParentRect;
            return parent is null ? local : local * parent.LocalToScreen;
        }
    }

    /// <summary>Stretches to fill the parent, inset by the given margins.</summary>
    public UiRect Fill(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
        return this;
    }

    /// <summary>Sits at one point of the parent (both anchors there) with a fixed size; the pivot goes to that point.</summary>
    public UiRect Place(Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        OffsetMin = position - (anchor * size);
        OffsetMax = OffsetMin + size;
        return this;
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var local) && LocalBox.Contains(local);

    /// <summary>Converts a screen point (pixels, origin bottom-left) into this rectangle's space; false when it folds flat.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToScreen, out var inverse))
        {
            local = default;
            return false;
        }

        local = Vector2.Transform(screen, inverse);
        return true;
    }

    public Vector2 LocalToScreenPoint(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    /// <summary>The screen box that holds the four turned corners.</summary>
    public UiBox ScreenBounds()
    {
        var box = LocalBox;
        var m = LocalToScreen;
        Span<Vector2> corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = Vector2.Transform(corner, m);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return new UiBox(min, max - min);
    }

    private void Shift(Vector2 by)
    {
        OffsetMin += by;
        OffsetMax += by;
    }

    private Canvas? RootCanvas()
    {
        var canvas = Object.GetComponent<Canvas>();
        return canvas is not null && canvas.IsRoot ? canvas : null;
    }

    private UiBox ParentBox() => ParentRect?.LocalBox ?? default;

    private Vector2 ParentSize() => ParentRect?.Size ?? Vector2.Zero;
}
