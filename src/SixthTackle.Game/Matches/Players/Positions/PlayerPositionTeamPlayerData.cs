using System.Numerics;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A slot of a set-up: where its player stands and which position and side he plays.</summary>
public sealed class PlayerPositionTeamPlayerData
{
    public PlayerPositionTeamPlayerData()
    {
    }

    public PlayerPositionTeamPlayerData(string identifier) => PlayerIdentifier = identifier;

    public string PlayerIdentifier { get; set; } = "";

    /// <summary>Metres; x across, z along the pitch in the side's direction of play.</summary>
    public Vector3 PlayerPosition { get; set; }

    public PlayerPosition.Position Position { get; set; }

    public PlayerPosition.Side Side { get; set; }

    /// <summary>The team-relative 2D spot.</summary>
    public Vector2 TeamRelativePosition => new(PlayerPosition.X, PlayerPosition.Z);
}
