namespace SixthTackle.Game.Matches.Core;

/// <summary>The bounds a designer may give a whole-number range field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinMaxRangeIntAttribute(int minimumLimit, int maximumLimit) : Attribute
{
    public int MinimumLimit { get; } = minimumLimit;

    public int MaximumLimit { get; } = maximumLimit;
}
