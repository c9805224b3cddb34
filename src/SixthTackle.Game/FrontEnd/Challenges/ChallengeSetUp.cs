using SixthTackle.Engine.Trees;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Game.FrontEnd.Challenges;

/// <summary>The set-up of a challenge match: it starts part-way through, at the authored minute, score, play and place, with the authored real time left.</summary>
public static class ChallengeSetUp
{
    /// <summary>The match of one challenge at a difficulty, run by <paramref name="directorTree"/> in place of the director's own tree.</summary>
    public static DirectorData Build(IMatchLauncher launcher, ChallengeData challenge, int difficulty, string tournamentName, TreeAsset? directorTree)
    {
        var setUp = launcher.CreateInstanceForGame<DirectorData>();
        var match = launcher.CreateInstanceForGame<MatchLeagueData>();
        setUp.Match = match;
        setUp.DirectorTree = directorTree;
        match.UserTeam = challenge.UserTeam;
        (match.HomeTeam, match.AwayTeam) = (challenge.HomeTeam, challenge.AwayTeam);

        // The match chooses kits that do not clash for itself, and fields each side's own squad, not the line-up a
        // competition last gave it.
        foreach (var team in new[] { match.HomeTeam, match.AwayTeam })
        {
            if (team is not null)
            {
                team.ActiveKitMaterial = null;
                team.ActiveKit = null;
                team.InitialLineup = null;
                team.ResetShirtNumbers();
            }
        }

        match.HomeTeam?.GenerateInGameBadgeSprite();
        match.AwayTeam?.GenerateInGameBadgeSprite();

        match.TournamentName = tournamentName;
        MatchSetUp.GiveLimits(match, launcher, difficulty);
        int weather = (difficulty * MatchSetUp.kWeathersPerDifficulty) + (int)challenge.Weather;
        setUp.WeatherProfile = weather >= 0 && weather < launcher.WeatherProfiles.Count ? launcher.WeatherProfiles[weather] : null;
        var settings = SettingsData.Instance;
        MatchSetUp.ApplyGameplayOptions(setUp.GameplayOptions, settings);
        match.Timekeeping = Timekeeping(challenge);
        match.Progression = launcher.CreateInstanceForGame<MatchProgressionData>();
        match.Progression.CanTieEndOfNormalTime = !challenge.IsKnockout;
        match.ZeroTackleOnRestartKick = challenge.ZeroTackleOnRestartKick;
        match.InitialState = InitialState(challenge);
        string stadium = challenge.HomeTeam?.StadiumSceneName ?? "";
        setUp.SceneOptions.IsNight = challenge.IsNight;
        setUp.SceneOptions.StadiumSceneName = challenge.IsNight ? $"{stadium}_night" : stadium;
        setUp.SceneOptions.StadiumHumanName = stadium;
        return setUp;
    }

    /// <summary>The real seconds left are spread over the match minutes left; extra time and sudden death take a quarter of normal time.</summary>
    private static MatchTimekeepingData Timekeeping(ChallengeData challenge)
    {
        var timekeeping = MatchTimekeepingData.CreateBasedOnMatchTimeRemaining(challenge.StartTime, challenge.RemainingTime);
        timekeeping.ExtraTimeRealtimeDurationSeconds = timekeeping.NormalRealtimeDurationSeconds / 4;
        timekeeping.SuddenDeathRealtimeDurationSeconds = timekeeping.NormalRealtimeDurationSeconds / 4;
        timekeeping.MatchStartTimeMinutes = challenge.StartTime;
        return timekeeping;
    }

    private static MatchInitialState InitialState(ChallengeData challenge) => new()
    {
        State = challenge.StartingMatchState,
        NormalisedPitchPosition = challenge.StartingPosition,
        HomeTeamPossession = challenge.HomeTeamInPossession,
        HomeTeamInitialState = new TeamInitialState
        {
            TryCount = challenge.HomeTryCount,
            PenaltyGoalCount = challenge.HomePenaltyGoalCount,
            ConversionCount = challenge.HomeConversionCount,
            DropGoalCount = challenge.HomeDropGoalCount,
        },
        AwayTeamInitialState = new TeamInitialState
        {
            TryCount = challenge.AwayTryCount,
            PenaltyGoalCount = challenge.AwayPenaltyGoalCount,
            ConversionCount = challenge.AwayConversionCount,
            DropGoalCount = challenge.AwayDropGoalCount,
        },
    };
}
