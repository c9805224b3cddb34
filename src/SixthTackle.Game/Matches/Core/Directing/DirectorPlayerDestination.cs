namespace SixthTackle.Game.Matches.Core.Directing;

/// <summary>Where the director sends the players before the match and at the break.</summary>
public enum DirectorPlayerDestination
{
    NoDestination = 0,
    PreKickOffWarmup = 1,
    PreAnthemWarmup = 2,
    AnthemLineup = 3,
    ReturnToTunnel = 4,
    Haka = 5,
}
