/*
 * Keeps one Press per pointer from its down event to its up or cancel, the mouse sharing the table
 * under its own finger number. Down finds the nearest reachable control and the nearest drag
 * handler at or above the graphic hit. Move may turn the press into a drag, which lets go of the
 * control, and Up then either ends the drag or submits the control. Hover is held apart from
 * presses and is set by mouse events alone.
 */
using System.Numerics;
using SixthTackle.Engine.Input;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// Turns mouse and finger events into hover, press, click and drag on the controls under them. A press that
/// becomes a drag clicks nothing.
/// </summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>Pixels a pointer moves from its press before the press becomes a drag.</summary>
    public const float kDragThreshold = 5f;

    private readonly Dictionary<int, Press> _presses = [];
    private Selectable? _hovered;

    public void OnEvent(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.MouseMove:
                Hover(input.Position);
                Move(InputSystem.kMouseFinger, input.Position);
                break;
            // Other mouse buttons match no case, so they neither press nor hover.
            case InputEventKind.MouseDown when input.Mouse == MouseButton.Left:
                Hover(input.Position);
                Down(InputSystem.kMouseFinger, input.Position);
                break;
            case InputEventKind.MouseUp when input.Mouse == MouseButton.Left:
                Up(InputSystem.kMouseFinger, input.Position);
                break;
            case InputEventKind.Wheel:
                Wheel(input.Delta, input.Position);
                break;
            case InputEventKind.TouchDown:
                Down(input.Finger, input.Position);
                break;
            case InputEventKind.TouchMove:
                Move(input.Finger, input.Position);
                break;
            case InputEventKind.TouchUp:
                Up(input.Finger, input.Position);
                break;
            case InputEventKind.TouchCancel:
                Cancel(input.Finger, input.Position);
                break;
        }
    }

    public void CancelAll()
    {
        // Cancel removes each press from the table, so the loop walks a copy.
        foreach (var (pointer, press) in _presses.ToArray())
        {
            Cancel(pointer, press.Last);
        }

        SetHovered(null);
    }

    /// <summary>
    /// Drops references to the control without calling it. The press itself stays, so its drag
    /// handler can still follow the pointer, but the release clicks nothing.
    /// </summary>
    public void Forget(Selectable control)
    {
        if (_hovered == control)
        {
            _hovered = null;
        }

        foreach (var press in _presses.Values)
        {
            if (press.Control == control)
            {
                press.Control = null;
            }
        }
    }

    private void Hover(Vector2 position) => SetHovered(ControlAt(position));

    private void SetHovered(Selectable? control)
    {
        // Without this check each mouse move within a control would signal leaving and entering it
        // again.
        if (control == _hovered)
        {
            return;
        }

        _hovered?.SetHovered(false);
        _hovered = control;
        control?.SetHovered(true);
    }

    private void Down(int pointer, Vector2 position)
    {
        var hit = ui.HitTest(position);
        var control = hit is null ? null : FindAbove<Selectable>(hit, s => s.IsReachable);
        // Looked up apart from the control, since the handler may sit higher: a button inside a
        // scroll view can be pressed, or dragged to scroll.
        var drag = hit is null ? null : FindAbove<IDragHandler>(hit, _ => true);
        _presses[pointer] = new Press { Control = control, Drag = drag, Start = position, Last = position };
        if (control is not null)
        {
            control.SetPressed(true);
            if (control.Focusable)
            {
                ui.Focus(control);
            }
        }
    }

    private void Move(int pointer, Vector2 position)
    {
        if (!_presses.TryGetValue(pointer, out var press))
        {
            return;
        }

        // Without a drag handler a press never becomes a drag, however far it moves, and can still
        // click if released over its control.
        if (!press.Dragging && press.Drag is not null && Vector2.Distance(position, press.Start) >= kDragThreshold)
        {
            press.Dragging = true;
            press.Control?.SetPressed(false);
            press.Control = null;
            // The beginning has no movement of its own; the OnDrag below follows in the same call
            // and brings it, so a handler that scrolls on both does not count it twice.
            press.Drag.OnBeginDrag(new DragEvent(pointer, press.Start, press.Start, Vector2.Zero));
        }

        if (press.Dragging && press.Drag is not null)
        {
            // The first step carries everything since the press (press.Last is still the press point then).
            press.Drag.OnDrag(new DragEvent(pointer, press.Start, position, position - press.Last));
        }

        // Last stays put below the threshold: moves to 2, 4 and then 6 pixels from the press give
        // a first step of 6, not 2.
        if (press.Dragging)
        {
            press.Last = position;
        }
    }

    private void Up(int pointer, Vector2 position)
    {
        // Taken out before any callback runs, so a handler that leads to CancelAll cannot end this
        // press a second time.
        if (!_presses.Remove(pointer, out var press))
        {
            return;
        }

        if (press.Dragging)
        {
            press.Drag?.OnEndDrag(new DragEvent(pointer, press.Start, position, Vector2.Zero));
            return;
        }

        var control = press.Control;
        if (control is null)
        {
            return;
        }

        control.SetPressed(false);
        // Tested afresh because the pointer may have left the control; a release on one of its
        // children still counts, as the search climbs to it.
        var hit = ui.HitTest(position);
        if (hit is not null && FindAbove<Selectable>(hit, s => s == control) is not null)
        {
            control.Submit();
        }
    }

    /// <summary>
    /// Ends a press as Up does but never submits, and a drag under way still gets its OnEndDrag.
    /// </summary>
    private void Cancel(int pointer, Vector2 position)
    {
        if (!_presses.Remove(pointer, out var press))
        {
            return;
        }

        press.Control?.SetPressed(false);
        if (press.Dragging)
        {
            press.Drag?.OnEndDrag(new DragEvent(pointer, press.Start, position, Vector2.Zero));
        }
    }

    private void Wheel(Vector2 notches, Vector2 position)
    {
        var hit = ui.HitTest(position);
        if (hit is not null && FindAbove<ScrollView>(hit, _ => true) is { } scroll)
        {
            // ScrollBy takes positive y as further down, so y is turned over: a notch of +1 moves
            // 60 units back towards the top.
            scroll.ScrollBy(new Vector2(notches.X, -notches.Y) * ScrollView.kWheelStep);
        }
    }

    private Selectable? ControlAt(Vector2 position)
    {
        var hit = ui.HitTest(position);
        return hit is null ? null : FindAbove<Selectable>(hit, s => s.IsReachable);
    }

    /// <summary>
    /// Climbs from the hit object through its parents, so the nearest match wins, and on one object
    /// the first in component order. A disabled or refused component is passed over and the climb
    /// goes on.
    /// </summary>
    private static T? FindAbove<T>(UiGraphic hit, Func<T, bool> accept)
        where T : class
    {
        for (var obj = hit.Object; obj is not null; obj = obj.Parent)
        {
            foreach (var component in obj.Components)
            {
                if (component is T match && component.IsActiveAndEnabled && accept(match))
                {
                    return match;
                }
            }
        }

        return null;
    }

    private sealed class Press
    {
        /// <summary>
        /// Becomes null when a drag begins or the control is forgotten, and then the release
        /// submits nothing.
        /// </summary>
        public Selectable? Control { get; set; }

        public IDragHandler? Drag { get; init; }

        public Vector2 Start { get; init; }

        /// <summary>
        /// The press point until a drag starts, then the latest position; CancelAll, which has no
        /// event to go by, ends the drag here.
        /// </summary>
        public Vector2 Last { get; set; }

        public bool Dragging { get; set; }
    }
}
