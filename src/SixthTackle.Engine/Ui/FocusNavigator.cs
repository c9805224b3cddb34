using System.Numerics;
using SixthTackle.Engine.Input;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// Moves focus by direction to the nearest control that way, and sends the submit key to the focused one.
/// While a popup is open, focus stays inside it.
/// </summary>
internal sealed class FocusNavigator(UiSystem ui)
{
    /// <summary>How far a stick must lean before it moves focus; it must come back before moving it again.</summary>
    private const float kStickPush = 0.5f;

    private readonly Dictionary<int, FocusDirection?> _stickDirections = [];
    private PopupLayer? _popupWithFocus;
    private Selectable? _focusBeforePopup;

    public void OnKey(Key key)
    {
        if (ui.Focused is { } focused && ui.CanReach(focused.Object) && focused.OnKey(key))
        {
            return;
        }

        switch (key)
        {
            case Key.Left: Move(FocusDirection.Left); break;
            case Key.Right: Move(FocusDirection.Right); break;
            case Key.Up: Move(FocusDirection.Up); break;
            case Key.Down: Move(FocusDirection.Down); break;
            case Key.Enter or Key.KeypadEnter or Key.Space: SubmitFocused(); break;
        }
    }

    public void OnPadButton(PadButton button)
    {
        switch (button)
        {
            case PadButton.DPadLeft: Move(FocusDirection.Left); break;
            case PadButton.DPadRight: Move(FocusDirection.Right); break;
            case PadButton.DPadUp: Move(FocusDirection.Up); break;
            case PadButton.DPadDown: Move(FocusDirection.Down); break;
            case PadButton.South: SubmitFocused(); break;
        }
    }

    public void FollowSticks()
    {
        foreach (var pad in ui.Input.Pads)
        {
            var lean = new Vector2(pad.Axis(PadAxis.LeftX), pad.Axis(PadAxis.LeftY));
            FocusDirection? direction = lean.Length() < kStickPush ? null
                : MathF.Abs(lean.X) > MathF.Abs(lean.Y) ? (lean.X > 0f ? FocusDirection.Right : FocusDirection.Left)
                : (lean.Y > 0f ? FocusDirection.Up : FocusDirection.Down);
            if (direction is { } d && _stickDirections.GetValueOrDefault(pad.Id) != d)
            {
                Move(d);
            }

            _stickDirections[pad.Id] = direction;
        }
    }

    /// <summary>A popup that has just opened takes focus; when it goes, focus returns to where it was.</summary>
    public void KeepFocusInPopup()
    {
        var top = ui.TopPopup;
        if (top == _popupWithFocus)
        {
            return;
        }

        if (top is null)
        {
            ui.Focus(_focusBeforePopup is { IsReachable: true } previous ? previous : null);
            _focusBeforePopup = null;
        }
        else
        {
            _focusBeforePopup ??= ui.Focused;
            ui.Focus(top.FirstFocus is { IsReachable: true } first ? first : Candidates().FirstOrDefault());
        }

        _popupWithFocus = top;
    }

    public void Move(FocusDirection direction)
    {
        ui.EnsureLaidOut();
        var focused = ui.Focused;
        if (focused is null || !focused.IsReachable || !ui.CanReach(focused.Object))
        {
            ui.Focus(Candidates().FirstOrDefault());
            return;
        }

        if (focused.OnFocusMove(direction))
        {
            return;
        }

        var from = focused.Rect.ScreenBounds().Centre;
        var way = direction switch
        {
            FocusDirection.Left => -Vector2.UnitX,
            FocusDirection.Right => Vector2.UnitX,
            FocusDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };

        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (var candidate in Candidates())
        {
            var offset = candidate.Rect.ScreenBounds().Centre - from;
            float along = Vector2.Dot(offset, way);
            if (candidate == focused || along <= 1f)
            {
                continue;
            }

            // Straight ahead beats the same distance off to one side.
            float across = MathF.Abs((offset.X * way.Y) - (offset.Y * way.X));
            float score = along + (2f * across);
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }

        if (best is not null)
        {
            ui.Focus(best);
        }
    }

    private void SubmitFocused()
    {
        if (ui.Focused is { } focused && ui.CanReach(focused.Object))
        {
            focused.Submit();
        }
    }

    private IEnumerable<Selectable> Candidates()
    {
        // A copy: the draw order's list is reused, and callers look at candidates between calls.
        foreach (var canvas in ui.DrawOrder().ToArray())
        {
            foreach (var control in canvas.Object.GetComponentsInChildren<Selectable>())
            {
                if (control.Focusable && control.IsReachable && ui.CanReach(control.Object) && Shown(control))
                {
                    yield return control;
                }
            }
        }
    }

    private static bool Shown(Selectable control)
    {
        for (var obj = control.Object; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<Canvas>() is { IsShown: false })
            {
                return false;
            }
        }

        return true;
    }
}
