/*
 * Draws and pumps events through a real DesktopHost on a hidden 320 by 180 window, with a
 * HeadlessHost supplying the world it shows. One test draws a red box into a render texture, reads
 * the pixels back, then destroys the box and compares the renderer's count of live GPU objects.
 * The other plugs in a virtual joystick and looks for its events in a Recorder. Each test opens
 * its window first and lets the using declarations close host, world and window in that order, so
 * the host goes before the two things it was built on.
 */
using System.Numerics;
using SDL;
using SixthTackle.Desktop.Hosting;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using static SDL.SDL3;

namespace SixthTackle.Desktop.Tests;

/// <summary>The real renderer and event loop in a hidden window on the offscreen driver, which needs no X server.</summary>
[Collection(SdlCollection.Name)]
public sealed unsafe class OffscreenGpuTests
{
    private sealed class Recorder : ISdlEventSink
    {
        public List<SDL_EventType> Seen { get; } = [];

        public void Handle(in SDL_Event e) => Seen.Add(e.Type);
    }

    /// <summary>
    /// The offscreen preference is stated before the window opens. If no window can be had,
    /// Require(false) skips or fails the test by throwing, so the rethrow is there only because the
    /// compiler cannot tell that Require does not return here.
    /// </summary>
    private static GameWindow OpenHidden()
    {
        GameWindow.PreferOffscreen();
        try
        {
            return GameWindow.Open(new WindowOptions { Width = 320, Height = 180, Hidden = true, VSync = false });
        }
        catch (PlatformUnavailableException e)
        {
            TestDisplay.Require(false, e.Message);
            throw;
        }
    }

    [Fact]
    public void MeshesAndTexturesLeaveTheGpuWithTheirOwnerAndRenderTexturesReadBack()
    {
        using var window = OpenHidden();
        using var headless = new HeadlessHost();
        using var host = new DesktopHost(headless.World, window);
        var cameraObject = new EngineObject("Portrait Camera");
        cameraObject.Transform.Position = new Vector3(0, 1, -4);
        // The look direction is the badge's position less the camera's: (0, 1, 0) - (0, 1, -4) =
        // (0, 0, 4).
        cameraObject.Transform.Rotation = MathsX.LookRotation(new Vector3(0, 0, 4), Vector3.UnitY);
        var portrait = new RenderTexture(64, 64);
        cameraObject.AddComponent(new Camera { TargetTexture = portrait, ClearColour = new Vector4(0, 0, 1, 1) });

        // The badge stays inactive until its owner, mesh and material are all in place, so it
        // never goes active half built.
        var badge = new EngineObject("Badge", active: false);
        badge.Transform.Position = new Vector3(0, 1, 0);
        var owner = badge.AddComponent<ResourceOwner>();
        var texture = owner.Own(Texture2D.Solid(255, 0, 0));
        var material = new Material(BuiltInShaders.Unlit);
        material.SetTexture(ShaderInputs.MainTexture, texture);
        badge.AddComponent(new MeshRenderer { Mesh = owner.Own(MeshShapes.Box(Vector3.One)), SharedMaterial = material });
        badge.SetActive(true);

        host.Draw();
        int withBadge = host.Renderer.LiveGpuObjects;
        var pixels = portrait.ReadPixels(RenderScene.Current);
        // Pixels are four bytes each, 64 to a row, so column 32 of row 32 starts at (2048 + 32) *
        // 4 = 8320. The box must cover it in red, while the first pixel, a corner, keeps the blue
        // clear colour.
        int middle = ((32 * 64) + 32) * 4;
        Assert.Equal([255, 0, 0], pixels[middle..(middle + 3)]);
        Assert.Equal([0, 0, 255], pixels[0..3]);

        EngineObject.Destroy(badge);
        headless.RunFrame();
        host.Draw();
        // The two objects gone are the mesh and the texture, both handed to the badge's
        // ResourceOwner. The count is compared only after a frame and another draw have followed
        // the Destroy.
        Assert.Equal(withBadge - 2, host.Renderer.LiveGpuObjects);
    }

    [Fact]
    public void AVirtualPadsButtonReachesTheEventSinks()
    {
        using var window = OpenHidden();
        using var headless = new HeadlessHost();
        using var host = new DesktopHost(headless.World, window);
        var recorder = new Recorder();
        host.EventSinks.Add(recorder);
        // A hidden window never has focus, and pads talk only to a focused one unless told otherwise.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK | SDL_InitFlags.SDL_INIT_GAMEPAD), SDL_GetError());

        // SDL tells the layout of this struct by its version field, which must hold the struct's
        // size.
        var desc = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&desc);
        Assert.NotEqual(0u, (uint)id);
        var pad = SDL_OpenJoystick(id);
        try
        {
            host.RunOnce();
            // Setting a virtual button only stores its state; SDL_UpdateJoysticks turns it into an
            // event, and the next RunOnce passes that to the sinks.
            SDL_SetJoystickVirtualButton(pad, 0, true);
            SDL_UpdateJoysticks();
            host.RunOnce();
            Assert.Contains(SDL_EventType.SDL_EVENT_JOYSTICK_ADDED, recorder.Seen);
            Assert.Contains(SDL_EventType.SDL_EVENT_JOYSTICK_BUTTON_DOWN, recorder.Seen);
        }
        finally
        {
            // The pad is closed and detached even when an assertion fails, so it does not linger
            // for later tests in this process.
            SDL_CloseJoystick(pad);
            SDL_DetachVirtualJoystick(id);
        }
    }
}
