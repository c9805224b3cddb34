using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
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
    public void AClubLeaguesTeamSelectionOffersItsOwnClubsOnly()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        var league = (Game.CareerMode.Model.CareerLeagueDefinition)runner.EuropeanLeagueMode.TournamentData!;
        var tile = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Competitions.Single(panel => panel.Mode == runner.EuropeanLeagueMode);
        tile.Restart();
        run.Click(tile.PlayButton!);
        run.WaitForMenus();
        var selection = run.Navigation.CurrentMenu!.GetComponent<Game.FrontEnd.Selection.TeamSelectTournament>()!;
        var clubs = league.StartingTeams!.Teams.Select(team => team!.GetFullTeamName()).ToList();
        Assert.Equal(clubs, selection.Teams.Select(team => team!.GetFullTeamName()));
    }

    [Fact]
    public void ACompetitionsTeamBarOpensOnItsFirstTeamAndStepsRoundBothWays()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<TournamentRunner>()!;
        var cup = (Game.Competitions.Framework.RuderChampionshipData)runner.WorldCupMode.TournamentData!;
        var eligible = cup.EligibleTeams!.Teams;
        // The favourite team is no reason to open elsewhere: every opening starts from the list's first.
        SettingsData.Instance.FavouriteTeamId = eligible[^1]!.TeamId;
        var tile = run.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.Competitions.Single(panel => panel.Mode == runner.WorldCupMode);
        tile.Restart();
        run.Click(tile.PlayButton!);
        run.WaitForMenus();
        var selection = run.Navigation.CurrentMenu!.GetComponent<Game.FrontEnd.Selection.TeamSelectTournament>()!;
        Assert.Equal(eligible[0]!.TeamId, selection.ChosenTeam!.TeamId);
        Assert.Equal(cup.DisplayName, selection.CompetitionName!.GetComponent<Engine.Ui.TermLabel>()!.Term);

        // Back from the first is the last, on from the last the first: by the bar's left arrow, then by keys.
        run.Click(selection.HomeTeamBar!.PreviousArrow!);
        Assert.Equal(eligible[^1]!.TeamId, selection.ChosenTeam!.TeamId);
        Assert.Equal(eligible[^1]!.GetFullTeamName(), selection.HomeTeamBar.Text!.Text);
        Engine.Ui.UiSystem.Current.Focus(selection.HomeTeamBar);
        run.Tap(Engine.Input.Key.Right);
        Assert.Equal(eligible[0]!.TeamId, selection.ChosenTeam!.TeamId);

        // Opened again, it starts from the first once more.
        run.Tap(Engine.Input.Key.Right);
        run.Tap(Engine.Input.Key.Escape);
        run.WaitForMenus();
        run.Click(tile.PlayButton!);
        run.WaitForMenus();
        Assert.Equal(eligible[0]!.TeamId, selection.ChosenTeam!.TeamId);
    }

    [Fact]
    public void TheAboutPillShowsTheVersionAndThePlayersIdAndBackClosesIt()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var menu = run.Navigation.CurrentMenu!;
        run.Click(run.Find<Engine.Ui.Button>(menu, "MainMenu/About"));
        run.Host.RunSeconds(0.5f);
        var about = run.Navigation.Popups.Single(p => p.Name == "InformationPopup");
        Assert.True(about.ActiveInHierarchy, "the about pill opened nothing");
        var lines = about.GetComponentInChildren<InformationPopup>()!.AboutText.Select(line => line.Text).ToList();
        Assert.Contains(lines, line => line.Contains(Norvale.Core.FrameworkEnvironment.Current!.Version, StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains(Norvale.Core.Cloud.CloudServices.DisplayUID!, StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains('{', StringComparison.Ordinal));

        // The card is as tall as its lines and its button, not the usual popup's size with an empty half.
        var card = FrontEndWords.CardOf(about.GetComponent<Engine.Ui.PopupLayer>()!)!.ScreenBounds();
        var close = Engine.Ui.Widgets.UiBuild.RectOf(run.Find<Engine.Ui.Button>(about, "Information/Close")).ScreenBounds();
        var scale = card.Size.X / Engine.Ui.Widgets.Widgets.kPopupSize.X;
        Assert.True(close.Min.Y >= card.Min.Y && close.Max.Y <= card.Max.Y, $"the close button {close} lies outside the card {card}");
        Assert.InRange(close.Min.Y - card.Min.Y, 0f, 2f * Engine.Ui.Widgets.Theme.CardPadding * scale);
        Assert.True(card.Size.Y < Engine.Ui.Widgets.Widgets.kPopupSize.Y * scale, $"the card {card} kept the usual height");

        run.Tap(Engine.Input.Key.Escape);
        run.Host.RunSeconds(0.5f);
        Assert.False(about.ActiveInHierarchy, "back left the about popup open");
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
