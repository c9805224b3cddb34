using SDL;
using static SDL.SDL3;

namespace SixthTackle.Desktop.Hosting;

/// <summary>A system message box, which works before and after the game's window exists.</summary>
public static unsafe class MessageBox
{
    /// <summary>Shows the error and waits for the player; false when the machine has no way to show one.</summary>
    public static bool ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
