using SixthTackle.Content;
using SixthTackle.Content.Matches;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Tools;

/// <summary>The seeded match the pictures and the benchmark show: the first two shipped teams, the user at home.</summary>
public static class MatchSetups
{
    public static DirectorData FirstTwoShippedTeams(bool night)
    {
        var world = WorldData.Shipped;
        var home = world.BuildTeam(world.Teams[0].Team);
        var away = world.BuildTeam(world.Teams[1].Team);

        // As a match set up from the menus: the badges the match shows are drawn now, when there is a window to draw with.
        home.GenerateInGameBadgeSprite();
        away.GenerateInGameBadgeSprite();
        return new DirectorData
        {
            Match = new MatchLeagueData
            {
                HomeTeam = home,
                AwayTeam = away,
                UserTeam = UserTeamSelection.Home,
                Timekeeping = new MatchTimekeepingData(),
                Progression = new MatchProgressionData(),
            },
            SceneOptions = new SceneOptions { StadiumSceneName = StadiumScenes.kDefaultStadium + (night ? "_night" : ""), IsNight = night },
            GameplayOptions = FirstRunGameplayOptions(),
        };
    }

    /// <summary>The first two fifteen-a-side sides in the world, the user at home.</summary>
    public static DirectorData FirstTwoUnionSides()
    {
        var world = WorldData.Shipped;
        var sides = world.Teams.Where(t => t.Team.Union).Select(t => t.Team).ToList();
        return new DirectorData
        {
            Match = new MatchData
            {
                HomeTeam = world.BuildTeam(sides[0]),
                AwayTeam = world.BuildTeam(sides[1]),
                UserTeam = UserTeamSelection.Home,
                Timekeeping = new MatchTimekeepingData(),
                Progression = new MatchProgressionData(),
            },
            SceneOptions = new SceneOptions { StadiumSceneName = StadiumScenes.kDefaultStadium },
            GameplayOptions = FirstRunGameplayOptions(),
        };
    }

    /// <summary>The user's options as a first run of the game has them: his tries grounded and his carrier's sprint done for him.</summary>
    public static GameplayOptions FirstRunGameplayOptions() => new() { UserAutoplayOptions = new SettingsData().AutoPlaySettings };

    /// <summary>The run's match builder: the one the front end made, or a new one that outlives scene loads.</summary>
    public static RootGenerator Builder(bool union = false)
    {
        if (RootGenerator.Instance is { } existing)
        {
            return existing;
        }

        TeamAssets.Register(WorldData.Shipped);
        StadiumScenes.Register();
        var obj = MatchTemplates.RootGenerator(union ? MatchTemplates.UnionMatch : MatchTemplates.LeagueMatch).Instantiate();
        EngineObject.DontDestroyOnLoad(obj);
        return obj.GetComponent<RootGenerator>() ?? throw new InvalidOperationException("The match builder has no root generator.");
    }
}
