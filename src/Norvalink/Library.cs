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

    /// <summary>
    /// Raised once a run for each save found unreadable: its file name and whether an older copy took its place
    /// (its last change then lost) or nothing could be read (it starts afresh). The program tells the player.
    /// </summary>
    public static event Action<string, bool>? SaveUnreadable;

    internal static LibraryState State => Volatile.Read(ref s_state);

    /// <summary>
    /// Replaces a game-state blob whose record the game found unreadable with the blob's older copy, once a run for
    /// each identifier; false when there is none. The program hands this to the game's save readers.
    /// </summary>
    public static bool UseOlderCopy(string identifier)
    {
        lock (State.Gate)
        {
            return State.Store.UseOlderCopy(identifier);
        }
    }

    internal static void ReportUnreadable(string name, bool restored) => SaveUnreadable?.Invoke(name, restored);

    /// <summary>Drops everything of the previous state (its folder claim too) but the event registrations, which last for the process.</summary>
    internal static void Reset(IFileOps? files = null)
    {
        var old = State;
        Volatile.Write(ref s_state, new LibraryState(files ?? new DiskFiles(), old.Callbacks));
        old.Dispose();
    }
}
