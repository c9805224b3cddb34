using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.MatchUi;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>The pause screen as it looks: its buttons beside the camera and sprint choices, or the page of controls.</summary>
public static class PauseLayout
{
    /// <summary>Above the head-up display and every card of the match.</summary>
    public const int kSortOrder = 50;

    /// <summary>Units given to the column of buttons.</summary>
    private const float kButtonsWidth = 320f;

    /// <summary>Units: the buttons, and room beside them for three camera heights or the keys and pad columns of the controls page.</summary>
    private const float kCardWidth = 880f;

    public static GameMatchUIPause Build(EngineObject parent, InputMap map)
    {
        var pause = new GameMatchUIPause();
        var main = MainPage(pause);
        var controls = ControlsPage(pause, map);
        pause.MainSettingsCanvas = main.Object;
        pause.ControlsCanvas = controls.Object;
        // The card is as tall as the page it shows, in the middle of the screen, so the paused play shows around it.
        var card = Card(Column(
            Heading().Term("Pause/Heading"),
            main,
            controls,
            KeyHints(
                new KeyHint(TermLabel.Shown("Hints/Select"), "Enter", "A"),
                new KeyHint(TermLabel.Shown("Hints/Back"), "Esc", "B"))));
        var canvas = Overlay("MatchPause", Column(Space(), card.Width(kCardWidth).Centred(), Space()), kSortOrder, dimmed: true);
        canvas.Object.SetParent(parent, keepWorldPose: false);
        controls.Object.SetActive(false);
        pause.PauseCanvas = canvas;
        canvas.Object.AddComponent(pause);
        return pause;
    }

    private static Stack MainPage(GameMatchUIPause pause)
    {
        var resume = PrimaryButton("Resume", pause.OnResumeButtonClicked).Termed("Pause/Resume");
        pause.ResumeButton = resume;
        var teamManagement = SecondaryButton("Team management", pause.OnTeamManagementClicked).Termed("Pause/TeamManagement");
        pause.TeamManagementButton = teamManagement.Object;
        var camera = Tabs(["Low", "Medium", "High"], 1, index => ChooseCamera(pause, index));
        pause.CameraLow = camera.Toggles[0].Termed("Pause/CameraLow");
        pause.CameraMedium = camera.Toggles[1].Termed("Pause/CameraMedium");
        pause.CameraHigh = camera.Toggles[2].Termed("Pause/CameraHigh");
        var sprint = Tabs(["On", "Off"], 1, index => ChooseSprint(pause, index));
        pause.AutoSprintOn = sprint.Toggles[0].Termed("Pause/On");
        pause.AutoSprintOff = sprint.Toggles[1].Termed("Pause/Off");
        return Row(
            ListColumn(
                resume,
                teamManagement,
                SecondaryButton("Controls", pause.OnViewControls).Termed("Pause/Controls"),
                SecondaryButton("Quit match", pause.OnQuitMatchButtonClicked).Termed("Pause/Quit"),
                Space()).Width(kButtonsWidth),
            ListColumn(
                Quiet().Term("Pause/Camera"),
                camera,
                Quiet().Term("Pause/AutoSprint"),
                sprint,
                Space()).Grow());
    }

    private static Stack ControlsPage(GameMatchUIPause pause, InputMap map)
    {
        var tabs = Tabs(["Buttons", "Swipes"], 0, index =>
        {
            pause.OnViewStandardControls(index == 0);
            pause.OnViewAdvancedControls(index == 1);
        });
        pause.StandardControls = tabs.Toggles[0].Termed("Pause/ButtonControls");
        pause.AdvancedControls = tabs.Toggles[1].Termed("Pause/SwipeControls");
        var buttons = ControlsHelp.ButtonPage(map);
        var swipes = ControlsHelp.SwipePage();
        pause.ButtonControlScroller = buttons.Object;
        pause.SwipeControlScroller = swipes.Object;
        swipes.Object.SetActive(false);
        var back = SecondaryButton("Back", pause.OnViewControlsBack).Termed("Pause/Back");
        pause.ControlsBackButton = back;
        // Back beside the tabs keeps the longer page, the buttons', inside the card's height on the shortest screen.
        return Column(Row(back, tabs.Grow()), buttons, swipes);
    }

    private static void ChooseCamera(GameMatchUIPause pause, int index)
    {
        switch (index)
        {
            case 0:
                pause.OnCameraSettingLow(true);
                break;
            case 1:
                pause.OnCameraSettingMedium(true);
                break;
            default:
                pause.OnCameraSettingHigh(true);
                break;
        }
    }

    private static void ChooseSprint(GameMatchUIPause pause, int index)
    {
        if (index == 0)
        {
            pause.OnSprintAutoOn(true);
        }
        else
        {
            pause.OnSprintAutoOff(true);
        }
    }
}
