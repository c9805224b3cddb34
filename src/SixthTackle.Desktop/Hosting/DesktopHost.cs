using System.Diagnostics;
using SDL;
using SixthTackle.Desktop.Rendering;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Desktop.Ui;
using static SDL.SDL3;

namespace SixthTackle.Desktop.Hosting;

/// <summary>
/// Runs a world in the window: takes in events, runs the game frames that real time asks for, draws the
/// 3D frame between the last two, paints the interface over it and shows it. Closing the window ends
/// the loop; losing focus pauses the application.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private readonly GameWindow _window;
    private readonly FramePacer _pacer = new(FrameClock.kFrameSeconds);
    private readonly DrawPacer _drawPacer = new();
    private readonly long _start = Stopwatch.GetTimestamp();
    private SkiaInterfacePass? _interfacePass;
    private volatile bool _quit;

    public DesktopHost(World world, GameWindow window)
    {
        World = world;
        _window = window;
        string device = window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer) ?? "";
        // Multisampling on a software driver costs more than the whole frame is worth.
        Renderer = new GlRenderer(window.Gl, multisample: !GlRenderer.IsSoftwareDriver(device)) { Quality = world.Service<QualitySettings>() };
        world.Service<RenderScene>().Device = Renderer;
        TextRasteriser.Install(new SkiaTextRasteriser());
        DrawingRasteriser.Install(new SkiaDrawingRasteriser());
    }

    public World World { get; }

    public GlRenderer Renderer { get; }

    public GameWindow Window => _window;

    /// <summary>Everyone who wants the raw events: the input translation, for one.</summary>
    public List<ISdlEventSink> EventSinks { get; } = [];

    /// <summary>Draws the interface after the 3D frame, or none.</summary>
    public IInterfacePainter? Interface { get; set; }

    /// <summary>Extra work once per drawn frame, after the game frames and before drawing (sound, for one).</summary>
    public List<Action> BeforeDraw { get; } = [];

    public bool QuitRequested => _quit;

    /// <summary>Asks the loop to end after the current frame; safe from a signal handler's thread.</summary>
    public void Quit() => _quit = true;

    /// <summary>Runs until the window is closed or <see cref="Quit"/> is called.</summary>
    public void Run()
    {
        while (!QuitRequested)
        {
            RunOnce();
        }
    }

    /// <summary>One pass of the loop: events, the game frames due, one drawing.</summary>
    public void RunOnce()
    {
        WaitForDrawing();
        PollEvents();
        int due = _pacer.FramesDue(Stopwatch.GetElapsedTime(_start).TotalSeconds);
        var scene = World.Service<RenderScene>();
        for (int i = 0; i < due && !QuitRequested; i++)
        {
            World.Step();
            Renderer.CaptureMotion(scene);
        }

        foreach (var action in BeforeDraw)
        {
            action();
        }

        Draw(_pacer.Alpha);
    }

    /// <summary>Holds the loop back to the application's target frame rate, when it has one.</summary>
    private void WaitForDrawing()
    {
        double wait = _drawPacer.WaitBeforeDrawing(Stopwatch.GetElapsedTime(_start).TotalSeconds, World.Service<ApplicationSettings>().TargetFrameRate);
        if (wait > 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(wait));
        }
    }

    /// <summary>Draws the newest frame and the interface without running the game, for pictures.</summary>
    public void Draw(float alpha = 1f)
    {
        DrawScene(alpha);
        PaintInterface();
        _window.Swap();
    }

    /// <summary>Draws the 3D frame into the window's back buffer, without the interface and without showing it.</summary>
    public void DrawScene(float alpha = 1f)
    {
        var (width, height) = _window.PixelSize;
        Renderer.RenderFrame(World.Service<RenderScene>(), width, height, (float)World.Clock.TimeSinceStart, alpha);
    }

    /// <summary>Paints the interface over whatever the back buffer holds, if there is an interface.</summary>
    public void PaintInterface()
    {
        if (Interface is { } painter)
        {
            var (width, height) = _window.PixelSize;
            _interfacePass ??= new SkiaInterfacePass();
            _interfacePass.Paint(painter, width, height);
        }
    }

    /// <summary>Draws the newest frame with the interface and reads the picture, as RGBA rows from the top.</summary>
    public byte[] Capture(out int width, out int height)
    {
        DrawScene();
        PaintInterface();
        (width, height) = _window.PixelSize;
        return Renderer.ReadWindow(width, height);
    }

    public void Dispose()
    {
        _interfacePass?.Dispose();
        Renderer.Dispose();
    }

    private unsafe void PollEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
            foreach (var sink in EventSinks)
            {
                sink.Handle(e);
            }
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                World.SetApplicationPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                World.SetApplicationPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && IsFullscreenToggle(e.key):
                _window.ToggleFullscreen();
                break;
        }
    }

    private static bool IsFullscreenToggle(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11
        || ((key.key == SDL_Keycode.SDLK_RETURN || key.key == SDL_Keycode.SDLK_KP_ENTER) && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
}
