/*
 * Works the settings popup as a player would, by clicks and keys in a running front end, and
 * checks what each choice changes at once, what survives a restart and what a match then makes of
 * it. A restart is played by disposing one FrontEndRun and making another with emptyStore: false,
 * so the second reads what the first saved. Tests with two runs hold one turn around both.
 * Settings, language and the active championship are reached through static instances, so some
 * tests put them back by hand. OpenSettings, Answer and AnswerShown hold the steps the tests
 * share.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Adverts;
using static SixthTackle.Game.Services.Adverts.GDPRData;

namespace SixthTackle.FrontEnd.Tests.Hub;

public sealed class SettingsPopupTests
{
    [Fact]
    public void ChangesTakeEffectAtOnceAndLastIntoTheNextStart()
    {
        // Declared before either run, the turn is disposed last, so it covers the first run, the
        // restart and the second run.
        using var turn = FrontEndRun.TakeTurn();
        using (var run = new FrontEndRun())
        {
            // No first match in this run, so the menu's last-match line is the one made of words.
            run.WaitForMenus();
            // The run has to be past its first match and ready in the menus before OpenSettings
            // can click the top bar.
            run.PassTheFirstMatch();
            run.ReadyInMenus();
            var main = run.Navigation.CurrentMenu!;
            var popup = OpenSettings(run);

            // Outside the EU the statistics have their own switch and nobody is asked.
            Assert.True(popup.SendStatsPanel!.ActiveInHierarchy && !popup.PrivacyPolicyPanel!.ActiveInHierarchy);
            Assert.Equal(GDPRConsentStatus.kConsentNotRequired, GDPRConsentController.instance!.Data!.ConsentStatus);
            run.Click(popup.SoundOff!);
            Assert.True(MixerController.Instance!.Muted);
            run.Click(popup.SendStatsOff!);
            Assert.False(SettingsData.Instance.SendStats);
            // Kept before the switch to French, since the same label is read again afterwards and
            // must have changed.
            string englishFavourite = popup.FavouriteTeamName!.Text;
            run.Click(popup.French!);
            Assert.Equal(Language.French, Terms.Current.Language);
            // The favourite team is named in French too (a nation's name differs between the two).
            var favourite = popup.MasterTeamList!.FindTeamById(SettingsData.Instance.FavouriteTeamId)!;
            Assert.Equal(Game.Matches.Core.TeamDataExtensions.GetFullTeamName(favourite), popup.FavouriteTeamName.Text);
            Assert.NotEqual(englishFavourite, popup.FavouriteTeamName.Text);
            // The menu under the popup reads in French too.
            var heading = main.GetComponent<MainMenu>()!.PlayButton!.GetComponentInChildren<UiText>()!;
            // The expected heading is looked up from the label's own term while French is set.
            // Case is ignored in the comparison, so only the words have to agree.
            string french = TermLabel.Shown(heading.GetComponent<TermLabel>()!.Term);
            Assert.Equal(french, heading.ShownText, ignoreCase: true);
            Terms.Current.SetLanguage(Language.English);
            // Shows that this term really differs between the languages; without it, the check
            // above would also pass for a heading that never left English. French is then set
            // again for the steps that follow.
            Assert.NotEqual(TermLabel.Shown(heading.GetComponent<TermLabel>()!.Term), french);
            Terms.Current.SetLanguage(Language.French);

            run.Click(popup.Gameplay!);
            Assert.True(popup.GameplayPanel!.ActiveInHierarchy && !popup.GeneralPanel!.ActiveInHierarchy);
            run.Click(popup.MatchTimeShort!);
            run.Click(popup.DifficultyHard!);
            run.Click(popup.Night!);
            // The choices are stored as indices: short is match time 0, hard is difficulty 2 and
            // night is 1. They are already in the settings here, before Save is clicked.
            Assert.Equal((0, 2, 1), (SettingsData.Instance.MatchTime, SettingsData.Instance.Difficulty, SettingsData.Instance.DayNight));

            run.Click(run.Find<Button>(popup.Object, "Settings/Save"));
            run.Host.RunSeconds(0.5f);
            Assert.False(popup.Object.ActiveInHierarchy);
            Terms.Current.SetLanguage(Language.English);
        }

        using var again = new FrontEndRun(emptyStore: false);
        again.WaitForMenus();
        var settings = SettingsData.Instance;
        // The same values as were chosen in the first run, now read from the store: sound and
        // statistics off, then 0, 2 and 1.
        Assert.Equal((false, false, 0, 2, 1), (settings.SoundOn, settings.SendStats, settings.MatchTime, settings.Difficulty, settings.DayNight));
        Assert.True(MixerController.Instance!.Muted);

        // The popup opens showing what was kept, every choice on its own toggle.
        var shown = OpenSettings(again);
        Assert.True(shown.SoundOff!.IsOn && !shown.SoundOn!.IsOn && shown.SendStatsOff!.IsOn && !shown.SendStatsOn!.IsOn);
        Assert.True(shown.MatchTimeShort!.IsOn && shown.DifficultyHard!.IsOn && shown.Night!.IsOn);
        again.Click(again.Find<Button>(shown.Object, "Settings/Save"));
        again.Host.RunSeconds(0.5f);

        // The next quick match is played at night, against the hardest computer side.
        again.FillPurses();
        again.Click(again.Navigation.CurrentMenu!.GetComponent<MainMenu>()!.PlayButton!);
        again.WaitForMenus();
        again.Tap(Engine.Input.Key.Enter);
        // The quick match's screen leads to its hub, whose play starts the match.
        again.WaitForMenus();
        again.Tap(Engine.Input.Key.Enter);
        Assert.True(again.Host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
        var director = RootGenerator.Instance!.CurrentDirector!;
        Assert.True(director.DirectorData!.SceneOptions.IsNight, "a night match was chosen but the match is by day");
        var computer = director.Match!.AwayTeam!.Players.First(p => p is not null)!;
        // The name of a player's limits ends in the difficulty it belongs to, so hard, index 2,
        // must give a name ending in 2. The computer plays the away side here, and empty places in
        // its list are skipped.
        Assert.EndsWith("2", computer.PlayerLimits.Name, StringComparison.Ordinal);
        // The match need not be played out; a manual exit is enough to get back to the menus.
        director.EndDirector(Director.EndCondition.ManualExit);
        again.WaitForMenus();

        // Leave the store as a first start would find it for the tests that follow.
        (settings.SoundOn, settings.SendStats, settings.Difficulty, settings.DayNight) = (true, true, 0, 2);
        // Assigning the values changes only the running settings. Without this save the next run
        // on the same store would still start silent and at night.
        SettingsData.Save();
    }

    [Fact]
    public void OnAMachineSetToAMemberStateThePrivacyChoiceShowsTheAnswerAndChangesItAndTheAnswerIsKept()
    {
        using var turn = FrontEndRun.TakeTurn();
        // The machine's locale decides whether the player counts as being in the EU: a German one
        // gives kInEU, and with it the privacy panel in place of the statistics switch.
        using (var run = new FrontEndRun(locale: "de_DE.UTF-8"))
        {
            run.WaitForMenus();
            run.PassTheFirstMatch();
            run.ReadyInMenus();
            var consent = GDPRConsentController.instance!;
            Assert.Equal(GDPRConsentController.InEUStatus.kInEU, consent.InEU());
            var popup = OpenSettings(run);
            Assert.True(popup.PrivacyPolicyPanel!.ActiveInHierarchy && !popup.SendStatsPanel!.ActiveInHierarchy);
            Assert.Equal("Settings/ConsentUnanswered", AnswerShown(popup));

            Answer(run, popup, accept: true);
            Assert.Equal(GDPRConsentStatus.kConsentGiven, consent.Data!.ConsentStatus);
            Assert.Equal("Settings/ConsentGiven", AnswerShown(popup));

            // Asked again after agreeing, the player is offered to withdraw.
            run.Click(popup.PrivacyPolicyPanel.GetComponentInChildren<Button>()!);
            var question = run.Host.World.FindObjectOfType<GDPRConsentPopup>()!;
            // The cancel button carries two texts, and the consent already held decides which is
            // shown: to withdraw after agreeing, or to refuse otherwise.
            Assert.True(question.CancelButtonWithdrawConsentText!.Object.ActiveInHierarchy && !question.CancelButtonNoConsentText!.Object.ActiveInHierarchy);
            run.Click(question.CancelButton!);
            // Withdrawing leaves a refusal, not an unanswered question, so the status is
            // kConsentNotGiven and the panel's term follows it.
            Assert.Equal(GDPRConsentStatus.kConsentNotGiven, consent.Data.ConsentStatus);
            Assert.Equal("Settings/ConsentNotGiven", AnswerShown(popup));
            Assert.True(popup.Object.ActiveInHierarchy, "answering closed the settings too");
            run.Click(run.Find<Button>(popup.Object, "Settings/Save"));
        }

        using var again = new FrontEndRun(emptyStore: false, locale: "de_DE.UTF-8");
        again.WaitForMenus();
        // The prompt must be allowed first, or its absence a second later would say nothing about
        // whether the kept answer was read.
        GDPRConsentController.instance!.SetGDPRPromptAllowed(true);
        again.Host.RunSeconds(1f);
        Assert.False(GDPRConsentController.instance.IsPromptActive, "a kept answer was asked again");
        Assert.Equal("Settings/ConsentNotGiven", AnswerShown(OpenSettings(again)));
    }

    [Fact]
    public void TheGameplayTabOfACareerShowsTheCareersOwnMatchLength()
    {
        using var turn = FrontEndRun.TakeTurn();
        using var run = new FrontEndRun();
        run.WaitForMenus();
        // The popup is taken from the navigation without being opened, as SetInitialSelectTab can
        // be checked on it directly.
        var popup = run.Navigation.Popups.Single(p => p.GetComponent<SettingsPopup>() is not null).GetComponent<SettingsPopup>()!;
        var manager = Game.Competitions.Framework.ChampionshipManager.Ensure();
        var before = manager.ActiveChampionship;
        try
        {
            // Each row gives the index asked for, whether a career is active, the tab expected and
            // whether the career's match length shows. Indices 1 and 2 both lead to tab 1. Index 2
            // shows the career's group only while a career is active, and index 0 keeps the
            // ordinary group even then.
            foreach (var (index, career, tab, careerGroup) in new[] { (0, true, 0, false), (1, false, 1, false), (2, false, 1, false), (2, true, 1, true) })
            {
                manager.ActiveChampionship = career ? new Game.CareerMode.Model.Career(new Game.CareerMode.Model.CareerDefinition()) : null;
                popup.SetInitialSelectTab(index);
                Assert.Equal(tab, popup.InitialTab);
                Assert.Equal((careerGroup, !careerGroup), (popup.MatchTimeCareerMode!.ActiveSelf, popup.MatchTimeNonCareerModes!.ActiveSelf));
            }
        }
        finally
        {
            // The manager is shared, so the competition it held is put back even if a row fails.
            manager.ActiveChampionship = before;
        }
    }

    [Fact]
    public void BackClosesWithoutSavingAndTheSoundStaysAsChosenForTheRun()
    {
        using var turn = FrontEndRun.TakeTurn();
        using (var run = new FrontEndRun())
        {
            run.WaitForMenus();
            run.PassTheFirstMatch();
            run.ReadyInMenus();
            var popup = OpenSettings(run);
            run.Click(popup.SoundOff!);
            // Escape closes the popup without the Save button, so the sound is off in the running
            // settings but nothing has been written.
            run.Tap(Engine.Input.Key.Escape);
            run.Host.RunSeconds(0.5f);
            Assert.False(popup.Object.ActiveInHierarchy);
            Assert.True(MixerController.Instance!.Muted);
            Assert.False(SettingsData.Instance.SoundOn);
        }

        using var again = new FrontEndRun(emptyStore: false);
        again.WaitForMenus();
        // The new run reads the store, which never received the change, so the sound is on again.
        Assert.True(SettingsData.Instance.SoundOn);
    }

    /// <summary>
    /// Gives the term behind the answer, not the words on screen, so the checks do not depend on
    /// the language.
    /// </summary>
    private static string AnswerShown(SettingsPopup popup) => popup.ConsentAnswer!.GetComponent<TermLabel>()!.Term;

    /// <summary>Opens the question from the privacy panel and answers it.</summary>
    private static void Answer(FrontEndRun run, SettingsPopup popup, bool accept)
    {
        run.Click(popup.PrivacyPolicyPanel!.GetComponentInChildren<Button>()!);
        var question = run.Host.World.FindObjectOfType<GDPRConsentPopup>();
        Assert.True(question is not null, "the privacy choice did not ask");
        run.Click(accept ? question.AcceptButton! : question.CancelButton!);
        // A frame passes before looking again, so that a question closed by the click has had time
        // to leave the world.
        run.Host.RunFrame();
        Assert.Null(run.Host.World.FindObjectOfType<GDPRConsentPopup>());
    }

    /// <summary>
    /// Clicks the top bar's button, finds the popup by its component and returns it once it has had
    /// 0.3 seconds to settle. It must be active right after the click; the failure message lists
    /// what was on top instead and whether input was enabled.
    /// </summary>
    private static SettingsPopup OpenSettings(FrontEndRun run)
    {
        run.Click(run.Find<Button>(run.Navigation.TopBarCanvas!.Object, "MainMenu/Settings"));
        var popup = run.Navigation.Popups.Single(p => p.GetComponent<SettingsPopup>() is not null).GetComponent<SettingsPopup>()!;
        Assert.True(popup.Object.ActiveInHierarchy, $"the settings did not open; on top: {UiSystem.Current.TopPopup?.Object.Name ?? "nothing"}, popup \"{run.Navigation.CurrentPopupName}\", menu \"{run.Navigation.CurrentMenuName}\", input {UiSystem.Current.InputEnabled}");
        run.Host.RunSeconds(0.3f);
        return popup;
    }
}
