using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Utility;

/// <summary>
/// A carrier's sidestep to one side: worth the threat on the side he steps away from, and refused toward a side
/// that is not clear, near a touch line, or when he is not running fairly straight upfield.
/// </summary>
public class DodgeUtility : ThreatUtility
{
    /// <summary>The most threat allowed on the side stepped toward.</summary>
    public const float kMaximimThreatToDodgeTowards = 0.1f;

    public SharedVariable<float> ThreatLefthandSide { get; set; } = new SharedFloat();

    public SharedVariable<float> ThreatRighthandSide { get; set; } = new SharedFloat();

    /// <summary>−1 to the left, 1 to the right.</summary>
    public int DodgeDirection { get; init; } = -1;

    /// <summary>Metres from a touch line inside which no step toward it is offered.</summary>
    public float TouchAvoidRange { get; init; } = 8f;

    /// <summary>Metres per second along the pitch that he must be running at.</summary>
    public float MinSpeed { get; init; } = 2f;

    /// <summary>Degrees off straight upfield that his run may be.</summary>
    public float MaxForwardAngleDeviation { get; init; } = 20f;

    public bool CheckDodgeAvailability { get; init; } = true;

    public override float GetUtility() => Player.Value is { } carrier ? DodgeValue(carrier) : float.NegativeInfinity;

    protected float DodgeValue(Player carrier)
    {
        if (CheckDodgeAvailability && !carrier.IsActionAvailable(Players.Player.InputActions.Dodge))
        {
            return float.NegativeInfinity;
        }

        float touchLine = carrier.Team?.Match?.Director?.Pitch?.TouchLineOffset ?? float.PositiveInfinity;
        float x = carrier.RelativePitchPosition.X;
        bool left = DodgeDirection < 0;
        if ((left && x <= -(touchLine - TouchAvoidRange)) || (!left && x >= touchLine - TouchAvoidRange))
        {
            return float.NegativeInfinity;
        }

        var velocity = carrier.PlayerMotion?.CurrentPitchVelocity ?? Vector2.Zero;
        var heading = carrier.Team?.TeamHeading ?? new Vector2(0f, 1f);
        var running = velocity.LengthSquared() > 0f ? Vector2.Normalize(velocity) : heading;
        if (MathF.Abs(velocity.Y) <= MinSpeed || MathsX.Angle(running, heading) >= MaxForwardAngleDeviation)
        {
            return float.NegativeInfinity;
        }

        float toward = left ? ThreatLefthandSide.Value : ThreatRighthandSide.Value;
        float away = left ? ThreatRighthandSide.Value : ThreatLefthandSide.Value;
        return toward > kMaximimThreatToDodgeTowards ? float.NegativeInfinity : Adjusted(away) + RandomAddend;
    }
}
