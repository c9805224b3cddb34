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

    public float Lerp(float delta) => MathsX.Lerp(MinimumValue, MaximumValue, delta);

    public float SmoothStep(float delta) => MathsX.SmoothStep(MinimumValue, MaximumValue, delta);

    /// <summary>Where the value lies in the range, 0..1; 0 for a range of one value.</summary>
    public float InverseLerp(float value) => MathsX.InverseLerp(MinimumValue, MaximumValue, value);

    /// <summary>0 at either end and 1 in the middle.</summary>
    public float InverseLerpMirroredCenter(float value) => MathfExtensions.InverseLerpMirroredCentre(MinimumValue, MaximumValue, value);
}
