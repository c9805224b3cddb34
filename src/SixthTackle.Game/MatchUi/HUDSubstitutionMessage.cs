using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.MatchUi;

/// <summary>A substitution banner waiting or showing: the side, the player leaving and the one coming on.</summary>
public sealed class HUDSubstitutionMessage
{
    /// <summary>Seconds of match time the banner has left.</summary>
    public float DisplayTime = GameMatchUIHud.kBannerSeconds;

    public TeamData? TeamData;

    public string PlayerOff = "";

    public string PlayerOn = "";

    public bool Shown;
}
