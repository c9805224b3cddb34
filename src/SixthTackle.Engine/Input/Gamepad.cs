namespace SixthTackle.Engine.Input;

/// <summary>A pad that is plugged in: its buttons and axes as of the last input stage.</summary>
public sealed class Gamepad(int id, string name)
{
    private readonly bool[] _held = new bool[Enum.GetValues<PadButton>().Length];
    private readonly bool[] _down = new bool[Enum.GetValues<PadButton>().Length];
    private readonly bool[] _up = new bool[Enum.GetValues<PadButton>().Length];

    // Held buttons whose press has done its work: they read as let go until pressed again.
    private readonly bool[] _spent = new bool[Enum.GetValues<PadButton>().Length];
    private readonly float[] _axes = new float[Enum.GetValues<PadAxis>().Length];

    public int Id { get; } = id;

    public string Name { get; } = name;

    public bool IsHeld(PadButton button) => _held[(int)button] && !_spent[(int)button];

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
        _spent[(int)button] = false;
    }

    internal void Release(PadButton button)
    {
        _held[(int)button] = false;

        // A spent press ends unheard.
        _up[(int)button] = !_spent[(int)button];
        _spent[(int)button] = false;
    }

    internal void Spend(PadButton button)
    {
        _down[(int)button] = false;
        _up[(int)button] = false;
        _spent[(int)button] = _held[(int)button];
    }

    internal void SpendEarlierPresses()
    {
        for (int i = 0; i < _held.Length; i++)
        {
            _spent[i] |= _held[i] && !_down[i];
        }
    }

    internal void SetAxis(PadAxis axis, float value) => _axes[(int)axis] = Math.Clamp(value, -1f, 1f);
}
