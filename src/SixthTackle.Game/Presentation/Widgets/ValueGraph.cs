using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Widgets;

/// <summary>
/// Keeps named series of values over the last 300 frames for plotting while tuning. A series not given a value in
/// a frame has a gap (NaN) there.
/// </summary>
public sealed class ValueGraph : Component, IUpdatable
{
    public const int valueHistory = 300;

    private readonly Dictionary<string, float[]> _values = new(StringComparer.Ordinal);
    private int _currentIndex;

    public IEnumerable<string> Keys => _values.Keys;

    /// <summary>This frame's value of a series; NaN and infinities are ignored, and never start a series.</summary>
    public void SubmitValue(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            return;
        }

        if (!_values.TryGetValue(key, out var series))
        {
            series = new float[valueHistory];
            Array.Fill(series, float.NaN);
            _values[key] = series;
        }

        series[_currentIndex] = value;
    }

    /// <summary>Index 0 is the oldest sample, 299 this frame's; the key must have been submitted.</summary>
    public float GetValue(string key, int index) => _values[key][(index + _currentIndex + 1) % valueHistory];

    // Frames advance before anything submits, so each frame's samples land in a cleared slot.
    public void OnUpdate()
    {
        _currentIndex = (_currentIndex + 1) % valueHistory;
        foreach (var series in _values.Values)
        {
            series[_currentIndex] = float.NaN;
        }
    }
}
