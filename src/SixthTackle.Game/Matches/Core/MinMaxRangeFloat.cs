using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Core;

/// <summary>A tuning range of floats that an attribute or a fraction selects a point in.</summary>
[Serializable]
public class MinMaxRangeFloat : MinMaxRange<float>
{
    public MinMaxRangeFloat()
        : base(0f, 0f)
    {
    }

    public MinMaxRangeFloat(float minimumValue, float maximumValue)
        : base(minimumValue, maximumValue)
    {
    }

    public float PickRandom() => GameRandom.Range(MinimumValue, MaximumValue);

    public float ClampValue(float value) => value < MinimumValue ? MinimumValue : value > MaximumValue ? MaximumValue : value;

    public bool ContainsValue(float value) => value >= MinimumValue && value <= MaximumValue;

    public float Lerp(float delta) => MinimumValue + ((MaximumValue - MinimumValue) * Math.Clamp(delta, 0f, 1f));

    public float SmoothStep(float delta)
    {
        float t = Math.Clamp(delta, 0f, 1f);
        return MinimumValue + ((MaximumValue - MinimumValue) * t * t * (3f - (2f * t)));
    }

    public float InverseLerp(float value) =>
        MinimumValue == MaximumValue ? 0f : Math.Clamp((value - MinimumValue) / (MaximumValue - MinimumValue), 0f, 1f);

    // Zero at either end and one in the middle.
    public float InverseLerpMirroredCenter(float value) => 1f - (2f * MathF.Abs(InverseLerp(value) - 0.5f));
}
