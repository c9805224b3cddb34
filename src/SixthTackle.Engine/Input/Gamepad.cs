namespace SixthTackle.Engine.Input;

/// <summary>A pad that is plugged in: its buttons and axes as of the last input stage.</summary>
public sealed class Gamepad(int id, string name)
{
    private readonly bool[] _held = new bool[Enum.GetValues<PadButton>().Length];
    private readonly bool[] _down = new bool[Enum.GetValues<PadButton>().Length];
    private readonly bool[] _up = new bool[Enum.GetValues<PadButton>().Length];
    private readonly float[] _axes = new float[Enum.GetValues<PadAxis>().Length];

    public int Id { get; } = id;

    public string Name { get; } = name;

    public bool IsHeld(PadButton button) => _held[(int)button];

    /// <summary>Pressed since the last frame, even if already let go.</summary>
    public bool WentDown(PadButton button) => _down[(int)button];

    public bool WentUp(PadButton button) => _up[(int)button];

    public float Axis(PadAxis axis) => _axes[(int)axis];

    internal void BeginFrame()
    {
        Array.Clear(_down);
        Array.Clear(_up);
    }

    internal void Press(PadButton button)
    {
        _held[(int)button] = true;
        _down[(int)button] = true;
    }

    internal void Release(PadButton button)
    {
        _held[(int)button] = false;
        _up[(int)button] = true;
    }

    internal void SetAxis(PadAxis axis, float value) => _axes[(int)axis] = Math.Clamp(value, -1f, 1f);
}
