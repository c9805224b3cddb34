using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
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
            away = home.CopyForOtherSide();
            home.ActiveKitMaterial = null;
            home.ActiveKit = null;
        }

        var setUp = loader.CreateInstanceForGame<DirectorData>();
        var match = loader.CreateInstanceForGame<MatchLeagueData>();
        match.HomeTeam = home;
        match.AwayTeam = away;
        match.UserTeam = UserTeamSelection.Home;
        match.Timekeeping = loader.CreateInstanceForGame<MatchTimekeepingData>();
        setUp.Match = match;
        MatchSetUp.ApplySettings(setUp, SettingsData.Instance, tiesAllowed: true, home);
        return setUp;
    }
}
