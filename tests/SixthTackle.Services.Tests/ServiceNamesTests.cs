using System.Reflection;
using Norvale.Modules.Analytics;
using Norvale.Modules.Social;
using SixthTackle.Content.Services;
using SixthTackle.Game.Services;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Services.Tests;

/// <summary>The name tables the game authors for the analytics and the scores service, as the library receives them.</summary>
public sealed class ServiceNamesTests
{
    [Fact]
    public void The_usage_goals_leaderboard_and_achievements_reach_the_library_when_the_services_start()
    {
        // The tables are settings assets, loaded from a running world.
        using var run = new EconomyRun(buildEconomy: false);
        ServiceNames.Register();

        // The steps the analytics and the social registry take at their first use, once a process.
        Tellwatch.RegisterNames();
        foreach (var step in new[] { "SetupLeaderboards", "SetupAchievements" })
        {
            typeof(SocialServices).GetMethod(step, BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, null);
        }

        var library = Norvalink.Library.State;
        Assert.Equal(Enum.GetNames<UsageGoal>(), library.Analytics.Registered["UsageGoals"]);
        Assert.Equal(SocialInterface.kLeaderboardsCareerWins, library.Social.LeaderboardIDs[SocialInterface.kLeaderboardsCareerWins]);
        string[] achievements =
        [
            "winlivegame", "win10livegames", "win50livegames", "top3livegames", "firstcontract", "careerworldcup", "international",
            "50appearances", "100appearances", "winworldcup", "winfournations", "winstate", "winpacificcup",
        ];
        Assert.Equal(achievements.Order(), library.Social.AchievementIDs.Keys.Order());
        Assert.All(library.Social.AchievementIDs, mapping => Assert.Equal(mapping.Key, mapping.Value));
    }
}
