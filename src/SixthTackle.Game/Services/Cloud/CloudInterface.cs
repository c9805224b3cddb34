using System.Globalization;
using Norvale.Core.Cloud;
using Norvale.Modules.Cloud.LiveEvents;
using Norvale.Modules.Cloud.Scores;
using Norvale.Modules.Social;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Competitions.Records;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Services.Cloud;

/// <summary>
/// The game's glue to the framework's cloud: it starts the service, holds the user's lifetime statistics for
/// the run, and serves the live games, the server-run matches of the "Match" live-event type.
/// </summary>
public sealed class CloudInterface
{
    /// <summary>Which of a type's live games is meant: the last that ended, the last running, or the first to come.</summary>
    public enum LiveGameEventType
    {
        Previous = 0,
        Current = 1,
        Future = 2,
    }

    public const string kLiveEventTypeName = "Match";

    /// <summary>The team-id attribute a side's "…TeamType" names when the event names none.</summary>
    public const string kDefaultTeamType = "HomeInternationalElite";

    private static readonly PerRun<CloudInterface> s_instance = new();

    private readonly LifetimeStats _lifetimeStats = new();
    private bool _cloudActive;

    private CloudInterface() => _lifetimeStats.Load();

    /// <summary>Made on first use; the statistics are read from the store then.</summary>
    public static CloudInterface Instance() => s_instance.Value ??= new CloudInterface();

    /// <summary>Their count of all played matches is what adverts, the free ticket and usage goals measure progress by.</summary>
    public static LifetimeStats GetLifetimeStats() => Instance()._lifetimeStats;

    /// <summary>Starts the cloud on the live server, reloads the statistics, asks the platform to sign in and pushes the gamer name.</summary>
    public static void StartService()
    {
        CloudServices.URL = CloudServices.CloudServicesUrl.Live;
        CloudServices.ServiceStart(withOrphanedAccount: false);
        GetLifetimeStats().Load();
        try
        {
            SocialServices.PrimaryScoresService?.Authenticate(userInitiated: false);
        }
        catch (Exception)
        {
            // Whatever the platform's sign-in throws, the game plays on offline.
        }

        RefreshGamerName();
    }

    public static void SetCloudActive() => Instance()._cloudActive = true;

    public static void RefreshGamerName() => CloudServices.GamerName = GetLifetimeStats().GamerName;

    /// <summary>Takes any cloud data the framework has downloaded.</summary>
    public static void Update()
    {
        if (CloudServices.SynchroniseStatus == CloudServices.SyncStatus.CloudDataAvailable)
        {
            CloudServices.AcceptDownloadedCloudData();
        }
    }

    public static bool IsCloudActive() => Instance()._cloudActive && CloudServices.SynchroniseStatus == CloudServices.SyncStatus.Synchronised;

    /// <summary>The live games' type, or null while the cloud is not active or does not know it.</summary>
    public static LiveEventType? GetLiveEventType()
    {
        if (!IsCloudActive())
        {
            return null;
        }

        try
        {
            return LiveEventManager.GetLiveEventType(kLiveEventTypeName);
        }
        catch (Exception)
        {
            // Whatever the lookup throws, there are no live games to offer.
            return null;
        }
    }

    public static bool IsLiveGameAvailable(LiveGameEventType type) => GetLiveEvent(type) is not null;

    public static LiveEvent? GetLiveEvent(LiveGameEventType type)
    {
        if (GetLiveEventType() is not { } eventType)
        {
            return null;
        }

        var events = type switch
        {
            LiveGameEventType.Previous => eventType.PastEvents,
            LiveGameEventType.Current => eventType.ActiveEvents,
            _ => eventType.FutureEvents,
        };
        int count = events.EventCount;
        if (count < 1)
        {
            return null;
        }

        return type == LiveGameEventType.Future ? events[0] : events[count - 1];
    }

    /// <summary>A side's own leaderboard: the home side's is the event's first, the away side's its second.</summary>
    public static Leaderboard? GetLeaderboard(bool home, LiveGameEventType type)
    {
        int index = home ? 0 : 1;
        return GetLiveEvent(type) is { } liveEvent && index < liveEvent.LeaderboardCount ? liveEvent.GetLeaderboard(index) : null;
    }

    public static int GetTeamIdForEvent(bool home, LiveGameEventType type) =>
        GetLiveEvent(type) is { } liveEvent ? TeamIdOf(liveEvent, home, 0) : 0;

    public static TeamData? GetTeamDataForEvent(TeamList teams, bool home, LiveGameEventType type) =>
        IsLiveGameAvailable(type) ? teams.FindTeamById(GetTeamIdForEvent(home, type)) : null;

    /// <summary>
    /// Posts a finished live-game match: the score adds to the user's on the type's board and on the board of
    /// the side played, and the counts of the type, the event and the lifetime statistics go up.
    /// </summary>
    public static void SendScoreForPlayersTeam(bool won, int score, TeamData team, int favouriteTeamId)
    {
        if (GetLiveEventType() is not { } eventType || GetLiveEvent(LiveGameEventType.Current) is not { } liveEvent)
        {
            return;
        }

        if (eventType.Leaderboard is { } typeBoard)
        {
            AddToScore(typeBoard, score, favouriteTeamId);
        }

        int side = Instance().FindLeaderboardIndexFromTeamId(liveEvent, team.TeamId);
        if (side < 0 || side >= liveEvent.LeaderboardCount || liveEvent.GetLeaderboard(side) is not { } sideBoard)
        {
            return;
        }

        var stats = GetLifetimeStats();
        AddToScore(sideBoard, score, favouriteTeamId);
        if (sideBoard.MyGlobalScore is { } mine)
        {
            stats.UpdateRank((int)Math.Min(mine.Rank, int.MaxValue));
        }

        eventType.IncrementResultAttribute("MatchesPlayed", 1);
        stats.GamesPlayed++;
        eventType.IncrementResultAttribute("PointsScored", score);
        stats.PointsScored += score;
        eventType.IncrementResultAttribute(string.Format(CultureInfo.InvariantCulture, "TeamPlayed{0}", team.TeamId), 1);
        stats.PlayedTeamId(team);
        string prefix = side == 0 ? "Home" : "Away";
        liveEvent.IncrementResultAttribute($"{prefix}MatchGames", 1);
        liveEvent.IncrementResultAttribute($"{prefix}MatchPoints", score);
        if (won)
        {
            liveEvent.IncrementResultAttribute($"{prefix}MatchWins", 1);
            stats.GamesWon++;
            Instance().CheckWinAchievements();
        }

        stats.Save();
    }

    /// <summary>0 for the event's home team, 1 for its away team, -1 for any other.</summary>
    public int FindLeaderboardIndexFromTeamId(LiveEvent liveEvent, int teamId) =>
        teamId == TeamIdOf(liveEvent, home: true, -1) ? 0 : teamId == TeamIdOf(liveEvent, home: false, -1) ? 1 : -1;

    /// <summary>The first, tenth and fiftieth live-game wins each complete an achievement.</summary>
    public void CheckWinAchievements()
    {
        if (SocialServices.PrimaryScoresService is not { } scores)
        {
            return;
        }

        string? achievement = _lifetimeStats.GamesWon switch
        {
            50 => SocialInterface.kAchievementWin50LiveGames,
            10 => SocialInterface.kAchievementWin10LiveGames,
            1 => SocialInterface.kAchievementWinLiveGame,
            _ => null,
        };
        if (achievement is not null)
        {
            scores.GetAchievement(achievement)?.CompleteAchievement();
        }
    }

    private static int TeamIdOf(LiveEvent liveEvent, bool home, int fallback)
    {
        string attribute = liveEvent.GetConfigAttribute(home ? "HomeTeamType" : "AwayTeamType", kDefaultTeamType) ?? kDefaultTeamType;
        return liveEvent.GetConfigAttribute(attribute, fallback);
    }

    /// <summary>The board keeps one score a user, so a new match's points are added to what the user already has.</summary>
    private static void AddToScore(Leaderboard board, int score, int favouriteTeamId)
    {
        double total = board.MyGlobalScore is { Score: > 0 } mine ? mine.Score + score : score;
        board.SetScore(total, favouriteTeamId);
    }
}
