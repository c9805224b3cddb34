using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>Builds the set-up record of a quick match between two chosen teams, the user at home.</summary>
public static class QuickMatchSetup
{
    /// <summary>
    /// The record, made through the loader so that it goes when the match is left. The same team on both sides
    /// gives the away side a copy of its own, so that each side can wear its own kit and take its own limits.
    /// </summary>
    public static DirectorData GoIntoGame(BetterSceneLoader loader, TeamData home, TeamData away)
    {
        if (ReferenceEquals(home, away))
        {
            away = JsonCopy.Of(home);
            away.PlayerLimits = null;
            home.ActiveKitMaterial = null;
            away.ActiveKitMaterial = null;
            home.ActiveKit = null;
            away.ActiveKit = null;
        }

        var settings = SettingsData.Instance;
        var setUp = loader.CreateInstanceForGame<DirectorData>();
        var match = loader.CreateInstanceForGame<MatchLeagueData>();
        match.HomeTeam = home;
        match.AwayTeam = away;
        match.UserTeam = UserTeamSelection.Home;
        match.Timekeeping = loader.CreateInstanceForGame<MatchTimekeepingData>();
        match.Timekeeping.NormalRealtimeDurationSeconds = GameConstants.kMatchLengths[Math.Clamp(settings.MatchTime, 0, GameConstants.kMatchLengths.Length - 1)];
        match.Progression = loader.CreateInstanceForGame<MatchProgressionData>();
        setUp.Match = match;
        // Night changes only the look, so a random choice of it takes nothing from the match's numbers.
        bool night = settings.DayNight == 1 || (settings.DayNight == 2 && World.Current.CosmeticRandom.Chance(0.5f));
        setUp.SceneOptions.IsNight = night;
        setUp.SceneOptions.StadiumHumanName = home.StadiumSceneName;
        setUp.SceneOptions.StadiumSceneName = night ? $"{home.StadiumSceneName}_night" : home.StadiumSceneName;
        setUp.GameplayOptions.CameraHeight = settings.CameraHeight;
        setUp.GameplayOptions.UserAutoplayOptions = settings.AutoPlaySettings;
        return setUp;
    }
}
