using SixthTackle.Engine.Assets;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The ability limits of a side at a difficulty: ranges that a player's attributes pick a point in.</summary>
public class PlayerLimits : SettingsAsset
{
    public SpeedProfile SpeedProfile = new();

    public PassLimits Passing = new();

    public OffloadLimits Offloading = new();

    public CatchLimits Catching = new();

    public DiveTackleLimits DiveTackling = new();

    public StandingTackleLimits StandingTackling = new();

    public BreakdownLimits Breakdowns = new();

    public KickLimits Kicking = new();

    public AILimits AI = new();

    /// <summary>Condition, that is fatigue, and ball retrieval.</summary>
    public GeneralLimits Other = new();
}
