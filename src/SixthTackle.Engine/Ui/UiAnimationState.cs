namespace SixthTackle.Engine.Ui;

/// <summary>
/// A named state of an interface animator: tracks over a duration, then an end event with a number, and
/// the state to go on to, if any.
/// </summary>
public sealed record UiAnimationState(string Name, float Duration, IReadOnlyList<UiTrack> Tracks)
{
    /// <summary>The number the end event carries; none for a state that ends silently.</summary>
    public int? EndValue { get; init; }

    public string? Next { get; init; }
}
