using SixthTackle.Engine.Input;

namespace SixthTackle.Content.Controls;

/// <summary>
/// The names the game reads its keys and pad by. Actions follow the key hints of the match screen; the
/// arrows and the left stick move, and shift or the right trigger sprints.
/// </summary>
public static class GameInputs
{
    public const string kHorizontal = "Horizontal";
    public const string kVertical = "Vertical";
    public const string kSprint = "Sprint";

    public static InputMap Create() => new InputMap()
        .Axis(new AxisBinding(kHorizontal, [Key.Left], [Key.Right], PadAxis.LeftX))
        .Axis(new AxisBinding(kVertical, [Key.Down], [Key.Up], PadAxis.LeftY))
        .Axis(new AxisBinding(kSprint, [], [Key.LeftShift, Key.RightShift], PadAxis.RightTrigger))
        .Button("StepLeft", [Key.Z], PadButton.DPadLeft)
        .Button("LongPassLeft", [Key.Q], PadButton.West)
        .Button("PassLeft", [Key.A], PadButton.LeftShoulder)
        .Button("PassRight", [Key.D], PadButton.RightShoulder)
        .Button("LongPassRight", [Key.E], PadButton.North)
        .Button("StepRight", [Key.C], PadButton.DPadRight)
        .Button("Grubber", [Key.S], PadButton.DPadDown)
        .Button("Kick", [Key.Space], PadButton.South)
        .Button("Pause", [Key.Escape], PadButton.Start);
}
