using Norvale.Core;
using Norvale.Modules.Analytics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Game.Services.Metrics;

/// <summary>
/// The game's one way of reporting how it is played: matches started and ended, career milestones, a match's
/// frame rate and the early usage goals. Everything but the usage goals waits on the player's consent to share.
/// </summary>
public static class Metrics
{
    private static readonly string[] s_difficultyNames = ["Amateur", "Semi-Pro", "Pro"];

    /// <summary>One event a kind, made on first use in each run.</summary>
    private static readonly PerRun<CustomEvent[]> s_events = new();

    public static void StartGame(string gameModeName, int difficulty) =>
        StartGame(gameModeName, difficulty >= 0 && difficulty < s_difficultyNames.Length ? s_difficultyNames[difficulty] : "");

    /// <summary>A challenge is reported by its index where other matches give their difficulty, and counts toward no start-match goal.</summary>
    public static void StartGameChallenge(string gameModeName, int challengeIndex)
    {
        if (SendStats)
        {
            Tellwatch.LogCoreGameplayStart(gameModeName, challengeIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    public static void EndGame(int yourScore, int oppoentScore, bool didSucceed, bool didQuit)
    {
        if (!SendStats)
        {
            return;
        }

        var endMode = didQuit ? Tellwatch.GameplayEndMode.Quit : didSucceed ? Tellwatch.GameplayEndMode.Success : Tellwatch.GameplayEndMode.Fail;
        MatchEndReason(endMode);
        Tellwatch.LogCoreGameplayEnd(yourScore, oppoentScore, endMode);
    }

    public static void MatchEndReason(Tellwatch.GameplayEndMode endMode) =>
        Send(CustomEventType.MatchEndReason, e => e.AddAttribute("matchendreason", endMode.ToString()));

    public static void ContractSigned(string signedForTeam, float keyAttribAverage) =>
        Send(CustomEventType.ContractSigned, e =>
        {
            e.AddAttribute("signedfor", signedForTeam);
            e.AddAttribute("keyattribaverage", keyAttribAverage);
        });

    public static void CareerEndOfTournament(string tournamentName, int position) =>
        Send(CustomEventType.CareerEndOfTournament, e =>
        {
            e.AddAttribute("tournamentname", tournamentName);
            e.AddAttribute("position", position);
        });

    public static void CareerEndOfLeagueSeason(string leagueName, int position) =>
        Send(CustomEventType.CareerEndOfLeagueSeason, e =>
        {
            e.AddAttribute("leaguename", leagueName);
            e.AddAttribute("position", position);
        });

    public static void CareerTrainingPointsSpent(string keyAttribName, int value) =>
        Send(CustomEventType.CareerTrainingPointsSpent, e =>
        {
            e.AddAttribute("keyattribname", keyAttribName);
            e.AddAttribute("value", value);
        });

    /// <summary>Sent at the end of a match, or during the introduction match; the app-started goal follows it.</summary>
    public static void MatchFrameRate(float fps, int userScore, int aiScore, float userPossession, bool endOfMatch)
    {
        if (fps <= 0f || !SendStats || float.IsNaN(userPossession))
        {
            return;
        }

        bool tutorial = InIntroChallenge;
        if (!tutorial && !endOfMatch)
        {
            return;
        }

        Send(CustomEventType.MatchFrameRate, e =>
        {
            e.AddAttribute("framerate", fps);
            e.AddAttribute("userscore", userScore);
            e.AddAttribute("aiscore", aiScore);
            e.AddAttribute("userpossession", userPossession);
            e.AddAttribute("istutorial", tutorial ? 1 : 0);
        });
        LogUsageGoal(UsageGoal.AppStarted);
    }

    /// <summary>Goals are counted whether or not the player shares statistics.</summary>
    public static void LogUsageGoal(UsageGoal usageGoal)
    {
        if (ServicesRunning)
        {
            Tellwatch.LogUsageGoal(usageGoal.ToString());
        }
    }

    /// <summary>The end-of-match goal for a lifetime count of finished matches: each of the first ten, then 20, 50 and 100.</summary>
    public static UsageGoal? EndMatchGoal(int matchesPlayed) => matchesPlayed switch
    {
        >= 1 and <= 10 => UsageGoal.EndMatch1 + (2 * (matchesPlayed - 1)),
        20 => UsageGoal.EndMatch20,
        50 => UsageGoal.EndMatch50,
        100 => UsageGoal.EndMatch100,
        _ => null,
    };

    private static bool SendStats => ServicesRunning && SettingsData.Instance.SendStats;

    /// <summary>A match played by a tool or a test may run without the service framework; its reports have nowhere to go.</summary>
    private static bool ServicesRunning => FrameworkEnvironment.Current is not null;

    private static bool InIntroChallenge => ChampionshipManager.Instance?.GetActiveChampionship() is ChallengeMode challenges && challenges.IsIntro();

    private static void StartGame(string gameModeName, string difficultyName)
    {
        if (!SendStats)
        {
            return;
        }

        Tellwatch.LogCoreGameplayStart(gameModeName, difficultyName);
        if (InIntroChallenge)
        {
            return;
        }

        int played = CloudInterface.GetLifetimeStats().AllGamesPlayed;
        if (played is >= 1 and <= 10)
        {
            LogUsageGoal(UsageGoal.StartMatch1 + (2 * (played - 1)));
        }
    }

    private static void Send(CustomEventType type, Action<CustomEvent> fill)
    {
        if (!SendStats)
        {
            return;
        }

        var customEvent = Events()[(int)type];
        customEvent.ClearAttributes();
        fill(customEvent);
        customEvent.SendEvent(Tellwatch.MessageUrgencyLevel.Low);
    }

    private static CustomEvent[] Events() =>
        s_events.Value ??= [.. Enum.GetValues<CustomEventType>().Select(type => new CustomEvent(type.ToString().ToLowerInvariant()))];
}
