using System.Globalization;
using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Named set-ups of where a side's players stand: kick-offs, set pieces and the pre-match line-ups.</summary>
public sealed class PlayerPositionData : SettingsAsset
{
    private const string kDefaultPrefix = "default-";

    public List<PlayerPositionTeamData> PlayerSetupsList { get; init; } = [];

    /// <summary>The first set-up of that name.</summary>
    public PlayerPositionTeamData? FindTeamDataByIdentifier(string identifier) =>
        PlayerSetupsList.Find(setup => string.Equals(setup.SetupIdentifier, identifier, StringComparison.Ordinal));

    public PlayerPositionTeamData? FindTeamDataByIndex(int index) =>
        (uint)index < (uint)PlayerSetupsList.Count ? PlayerSetupsList[index] : null;

    /// <summary>Every set-up's name in order; none, not an empty array, when there is none.</summary>
    public string[]? GetPlayerSetupsIdentifiers() =>
        PlayerSetupsList.Count == 0 ? null : PlayerSetupsList.ConvertAll(setup => setup.SetupIdentifier).ToArray();

    /// <summary>Appends a set-up named "default-" and one more than the highest such number; a malformed number fails.</summary>
    public string CreateNewPlayerSetup(int numberOfPlayers, string[] playerIdentifiers)
    {
        int highest = 0;
        foreach (var setup in PlayerSetupsList)
        {
            if (setup.SetupIdentifier.StartsWith(kDefaultPrefix, StringComparison.Ordinal))
            {
                highest = Math.Max(highest, int.Parse(setup.SetupIdentifier.AsSpan(kDefaultPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture));
            }
        }

        string identifier = kDefaultPrefix + (highest + 1).ToString(CultureInfo.InvariantCulture);
        PlayerSetupsList.Add(new PlayerPositionTeamData(identifier, numberOfPlayers, playerIdentifiers));
        return identifier;
    }
}
