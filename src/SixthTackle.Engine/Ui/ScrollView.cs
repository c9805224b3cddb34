using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// Shows part of a larger content rectangle and moves it by drag and wheel. The normalised position is (0, 1)
/// at the top-left and (1, 0) at the bottom-right.
/// </summary>
public sealed class ScrollView : Component, IDragHandler
{
    /// <summary>Units moved by one notch of the wheel.</summary>
    public const float kWheelStep = 60f;

    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public Vector2 NormalizedPosition
    {
        get
        {
            var (range, content) = Range();
            if (content is null)
            {
                return new Vector2(0f, 1f);
            }

            var position = content.AnchoredPosition;
            return new Vector2(range.X > 0f ? -position.X / range.X : 0f, range.Y > 0f ? 1f - (position.Y / range.Y) : 1f);
        }

        set
        {
            var (range, content) = Range();
            if (content is null)
            {
                return;
            }

            var n = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            content.AnchoredPosition = new Vector2(-n.X * range.X, (1f - n.Y) * range.Y);
        }
    }

    public UiRect Viewport => GetComponent<UiRect>() ?? throw new InvalidOperationException($"{Object.Path} scrolls but has no rectangle.");

    /// <summary>Moves the content by units: positive y shows what lies further down.</summary>
    public void ScrollBy(Vector2 units)
    {
        var (range, content) = Range();
        if (content is null)
        {
            return;
        }

        var position = content.AnchoredPosition + new Vector2(Horizontal ? -units.X : 0f, Vertical ? units.Y : 0f);
        content.AnchoredPosition = Vector2.Clamp(position, new Vector2(-range.X, 0f), new Vector2(0f, range.Y));
    }

    /// <summary>Scrolls as little as shows the whole of the target, when it lies in the content.</summary>
    public void Reveal(UiRect target)
    {
        if (Content is null || !target.Transform.IsChildOf(Content.Transform))
        {
            return;
        }

        var view = Viewport.LocalBox;
        var shown = target.ScreenBounds();
        if (!Viewport.ScreenToLocal(shown.Min, out var low) || !Viewport.ScreenToLocal(shown.Max, out var high))
        {
            return;
        }

        float down = high.Y > view.Max.Y ? high.Y - view.Max.Y : low.Y < view.Min.Y ? low.Y - view.Min.Y : 0f;
        float across = low.X < view.Min.X ? low.X - view.Min.X : high.X > view.Max.X ? high.X - view.Max.X : 0f;
        ScrollBy(new Vector2(across, -down));
    }

    void IDragHandler.OnBeginDrag(DragEvent drag) => OnDragStep(drag);

    void IDragHandler.OnDrag(DragEvent drag) => OnDragStep(drag);

    void IDragHandler.OnEndDrag(DragEvent drag)
    {
    }

    protected override void OnCreate()
    {
        Viewport.ClipsChildren = true;
        if (Content is not null)
        {
            // Content hangs from the top-left of the viewport, so position (0, 0) shows its top-left.
            Content.AnchorMin = Content.AnchorMax = Content.Pivot = new Vector2(0f, 1f);
        }
    }

    private void OnDragStep(DragEvent drag)
    {
        float scale = Viewport.LocalToScreen.M11;
        var units = scale > 0f ? drag.Delta / scale : drag.Delta;
        ScrollBy(new Vector2(-units.X, units.Y));
    }

    private (Vector2 Range, UiRect? Content) Range()
    {
        if (Content is null)
        {
            return (Vector2.Zero, null);
        }

        var spare = Content.Size - Viewport.Size;
        return (Vector2.Max(spare, Vector2.Zero), Content);
    }
}
