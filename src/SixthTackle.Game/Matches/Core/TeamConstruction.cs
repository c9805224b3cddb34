using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Matches.Core;

/// <summary>The places a side fields and the orders in which its kicker and half-backs are chosen.</summary>
public class TeamConstruction : SettingsAsset
{
    /// <summary>Filled in this order when the side lines up.</summary>
    public PlayerPosition[] Positions = [];

    public PlayerPosition.Position[] PreferredKickerPositionOrder = [];

    public PlayerPosition.Position[] PreferredHalfBackPositionOrder = [];

    public PlayerPosition.Position[] PreferredScrumHalfBackPositionOrder = [];
}
