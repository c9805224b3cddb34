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

    /// <summary>Added to the score of a control off to one side for each step away from the line; more than any distance on screen.</summary>
    private const float kOffLine = 1e6f;

    private readonly Dictionary<int, FocusDirection?> _stickDirections = [];
    private PopupLayer? _popupWithFocus;
    private Selectable? _focusBeforePopup;

    /// <param name="repeat">The platform repeats a held key: that moves focus on, but a held key chooses only once.</param>
    public void OnKey(Key key, bool repeat = false)
    {
        // A spent press has done its work on an earlier screen.
        if (ui.Input.IsSpent(key))
        {
            return;
        }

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
            case Key.Enter or Key.KeypadEnter or Key.Space when !repeat:
                if (SubmitFocused())
                {
                    ui.Input.Spend(key);
                }

                break;
        }
    }

    public void OnPadButton(int pad, PadButton button)
    {
        switch (button)
        {
            case PadButton.DPadLeft: Move(FocusDirection.Left); break;
            case PadButton.DPadRight: Move(FocusDirection.Right); break;
            case PadButton.DPadUp: Move(FocusDirection.Up); break;
            case PadButton.DPadDown: Move(FocusDirection.Down); break;
            case PadButton.South:
                if (SubmitFocused())
                {
                    ui.Input.Spend(pad, button);
                }

                break;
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

        var best = Nearest(focused, direction);
        if (best is not null)
        {
            ui.Focus(best);
        }
    }

    /// <summary>
    /// The nearest control that way: one in line with the focused control (overlapping it across the move) before one
    /// no further to the side than it is ahead, and that before one further to the side that lies wholly past it. So
    /// a row is followed to its end, and at its end focus stays rather than jump to a row above or below.
    /// </summary>
    private Selectable? Nearest(Selectable focused, FocusDirection direction)
    {
        // Small enough that a control further ahead never wins by lying straighter: across the widest pair of
        // overlapping controls it is less than the gap between two rows.
        const float kAcrossTieBreak = 0.25f;

        var bounds = focused.Rect.ScreenBounds();
        var way = direction switch
        {
            FocusDirection.Left => -Vector2.UnitX,
            FocusDirection.Right => Vector2.UnitX,
            FocusDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var side = new Vector2(MathF.Abs(way.Y), MathF.Abs(way.X));

        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (var candidate in Candidates())
        {
            var other = candidate.Rect.ScreenBounds();
            var offset = other.Centre - bounds.Centre;
            float along = Vector2.Dot(offset, way);
            if (candidate == focused || along <= 1f)
            {
                continue;
            }

            // In line first, then within the diagonals, then wholly past the focused control's far edge, so that no
            // control is out of reach; off to one side, the nearer the line the better.
            float gap = SideGap(bounds, other, side);
            float across = MathF.Abs(Vector2.Dot(offset, side));
            float tier = gap <= 0f ? 0f : across <= along ? kOffLine : 2f * kOffLine;
            if (tier > kOffLine && !WhollyPast(bounds, other, way))
            {
                continue;
            }

            // Among controls as near, the one straight that way: above a row of toggles, the toggle over this one.
            float score = tier + along + (2f * gap) + (kAcrossTieBreak * across);
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }

        return best;
    }

    /// <summary>Whether the box begins beyond the far edge of the focused one, seen along the move.</summary>
    private static bool WhollyPast(UiBox focused, UiBox other, Vector2 way)
    {
        float focusedFar = MathF.Max(Vector2.Dot(focused.Min, way), Vector2.Dot(focused.Max, way));
        float otherNear = MathF.Min(Vector2.Dot(other.Min, way), Vector2.Dot(other.Max, way));
        return otherNear >= focusedFar - 1f;
    }

    /// <summary>How far apart two boxes lie across the move; 0 when they overlap that way.</summary>
    private static float SideGap(UiBox a, UiBox b, Vector2 side)
    {
        float aMin = Vector2.Dot(a.Min, side), aMax = Vector2.Dot(a.Max, side);
        float bMin = Vector2.Dot(b.Min, side), bMax = Vector2.Dot(b.Max, side);
        return MathF.Max(0f, MathF.Max(bMin - aMax, aMin - bMax));
    }

    /// <summary>Sends the submit key to the focused control; true when there was one to take it.</summary>
    private bool SubmitFocused()
    {
        if (ui.Focused is { } focused && ui.CanReach(focused.Object) && focused.IsReachable)
        {
            focused.Submit();
            return true;
        }

        return false;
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
