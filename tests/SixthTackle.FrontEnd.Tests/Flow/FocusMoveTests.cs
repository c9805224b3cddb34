/*
 * Opens the settings popup from the top bar of a running front end and checks where a single arrow
 * press takes the focus on its gameplay page. A table gives each start, key and expected landing
 * place, and a loop plays its rows one after another.
 */
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Hub;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class FocusMoveTests
{
    // An arrow goes to the nearest control that way, and with nothing that way focus stays: it never jumps to
    // another row that lies more to the side than ahead.
    [Fact]
    public void TheArrowsInTheSettingsMoveAlongARowAndNeverJumpToAnother()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        run.Click(run.Find<Button>(run.Navigation.TopBarCanvas!.Object, "MainMenu/Settings"));
        run.Host.RunSeconds(0.3f);
        var popup = run.Navigation.Popups.Single(p => p.GetComponent<SettingsPopup>() is not null).GetComponent<SettingsPopup>()!;
        run.Click(popup.Gameplay!);

        (Selectable From, Key Arrow, Selectable To)[] moves =
        [
            (popup.DifficultyMed!, Key.Right, popup.DifficultyHard!),
            (popup.DifficultyHard!, Key.Left, popup.DifficultyMed!),
            (popup.DifficultyMed!, Key.Up, popup.MatchTimeMid!),
            (popup.DifficultyEasy!, Key.Up, popup.MatchTimeShort!),
            (popup.MatchTimeLong!, Key.Down, popup.DifficultyHard!),
            (popup.MatchTimeLong!, Key.Right, popup.MatchTimeLong!),
            (popup.Gameplay!, Key.Left, popup.General!),
            (popup.General!, Key.Left, popup.General!),
        ];
        // Focus is set by hand before every press, so no row depends on where the one before it
        // ended. Where start and target are the same control, as with Right from MatchTimeLong,
        // the press must leave the focus alone.
        foreach (var (from, arrow, to) in moves)
        {
            UiSystem.Current.Focus(from);
            run.Tap(arrow);
            Assert.True(UiSystem.Current.Focused == to, $"{arrow} from {from.Object.Path} went to {UiSystem.Current.Focused?.Object.Path}, not {to.Object.Path}");
        }
    }
}
