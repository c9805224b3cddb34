using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Hub;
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
            run.ReadyInMenus();
            var main = run.Navigation.CurrentMenu!;
            run.Click(run.Find<Button>(main, "MainMenu/Settings"));
            var popup = run.Navigation.Popups.Single(p => p.GetComponent<SettingsPopup>() is not null).GetComponent<SettingsPopup>()!;
            Assert.True(popup.Object.ActiveInHierarchy, $"the settings did not open; on top: {UiSystem.Current.TopPopup?.Object.Name ?? "nothing"}, popup \"{run.Navigation.CurrentPopupName}\", menu \"{run.Navigation.CurrentMenuName}\", input {UiSystem.Current.InputEnabled}");
            run.Host.RunSeconds(0.3f);

            run.Click(popup.Sound!.Background!);
            Assert.True(MixerController.Instance!.Muted);
            run.Click(popup.Languages!.Toggles[1]);
            Assert.Equal(Language.French, Terms.Current.Language);
            // Whatever the last match was, its heading now reads in French.
            var heading = main.GetComponent<MainMenu>()!.LastMatchHeading!;
            string french = TermLabel.Shown(heading.GetComponent<TermLabel>()!.Term);
            Assert.Equal(french, heading.ShownText, ignoreCase: true);
            Terms.Current.SetLanguage(Language.English);
            Assert.NotEqual(TermLabel.Shown(heading.GetComponent<TermLabel>()!.Term), french);
            Terms.Current.SetLanguage(Language.French);

            run.Click(popup.TabGroup!.Toggles[1]);
            Assert.True(popup.GameplayPanel!.ActiveInHierarchy && !popup.GeneralPanel!.ActiveInHierarchy);
            run.Click(popup.MatchTime!.Toggles[2]);
            Assert.Equal(2, SettingsData.Instance.MatchTime);

            run.Click(run.Find<Button>(popup.Object, "Settings/Save"));
            run.Host.RunSeconds(0.5f);
            Assert.False(popup.Object.ActiveInHierarchy);
            Terms.Current.SetLanguage(Language.English);
        }

        using var again = new FrontEndRun(emptyStore: false);
        again.WaitForMenus();
        Assert.Equal((false, 2), (SettingsData.Instance.SoundOn, SettingsData.Instance.MatchTime));
        Assert.True(MixerController.Instance!.Muted);
    }
}
