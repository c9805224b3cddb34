using Norvale.Core;
using Norvale.Core.Cloud;
using Norvale.Modules.Social;
using Norvale.Modules.Social.Services;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// The information popup: the scores service's leaderboards and achievements, the maker's other games, signing out,
/// and the about panel with the game's version and the player's id, which a player quotes when asking for help.
/// </summary>
public sealed class InformationPopup : Component, IUpdatable
{
    public const string kAboutTerm = "Information/About_Text";

    /// <summary>Where the maker's other games are listed.</summary>
    public const string kMoreGamesUrl = "https://sixthtackle.example/games";

    /// <summary>The version, the player's id and a word on the game, on the lines its term breaks them into.</summary>
    public UiText? AboutText { get; set; }

    /// <summary>Signs out; shown while the player is signed in to the scores service.</summary>
    public EngineObject? GooglePlayButton { get; set; }

    public EngineObject? InfoButtons { get; set; }

    public EngineObject? AboutWindow { get; set; }

    public EngineObject? AboutBackButton { get; set; }

    /// <summary>The address of the maker's other games; a setting of ours.</summary>
    public string MoreGamesUrl { get; set; } = kMoreGamesUrl;

    /// <summary>Opens a web address in the system's browser; the program sets it where it has one.</summary>
    public static Action<string>? OpenUrl { get; set; }

    public static InformationPopup Build(MenuNavigation navigator)
    {
        var popup = new InformationPopup { MenuNavigation = navigator, AboutText = Label() };
        popup.AboutText.Wrap = true;

        var signOut = SecondaryButton("Sign out", popup.OnGooglePlayButtonClick).Termed("Information/SignOut");
        var buttons = ListColumn(
            SecondaryButton("Leaderboards", popup.LeaderboardsPressed).Termed("Information/Leaderboards"),
            SecondaryButton("Achievements", popup.AchievementsPressed).Termed("Information/Achievements"),
            SecondaryButton("More games", popup.MoreGamesPressed).Termed("Information/MoreGames"),
            SecondaryButton("About the game", popup.ShowAbout).Termed("Information/ShowAbout"),
            signOut);
        var back = SecondaryButton("Back", popup.ShowButtons).Termed("Information/Back");
        var about = ListColumn(popup.AboutText, back);
        (popup.InfoButtons, popup.AboutWindow, popup.AboutBackButton, popup.GooglePlayButton) = (buttons.Object, about.Object, back.Object, signOut.Object);
        var layer = FrontEndWords.TermedPopup("InformationPopup", "Information/Heading", Column(buttons, about),
            PrimaryButton("Close", navigator.PopupHideAll).Termed("Information/Close"));
        layer.BackPressed.Add(navigator.PopupHideAll);
        layer.Object.AddComponent(popup);
        return popup;
    }

    /// <summary>The about term in the player's language, its version and player id filled in; a translation without them shows as it is.</summary>
    public static string AboutFor(string text, string version, string playerId) =>
        text.Replace("{VersionNumber}", version, StringComparison.Ordinal).Replace("{PlayerID}", playerId, StringComparison.Ordinal);

    /// <summary>Without the services running (a picture drawn alone) there is no player id to show.</summary>
    public void UpdateAboutText()
    {
        bool services = FrameworkEnvironment.Current is not null;
        AboutText?.Text = AboutFor(TermLabel.Shown(kAboutTerm), FrameworkEnvironment.Current?.Version ?? "", services ? CloudServices.DisplayUID ?? "" : "");
    }

    /// <summary>The sign-out button shows exactly while the player is signed in; with no service it is left as it is.</summary>
    public void UpdateGooglePlayButton()
    {
        if (SocialServices.PrimaryScoresService is { } scores)
        {
            GooglePlayButton?.SetActive(scores.IsAuthenticated);
        }
    }

    /// <summary>The scores service's own screens, drawn by the game on the desktop; back returns here.</summary>
    public ScoresDisplay? ScoresDisplay { get; set; }

    public MenuNavigation? MenuNavigation { get; set; }

    public void LeaderboardsPressed()
    {
        if (SignedIn() is { } scores)
        {
            scores.DisplayLeaderboards();
            ShowScores(display => display.ShowLeaderboards(scores));
        }
    }

    public void AchievementsPressed()
    {
        if (SignedIn() is { } scores)
        {
            scores.DisplayAchievements();
            ShowScores(display => display.ShowAchievements(scores));
        }
    }

    private void ShowScores(Action<ScoresDisplay> fill)
    {
        if (ScoresDisplay is { } display && MenuNavigation is { } navigation)
        {
            fill(display);
            navigation.PopupNavigateForward(display.Object);
        }
    }

    public void MoreGamesPressed() => OpenUrl?.Invoke(MoreGamesUrl);

    public void OnGooglePlayButtonClick() => SocialServices.PrimaryScoresService?.Unauthenticate();

    /// <summary>The about panel in place of the buttons.</summary>
    public void ShowAbout() => ShowPanel(about: true);

    public void ShowButtons() => ShowPanel(about: false);

    protected override void OnCreate() => UpdateAboutText();

    protected override void OnEnable()
    {
        UpdateAboutText();
        ShowButtons();
        AboutBackButton?.SetActive(false);
    }

    void IUpdatable.OnUpdate() => UpdateGooglePlayButton();

    /// <summary>The scores service, asked to sign the player in first when he is not.</summary>
    private static ScoresService? SignedIn()
    {
        if (SocialServices.PrimaryScoresService is not { } scores)
        {
            return null;
        }

        if (!scores.IsAuthenticated)
        {
            scores.Authenticate(userInitiated: false);
        }

        return scores;
    }

    private void ShowPanel(bool about)
    {
        InfoButtons?.SetActive(!about);
        AboutWindow?.SetActive(about);
        AboutBackButton?.SetActive(about);
        if (about)
        {
            UiSystem.Current.Focus(AboutBackButton?.GetComponent<Button>());
        }
        else
        {
            UiSystem.Current.Focus(InfoButtons?.GetComponentsInChildren<Button>().FirstOrDefault());
        }
    }
}
