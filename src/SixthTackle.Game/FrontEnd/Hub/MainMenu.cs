using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Adverts;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>The main menu: the quick match with the last two teams picked, how the last match went, and a panel for each competition.</summary>
public sealed class MainMenu : Component
{
    /// <summary>The height of the row of cards, units; the key hints keep to the foot of the screen beneath.</summary>
    private const float kCardsHeight = 320f;

    /// <summary>Units given to the column of the challenges' card over the last result, beside the quick match.</summary>
    private const float kSideWidth = 320f;

    public TeamPlate? Home { get; set; }

    public TeamPlate? Away { get; set; }

    public UiText? LastMatchHeading { get; set; }

    public UiText? LastMatchLine { get; set; }

    public Button? PlayButton { get; set; }

    public TeamList? Teams { get; set; }

    /// <summary>Starts the quick match and the competitions.</summary>
    public TournamentRunner? Runner { get; set; }

    public List<CompetitionPanel> Competitions { get; } = [];

    /// <summary>Builds the screen; the pills open the settings and ask to quit, after the play currencies' widgets.</summary>
    public static MainMenu Build(TeamList teams, TournamentRunner runner, IReadOnlyList<CompetitionPanel> competitions, Action challenges, Action settings, Action quit, params UiRect[] currencies)
    {
        var menu = new MainMenu { Teams = teams, Runner = runner };
        menu.Competitions.AddRange(competitions);
        menu.PlayButton = PrimaryButton("Play", menu.OnQuickMatchClicked).Termed("MainMenu/Play");
        var (locked, lockedGroup) = LockedButton.For(menu.PlayButton);
        var cards = Row(
            TeamCard(Theme.Loss, Theme.Raised, Column(
                Eyebrow().Term("MainMenu/QuickMatchEyebrow"),
                Title().Term("MainMenu/QuickMatch"),
                Row(Space(), menu.Home = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield), Versus(), menu.Away = TeamPlate("", "", Theme.Text, Theme.Raised, BadgeShape.Shield), Space()).Grow(),
                menu.PlayButton.Centred(),
                lockedGroup.Centred()).Grow()).Grow(),
            Column(
                ChallengesCard(challenges),
                Card(Column(
                    Eyebrow().Term("MainMenu/LastMatchEyebrow"),
                    menu.LastMatchHeading = Heading(),
                    menu.LastMatchLine = Quiet(),
                    Space()).Grow()).Grow()).Width(kSideWidth));
        cards.Align = StackAlign.Stretch;
        var canvas = Screen("MainMenu", Column(
            TopBar(Title("Sixth Tackle"), back: null, [.. currencies, PillButton("Settings", settings).Termed("MainMenu/Settings"), PillButton("Quit", quit).Termed("MainMenu/Quit")]),
            cards.Height(kCardsHeight),
            Row([.. competitions.Select(panel => (Component)UiBuild.RectOf(panel).Width(0f).Grow())]).Grow(),
            FrontEndWords.MenuHints()));
        menu.LastMatchLine.Wrap = true;
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(menu);
        canvas.Object.AddComponent(locked);
        return menu;
    }

    /// <summary>The way into the challenges; the quick match keeps the screen's one main action.</summary>
    private static Stack ChallengesCard(Action open) =>
        Card(Row(
            Column(Eyebrow().Term("MainMenu/ChallengesEyebrow"), Heading().Term("Challenges/Title")).Grow(),
            SecondaryButton("Open", open).Termed("MainMenu/OpenChallenges")));

    /// <summary>The home team and the opponent the quick match will offer: the last picked, else the first two teams.</summary>
    public static (TeamData? Home, TeamData? Away) QuickMatchTeams(TeamList teams)
    {
        var settings = SettingsData.Instance;
        var home = teams.FindTeamById(settings.PlayNowSelectedId) ?? teams.Teams.Find(t => t is not null);
        var away = teams.FindTeamById(settings.PlayNowOpponentId) ?? teams.Teams.Find(t => t is not null && t != home) ?? home;
        return (home, away);
    }

    protected override void OnEnable()
    {
        ShowQuickMatchTeams();
        ShowLastMatch();
        if (PlayButton is not null && UiSystem.Current.TopPopup is null)
        {
            UiSystem.Current.Focus(PlayButton);
        }

        // Consent is asked only of someone who has played a match.
        GDPRConsentController.instance?.SetGDPRPromptAllowed(CloudInterface.GetLifetimeStats().AllGamesPlayed > 0);
        FreeTicketPopup.OfferIfDue();
    }

    private void ShowQuickMatchTeams()
    {
        if (Teams is null)
        {
            return;
        }

        var (home, away) = QuickMatchTeams(Teams);
        if (home is not null)
        {
            Home?.ShowTeam(home);
        }

        if (away is not null)
        {
            Away?.ShowTeam(away);
        }
    }

    private void ShowLastMatch()
    {
        var flow = SceneLoader.Instance();
        if (flow?.LastLoadFailure is { } failure)
        {
            LastMatchHeading?.Term("MainMenu/MatchDidNotStart");
            LastMatchLine?.Text = failure;
        }
        else if (flow?.LastOutcome is { } outcome)
        {
            LastMatchHeading?.Term(outcome.Quit ? "MainMenu/YouLeft" : outcome.Won ? "MainMenu/YouWon" : outcome.Drawn ? "MainMenu/YouDrew" : "MainMenu/YouLost");
            LastMatchLine?.Text = $"{outcome.HomeTeam} {outcome.HomeScore} – {outcome.AwayScore} {outcome.AwayTeam}";
        }
        else
        {
            LastMatchHeading?.Term("MainMenu/NoMatchYet");
            LastMatchLine?.Text = TermLabel.Shown("MainMenu/NoMatchYetLine");
        }
    }

    private void OnQuickMatchClicked() => Runner?.OnPlayNowClicked();
}
