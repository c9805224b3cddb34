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

    /// <summary>
    /// What each named input of the match does, in the order the page lists them, with the term of its line. The
    /// defending lines read the same inputs as the kicks, since without the ball those keys tackle and dive.
    /// </summary>
    private static readonly (string Input, string Term)[] s_buttons =
    [
        (GameInputs.kKick, "Kick"), (GameInputs.kPassLeft, "PassLeft"), (GameInputs.kPassRight, "PassRight"),
        (GameInputs.kLongPassLeft, "LongPassLeft"), (GameInputs.kLongPassRight, "LongPassRight"),
        (GameInputs.kStepLeft, "StepLeft"), (GameInputs.kStepRight, "StepRight"), (GameInputs.kGrubber, "Grubber"),
        (GameInputs.kBoxKick, "BoxKick"), (GameInputs.kKick, "Tackle"), (GameInputs.kGrubber, "Dive"), (GameInputs.kPause, "Pause"),
    ];

    private static readonly string[] s_gestures = ["Swipe/Kick", "Swipe/Pass", "Swipe/Step", "Swipe/Move", "Swipe/Sprint"];

    /// <summary>The button page, read from the input map so that it always shows the keys the game answers to.</summary>
    public static Stack ButtonPage(InputMap map)
    {
        var rows = new List<Component>
        {
            Row(Quiet().Term("PauseHelp/Action").Grow(), Quiet().Term("PauseHelp/Keyboard").Width(kKeyWidth), Quiet().Term("PauseHelp/Pad").Width(kKeyWidth)),
            Line("PauseHelp/Move", MoveKeys(map), PadName(null)),
        };
        if (map.FindAxis(GameInputs.kSprint) is { } sprint)
        {
            rows.Add(Line("PauseHelp/Sprint", Names(sprint.Positive.Select(KeyName)), PadAxisName(sprint.PadAxis)));
        }

        foreach (var (input, term) in s_buttons)
        {
            if (map.FindButton(input) is { } binding)
            {
                rows.Add(Line("PauseHelp/" + term, Names(binding.Keys.Select(KeyName)), Names(binding.PadButtons.Select(b => PadName(b)))));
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

    // Up and down, then left and right, as a player reads the arrow keys.
    private static string MoveKeys(InputMap map)
    {
        var vertical = map.FindAxis(GameInputs.kVertical);
        var horizontal = map.FindAxis(GameInputs.kHorizontal);
        IEnumerable<Key> keys = [.. vertical?.Positive ?? [], .. vertical?.Negative ?? [], .. horizontal?.Negative ?? [], .. horizontal?.Positive ?? []];
        return string.Join(" ", keys.Select(KeyName).Distinct());
    }

    // Both shift keys are one "Shift" to the reader.
    private static string Names(IEnumerable<string> names) => string.Join(" / ", names.Distinct());

    private static Stack Line(string term, string keys, string pad) =>
        Row(Label().Term(term).Grow(), Label(keys, bold: true).Width(kKeyWidth), Label(pad, bold: true).Width(kKeyWidth));
}
