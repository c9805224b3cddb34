using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Runner;

/// <summary>A team-selection screen that offers the teams of the competition being set up.</summary>
public interface ITeamSelectTournament
{
    void SetTeamList(RuderChampionshipData? settings);
}
