using SixthTackle.Engine.Maths;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Cameras;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.Competitions.Runner;

/// <summary>The parts of a match set-up that come from the user's settings and the home team.</summary>
public static class MatchSetUp
{
    public const int kWeathersPerDifficulty = 3;

    /// <summary>Dry, rain or snow by relative weights, among the profiles of the difficulty.</summary>
    public static StadiumWeatherProfile? PickWeather(WeatherChances chances, IReadOnlyList<StadiumWeatherProfile> profiles, int difficulty)
    {
        float r = GameRandom.Range(0f, chances.Dry + chances.Rain + chances.Snow);
        int weather = r > chances.Dry + chances.Rain ? 2 : r > chances.Dry ? 1 : 0;
        int index = (difficulty * kWeathersPerDifficulty) + weather;
        return index >= 0 && index < profiles.Count ? profiles[index] : null;
    }

    /// <summary>
    /// Whether a draw may stand: never where a winner is needed; with golden point a level score at full time goes
    /// on to extra time, which the first score ends and which may then end level.
    /// </summary>
    public static MatchProgressionData Progression(bool winnerRequired, bool goldenPoint) => new()
    {
        CanTieEndOfNormalTime = !winnerRequired && !goldenPoint,
        CanTieEndOfExtraTime = !winnerRequired,
        ExtraTimeGoldenPoint = !winnerRequired && goldenPoint,
    };

    /// <summary>
    /// The options of every match a person watches and plays, whatever mode set it up: the camera and help from the
    /// settings, and the broadcast around play, whose full-time card gives him the result.
    /// </summary>
    public static void ApplyGameplayOptions(GameplayOptions options, SettingsData settings)
    {
        options.CameraHeight = settings.CameraHeight;
        options.GameplayCameraType = CameraType.GameplayFollowBehind;
        options.UserAutoplayOptions = settings.AutoPlaySettings;
        options.ExpectedFrameRate = 60;
        options.TimeToRecordForReplays = 7;
        options.ShowBroadcast = true;
    }

    /// <summary>Camera, match length and day or night at the home team's stadium.</summary>
    public static void ApplySettings(DirectorData setUp, SettingsData settings, TeamData home)
    {
        ApplyGameplayOptions(setUp.GameplayOptions, settings);
        setUp.DirectorTree = null;
        if (setUp.Match is { } match)
        {
            SetTimekeeping(match, settings.MatchTime);
        }

        int dayNight = settings.DayNight == 2 ? GameRandom.Range(0, 2) : settings.DayNight;
        setUp.SceneOptions.IsNight = dayNight == 1;
        setUp.SceneOptions.StadiumSceneName = setUp.SceneOptions.IsNight ? $"{home.StadiumSceneName}_night" : home.StadiumSceneName;
        setUp.SceneOptions.StadiumHumanName = home.StadiumSceneName;
    }

    /// <summary>
    /// The user's side plays to the user's limits of the difficulty and the other side to the computer's; a side is
    /// left to the match's own choice when the launcher holds none for the difficulty.
    /// </summary>
    public static void GiveLimits(MatchData match, IMatchLauncher launcher, int difficulty)
    {
        bool userAway = match.UserTeam == UserTeamSelection.Away;
        var (user, computer) = userAway ? (match.AwayTeam, match.HomeTeam) : (match.HomeTeam, match.AwayTeam);
        user?.PlayerLimits = At(launcher.UserPlayerLimits, difficulty);
        computer?.PlayerLimits = At(launcher.AIPlayerLimits, difficulty);
    }

    private static PlayerLimits? At(IReadOnlyList<PlayerLimits> limits, int difficulty) =>
        difficulty >= 0 && difficulty < limits.Count ? limits[difficulty] : null;

    /// <summary>Relative weights of dry, rain and snow: a home ground's or a competition's.</summary>
    public readonly record struct WeatherChances(float Dry, float Rain, float Snow)
    {
        public static WeatherChances Of(TeamData home) => new(home.DryChance, home.RainChance, home.SnowChance);

        public static WeatherChances Of(RuderChampionshipData competition) => new(competition.DryChance, competition.RainChance, competition.SnowChance);
    }

    /// <summary>Extra time is a quarter of normal time; sudden death never runs out.</summary>
    public static void SetTimekeeping(MatchData match, int matchTime)
    {
        var timekeeping = match.Timekeeping ??= new MatchTimekeepingData();
        int seconds = GameConstants.kMatchLengths[Math.Clamp(matchTime, 0, GameConstants.kMatchLengths.Length - 1)];
        timekeeping.NormalRealtimeDurationSeconds = seconds;
        timekeeping.ExtraTimeRealtimeDurationSeconds = seconds / 4;
        timekeeping.SuddenDeathRealtimeDurationSeconds = int.MaxValue;
    }
}
