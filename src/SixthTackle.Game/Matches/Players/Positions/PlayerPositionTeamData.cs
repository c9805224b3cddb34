/*
 * Holds a set-up's name and its slots, which are looked up by player identifier.
 */
namespace SixthTackle.Game.Matches.Players;

/// <summary>One named set-up: a spot, a position and a side for each of its slots.</summary>
public sealed class PlayerPositionTeamData
{
    public PlayerPositionTeamData()
    {
    }

    public PlayerPositionTeamData(string identifier, int numberOfPlayers, string[] playerIdentifiers)
    {
        SetupIdentifier = identifier;
        // The count decides, not the array: 2 with three identifiers makes two slots, while a
        // count above the array's length throws.
        for (int i = 0; i < numberOfPlayers; i++)
        {
            PlayerPositions.Add(new PlayerPositionTeamPlayerData(playerIdentifiers[i]));
        }
    }

    public string SetupIdentifier { get; set; } = "";

    public List<PlayerPositionTeamPlayerData> PlayerPositions { get; init; } = [];

    /// <summary>
    /// Case matters, and the first of several equal identifiers wins.
    /// </summary>
    public PlayerPositionTeamPlayerData? GetPlayerByIdentifier(string identifier) =>
        PlayerPositions.Find(slot => string.Equals(slot.PlayerIdentifier, identifier, StringComparison.Ordinal));
}
