using SDL;
using SixthTackle.Desktop.Hosting;
using SixthTackle.Engine.Input;
using static SDL.SDL3;

namespace SixthTackle.Desktop.Input;

/// <summary>Feeds the window's events to a run's input, with positions in the window's pixels.</summary>
public sealed unsafe class WindowInput : ISdlEventSink, IDisposable
{
    private readonly SdlInputTranslator _translator;

    public WindowInput(DesktopHost host)
    {
        var window = host.Window;
        _translator = new SdlInputTranslator(host.World.Service<InputSystem>(), () =>
        {
            var (width, height) = window.PixelSize;
            float density = SDL_GetWindowPixelDensity(window.Handle);
            return new WindowMetrics(width, height, density > 0f ? density : 1f);
        });
        // Text events come only while text input is on; the game wants typed names at any time.
        SDL_StartTextInput(window.Handle);
        host.EventSinks.Add(this);
    }

    public void Handle(in SDL_Event e) => _translator.Handle(e);

    public void Dispose() => _translator.Dispose();
}
