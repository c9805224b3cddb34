using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>A club league: its clubs, where it sits in its country's pyramid, and who goes up and down at its end.</summary>
public class CareerLeagueDefinition : RuderChampionshipData
{
    public TeamList? StartingTeams;
    public LeagueConstants.Region Country;

    /// <summary>0 is the top of its country.</summary>
    public int Tier;

    /// <summary>Further nations the league counts as its own.</summary>
    public LeagueConstants.Region[] AdditionalCountries = [];

    /// <summary>How many times each pair meets.</summary>
    public int TimesToPlay = 2;
    public int PromotedClubs;
    public CareerLeagueDefinition? PromotionLeague;
    public int RelegatedClubs;
    public CareerLeagueDefinition? RelegationLeague;

    public int NumberOfTeams => StartingTeams?.Teams.Count ?? 0;

    public override IChampionship CreateChampionship() => new CareerLeague(this);

    /// <summary>Two to seventeen clubs, since a round has at most eight fixtures.</summary>
    public override bool Validate() => NumberOfTeams is >= 2 and <= 17 && TimesToPlay >= 1;

    /// <summary>A run-time copy with other clubs; the neighbours and the eligible teams are shared.</summary>
    public CareerLeagueDefinition CopyWithStartingTeams(TeamList teams)
    {
        var copy = (CareerLeagueDefinition)MemberwiseClone();
        copy.StartingTeams = teams;
        copy.AdditionalCountries = [.. AdditionalCountries];
        return copy;
    }
}
