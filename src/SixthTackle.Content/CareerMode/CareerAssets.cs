using SixthTackle.Content.Competitions;
using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core;
using Kind = SixthTackle.Game.CareerMode.Model.CareerInternational.InternationalType;

namespace SixthTackle.Content.CareerMode;

/// <summary>The career definition, its league pyramid and tournaments, and the two stand-alone club leagues, built from the world's data.</summary>
public static class CareerAssets
{
    public const string kCareer = "CareerMode/Career";
    public const string kStructure = "CareerMode/LeagueStructure";
    public const string kEuropeanLeague = "CareerMode/EuropeanLeague";
    public const string kAustralianLeague = "CareerMode/AustralianLeague";
    public const string kBTeams = "CareerMode/BTeams";

    // Authored values of the career: how close a player must be to an incumbent, and the World Cup cycle.
    private const float kReplacementLeeway = 4f;
    private const int kWorldCupInterval = 4;
    private const int kWorldCupStartYear = 2;

    /// <summary>The career's own tournaments, so that no stand-alone mode's save or history is touched by a call-up.</summary>
    private static readonly (Kind Kind, string Name)[] s_tournaments =
    [
        (Kind.SixNations, "CareerMode/SixNations"),
        (Kind.FourNations, "CareerMode/FourNations"),
        (Kind.AmericasCup, "CareerMode/AmericasCup"),
        (Kind.AsianCup, "CareerMode/AsianCup"),
        (Kind.PacificCup, "CareerMode/PacificCup"),
        (Kind.WorldCup, "CareerMode/WorldCup"),
        (Kind.AutumnSeries, "CareerMode/AutumnSeries"),
        (Kind.EuropeanCup, "CareerMode/EuropeanCup"),
        (Kind.AfricanCup, "CareerMode/AfricanCup"),
        (Kind.InternationalBSeries, "CareerMode/InternationalBSeries"),
        (Kind.StateOfOriginSeries, "CareerMode/StateSeries"),
    ];

    /// <summary>
    /// Marks the career player on the pitch: a small diamond in the action colour above his head, unlit so that
    /// it reads the same by day and under floodlights. It only draws, so it changes nothing in the match.
    /// </summary>
    public static Template PlayerMarker { get; } = new("Career Player Marker", parent =>
    {
        var marker = new EngineObject("CareerPlayerMarker", parent, active: false);
        marker.Transform.LocalPosition = new Vector3(0f, 2.3f, 0f);
        marker.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 4f, 0f, MathF.PI / 4f);
        var material = new Material(BuiltInShaders.Unlit, "Career Player Marker");
        material.SetColor(ShaderInputs.Colour, new Vector4(0.784f, 0.941f, 0.235f, 1f));
        var mesh = marker.AddComponent<ResourceOwner>().Own(MeshShapes.Box(new Vector3(0.32f, 0.32f, 0.32f), "Career Player Marker"));
        marker.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        marker.SetActive(true);
        return marker;
    });

    /// <summary>Needs the teams, team lists and competitions registered first.</summary>
    public static void Register(WorldData world)
    {
        AssetRegistry.Register<TeamList>(kBTeams, () => new TeamList { Name = kBTeams, Teams = [.. world.Nations.Select(nation => Team(nation.BTeam))] });
        RegisterStructure(world);
        RegisterTournaments();
        AssetRegistry.Register(kCareer, () => BuildCareer(world));
        AssetRegistry.Register(kEuropeanLeague, () => StandAlone(LeagueConstants.Region.England, kEuropeanLeague, "EuropeanLeague"));
        AssetRegistry.Register(kAustralianLeague, () => StandAlone(LeagueConstants.Region.Australia, kAustralianLeague, "AustralianLeague"));
    }

    /// <summary>The club leagues of every country, from the top down; the single-league choice offers the first country's.</summary>
    public static void RegisterStructure(WorldData world) => AssetRegistry.Register(kStructure, () => BuildStructure(world));

    /// <summary>Gives the runner the career and the two club leagues that stand on their own.</summary>
    public static void ConfigureRunner(TournamentRunner runner)
    {
        runner.CareerMode.TournamentData = Resources.Load<CareerDefinition>(kCareer);
        runner.EuropeanLeagueMode.TournamentData = Resources.Load<CareerLeagueDefinition>(kEuropeanLeague);
        runner.AustralianLeagueMode.TournamentData = Resources.Load<CareerLeagueDefinition>(kAustralianLeague);
    }

    /// <summary>Each league links to its neighbours in its country's list, which runs from the top tier down.</summary>
    private static CareerLeagueStructureData BuildStructure(WorldData world)
    {
        var structure = new CareerLeagueStructureData { Name = kStructure };
        var everyTeam = Resources.Load<TeamList>(TeamAssets.kMasterTeamList);
        foreach (var entry in world.LeagueGroups)
        {
            var group = new CareerLeagueGroup { Country = entry.Country };
            foreach (var league in entry.Leagues)
            {
                group.Leagues.Add(new CareerLeagueDefinition
                {
                    Name = $"CareerMode/{league.Name}",
                    DisplayName = league.Name,
                    SaveFileName = $"Career{league.Name.Replace("Leagues/", "", StringComparison.Ordinal)}",
                    EligibleTeams = everyTeam,
                    StartingTeams = new TeamList { Teams = [.. league.Teams.Select(Team)] },
                    Country = entry.Country,
                    Tier = league.Tier,
                    AdditionalCountries = league.AdditionalCountries,
                    TimesToPlay = league.TimesToPlay,
                    PromotedClubs = league.PromotedClubs,
                    RelegatedClubs = league.RelegatedClubs,
                });
            }

            for (int i = 0; i < group.Leagues.Count; i++)
            {
                group.Leagues[i].PromotionLeague = i > 0 ? group.Leagues[i - 1] : null;
                group.Leagues[i].RelegationLeague = i + 1 < group.Leagues.Count ? group.Leagues[i + 1] : null;
            }

            structure.Countries.Add(group);
        }

        return structure;
    }

    private static CareerDefinition BuildCareer(WorldData world) => new()
    {
        Name = kCareer,
        SaveFileName = "Career",
        DisplayName = "Tournaments/Career",
        EligibleTeams = Resources.Load<TeamList>(TeamAssets.kMasterTeamList),
        LeagueStructure = Resources.Load<CareerLeagueStructureData>(kStructure),
        ReplacementLeeway = kReplacementLeeway,
        InternationalTournaments = [.. s_tournaments.Select(t => new CareerDefinition.InternationalLookup
        {
            TournamentType = t.Kind,
            TournamentDefinition = Resources.Load<RuderChampionshipData>(t.Name),
        })],
        InternationalInfo = new CareerDefinition.InternationalSettings
        {
            MidSeasonEliteSeries = Kind.AutumnSeries,
            MidSeasonBSeries = Kind.InternationalBSeries,
            MidSeasonStateSeries = Kind.StateOfOriginSeries,
            WorldCup = Kind.WorldCup,
            WorldCupInterval = kWorldCupInterval,
            WorldCupStartYear = kWorldCupStartYear,
            NationalSettings = [.. world.Nations.Select(nation => new CareerDefinition.InternationalSettings.NationSettings
            {
                CountryId = nation.Country,
                HomeLeagueCountry = nation.HomeLeague,
                NationalTeam = Team(nation.Team),
                NationalBTeam = Team(nation.BTeam),
                OffSeasonTournament = nation.OffSeason,
                MustPlayInHomeCountry = nation.MustPlayInHomeCountry,
            })],
        },
    };

    /// <summary>
    /// The career plays them itself and keeps their progress in its own save, but each keeps its record under a
    /// name of the career's, so that a series left and taken up again goes on from its results so far.
    /// </summary>
    private static void RegisterTournaments()
    {
        var internationals = TeamAssets.ListName("InternationalTeamList");
        AssetRegistry.Register<RuderChampionshipData>("CareerMode/SixNations", () => new SixNationsDefinition { Name = "CareerMode/SixNations", DisplayName = "Tournaments/SixNations", EligibleTeams = Teams(internationals) });
        AssetRegistry.Register<RuderChampionshipData>("CareerMode/FourNations", () => new FourNationsDefinition { Name = "CareerMode/FourNations", DisplayName = "Tournaments/FourNations", EligibleTeams = Teams(internationals) });
        AssetRegistry.Register<RuderChampionshipData>("CareerMode/WorldCup", () => new WorldCupDefinition
        {
            Name = "CareerMode/WorldCup",
            DisplayName = "Tournaments/WorldCup",
            EligibleTeams = Teams(internationals),
            GroupNameKeys = ["Tournaments/GroupA", "Tournaments/GroupB", "Tournaments/GroupC", "Tournaments/GroupD"],
            NumberOfSeeds = 8,
        });
        foreach (var (kind, name) in new[] { (Kind.AmericasCup, "AmericasCup"), (Kind.AsianCup, "AsianCup"), (Kind.PacificCup, "PacificCup"), (Kind.EuropeanCup, "EuropeanCup"), (Kind.AfricanCup, "AfricanCup") })
        {
            AssetRegistry.Register<RuderChampionshipData>($"CareerMode/{name}", () => Cup($"CareerMode/{name}", $"Tournaments/{name}", Teams(internationals), 4, 2, RuderChampionshipBase.StandingsType.League, HistoryNameOf(name)));
        }

        AssetRegistry.Register<RuderChampionshipData>("CareerMode/StateSeries", () => Cup("CareerMode/StateSeries", "Tournaments/StateSeries", Teams(TeamAssets.ListName("StateTeams")), 2, 3, RuderChampionshipBase.StandingsType.StateSeries, HistoryNameOf("StateSeries")));
        AssetRegistry.Register<RuderChampionshipData>("CareerMode/AutumnSeries", () => new MatchSeriesDefinition { Name = "CareerMode/AutumnSeries", DisplayName = "Tournaments/AutumnSeries", EligibleTeams = Teams(internationals), HistoryName = HistoryNameOf("AutumnSeries") });
        AssetRegistry.Register<RuderChampionshipData>("CareerMode/InternationalBSeries", () => new MatchSeriesDefinition { Name = "CareerMode/InternationalBSeries", DisplayName = "Tournaments/InternationalBSeries", EligibleTeams = Teams(kBTeams), HistoryName = HistoryNameOf("InternationalBSeries") });
    }

    /// <summary>Apart from the stand-alone modes' names, so that a call-up never adds to their records.</summary>
    public static string HistoryNameOf(string tournament) => $"Career{tournament}History";

    private static LeagueCupDefinition Cup(string name, string displayName, TeamList? teams, int count, int timesToPlay, RuderChampionshipBase.StandingsType standings, string historyName) => new()
    {
        Name = name,
        HistoryName = historyName,
        DisplayName = displayName,
        EligibleTeams = teams,
        NumberOfTeams = count,
        TimesToPlay = timesToPlay,
        StandingsType = standings,
        GoldenPoint = standings == RuderChampionshipBase.StandingsType.StateSeries,
    };

    /// <summary>A country's top league played on its own, as a copy of the career's with a save of its own.</summary>
    private static CareerLeagueDefinition StandAlone(LeagueConstants.Region country, string name, string saveName)
    {
        var top = Resources.Load<CareerLeagueStructureData>(kStructure)?.FindLeague(country, 0)
            ?? throw new InvalidOperationException($"The career pyramid has no top league of {country}.");
        var league = top.CopyWithStartingTeams(top.StartingTeams ?? new TeamList());
        (league.Name, league.SaveFileName, league.EligibleTeams) = (name, saveName, top.StartingTeams);
        return league;
    }

    private static TeamData? Team(int id) => Resources.Load<TeamData>(TeamAssets.TeamName(id));

    private static TeamList? Teams(string list) => Resources.Load<TeamList>(list);
}
