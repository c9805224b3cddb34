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
}
