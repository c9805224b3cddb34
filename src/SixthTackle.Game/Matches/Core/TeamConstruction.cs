using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Matches.Core;

/// <summary>The places a side fills and the orders in which its kickers and half-backs are chosen.</summary>
public class TeamConstruction : SettingsAsset
{
    public PlayerPosition[] Positions = [];

    public PlayerPosition.Position[] PreferredKickerPositionOrder = [];

    public PlayerPosition.Position[] PreferredHalfBackPositionOrder = [];

    public PlayerPosition.Position[] PreferredScrumHalfBackPositionOrder = [];
}
