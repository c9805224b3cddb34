using SixthTackle.Engine.Assets;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The ability limits of a side at a difficulty: ranges that a player's attributes pick a point in.</summary>
public class PlayerLimits : SettingsAsset
{
    public PassLimits Passing = new();

    public OffloadLimits Offloading = new();

    public BreakdownLimits Breakdowns = new();

    public KickLimits Kicking = new();

    /// <summary>Condition, that is fatigue.</summary>
    public GeneralLimits Other = new();
}
