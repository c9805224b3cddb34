using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Named spots around a field circle, for placing objects by choice.</summary>
public sealed class PlayerPredefinedPositionData : SettingsAsset
{
    public List<PlayerPredefinedPositionDataEntry> PlayerList { get; init; } = [];
}
