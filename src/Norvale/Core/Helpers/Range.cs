namespace Norvale.Core.Helpers;

/// <summary>A pair of bounds, stored as given.</summary>
public readonly struct Range<T>(T minimum, T maximum)
{
    public T Minimum { get; } = minimum;

    public T Maximum { get; } = maximum;

    public override string ToString() => string.Format("{0}-{1}", Minimum, Maximum);
}
