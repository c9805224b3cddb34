using SixthTackle.Content.Controls;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>The two help pages of the pause screen: every action with its real key and pad button, and the touch gestures.</summary>
public static class ControlsHelp
{
    /// <summary>Units given to each key and pad column.</summary>
    private const float kKeyWidth = 150f;

    /// <summary>What each named input of the match does, in the order the page lists them.</summary>
    private static readonly string[] s_buttons = ["Kick", "PassLeft", "PassRight", "LongPassLeft", "LongPassRight", "StepLeft", "StepRight", "Grubber", "Pause"];

    private static readonly string[] s_gestures = ["Swipe/Kick", "Swipe/Pass", "Swipe/Step", "Swipe/Move", "Swipe/Sprint"];

    /// <summary>The button page, read from the input map so that it always shows the keys the game answers to.</summary>
    public static Stack ButtonPage(InputMap map)
    {
        var rows = new List<Component>
        {
            Row(Quiet().Term("PauseHelp/Action").Grow(), Quiet().Term("PauseHelp/Keyboard").Width(kKeyWidth), Quiet().Term("PauseHelp/Pad").Width(kKeyWidth)),
            Line("PauseHelp/Move", Axis(map, GameInputs.kVertical, GameInputs.kHorizontal), PadName(null)),
        };
        if (map.FindAxis(GameInputs.kSprint) is { } sprint)
        {
            rows.Add(Line("PauseHelp/Sprint", string.Join(" / ", sprint.Positive.Select(KeyName)), PadAxisName(sprint.PadAxis)));
        }

        foreach (string name in s_buttons)
        {
            if (map.FindButton(name) is { } binding)
            {
                rows.Add(Line("PauseHelp/" + name, string.Join(" / ", binding.Keys.Select(KeyName)), string.Join(" / ", binding.PadButtons.Select(b => PadName(b)))));
            }
        }

        return ListColumn([.. rows]);
    }

    public static Stack SwipePage()
    {
        var rows = s_gestures.Select(term =>
        {
            var text = Label().Term("PauseHelp/" + term);
            text.Wrap = true;
            return (Component)text;
        });
        return ListColumn([.. rows]);
    }

    public static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.LeftShift or Key.RightShift => "Shift",
        _ => key.ToString(),
    };

    /// <summary>The pad's buttons by the letters printed on the common pads; no button is the left stick (LS), which moves.</summary>
    public static string PadName(PadButton? button) => button switch
    {
        null => "LS",
        PadButton.South => "A",
        PadButton.East => "B",
        PadButton.West => "X",
        PadButton.North => "Y",
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.DPadLeft => "D-pad ←",
        PadButton.DPadRight => "D-pad →",
        PadButton.DPadUp => "D-pad ↑",
        PadButton.DPadDown => "D-pad ↓",
        _ => button.ToString() ?? "",
    };

    private static string PadAxisName(PadAxis? axis) => axis switch
    {
        PadAxis.RightTrigger => "RT",
        PadAxis.LeftTrigger => "LT",
        _ => axis?.ToString() ?? "",
    };

    private static string Axis(InputMap map, params string[] names) =>
        string.Join(" ", names.Select(map.FindAxis).OfType<AxisBinding>().SelectMany(a => a.Negative.Concat(a.Positive)).Select(KeyName));

    private static Stack Line(string term, string keys, string pad) =>
        Row(Label().Term(term).Grow(), Label(keys, bold: true).Width(kKeyWidth), Label(pad, bold: true).Width(kKeyWidth));
}
