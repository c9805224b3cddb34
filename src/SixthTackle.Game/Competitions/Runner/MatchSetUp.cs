using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Presentation.Cameras;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.Competitions.Runner;

/// <summary>The parts of a match set-up that come from the user's settings and the home team.</summary>
public static class MatchSetUp
{
    public const int kWeathersPerDifficulty = 3;

    /// <summary>Dry, rain or snow by the home team's weights, among the profiles of the difficulty.</summary>
    public static StadiumWeatherProfile? PickWeather(TeamData home, IReadOnlyList<StadiumWeatherProfile> profiles, int difficulty)
    {
        float r = GameRandom.Range(0f, home.DryChance + home.RainChance + home.SnowChance);
        int weather = r > home.DryChance + home.RainChance ? 2 : r > home.DryChance ? 1 : 0;
        int index = (difficulty * kWeathersPerDifficulty) + weather;
        return index >= 0 && index < profiles.Count ? profiles[index] : null;
    }

    /// <summary>Camera, match length, ties, and day or night at the home team's stadium.</summary>
    public static void ApplySettings(DirectorData setUp, SettingsData settings, bool tiesAllowed, TeamData home)
    {
        setUp.GameplayOptions.CameraHeight = settings.CameraHeight;
        setUp.GameplayOptions.GameplayCameraType = CameraType.GameplayFollowBehind;
        setUp.GameplayOptions.UserAutoplayOptions = settings.AutoPlaySettings;
        setUp.GameplayOptions.ExpectedFrameRate = 60;
        setUp.GameplayOptions.TimeToRecordForReplays = 7;
        setUp.GameplayOptions.ShowBroadcast = true;
        setUp.DirectorTree = null;
        if (setUp.Match is { } match)
        {
            SetTimekeeping(match, settings.MatchTime);
            match.Progression = new MatchProgressionData { CanTieEndOfNormalTime = tiesAllowed, CanTieEndOfExtraTime = tiesAllowed };
        }

        int dayNight = settings.DayNight == 2 ? GameRandom.Range(0, 2) : settings.DayNight;
        setUp.SceneOptions.IsNight = dayNight == 1;
        setUp.SceneOptions.StadiumSceneName = setUp.SceneOptions.IsNight ? $"{home.StadiumSceneName}_night" : home.StadiumSceneName;
        setUp.SceneOptions.StadiumHumanName = home.StadiumSceneName;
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
