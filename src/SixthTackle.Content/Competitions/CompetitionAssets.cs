/*
 * Registers the shipped competitions as named assets and later hands them to the tournament
 * runner. Register gives AssetRegistry a factory per competition, partly through
 * RegisterInternationals and RegisterLeagues, and leaves the career structure to CareerAssets and
 * the challenges to ChallengeAssets. ConfigureRunner then loads definitions by the same names and
 * places them on the runner's modes, so it has to come after Register. Teams and competitions are
 * tied together by name: the factories fetch their team lists from Resources.
 */
using SixthTackle.Content.CareerMode;
using SixthTackle.Engine.Assets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Content.Competitions;

/// <summary>The shipped competitions, as named settings assets, and the runner's modes that start them.</summary>
public static class CompetitionAssets
{
    /// <summary>
    /// Each of these strings serves as both the registry key and the definition's Name.
    /// SaveFileName is written out separately, so changing a key leaves the save name as it was.
    /// </summary>
    public const string kPlayNow = "Competitions/PlayNow";
    public const string kPacificCup = "Competitions/PacificCup";
    public const string kStateSeries = "Competitions/StateSeries";
    public const string kFourNations = "Competitions/FourNations";
    public const string kWorldCup = "Competitions/WorldCup";
    public const string kSingleLeague = "Competitions/SingleLeague";
    public const string kSixNations = "Competitions/SixNations";
    public const string kAutumnSeries = "Competitions/AutumnSeries";

    /// <summary>Needs the teams and team lists registered first.</summary>
    public static void Register()
    {
        // The team list is loaded inside the lambda, so it is fetched when the factory runs and
        // not captured beforehand.
        AssetRegistry.Register(kPlayNow, () => new PlayNowDefinition
        {
            Name = kPlayNow,
            SaveFileName = "PlayNow",
            DisplayName = "Tournaments/PlayNow",
            EligibleTeams = Teams(TeamAssets.kMasterTeamList),
        });
        // Uses the same international list as the competitions in RegisterInternationals, so a
        // change to that list reaches all of them.
        AssetRegistry.Register(kPacificCup, () => new LeagueCupDefinition
        {
            Name = kPacificCup,
            SaveFileName = "PacificCup",
            DisplayName = "Tournaments/PacificCup",
            EligibleTeams = Teams(TeamAssets.ListName("InternationalTeamList")),
            NumberOfTeams = 4,
            TimesToPlay = 2,
            StandingsType = RuderChampionshipBase.StandingsType.League,
            HistoryName = "PacificCupHistory",
        });
        // Shares the LeagueCupDefinition type with the Pacific Cup; the differences are in the
        // settings: two teams instead of four, TimesToPlay 3 instead of 2, its own standings type,
        // and GoldenPoint, which no other definition here sets.
        AssetRegistry.Register(kStateSeries, () => new LeagueCupDefinition
        {
            Name = kStateSeries,
            SaveFileName = "StateSeries",
            DisplayName = "Tournaments/StateSeries",
            EligibleTeams = Teams(TeamAssets.ListName("StateTeams")),
            NumberOfTeams = 2,
            TimesToPlay = 3,
            StandingsType = RuderChampionshipBase.StandingsType.StateSeries,
            HistoryName = "StateSeriesHistory",
            GoldenPoint = true,
        });
        RegisterInternationals();
        // The single-league factory reads its leagues from the career structure, so this has to be
        // registered before that factory runs.
        CareerAssets.RegisterStructure(WorldData.Shipped);
        RegisterLeagues();
        ChallengeAssets.Register();
    }

    private static void RegisterInternationals()
    {
        AssetRegistry.Register(kFourNations, () => new FourNationsDefinition
        {
            Name = kFourNations,
            SaveFileName = "FourNations",
            DisplayName = "Tournaments/FourNations",
            EligibleTeams = Teams(TeamAssets.ListName("InternationalTeamList")),
        });
        AssetRegistry.Register(kWorldCup, () => new WorldCupDefinition
        {
            Name = kWorldCup,
            SaveFileName = "WorldCup",
            DisplayName = "Tournaments/WorldCup",
            EligibleTeams = Teams(TeamAssets.ListName("InternationalTeamList")),
            GroupNameKeys = ["Tournaments/GroupA", "Tournaments/GroupB", "Tournaments/GroupC", "Tournaments/GroupD"],
            NumberOfSeeds = 8,
            NumberAlwaysQualify = 0,
        });
        AssetRegistry.Register(kSixNations, () => new SixNationsDefinition
        {
            Name = kSixNations,
            SaveFileName = "SixNations",
            DisplayName = "Tournaments/SixNations",
            EligibleTeams = Teams(TeamAssets.ListName("InternationalTeamList")),
        });
        AssetRegistry.Register(kAutumnSeries, () => new MatchSeriesDefinition
        {
            Name = kAutumnSeries,
            SaveFileName = "AutumnSeries",
            DisplayName = "Tournaments/AutumnSeries",
            EligibleTeams = Teams(TeamAssets.ListName("InternationalTeamList")),
            HistoryName = "AutumnSeries",
        });
    }

    /// <summary>The first country's club leagues, from the top down, each to be played on its own through the single-league choice.</summary>
    private static void RegisterLeagues() =>
        AssetRegistry.Register(kSingleLeague, () => new PassThroughDefinition
        {
            Name = kSingleLeague,
            SaveFileName = "SingleLeague",
            DisplayName = "Tournaments/SingleLeague",
            Championships = [.. Resources.Load<CareerLeagueStructureData>(CareerAssets.kStructure)?.Countries.FirstOrDefault()?.Leagues ?? []],
        });

    /// <summary>Gives the runner the shipped competitions and the list of every team.</summary>
    public static void ConfigureRunner(TournamentRunner runner)
    {
        // The loads below depend on Register having run, and each asks for the type its factory
        // makes: kPacificCup and kStateSeries, for instance, are both LeagueCupDefinition.
        runner.MasterTeamList = Teams(TeamAssets.kMasterTeamList);
        runner.InternationalRivalsList = RivalsOfFavourites();
        runner.PlayNowMode.TournamentData = Resources.Load<PlayNowDefinition>(kPlayNow);
        runner.PacificCupMode.TournamentData = Resources.Load<LeagueCupDefinition>(kPacificCup);
        // The runner's name for this mode differs from the asset's: the state series is what it is
        // given.
        runner.StateOfOriginMode.TournamentData = Resources.Load<LeagueCupDefinition>(kStateSeries);
        runner.FourNationsMode.TournamentData = Resources.Load<FourNationsDefinition>(kFourNations);
        runner.WorldCupMode.TournamentData = Resources.Load<WorldCupDefinition>(kWorldCup);
        runner.SingleLeagueMode.TournamentData = Resources.Load<PassThroughDefinition>(kSingleLeague);
        runner.ChallengeMode.TournamentData = Resources.Load<ChallengeModeDefinition>(ChallengeAssets.kChallengeMode);
    }

    /// <summary>
    /// May return null, which the definitions take as it is and RivalsOfFavourites turns into an
    /// empty list.
    /// </summary>
    private static TeamList? Teams(string list) => Resources.Load<TeamList>(list);

    /// <summary>Each favourite team's rival stands at the same place of the rivals' list.</summary>
    private static List<TeamRivals> RivalsOfFavourites()
    {
        // A missing list counts as empty, and then there are no pairs.
        var favourites = Teams(TeamAssets.ListName("FavouriteTeams"))?.Teams ?? [];
        var rivals = Teams(TeamAssets.ListName("InternationalRivals"))?.Teams ?? [];
        // Zip stops at the shorter list: ten favourites and eight rivals give at most eight pairs.
        // Nulls are dropped after pairing, so a gap at one place removes that pair without
        // shifting the ones behind it.
        return [.. favourites.Zip(rivals)
            .Where(pair => pair is { First: not null, Second: not null })
            .Select(pair => new TeamRivals { TeamID = pair.First!.TeamId, RivalTeamID = pair.Second!.TeamId })];
    }
}
