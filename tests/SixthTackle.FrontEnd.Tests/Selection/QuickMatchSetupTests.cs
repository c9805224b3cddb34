/*
 * Covers the direct way into a quick match: with the menus ready but no selection screen opened,
 * GoIntoGame is handed one team object for both sides. The match must keep that object as home,
 * give away a separate team with its own roster, and leave neither side a kit material, even
 * though one was planted beforehand.
 */
using SixthTackle.Engine.Graphics;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.FrontEnd.Tests.Selection;

public sealed class QuickMatchSetupTests
{
    [Fact]
    public void OneTeamOnBothSidesGivesTheAwaySideItsOwnCopyWithNoKitChosen()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var (team, _) = MainMenu.QuickMatchTeams(run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Teams!);
        team!.ActiveKitMaterial = new Material(BuiltInShaders.Standard, "Left from the last match");
        var loader = BetterSceneLoader.Instance!;
        // Read before the set-up, since objects may already be registered by then; the check at
        // the end is on the growth alone.
        int registered = loader.ObjectsToDestroyOnEndGame;

        var setUp = QuickMatchSetup.GoIntoGame(loader, team, team);

        var match = setUp.Match!;
        Assert.Same(team, match.HomeTeam);
        Assert.NotSame(team, match.AwayTeam);
        Assert.Equal(team.TeamId, match.AwayTeam!.TeamId);
        Assert.Equal(team.Roster!.Length, match.AwayTeam.Roster!.Length);
        Assert.NotSame(team.Roster[0], match.AwayTeam.Roster[0]);
        Assert.Null(match.HomeTeam!.ActiveKitMaterial);
        Assert.Null(match.AwayTeam.ActiveKitMaterial);
        Assert.Equal(SettingsData.Instance.CameraHeight, setUp.GameplayOptions.CameraHeight);
        Assert.StartsWith(team.StadiumSceneName, setUp.SceneOptions.StadiumSceneName, StringComparison.Ordinal);

        // The set-up, the match and its timekeeping go with the match.
        Assert.Equal(registered + 3, loader.ObjectsToDestroyOnEndGame);
    }
}
