using Norvalink.Saves;

namespace Norvalink;

/// <summary>
/// The service library's one running state. Every export works on <see cref="State"/>, which set-up
/// fills in and tests replace whole.
/// </summary>
public static class Library
{
    private static LibraryState s_state = new(new DiskFiles(), new Cloud.CallbackTable());

    /// <summary>The library's calendar; the program may hand it another clock.</summary>
    public static Func<DateTime> UtcClock { get; set; } = static () => DateTime.UtcNow;

    internal static LibraryState State => Volatile.Read(ref s_state);

    /// <summary>Drops everything of the previous state (its folder claim too) but the event registrations, which last for the process.</summary>
    internal static void Reset(IFileOps? files = null)
    {
        var old = State;
        Volatile.Write(ref s_state, new LibraryState(files ?? new DiskFiles(), old.Callbacks));
        old.Dispose();
    }
}
