namespace SixthTackle.Engine.Input;

/// <summary>The buttons of a pad by position: <see cref="South"/> is A on most pads, <see cref="East"/> is B.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Back,
    Guide,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}
