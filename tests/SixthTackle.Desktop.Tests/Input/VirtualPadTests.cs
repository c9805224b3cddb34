using SDL;
using SixthTackle.Desktop.Hosting;
using SixthTackle.Desktop.Input;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Platform;
using static SDL.SDL3;

namespace SixthTackle.Desktop.Tests.Input;

/// <summary>A pad plugged in while the game runs, through the real window's events, on the offscreen driver.</summary>
[Collection(SdlCollection.Name)]
public sealed unsafe class VirtualPadTests
{
    [Fact]
    public void APadPluggedInWhileRunningIsOpenedAndItsButtonsAndSticksArrive()
    {
        GameWindow.PreferOffscreen();
        GameWindow window;
        try
        {
            window = GameWindow.Open(new WindowOptions { Width = 320, Height = 180, Hidden = true, VSync = false });
        }
        catch (PlatformUnavailableException e)
        {
            TestDisplay.Require(false, e.Message);
            throw;
        }

        using (window)
        {
            using var headless = new HeadlessHost();
            using var host = new DesktopHost(headless.World, window);
            using var windowInput = new WindowInput(host);
            var input = InputSystem.Current;
            // A hidden window never has focus, and pads talk only to a focused one unless told otherwise.
            SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
            Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK | SDL_InitFlags.SDL_INIT_GAMEPAD), SDL_GetError());
            host.RunOnce();
            headless.RunFrame();
            Assert.Empty(input.Pads);

            var desc = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                naxes = 6,
                nbuttons = 15,
            };
            var id = SDL_AttachVirtualJoystick(&desc);
            var pad = SDL_OpenJoystick(id);
            try
            {
                host.RunOnce();
                SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, true);
                SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
                SDL_UpdateJoysticks();
                host.RunOnce();
                headless.RunFrame();

                // The host may already have run a frame that saw the press go down, so the button is asked as held.
                Assert.Single(input.Pads);
                Assert.True(input.Pads.Single().IsHeld(PadButton.East));
                Assert.Equal(1f, input.Pads.Single().Axis(PadAxis.LeftY), 3);
                Assert.Equal(InputDevice.Pad, input.LastDevice);
            }
            finally
            {
                SDL_CloseJoystick(pad);
                SDL_DetachVirtualJoystick(id);
            }

            host.RunOnce();
            headless.RunFrame();
            Assert.Empty(input.Pads);
        }
    }
}
