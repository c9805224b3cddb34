/*
 * Handle is one switch that converts an event's data and posts the result to the InputSystem at
 * once; kinds without a case, and events that fail a guard, are ignored. Two maps carry state
 * between events: fingers now touching, by SDL finger id, and open pads, by joystick id. The down
 * and added events fill them, and the up, cancelled and removed events empty them. Window size is
 * asked through the metrics callback for each position, so a resize counts from the next event.
 * Dispose closes the pads still open and posts nothing.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using SixthTackle.Engine.Input;

namespace SixthTackle.Desktop.Input;

/// <summary>
/// Turns each SDL event into the engine's input events, as it arrives. Positions become pixels from the
/// window's bottom-left corner; pads are opened when they are plugged in and closed when they go. The mouse
/// events SDL makes up from fingers, and the fingers it makes up from the mouse, are dropped, so that one
/// press is never seen twice.
/// </summary>
public sealed unsafe class SdlInputTranslator(InputSystem input, Func<WindowMetrics> metrics) : IDisposable
{
    /// <summary>
    /// Maps SDL's finger id to the touch id the engine sees; an entry lives from finger down to up
    /// or cancel.
    /// </summary>
    private readonly Dictionary<ulong, int> _fingers = [];
    /// <summary>
    /// Handles are stored as nint because a pointer type cannot be a generic argument in C#.
    /// </summary>
    private readonly Dictionary<uint, nint> _pads = [];
    /// <summary>
    /// The last touch id given out. It is not reset between touches, so a finger id that SDL uses
    /// again still gets a new touch id; the first is 1.
    /// </summary>
    private int _nextFinger;

    public void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                input.Post(InputEvent.KeyDown(SdlKeys.ToKey(e.key.scancode), e.key.repeat, Seconds(e.key.timestamp)));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.Post(InputEvent.KeyUp(SdlKeys.ToKey(e.key.scancode), Seconds(e.key.timestamp)));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.text is not null:
                // The text is in SDL's memory, so it is copied into a managed string before it is
                // posted.
                input.Post(InputEvent.Typed(Marshal.PtrToStringUTF8((nint)e.text.text) ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL3.SDL_TOUCH_MOUSEID:
                input.Post(InputEvent.MouseMove(FromWindow(e.motion.x, e.motion.y)));
                break;
            // The guard applies to both button kinds, so a press and its release are dropped or
            // kept alike.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.which != SDL3.SDL_TOUCH_MOUSEID:
                PostMouseButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.which != SDL3.SDL_TOUCH_MOUSEID:
                // A flipped wheel reports its movement with the sign reversed, and this turns it
                // back: a y of -1 is posted as 1.
                float flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                input.Post(InputEvent.Wheel(new Vector2(e.wheel.x, e.wheel.y) * flip, FromWindow(e.wheel.mouse_x, e.wheel.mouse_y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when e.tfinger.touchID != SDL3.SDL_MOUSE_TOUCHID:
                PostFinger((SDL_EventType)e.type, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                OpenPad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                ClosePad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                PostPadButton(e.gbutton);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The pattern matches only a result that is not null, so an axis that ToPadAxis
                // does not map posts nothing.
                if (SdlKeys.ToPadAxis((SDL_GamepadAxis)e.gaxis.axis, e.gaxis.value) is var (axis, value))
                {
                    input.Post(InputEvent.PadAxisMoved(PadId(e.gaxis.which), axis, value));
                }

                break;
        }
    }

    public void Dispose()
    {
        // SDL handles are not garbage collected, so each pad still in the map has to be closed
        // here.
        foreach (var pad in _pads.Values)
        {
            SDL3.SDL_CloseGamepad((SDL_Gamepad*)pad);
        }

        _pads.Clear();
    }

    // SDL stamps its events in nanoseconds.
    private static double Seconds(ulong nanoseconds) => nanoseconds / 1e9;

    /// <summary>A point in window coordinates (points from the top-left) as pixels from the bottom-left.</summary>
    private Vector2 FromWindow(float x, float y)
    {
        var m = metrics();
        // Scaling comes before the flip, since PixelHeight is already in pixels. With density 2
        // and height 1440, the point (100, 50) becomes (200, 1340).
        return new Vector2(x * m.Density, m.PixelHeight - (y * m.Density));
    }

    private void PostMouseButton(in SDL_MouseButtonEvent button)
    {
        // SDL numbers the middle button 2 and the right one 3. Other buttons give null and are
        // dropped below.
        MouseButton? which = button.button switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            _ => null,
        };
        if (which is not MouseButton pressed)
        {
            return;
        }

        var at = FromWindow(button.x, button.y);
        input.Post(button.down ? InputEvent.MouseDown(pressed, at) : InputEvent.MouseUp(pressed, at));
    }

    private void PostFinger(SDL_EventType type, in SDL_TouchFingerEvent finger)
    {
        // Finger positions come as fractions of the window, from the top-left.
        var m = metrics();
        // Fractions need no density: on 2560 by 1440 pixels, (0.25, 0.25) from the top-left
        // becomes (640, 1080) from the bottom-left.
        var at = new Vector2(finger.x * m.PixelWidth, (1f - finger.y) * m.PixelHeight);
        ulong key = (ulong)finger.fingerID;
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            _fingers[key] = ++_nextFinger;
            input.Post(InputEvent.TouchDown(_nextFinger, at));
            return;
        }

        // A move or lift for a finger with no recorded press is dropped, so the engine is not sent
        // a touch id it never saw go down.
        if (!_fingers.TryGetValue(key, out int id))
        {
            return;
        }

        if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            input.Post(InputEvent.TouchMove(id, at));
            return;
        }

        // Only up and cancelled are left at this point, and both end the touch, so the entry goes
        // in either case.
        _fingers.Remove(key);
        input.Post(type == SDL_EventType.SDL_EVENT_FINGER_UP ? InputEvent.TouchUp(id, at) : InputEvent.TouchCancel(id, at));
    }

    private void PostPadButton(in SDL_GamepadButtonEvent button)
    {
        if (SdlKeys.ToPadButton((SDL_GamepadButton)button.button) is not PadButton pressed)
        {
            return;
        }

        int pad = PadId(button.which);
        input.Post(button.down ? InputEvent.PadDown(pad, pressed) : InputEvent.PadUp(pad, pressed));
    }

    private void OpenPad(SDL_JoystickID which)
    {
        uint id = (uint)which;
        // A pad already open is left alone, so it keeps one handle and is announced once.
        if (_pads.ContainsKey(id))
        {
            return;
        }

        var pad = SDL3.SDL_OpenGamepad(which);
        // A pad that cannot be opened is neither stored nor announced.
        if (pad is null)
        {
            return;
        }

        _pads[id] = (nint)pad;
        input.Post(InputEvent.PadAdded(PadId(which), SDL3.SDL_GetGamepadName(pad) ?? "Pad"));
    }

    private void ClosePad(SDL_JoystickID which)
    {
        // The handle is closed only if one was held, while the removal is posted either way.
        if (_pads.Remove((uint)which, out var pad))
        {
            SDL3.SDL_CloseGamepad((SDL_Gamepad*)pad);
        }

        input.Post(InputEvent.PadRemoved(PadId(which)));
    }

    /// <summary>
    /// Pad events share this conversion, so the engine sees the same number for a pad from its
    /// arrival to its removal.
    /// </summary>
    private static int PadId(SDL_JoystickID which) => (int)(uint)which;
}
