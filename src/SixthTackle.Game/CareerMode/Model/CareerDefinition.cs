using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The settings of career mode: the world's league pyramid, the call-up rules, the tournaments and the nations.</summary>
public class CareerDefinition : RuderChampionshipData
{
    public CareerLeagueStructureData? LeagueStructure;

    /// <summary>How far below an incumbent's rating the custom player may be and still replace him in an international side.</summary>
    public float ReplacementLeeway;
    public List<InternationalLookup> InternationalTournaments = [];
    public InternationalSettings InternationalInfo = new();

    /// <summary>The settings asset that creates the tournament of one type.</summary>
    public struct InternationalLookup
    {
        public CareerInternational.InternationalType TournamentType;
        public RuderChampionshipData? TournamentDefinition;
    }

    /// <summary>Which tournament each moment of a career plays, the World Cup cycle, and the nations.</summary>
    public class InternationalSettings
    {
        public CareerInternational.InternationalType MidSeasonEliteSeries;
        public CareerInternational.InternationalType MidSeasonBSeries;
        public CareerInternational.InternationalType MidSeasonStateSeries;
        public CareerInternational.InternationalType WorldCup;

        /// <summary>0 or less: no World Cups.</summary>
        public int WorldCupInterval;

        /// <summary>Seasons after the first elite call-up until the first World Cup.</summary>
        public int WorldCupStartYear;
        public List<NationSettings?> NationalSettings = [];

        public NationSettings? GetSettingsForCountry(LeagueConstants.Region countryId) =>
            NationalSettings.Find(nation => nation is not null && nation.CountryId == countryId);

        public NationSettings? GetSettingsForTeamId(int teamId) =>
            NationalSettings.Find(nation => nation is not null
                && (nation.NationalTeam?.TeamId == teamId || nation.NationalBTeam?.TeamId == teamId));

        /// <summary>One playable nationality.</summary>
        public class NationSettings
        {
            public LeagueConstants.Region CountryId;

            /// <summary>International means the nation itself.</summary>
            public LeagueConstants.Region HomeLeagueCountry;
            public TeamData? NationalTeam;
            public TeamData? NationalBTeam;
            public CareerInternational.InternationalType OffSeasonTournament;

            /// <summary>The elite side calls up only players whose club belongs to the nation.</summary>
            public bool MustPlayInHomeCountry;
        }
    }

    public override IChampionship CreateChampionship() => new Career(this);

    /// <summary>The first listed asset of that type.</summary>
    public RuderChampionshipData? GetInternationalTournamentData(CareerInternational.InternationalType type)
    {
        foreach (var lookup in InternationalTournaments)
        {
            if (lookup.TournamentType == type)
            {
                return lookup.TournamentDefinition;
            }
        }

        return null;
    }

    /// <summary>Compares the assets themselves.</summary>
    public CareerInternational.InternationalType GetTournamentType(ChampionshipData? settings)
    {
        foreach (var lookup in InternationalTournaments)
        {
            if (settings is not null && ReferenceEquals(lookup.TournamentDefinition, settings))
            {
                return lookup.TournamentType;
            }
        }

        return CareerInternational.InternationalType.None;
    }

    public RuderChampionshipData? GetMidSeasonEliteSeries() => GetInternationalTournamentData(InternationalInfo.MidSeasonEliteSeries);

    public RuderChampionshipData? GetMidSeasonBSeries() => GetInternationalTournamentData(InternationalInfo.MidSeasonBSeries);

    public RuderChampionshipData? GetMidSeasonStateSeries() => GetInternationalTournamentData(InternationalInfo.MidSeasonStateSeries);

    public RuderChampionshipData? GetWorldCup() => GetInternationalTournamentData(InternationalInfo.WorldCup);

    public RuderChampionshipData? GetOffSeasonEliteChampionship(LeagueConstants.Region nationality) =>
        Nation(nationality) is { } nation ? GetInternationalTournamentData(nation.OffSeasonTournament) : null;

    public TeamData? GetInternationalEliteTeam(LeagueConstants.Region nationality) => Nation(nationality)?.NationalTeam;

    public int GetInternationalEliteTeamId(LeagueConstants.Region nationality) => GetInternationalEliteTeam(nationality)?.TeamId ?? -1;

    public TeamData? GetInternationalBTeam(LeagueConstants.Region nationality) => Nation(nationality)?.NationalBTeam;

    public int GetInternationalBTeamId(LeagueConstants.Region nationality) => GetInternationalBTeam(nationality)?.TeamId ?? -1;

    public LeagueConstants.Region GetNationalityForInternationalTeamId(int teamId) =>
        InternationalInfo.GetSettingsForTeamId(teamId)?.CountryId ?? LeagueConstants.Region.International;

    public LeagueConstants.Region GetHomeLeagueRegion(LeagueConstants.Region nationality) =>
        Nation(nationality) is { HomeLeagueCountry: not LeagueConstants.Region.International } nation ? nation.HomeLeagueCountry : nationality;

    public bool IsHomeLeagueRequired(LeagueConstants.Region nationality) => Nation(nationality)?.MustPlayInHomeCountry ?? false;

    private InternationalSettings.NationSettings? Nation(LeagueConstants.Region nationality) => InternationalInfo.GetSettingsForCountry(nationality);
}
