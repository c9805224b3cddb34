namespace SixthTackle.Engine.Maths;

/// <summary>A value that changes along a smooth curve through keys; before the first key and after the last it holds their values.</summary>
public sealed class KeyedCurve
{
    private readonly CurveKey[] _keys;

    public KeyedCurve(params IEnumerable<CurveKey> keys) => _keys = [.. keys.OrderBy(k => k.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public static KeyedCurve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>A straight line between two keys.</summary>
    public static KeyedCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new KeyedCurve(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    /// <summary>Leaves and arrives with zero slope.</summary>
    public static KeyedCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>The value at <paramref name="time"/>; 0 for a curve with no keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0f;
        }

        if (!(time > _keys[0].Time))
        {
            return _keys[0].Value;
        }

        var last = _keys[^1];
        if (time >= last.Time)
        {
            return last.Value;
        }

        int next = 1;
        while (_keys[next].Time <= time)
        {
            next++;
        }

        return Between(_keys[next - 1], _keys[next], time);
    }

    private static float Between(CurveKey a, CurveKey b, float time)
    {
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
        {
            return a.Value;
        }

        float span = b.Time - a.Time;
        float s = (time - a.Time) / span;
        float s2 = s * s;
        float s3 = s2 * s;
        // Cubic Hermite: the two values weighted, plus each end's slope scaled to the span.
        return (((2f * s3) - (3f * s2) + 1f) * a.Value)
            + ((s3 - (2f * s2) + s) * span * a.OutTangent)
            + (((-2f * s3) + (3f * s2)) * b.Value)
            + ((s3 - s2) * span * b.InTangent);
    }
}
