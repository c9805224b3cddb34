namespace SixthTackle.Engine.Input;

/// <summary>
/// A named axis from -1 to 1: keys push it to either end at once; a pad axis adds its reading beyond the
/// dead zone. Keys win when both are used.
/// </summary>
public sealed record AxisBinding(
    string Name,
    IReadOnlyList<Key> Negative,
    IReadOnlyList<Key> Positive,
    PadAxis? PadAxis = null,
    float DeadZone = 0.2f);
