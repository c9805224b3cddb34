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
    public const string kDodge = "Dodge";
    public const string kPassLeft = "PassLeft";
    public const string kPassRight = "PassRight";
    public const string kLongPassLeft = "LongPassLeft";
    public const string kLongPassRight = "LongPassRight";
    public const string kStepLeft = "StepLeft";
    public const string kStepRight = "StepRight";
    public const string kGrubber = "Grubber";
    public const string kKick = "Kick";
    public const string kBoxKick = "BoxKick";
    public const string kPause = "Pause";
    public const string kDebugStealBall = "DebugStealBall";

    public static InputMap Create() => new InputMap()
        .Axis(new AxisBinding(kHorizontal, [Key.Left], [Key.Right], PadAxis.LeftX))
        .Axis(new AxisBinding(kVertical, [Key.Down], [Key.Up], PadAxis.LeftY))
        .Axis(new AxisBinding(kSprint, [], [Key.LeftShift, Key.RightShift], PadAxis.RightTrigger))

        // The right stick steps and picks and goes, as Z and C and the d-pad do.
        .Axis(new AxisBinding(kDodge, [], [], PadAxis.RightX, DeadZone: 0.5f))
        .Button(kStepLeft, [Key.Z], PadButton.DPadLeft)
        .Button(kLongPassLeft, [Key.Q], PadButton.West)
        .Button(kPassLeft, [Key.A], PadButton.LeftShoulder)
        .Button(kPassRight, [Key.D], PadButton.RightShoulder)
        .Button(kLongPassRight, [Key.E], PadButton.North)
        .Button(kStepRight, [Key.C], PadButton.DPadRight)
        .Button(kGrubber, [Key.S], PadButton.DPadDown)
        .Button(kKick, [Key.Space], PadButton.South)
        .Button(kBoxKick, [Key.W], PadButton.DPadUp)
        .Button(kPause, [Key.Escape], PadButton.Start)
        .Button(kDebugStealBall, [Key.F9]);
}
