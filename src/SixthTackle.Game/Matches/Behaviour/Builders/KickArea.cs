using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Builders;

/// <summary>
/// A rectangle of the pitch for a side attacking +y, each edge a number measured from nothing, the kicker, or a
/// pitch line; a kick at it lands on a random spot inside, turned for the kicker's side.
/// </summary>
public sealed class KickArea
{
    /// <summary>What an edge's number is measured from.</summary>
    public enum OffsetMode
    {
        NoOffset = 0,
        PlayerOffset = 1,
        PitchLineOffset = 2,
        NegativePitchLineOffset = 3,
    }

    public SharedVariable<float> MinimumX { get; set; } = new SharedFloat();

    public SharedVariable<float> MaximumX { get; set; } = new SharedFloat();

    public SharedVariable<float> MinimumY { get; set; } = new SharedFloat();

    public SharedVariable<float> MaximumY { get; set; } = new SharedFloat();

    public OffsetMode MinimumXMode { get; init; }

    public OffsetMode MaximumXMode { get; init; }

    public OffsetMode MinimumYMode { get; init; }

    public OffsetMode MaximumYMode { get; init; }

    public Vector2 PickTarget(Player kicker)
    {
        var pitch = kicker.Team?.Match?.Director?.Pitch;
        float touchLine = pitch?.TouchLineOffset ?? 0f;
        float tryLine = pitch?.TryLineOffset ?? 0f;
        var relative = kicker.RelativePitchPosition;
        float x = GameRandom.Range(Edge(MinimumX.Value, MinimumXMode, relative.X, touchLine), Edge(MaximumX.Value, MaximumXMode, relative.X, touchLine));
        float y = GameRandom.Range(Edge(MinimumY.Value, MinimumYMode, relative.Y, tryLine), Edge(MaximumY.Value, MaximumYMode, relative.Y, tryLine));
        return new Vector2(x, y) * (kicker.Team?.TeamHeading.Y ?? 1f);
    }

    private static float Edge(float value, OffsetMode mode, float kicker, float line) => mode switch
    {
        OffsetMode.PlayerOffset => kicker + value,
        OffsetMode.PitchLineOffset => line + value,
        OffsetMode.NegativePitchLineOffset => value - line,
        _ => value,
    };
}
