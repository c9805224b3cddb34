using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// The pitch's lines, in metres from the centre spot: x across the pitch, z (pitch y) along it. The offsets are
/// authored on the stadium.
/// </summary>
public sealed class Pitch : Component
{
    /// <summary>Distance of each touch line from the centre line along x.</summary>
    public float TouchLineOffset { get; set; } = 34f;

    /// <summary>Distance of each try line from halfway.</summary>
    public float TryLineOffset { get; set; } = 50f;

    public float TwentyTwoMeterLineOffset { get; set; } = 28f;

    public float InGoalDepth { get; set; } = 8f;

    public float PostSeparation { get; set; } = 5.5f;

    public float CrossbarHeight { get; set; } = 3f;
}
