using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>The settings popup: sound and statistics on one tab, match length, difficulty, day or night and language on the other.</summary>
public sealed class SettingsPopup : Component
{
    /// <summary>Units given to a setting's name before its choices.</summary>
    private const float kNameWidth = 150f;

    private const float kFlagSize = 28f;

    /// <summary>Units the popup is taller than the usual one.</summary>
    private const float kExtraHeight = 60f;

    private int _initialTab;

    public ToggleGroup? TabGroup { get; set; }

    public EngineObject? GeneralPanel { get; set; }

    public EngineObject? GameplayPanel { get; set; }

    public Toggle? Sound { get; set; }

    public Toggle? SendStats { get; set; }

    public ToggleGroup? MatchTime { get; set; }

    public ToggleGroup? Difficulty { get; set; }

    public ToggleGroup? DayNight { get; set; }

    public ToggleGroup? Languages { get; set; }

    /// <summary>Where the favourite team is looked up.</summary>
    public TeamList? MasterTeamList { get; set; }

    /// <summary>The favourite team's badge and name, shown once one is chosen.</summary>
    public TeamBadge? Flag { get; set; }

    public UiText? FavouriteTeamName { get; set; }

    public EngineObject? FavouriteTeamRow { get; set; }

    public static SettingsPopup Build(TeamList? teams = null)
    {
        var popup = new SettingsPopup { MasterTeamList = teams };
        var favourite = Row(
            Quiet().Term("Settings/FavouriteTeam").Width(kNameWidth),
            popup.Flag = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kFlagSize),
            (popup.FavouriteTeamName = Label(bold: true)).Grow());
        popup.FavouriteTeamRow = favourite.Object;
        var general = ListColumn(
            Row(
                (popup.Sound = Switch("Sound", on: true, popup.ToggleSound).Termed("Settings/Sound")).Grow(),
                (popup.SendStats = Switch("Share statistics", on: true, popup.ToggleSendStats).Termed("Settings/SendStats")).Grow()),
            Choice("Settings/Language", popup.Languages = Tabs(["English", "Français", "Italiano", "Español"], 0, popup.ToggleLanguage)),
            favourite);
        var gameplay = ListColumn(
            Choice("Settings/MatchTime", popup.MatchTime = FrontEndWords.TermedTabs(Tabs(["Short", "Mid", "Long"], 0, popup.ToggleMatchTime), "Settings/MatchShort", "Settings/MatchMid", "Settings/MatchLong")),
            Choice("Settings/Difficulty", popup.Difficulty = FrontEndWords.TermedTabs(Tabs(["Easy", "Medium", "Hard"], 0, popup.ToggleDifficulty), "Settings/Easy", "Settings/Medium", "Settings/Hard")),
            Choice("Settings/DayNight", popup.DayNight = FrontEndWords.TermedTabs(Tabs(["Day", "Night", "Random"], 0, popup.ToggleDayNight), "Settings/Day", "Settings/Night", "Settings/Random")));
        popup.GeneralPanel = general.Object;
        popup.GameplayPanel = gameplay.Object;
        popup.TabGroup = FrontEndWords.TermedTabs(Tabs(["General", "Gameplay"], 0, popup.ShowTab), "Settings/General", "Settings/Gameplay");
        // Taller than a popup's usual size: the gameplay tab's three rows of choices and the button must fit.
        var layer = FrontEndWords.TermedPopup("SettingsPopup", "Settings/Heading", Column(popup.TabGroup, general, gameplay), Widgets.kPopupSize + new System.Numerics.Vector2(0f, kExtraHeight),
            PrimaryButton("Save", popup.SaveOptions).Termed("Settings/Save"));
        layer.BackPressed.Add(popup.SaveOptions);
        layer.Object.AddComponent(popup);
        return popup;
    }

    /// <summary>Chooses the tab the popup opens on: 0 general, 1 gameplay.</summary>
    public void SetInitialSelectTab(int index) => _initialTab = Math.Clamp(index, 0, 1);

    public void ToggleSound(bool on)
    {
        SettingsData.Instance.SoundOn = on;
        MixerController.Instance?.Muted = !on;
    }

    public void ToggleSendStats(bool on) => SettingsData.Instance.SendStats = on;

    public void ToggleMatchTime(int index) => SettingsData.Instance.MatchTime = index;

    public void ToggleDifficulty(int index) => SettingsData.Instance.Difficulty = index;

    public void ToggleDayNight(int index) => SettingsData.Instance.DayNight = index;

    public void ToggleLanguage(int index)
    {
        var language = LanguageCodes.All[Math.Clamp(index, 0, LanguageCodes.All.Count - 1)];
        if (Terms.Current.Language != language)
        {
            Terms.Current.SetLanguage(language);

            // Lines made of several terms and names were written as the screen beneath opened: opening it again
            // writes them in the new language too.
            MenuNavigation.Instance?.RefreshCurrentMenu();
            ShowFavouriteTeam(SettingsData.Instance.FavouriteTeamId);
        }
    }

    /// <summary>Writes the settings and closes the popup.</summary>
    public void SaveOptions()
    {
        SettingsData.Save();
        MenuNavigation.Instance?.PopupHideAll();
    }

    protected override void OnEnable()
    {
        var settings = SettingsData.Instance;
        Choose(Languages, LanguageCodes.All.ToList().IndexOf(Terms.Current.Language));
        Choose(TabGroup, _initialTab);
        ShowTab(_initialTab);
        Sound?.IsOn = settings.SoundOn;
        SendStats?.IsOn = settings.SendStats;
        Choose(MatchTime, settings.MatchTime);
        Choose(Difficulty, settings.Difficulty);
        Choose(DayNight, settings.DayNight);
        ShowFavouriteTeam(settings.FavouriteTeamId);
    }

    /// <summary>Before a favourite team is chosen the row stays hidden.</summary>
    private void ShowFavouriteTeam(int teamId)
    {
        var team = MasterTeamList?.FindTeamById(teamId);
        FavouriteTeamRow?.SetActive(team is not null);
        if (team is not null)
        {
            if (Flag is not null)
            {
                team.SetBadgeImage(Flag);
            }

            FavouriteTeamName?.Text = team.GetFullTeamName();
        }
    }

    /// <summary>A setting's name beside its row of choices.</summary>
    private static Stack Choice(string term, ToggleGroup choices) => Row(Quiet().Term(term).Width(kNameWidth), choices.Grow());

    private static void Choose(ToggleGroup? group, int index)
    {
        if (group is not null && index >= 0 && index < group.Toggles.Count)
        {
            group.Toggles[index].IsOn = true;
        }
    }

    private void ShowTab(int index)
    {
        GeneralPanel?.SetActive(index == 0);
        GameplayPanel?.SetActive(index == 1);
    }
}
