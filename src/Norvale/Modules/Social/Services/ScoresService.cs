using NativeScores = Norvale.Native.Social.Services.ScoresService;

namespace Norvale.Modules.Social.Services;

/// <summary>A platform service's leaderboards and achievements, addressed by the game's own names.</summary>
public sealed partial class ScoresService : SocialService
{
    private readonly Dictionary<string, Leaderboard> LeaderboardCache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Achievement> AchievementCache = new(StringComparer.Ordinal);

    internal ScoresService(ServiceType serviceType)
        : base(serviceType, NativeScores.krSocialScores_getSocialScores((int)serviceType))
    {
    }

    /// <summary>Any name gives an object; whether the platform knows it shows in the calls that follow.</summary>
    public Leaderboard GetLeaderboard(string leaderboardName)
    {
        if (!LeaderboardCache.TryGetValue(leaderboardName, out var leaderboard))
        {
            LeaderboardCache[leaderboardName] = leaderboard = new Leaderboard(this, leaderboardName);
        }

        return leaderboard;
    }

    public Achievement GetAchievement(string achievementName)
    {
        if (!AchievementCache.TryGetValue(achievementName, out var achievement))
        {
            AchievementCache[achievementName] = achievement = new Achievement(this, achievementName);
        }

        return achievement;
    }

    /// <summary>The library notes the request; the game shows its own screen of them.</summary>
    public void DisplayLeaderboards() => NativeScores.krSocialScores_displayLeaderboards(this);

    public void DisplayAchievements() => NativeScores.krSocialScores_displayAchievements(this);
}
