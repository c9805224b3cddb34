using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>What every mode's saved progress holds besides its stages.</summary>
public abstract class TournamentProgress
{
    /// <summary>Slot 0 is the user's team.</summary>
    public ChampionshipTeam[] Teams = [];

    /// <summary>0 not started, n while round n is played, -1 finished.</summary>
    public int ChampStatus;

    /// <summary>Written into every fixture prepared.</summary>
    public int Stadium;

    /// <summary>Kept at 0.</summary>
    public int Difficulty;

    public ChampionshipManager.SelectionOneTeam TeamSelection = new(ChampConstants.kTeamIdRandom, ChampConstants.MatchSpeed.MatchSpeed1);

    public ChampConstants.MatchSpeed MatchSpeed;

    protected static ChampionshipTeam[] NewTeams(int count) => Enumerable.Range(0, count).Select(_ => new ChampionshipTeam()).ToArray();
}
