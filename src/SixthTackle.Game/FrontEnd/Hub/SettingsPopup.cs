using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Adverts;
using static SixthTackle.Engine.Ui.Widgets.Widgets;
using static SixthTackle.Game.Services.Adverts.GDPRData;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// The settings popup: sound, statistics (or, where consent is asked, the privacy choice), language and the
/// favourite team on the general tab; match length, difficulty and day or night on the gameplay tab. A change
/// holds in memory at once and is written when the popup saves.
/// </summary>
public sealed class SettingsPopup : Component
{
    /// <summary>The names the localisation service knows the four languages by, in the order of their toggles.</summary>
    public static readonly IReadOnlyList<string> LanguageNames = ["English", "French", "Italian", "Spanish"];

    /// <summary>Units given to a setting's name before its choices.</summary>
    private const float kNameWidth = 190f;

    private const float kFlagSize = 28f;

    /// <summary>Units the popup is taller than the usual one.</summary>
    private const float kExtraHeight = 60f;

    private readonly Action<GDPRConsentController.ConsentStatus> _onConsentChanged;
    private string _currentLanguage = "";
    private int _initialTab;

    public SettingsPopup() => _onConsentChanged = _ => ShowConsentAnswer();

    public Toggle? General { get; set; }

    public Toggle? Gameplay { get; set; }

    public Toggle? SoundOn { get; set; }

    public Toggle? SoundOff { get; set; }

    public Toggle? SendStatsOn { get; set; }

    public Toggle? SendStatsOff { get; set; }

    public Toggle? MatchTimeShort { get; set; }

    public Toggle? MatchTimeMid { get; set; }

    public Toggle? MatchTimeLong { get; set; }

    public Toggle? DifficultyEasy { get; set; }

    public Toggle? DifficultyMed { get; set; }

    public Toggle? DifficultyHard { get; set; }

    public Toggle? Day { get; set; }

    public Toggle? Night { get; set; }

    public Toggle? Random { get; set; }

    public Toggle? English { get; set; }

    public Toggle? French { get; set; }

    public Toggle? Italian { get; set; }

    public Toggle? Spanish { get; set; }

    /// <summary>What a career's matches last: they always take the middle length, so it is shown, not offered.</summary>
    public EngineObject? MatchTimeCareerMode { get; set; }

    /// <summary>The match-length choice every other mode follows.</summary>
    public EngineObject? MatchTimeNonCareerModes { get; set; }

    public EngineObject? SendStatsPanel { get; set; }

    /// <summary>Stands in for the statistics switch where the player is asked for consent: the answer, and the way to change it.</summary>
    public EngineObject? PrivacyPolicyPanel { get; set; }

    /// <summary>The consent answer as it stands, on the privacy panel.</summary>
    public UiText? ConsentAnswer { get; set; }

    public EngineObject? GeneralPanel { get; set; }

    public EngineObject? GameplayPanel { get; set; }

    /// <summary>Where the favourite team is looked up.</summary>
    public TeamList? MasterTeamList { get; set; }

    /// <summary>The favourite team's badge and name, shown once one is chosen.</summary>
    public TeamBadge? Flag { get; set; }

    public UiText? FavouriteTeamName { get; set; }

    public EngineObject? FavouriteTeamRow { get; set; }

    public int InitialTab => _initialTab;

    public static SettingsPopup Build(TeamList? teams = null)
    {
        var popup = new SettingsPopup { MasterTeamList = teams };
        var tabs = Tabbed(Tabs(["General", "Gameplay"], 0, popup.ShowTab), "Settings/General", "Settings/Gameplay");
        (popup.General, popup.Gameplay) = (tabs[0], tabs[1]);
        var general = ListColumn(
            Choice("Settings/Sound", Tabs(["On", "Off"], 0, i => popup.ToggleSound(i == 0)), "Settings/On", "Settings/Off", out var sound),
            popup.BuildSendStatsPanel(),
            popup.BuildPrivacyPolicyPanel(),
            Choice("Settings/Language", Tabs(["English", "Français", "Italiano", "Español"], 0, popup.ToggleLanguage), null, out var languages),
            popup.BuildFavouriteTeamRow());
        (popup.SoundOn, popup.SoundOff) = (sound[0], sound[1]);
        (popup.English, popup.French, popup.Italian, popup.Spanish) = (languages[0], languages[1], languages[2], languages[3]);
        var nonCareer = Choice("Settings/MatchTime", Tabs(["Short", "Mid", "Long"], 0, popup.ToggleMatchTime), ["Settings/MatchShort", "Settings/MatchMid", "Settings/MatchLong"], out var lengths);
        (popup.MatchTimeShort, popup.MatchTimeMid, popup.MatchTimeLong) = (lengths[0], lengths[1], lengths[2]);
        var career = Row(Quiet().Term("Settings/MatchTime").Width(kNameWidth), Line("Settings/CareerMatchTime").Grow());
        (popup.MatchTimeNonCareerModes, popup.MatchTimeCareerMode) = (nonCareer.Object, career.Object);
        var gameplay = ListColumn(
            nonCareer,
            career,
            Choice("Settings/Difficulty", Tabs(["Easy", "Medium", "Hard"], 0, popup.ToggleDifficulty), ["Settings/Easy", "Settings/Medium", "Settings/Hard"], out var difficulty),
            Choice("Settings/DayNight", Tabs(["Day", "Night", "Random"], 0, popup.ToggleDayNight), ["Settings/Day", "Settings/Night", "Settings/Random"], out var dayNight));
        (popup.DifficultyEasy, popup.DifficultyMed, popup.DifficultyHard) = (difficulty[0], difficulty[1], difficulty[2]);
        (popup.Day, popup.Night, popup.Random) = (dayNight[0], dayNight[1], dayNight[2]);
        career.Object.SetActive(false);
        popup.GeneralPanel = general.Object;
        popup.GameplayPanel = gameplay.Object;

        // Taller than a popup's usual size: the gameplay tab's three rows of choices and the button must fit.
        var layer = FrontEndWords.TermedPopup("SettingsPopup", "Settings/Heading", Column(tabs[0].Group!, general, gameplay), Widgets.kPopupSize + new System.Numerics.Vector2(0f, kExtraHeight),
            PrimaryButton("Save", popup.SaveOptions).Termed("Settings/Save"));

        // Back is the navigation's: it closes the popup, leaving the changes in memory unsaved until something saves them.
        layer.Object.AddComponent(popup);
        return popup;
    }

    /// <summary>
    /// Called by the button that opens the popup, before it shows: 0 the general tab, 1 the gameplay tab, 2 the
    /// gameplay tab with a career's own match length while a career is being played.
    /// </summary>
    public void SetInitialSelectTab(int index)
    {
        MatchTimeCareerMode?.SetActive(false);
        MatchTimeNonCareerModes?.SetActive(true);
        if (index < 2)
        {
            _initialTab = index;
            return;
        }

        _initialTab = index - 1;
        if (ChampionshipManager.Instance?.ActiveChampionship is Career)
        {
            MatchTimeCareerMode?.SetActive(true);
            MatchTimeNonCareerModes?.SetActive(false);
        }
    }

    /// <summary>Opens the popup on the tab the index names, over whatever menu is showing.</summary>
    public static void Open(int index)
    {
        if (MenuNavigation.Instance is { } navigation && navigation.Popups.Select(p => p.GetComponent<SettingsPopup>()).FirstOrDefault(p => p is not null) is { } popup)
        {
            popup.SetInitialSelectTab(index);
            navigation.PopupShow(popup.Object);
        }
    }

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
        if (index < 0 || index >= LanguageNames.Count || _currentLanguage == LanguageNames[index])
        {
            return;
        }

        Terms.Current.SetLanguage(Enum.Parse<Language>(LanguageNames[index]));
        _currentLanguage = Terms.Current.Language.ToString();

        // Lines made of several terms and names were written as the screen beneath opened: opening it again
        // writes them in the new language too.
        MenuNavigation.Instance?.RefreshCurrentMenu();
        ShowFavouriteTeam(SettingsData.Instance.FavouriteTeamId);
    }

    /// <summary>Asks the consent question again, so the player can change their answer.</summary>
    public void OnPrivacyPolicyPressed() => GDPRConsentController.instance?.ShowPromptForConsent();

    /// <summary>Writes the settings and closes the popup.</summary>
    public void SaveOptions()
    {
        SettingsData.Save();
        MenuNavigation.Instance?.PopupHideAll();
    }

    protected override void OnEnable()
    {
        var settings = SettingsData.Instance;
        _currentLanguage = Terms.Current.Language.ToString();
        SwitchOn([English, French, Italian, Spanish], LanguageNames.ToList().IndexOf(_currentLanguage));
        SwitchOn([General, Gameplay], _initialTab == 1 ? 1 : 0);
        ShowTab(_initialTab == 1 ? 1 : 0);
        SwitchOn([SoundOn, SoundOff], settings.SoundOn ? 0 : 1);
        SwitchOn([SendStatsOn, SendStatsOff], settings.SendStats ? 0 : 1);
        ShowConsentPanels();
        SwitchOn([MatchTimeShort, MatchTimeMid, MatchTimeLong], settings.MatchTime);
        SwitchOn([DifficultyEasy, DifficultyMed, DifficultyHard], settings.Difficulty);
        SwitchOn([Day, Night, Random], settings.DayNight);
        ShowFavouriteTeam(settings.FavouriteTeamId);
        GDPRConsentController.ConsentChangedEvent += _onConsentChanged;
    }

    protected override void OnDisable() => GDPRConsentController.ConsentChangedEvent -= _onConsentChanged;

    /// <summary>The other toggles of the setting go off, then the chosen one on; a value outside the toggles changes nothing.</summary>
    private static void SwitchOn(Toggle?[] toggles, int index)
    {
        if (index < 0 || index >= toggles.Length)
        {
            return;
        }

        for (int i = 0; i < toggles.Length; i++)
        {
            if (i != index)
            {
                toggles[i]?.IsOn = false;
            }
        }

        toggles[index]?.IsOn = true;
    }

    /// <summary>Where consent is asked the privacy panel takes the statistics switch's place; before the location is known, it does not.</summary>
    private void ShowConsentPanels()
    {
        bool inEU = GDPRConsentController.instance is { } consent && consent.InEU() == GDPRConsentController.InEUStatus.kInEU;
        if (SendStatsPanel is not null && PrivacyPolicyPanel is not null)
        {
            SendStatsPanel.SetActive(!inEU);
            PrivacyPolicyPanel.SetActive(inEU);
        }

        ShowConsentAnswer();
    }

    private void ShowConsentAnswer() => ConsentAnswer?.Term(GDPRConsentController.instance?.Data?.ConsentStatus switch
    {
        GDPRConsentStatus.kConsentGiven => "Settings/ConsentGiven",
        GDPRConsentStatus.kConsentNotGiven => "Settings/ConsentNotGiven",
        _ => "Settings/ConsentUnanswered",
    });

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

    private Stack BuildSendStatsPanel()
    {
        var row = Choice("Settings/SendStats", Tabs(["On", "Off"], 0, i => ToggleSendStats(i == 0)), ["Settings/On", "Settings/Off"], out var stats);
        (SendStatsOn, SendStatsOff) = (stats[0], stats[1]);
        SendStatsPanel = row.Object;
        return row;
    }

    private Stack BuildPrivacyPolicyPanel()
    {
        var row = Row(
            Quiet().Term("Settings/Privacy").Width(kNameWidth),
            (ConsentAnswer = Line("Settings/ConsentUnanswered")).Grow(),
            SecondaryButton("Review", OnPrivacyPolicyPressed).Termed("Settings/PrivacyChoice"));
        PrivacyPolicyPanel = row.Object;
        row.Object.SetActive(false);
        return row;
    }

    private Stack BuildFavouriteTeamRow()
    {
        var favourite = Row(
            Quiet().Term("Settings/FavouriteTeam").Width(kNameWidth),
            Flag = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, kFlagSize),
            (FavouriteTeamName = Label(bold: true)).Grow());
        FavouriteTeamRow = favourite.Object;
        return favourite;
    }

    private static UiText Line(string term) => Label(TermLabel.Shown(term), bold: true).Term(term);

    /// <summary>A setting's name beside its row of choices, each choice showing its term.</summary>
    private static Stack Choice(string term, ToggleGroup choices, string[]? choiceTerms, out List<Toggle> toggles)
    {
        toggles = Tabbed(choices, choiceTerms ?? []);
        return Row(Quiet().Term(term).Width(kNameWidth), choices.Grow());
    }

    private static Stack Choice(string term, ToggleGroup choices, string onTerm, string offTerm, out List<Toggle> toggles) =>
        Choice(term, choices, [onTerm, offTerm], out toggles);

    private static List<Toggle> Tabbed(ToggleGroup tabs, params string[] terms) => [.. FrontEndWords.TermedTabs(tabs, terms).Toggles];

    private void ShowTab(int index)
    {
        GeneralPanel?.SetActive(index == 0);
        GameplayPanel?.SetActive(index == 1);
    }
}
