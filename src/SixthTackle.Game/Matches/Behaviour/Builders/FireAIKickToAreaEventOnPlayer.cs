using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Builders;

/// <summary>
/// A kick to a random point of a rectangle given for a side attacking +y: across from the touch line or the kicker,
/// along from the try line or the kicker, turned for the kicker's side.
/// </summary>
public sealed class FireAIKickToAreaEventOnPlayer : FireAIBaseKickEventOnPlayer
{
    /// <summary>How a bound of a kick's target area is measured: as it stands, from the kicker, or from a pitch line.</summary>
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

    protected override Vector2 TargetFor(Player kicker)
    {
        var pitch = kicker.Team?.Match?.Director?.Pitch;
        float touchLine = pitch?.TouchLineOffset ?? 0f;
        float tryLine = pitch?.TryLineOffset ?? 0f;
        var relative = kicker.RelativePitchPosition;
        float x = GameRandom.Range(Bound(MinimumX.Value, MinimumXMode, relative.X, touchLine), Bound(MaximumX.Value, MaximumXMode, relative.X, touchLine));
        float y = GameRandom.Range(Bound(MinimumY.Value, MinimumYMode, relative.Y, tryLine), Bound(MaximumY.Value, MaximumYMode, relative.Y, tryLine));
        return new Vector2(x, y) * (kicker.Team?.TeamHeading.Y ?? 1f);
    }

    private static float Bound(float value, OffsetMode mode, float kicker, float line) => mode switch
    {
        OffsetMode.PlayerOffset => kicker + value,
        OffsetMode.PitchLineOffset => line + value,
        OffsetMode.NegativePitchLineOffset => value - line,
        _ => value,
    };
}
