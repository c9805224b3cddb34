using SixthTackle.Engine.Storage;

namespace SixthTackle.Game.Services.Cloud;

/// <summary>Which part of the player's progress each save holds, by its identifier or the service library's file name, for the notice of what was lost.</summary>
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

    /// <summary>Hands an unreadable file the service library found on to the notice.</summary>
    public static void Report(string fileName, bool restored) => LostProgress.Report(new SaveLoss(Of(fileName), restored));
}
