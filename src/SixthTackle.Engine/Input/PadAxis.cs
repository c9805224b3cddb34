namespace SixthTackle.Engine.Input;

/// <summary>The axes of a pad. Sticks read -1 to 1 with up positive; triggers 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
