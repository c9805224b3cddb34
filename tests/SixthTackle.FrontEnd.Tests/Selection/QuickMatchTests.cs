using SixthTackle.Engine.Graphics;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.FrontEnd.Selection;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.FrontEnd.Tests.Selection;

public sealed class QuickMatchTests
{
    [Fact]
    public void OneTeamOnBothSidesGivesTheAwaySideItsOwnCopyWithoutTheOldKit()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.PlayButton!);
        run.WaitForMenus();
        var selection = run.Navigation.CurrentMenu!.GetComponent<TeamSelectPlayNow>()!;
        selection.AwayChoice!.Value = selection.HomeChoice!.Value;
        var team = selection.HomeTeam!;
        var stale = new Material(BuiltInShaders.Standard, "Left from the last match");
        team.ActiveKitMaterial = stale;

        SettingsData.Instance.MatchTime = 0;
        run.Click(selection.PlayButton!);
        Assert.True(run.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");

        var match = RootGenerator.Instance!.CurrentDirector!.Match!;
        var (home, away) = (match.HomeTeam!.TeamData!, match.AwayTeam!.TeamData!);
        Assert.Same(team, home);
        Assert.NotSame(home, away);
        Assert.Equal(home.TeamId, away.TeamId);
        Assert.NotSame(home.Roster![0], away.Roster![0]);
        Assert.NotSame(stale, home.ActiveKitMaterial);
    }
}
