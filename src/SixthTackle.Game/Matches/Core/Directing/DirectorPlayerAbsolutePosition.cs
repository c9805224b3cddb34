namespace SixthTackle.Game.Matches.Core.Directing;

/// <summary>Where the director puts the players at once, without a walk.</summary>
public enum DirectorPlayerAbsolutePosition
{
    SkipToStoredDestination = 0,
    LineupInTunnel = 1,
}
