using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.FrontEnd.Tests.Hub;

public sealed class MainMenuTests
{
    [Fact]
    public void TheQuickMatchOffersTheFavouriteTeamAgainstADrawnNationThatIsThenKept()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var menu = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!;
        var (teams, nations) = (menu.Teams!, menu.InternationalTeams!);
        var settings = SettingsData.Instance;
        var last = nations.Teams[^1]!;
        try
        {
            // The nations' last entry is never drawn: with the favourite the first nation, a repeat draw can still land on it.
            settings.FavouriteTeamId = nations.Teams[0]!.TeamId;
            for (int draw = 0; draw < 200; draw++)
            {
                (settings.PlayNowSelectedId, settings.PlayNowOpponentId) = (-1, -1);
                var (home, away) = MainMenu.QuickMatchTeams(teams, nations);
                Assert.Equal(settings.FavouriteTeamId, home!.TeamId);
                Assert.NotEqual(last.TeamId, away!.TeamId);
                Assert.Equal((home.TeamId, away.TeamId), (settings.PlayNowSelectedId, settings.PlayNowOpponentId));
            }

            // Teams once offered or picked are kept: no new draw.
            (settings.PlayNowSelectedId, settings.PlayNowOpponentId) = (nations.Teams[1]!.TeamId, last.TeamId);
            Assert.Equal((nations.Teams[1], last), MainMenu.QuickMatchTeams(teams, nations));
        }
        finally
        {
            (settings.PlayNowSelectedId, settings.PlayNowOpponentId) = (-1, -1);
        }
    }

    [Fact]
    public void TheMenuOffersEveryCompetitionAndTheCareerCardInvitesUntilACareerRuns()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var menu = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!;
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        ButtonSettings[] offered = [runner.WorldCupMode, runner.EuropeanLeagueMode, runner.AustralianLeagueMode, runner.SingleLeagueMode, runner.FourNationsMode, runner.PacificCupMode, runner.StateOfOriginMode, runner.CareerMode];
        Assert.Equal(offered, menu.Competitions.Select(panel => panel.Mode));
        Assert.All(menu.Competitions, panel => Assert.False(string.IsNullOrEmpty(panel.GetComponentInChildren<Engine.Ui.TermLabel>()?.Term)));

        var career = menu.Competitions[^1];
        var details = career.GetComponentInChildren<MainMenuCareer>(includeInactive: true)!;
        if (career.State == CompetitionPanel.PanelState.NotStarted)
        {
            Assert.True(details.NotStartedCanvas!.ActiveSelf);
            Assert.False(details.InProgressCanvas!.ActiveSelf);
        }
    }
}
