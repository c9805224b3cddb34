using SDL;

namespace SixthTackle.Desktop.Hosting;

/// <summary>Receives every SDL event the window takes in, in order, before the next game frame.</summary>
public interface ISdlEventSink
{
    void Handle(in SDL_Event e);
}
