namespace SixthTackle.Game.Matches.Core;

/// <summary>A pair of bounds; nothing enforces that the minimum is below the maximum.</summary>
[Serializable]
public class MinMaxRange<T>(T minimumValue, T maximumValue)
{
    public T MinimumValue = minimumValue;
    public T MaximumValue = maximumValue;
}
