namespace SixthTackle.Game.Matches.Core.Setup;

/// <summary>A thirteen-a-side match description, with the restart-kick tackle rule.</summary>
public class MatchLeagueData : MatchData
{
    /// <summary>The first tackle after a restart kick counts as tackle zero.</summary>
    public bool ZeroTackleOnRestartKick;
}
