namespace SixthTackle.Game.Matches.Core;

/// <summary>The bounds a designer may give a float range field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinMaxRangeFloatAttribute(float minimumLimit, float maximumLimit) : Attribute
{
    public float MinimumLimit { get; } = minimumLimit;

    public float MaximumLimit { get; } = maximumLimit;
}
