namespace SixthTackle.Game.MatchUi;

/// <summary>A status banner waiting or showing: a restart or penalty with its reason, or sudden death.</summary>
public sealed class HUDStatusMessage
{
    /// <summary>Seconds of match time the banner has left.</summary>
    public float DisplayTime = GameMatchUIHud.kBannerSeconds;

    public string Status = "";

    public string PenaltyReason = "";

    public bool Shown;
}
