using System.Text.Json;

namespace Norvalink.LiveEvents;

/// <summary>
/// What the live-game schedule may choose from: the teams, the number of stadiums and how long one live
/// game runs. Read from the game's assets when it ships them, else the national sides and one stadium.
/// </summary>
internal sealed record LiveEventSettings
{
    public const string kFileName = "liveevents.json";

    public int[] TeamIds { get; init; } = [.. Enumerable.Range(1, 16)];

    public int StadiumCount { get; init; } = 1;

    /// <summary>Seconds each live game runs; the next one starts as it ends.</summary>
    public int EventSeconds { get; init; } = 3 * 24 * 60 * 60;

    /// <summary>The settings file's, or the defaults with the reason it could not be read.</summary>
    public static (LiveEventSettings Settings, string? Failure) Load(string? assetsFolder)
    {
        var path = assetsFolder is null ? null : Path.Combine(assetsFolder, kFileName);
        if (path is null || !File.Exists(path))
        {
            return (new(), null);
        }

        try
        {
            var settings = JsonSerializer.Deserialize<LiveEventSettings>(File.ReadAllBytes(path)) ?? new();
            return settings.TeamIds.Distinct().Count() >= 2 && settings.StadiumCount >= 1 && settings.EventSeconds >= 60
                ? (settings, null)
                : (new(), "it needs two teams, a stadium and a minute per game");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return (new(), e.Message);
        }
    }
}
