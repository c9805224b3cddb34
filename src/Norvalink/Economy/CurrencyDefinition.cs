using System.Text.Json;

namespace Norvalink.Economy;

/// <summary>How one currency is set up: its starting balance and how it regenerates, if it does.</summary>
/// <param name="Type">The framework's currency type code: 1 game currency, 2 real, 3 energy.</param>
/// <param name="RegenerationSeconds">Seconds between two regeneration steps; 0 for a currency that never regenerates.</param>
internal sealed record CurrencyDefinition(string ID, int Type, long StartingBalance, int RegenerationSeconds = 0, int RegenerationMaximum = 0, int RegenerationAmount = 0)
{
    public bool Regenerates => RegenerationSeconds > 0 && RegenerationAmount > 0;

    /// <summary>The game's two play currencies: energy (three matches' worth, a unit every five minutes) and tickets.</summary>
    public static IReadOnlyList<CurrencyDefinition> Standard { get; } =
    [
        new("Energy", 3, 9, RegenerationSeconds: 300, RegenerationMaximum: 9, RegenerationAmount: 1),
        new("Tickets", 1, 3),
    ];

    /// <summary>The game's set-up of its currencies in the read-only assets: a JSON array of definitions, matched to the standard ones by ID.</summary>
    public const string kFileName = "currencies.json";

    /// <summary>The definitions of the assets' file, none when there is no file; with the reason it could not be read, or null.</summary>
    public static (IReadOnlyList<CurrencyDefinition> Definitions, string? Failure) Load(string? assetsFolder)
    {
        var path = assetsFolder is null ? null : Path.Combine(assetsFolder, kFileName);
        if (path is null || !File.Exists(path))
        {
            return ([], null);
        }

        try
        {
            var read = JsonSerializer.Deserialize<List<CurrencyDefinition>>(File.ReadAllBytes(path)) ?? [];
            var bad = read.Find(d => d.ID is null || d.StartingBalance < 0 || d.RegenerationSeconds < 0 || d.RegenerationMaximum < 0 || d.RegenerationAmount < 0);
            return bad is null ? (read, null) : ([], $"the currency {bad.ID} has a negative or missing value");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return ([], e.Message);
        }
    }
}
