using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Matches.Core.Setup;

/// <summary>Whether a draw may stand and whether extra time is golden point.</summary>
public class MatchProgressionData : SettingsAsset
{
    public bool CanTieEndOfNormalTime = true;

    public bool CanTieEndOfExtraTime = true;

    /// <summary>During extra time the first score ends the match.</summary>
    public bool ExtraTimeGoldenPoint;
}
