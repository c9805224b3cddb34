using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Core;

/// <summary>A tuning range of whole numbers, such as the extra players sent to a breakdown.</summary>
[Serializable]
public class MinMaxRangeInt(int minimumValue, int maximumValue) : MinMaxRange<int>(minimumValue, maximumValue)
{
    public int PickRandomInclusiveInclusive() => GameRandom.Range(MinimumValue, MaximumValue + 1);

    public int PickRandomInclusiveExclusive() => GameRandom.Range(MinimumValue, MaximumValue);

    public int ClampValue(int value) => value < MinimumValue ? MinimumValue : value > MaximumValue ? MaximumValue : value;

    public bool ContainsValue(int value) => value >= MinimumValue && value <= MaximumValue;
}
