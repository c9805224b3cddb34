using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The saved progress of a round-robin mode: its team slots and its one league stage.</summary>
public abstract class RoundRobinProgress : TournamentProgress
{
    public LeagueStage<TwoPointLeagueTeam> League;

    protected RoundRobinProgress(int numberOfTeams, int timesToPlay)
    {
        Teams = NewTeams(numberOfTeams);
        League = new LeagueStage<TwoPointLeagueTeam>(numberOfTeams, timesToPlay);
    }
}
