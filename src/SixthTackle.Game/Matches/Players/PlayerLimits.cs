using SixthTackle.Engine.Assets;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The ability limits of one side at one difficulty: the ranges that players' attributes interpolate.</summary>
public class PlayerLimits : SettingsAsset
{
    public PassLimits Passing = new();
    public OffloadLimits Offloading = new();
    public BreakdownLimits Breakdowns = new();
    public KickLimits Kicking = new();
    public GeneralLimits Other = new();
}
