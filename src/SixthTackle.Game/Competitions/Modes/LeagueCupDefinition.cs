using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The settings of a league cup: how many teams, how often they meet, and where the history is kept.</summary>
public class LeagueCupDefinition : RuderChampionshipData
{
    public int NumberOfTeams = 4;

    /// <summary>How often each pair meets.</summary>
    public int TimesToPlay = 2;

    public RuderChampionshipBase.StandingsType StandingsType = RuderChampionshipBase.StandingsType.League;

    /// <summary>Empty keeps the history for this run only.</summary>
    public string HistoryName = "";

    public override IChampionship CreateChampionship() => new LeagueCup(this);

    public override bool Validate() => OffersTeamsFor(NumberOfTeams);
}
