/*
 * Feeds hand-made SDL events to the translator and checks what the engine's input system then
 * reports, with no real window or device. Each test creates the headless host before it takes
 * InputSystem.Current, hands its events to Handle, and runs one frame before reading the input.
 * Pad axes skip that path and are checked on the conversion function alone.
 */
using System.Numerics;
using SDL;
using SixthTackle.Desktop.Input;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Desktop.Tests.Input;

public sealed unsafe class SdlInputTranslatorTests
{
    // A 640×360-point window drawn at twice the density.
    private static readonly WindowMetrics s_window = new(1280, 720, 2f);

    /// <summary>
    /// Starts from all zeros, so a test sets only the fields it is about.
    /// </summary>
    private static SDL_Event Event(SDL_EventType type)
    {
        var e = default(SDL_Event);
        e.type = (uint)type;
        return e;
    }

    [Fact]
    public void KeysByPositionTextAndMouseArriveAsEngineEventsInPixelsFromTheBottomLeft()
    {
        using var host = new HeadlessHost();
        var input = InputSystem.Current;
        using var translator = new SdlInputTranslator(input, () => s_window);

        var key = Event(SDL_EventType.SDL_EVENT_KEY_DOWN);
        key.key.scancode = SDL_Scancode.SDL_SCANCODE_W;
        translator.Handle(key);
        var text = Event(SDL_EventType.SDL_EVENT_TEXT_INPUT);
        // SDL hands over text as UTF-8 ended by a zero byte, so "é" becomes two bytes and the
        // terminator.
        var utf8 = "é"u8.ToArray().Append((byte)0).ToArray();
        // The array must stay pinned while Handle reads through the pointer.
        fixed (byte* bytes = utf8)
        {
            text.text.text = bytes;
            translator.Handle(text);
        }

        var press = Event(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
        press.button.button = 1;
        press.button.down = true;
        press.button.x = 100f;
        press.button.y = 60f;
        translator.Handle(press);
        host.RunFrame();

        Assert.True(input.GetKeyDown(Key.W));
        Assert.Equal("é", input.TextThisFrame);
        Assert.True(input.GetMouseButtonDown(MouseButton.Left));
        // The point (100, 60) doubles to (200, 120) in pixels, and 120 from the top of 720 is 600
        // from the bottom.
        Assert.Equal(new Vector2(200f, 720f - 120f), input.MousePosition);
    }

    [Fact]
    public void FingersGetSmallIdentifiersFromDownToUp()
    {
        using var host = new HeadlessHost();
        var input = InputSystem.Current;
        using var translator = new SdlInputTranslator(input, () => s_window);

        var down = Event(SDL_EventType.SDL_EVENT_FINGER_DOWN);
        down.tfinger.fingerID = (SDL_FingerID)987654321UL;
        // Finger positions are fractions of the window: 0.25 of 1280 is 320, and 0.25 of 720 is
        // 180 from the top, so 540 from the bottom.
        down.tfinger.x = 0.25f;
        down.tfinger.y = 0.25f;
        translator.Handle(down);
        var up = down;
        up.type = (uint)SDL_EventType.SDL_EVENT_FINGER_UP;
        translator.Handle(up);
        // A finger that lifts without having gone down must add no touch.
        var stray = up;
        stray.tfinger.fingerID = (SDL_FingerID)5UL;
        translator.Handle(stray);

        // What SDL makes up for the other kind of pointer is not a second press.
        var fromFinger = Event(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
        fromFinger.button.which = SDL3.SDL_TOUCH_MOUSEID;
        fromFinger.button.button = 1;
        fromFinger.button.down = true;
        translator.Handle(fromFinger);
        // Copied from a real press whose finger has already lifted, so if it were let through it
        // would show as a further touch below.
        var fromMouse = down;
        fromMouse.tfinger.touchID = SDL3.SDL_MOUSE_TOUCHID;
        translator.Handle(fromMouse);
        host.RunFrame();

        Assert.False(input.GetMouseButtonDown(MouseButton.Left));

        var at = new Vector2(320f, 540f);
        // Both phases fall within one frame and must both survive, in order and under the same
        // small number.
        Assert.Equal([new Touch(1, TouchPhase.Began, at), new Touch(1, TouchPhase.Ended, at)], input.Touches);
    }

    [Theory]
    [InlineData(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, (short)32767, PadAxis.LeftX, 1f)]
    [InlineData(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, (short)-32768, PadAxis.LeftY, 1f)] // pushed away: up
    [InlineData(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, (short)16384, PadAxis.RightTrigger, 0.5f)]
    public void PadAxesReadWithUpPositive(SDL_GamepadAxis axis, short raw, PadAxis expected, float value)
    {
        var read = SdlKeys.ToPadAxis(axis, raw);
        Assert.NotNull(read);
        Assert.Equal(expected, read.Value.Axis);
        // Three decimals leave room for the scale: 16384 / 32767 is 0.50002, not exactly a half.
        Assert.Equal(value, read.Value.Value, 3);
    }
}
