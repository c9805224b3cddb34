using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.FrontEnd.Tests.Hub;

public sealed class SettingsPopupTests
{
    [Fact]
    public void ChangesTakeEffectAtOnceAndLastIntoTheNextStart()
    {
        using var turn = FrontEndRun.TakeTurn();
        using (var run = new FrontEndRun())
        {
            // No first match in this run, so the menu's last-match line is the one made of words.
            run.WaitForMenus();
            run.PassTheFirstMatch();
            run.ReadyInMenus();
            var main = run.Navigation.CurrentMenu!;
            var popup = OpenSettings(run);

            run.Click(popup.Sound!.Background!);
            Assert.True(MixerController.Instance!.Muted);
            run.Click(popup.SendStats!.Background!);
            Assert.False(SettingsData.Instance.SendStats);
            string englishFavourite = popup.FavouriteTeamName!.Text;
            run.Click(popup.Languages!.Toggles[1]);
            Assert.Equal(Language.French, Terms.Current.Language);
            // The favourite team is named in French too (a nation's name differs between the two).
            var favourite = popup.MasterTeamList!.FindTeamById(SettingsData.Instance.FavouriteTeamId)!;
            Assert.Equal(Game.Matches.Core.TeamDataExtensions.GetFullTeamName(favourite), popup.FavouriteTeamName.Text);
            Assert.NotEqual(englishFavourite, popup.FavouriteTeamName.Text);
            // Whatever the last match was, its heading now reads in French.
            var heading = main.GetComponent<MainMenu>()!.LastMatchHeading!;
            string french = TermLabel.Shown(heading.GetComponent<TermLabel>()!.Term);
            Assert.Equal(french, heading.ShownText, ignoreCase: true);
            Terms.Current.SetLanguage(Language.English);
            Assert.NotEqual(TermLabel.Shown(heading.GetComponent<TermLabel>()!.Term), french);
            Terms.Current.SetLanguage(Language.French);
            var line = main.GetComponent<MainMenu>()!.LastMatchLine!;
            Assert.True(TermLabel.Shown("MainMenu/NoMatchYetLine") == line.Text, $"the last-match line reads \"{line.Text}\" under \"{main.GetComponent<MainMenu>()!.LastMatchHeading!.Text}\" on {run.Navigation.CurrentMenuName}, with {UiSystem.Current.TopPopup?.Object.Name ?? "no popup"} on top");

            run.Click(popup.TabGroup!.Toggles[1]);
            Assert.True(popup.GameplayPanel!.ActiveInHierarchy && !popup.GeneralPanel!.ActiveInHierarchy);
            run.Click(popup.MatchTime!.Toggles[0]);
            run.Click(popup.Difficulty!.Toggles[2]);
            run.Click(popup.DayNight!.Toggles[1]);
            Assert.Equal((0, 2, 1), (SettingsData.Instance.MatchTime, SettingsData.Instance.Difficulty, SettingsData.Instance.DayNight));

            run.Click(run.Find<Button>(popup.Object, "Settings/Save"));
            run.Host.RunSeconds(0.5f);
            Assert.False(popup.Object.ActiveInHierarchy);
            Terms.Current.SetLanguage(Language.English);
        }

        using var again = new FrontEndRun(emptyStore: false);
        again.WaitForMenus();
        var settings = SettingsData.Instance;
        Assert.Equal((false, false, 0, 2, 1), (settings.SoundOn, settings.SendStats, settings.MatchTime, settings.Difficulty, settings.DayNight));
        Assert.True(MixerController.Instance!.Muted);

        // The popup opens showing what was kept, every choice on its own toggle.
        var shown = OpenSettings(again);
        Assert.False(shown.Sound!.IsOn || shown.SendStats!.IsOn);
        Assert.True(shown.MatchTime!.Toggles[0].IsOn && shown.Difficulty!.Toggles[2].IsOn && shown.DayNight!.Toggles[1].IsOn);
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
        Assert.EndsWith("2", computer.PlayerLimits.Name, StringComparison.Ordinal);
        director.EndDirector(Director.EndCondition.ManualExit);
        again.WaitForMenus();

        // Leave the store as a first start would find it for the tests that follow.
        (settings.SoundOn, settings.SendStats, settings.Difficulty, settings.DayNight) = (true, true, 0, 2);
        SettingsData.Save();
    }

    private static SettingsPopup OpenSettings(FrontEndRun run)
    {
        run.Click(run.Find<Button>(run.Navigation.CurrentMenu!, "MainMenu/Settings"));
        var popup = run.Navigation.Popups.Single(p => p.GetComponent<SettingsPopup>() is not null).GetComponent<SettingsPopup>()!;
        Assert.True(popup.Object.ActiveInHierarchy, $"the settings did not open; on top: {UiSystem.Current.TopPopup?.Object.Name ?? "nothing"}, popup \"{run.Navigation.CurrentPopupName}\", menu \"{run.Navigation.CurrentMenuName}\", input {UiSystem.Current.InputEnabled}");
        run.Host.RunSeconds(0.3f);
        return popup;
    }
}
