using SixthTackle.Engine.Storage;

namespace SixthTackle.Startup;

/// <summary>Which part of the player's progress each of the service library's saved files holds, for the notice of what was lost.</summary>
public static class LossNames
{
    // The library's file names, or the save names inside them, to the parts the notice names; the first that fits.
    private static readonly (string Within, string What)[] s_parts =
    [
        ("history", "History"),
        ("LiveStats", "Stats"),
        ("Settings", "Settings"),
        ("Career", "Career"),
        ("controls", "Controls"),
        ("economy", "Tickets"),
        ("items", "Items"),
        ("account", "Profile"),
        ("social", "Achievements"),
        ("liveevents", "LiveGames"),
    ];

    /// <summary>The part the file holds; the game's competitions and anything else count as its progress.</summary>
    public static string Of(string fileName) =>
        s_parts.FirstOrDefault(p => fileName.Contains(p.Within, StringComparison.OrdinalIgnoreCase)).What ?? "Progress";

    /// <summary>Hands each unreadable file the library finds on to the notice.</summary>
    public static void Report(string fileName, bool restored) => LostProgress.Report(new SaveLoss(Of(fileName), restored));
}
