using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The authored ability limits of the two builds. The fastest back (Speed 99) tops out at 10.5 m/s and the
/// fastest forward (Speed 94) at 9; a match's running costs an average player about a quarter of his condition.
/// </summary>
public static class PlayerLimitsAssets
{
    public static PlayerLimits Backs { get; } = Build("BackLimits", new MinMaxRangeFloat(6f, 10.55f), acceleration: 6.5f);

    public static PlayerLimits Forwards { get; } = Build("ForwardLimits", new MinMaxRangeFloat(5f, 9.25f), acceleration: 5.5f);

    public static PlayerLimits For(PlayerData.PlayerBuild build) => build == PlayerData.PlayerBuild.Forward ? Forwards : Backs;

    private static PlayerLimits Build(string name, MinMaxRangeFloat forwardSpeed, float acceleration)
    {
        var limits = new PlayerLimits
        {
            SpeedProfile = new SpeedProfile
            {
                MaximumForwardSpeed = forwardSpeed,
                MaximumBackwardSpeed = new MinMaxRangeFloat(3.5f, 4f),
                MaximumLeftSpeed = new MinMaxRangeFloat(3.5f, 5f),
                MaximumRightSpeed = new MinMaxRangeFloat(3.5f, 5f),

                // m/s² by signed speed: quick off the mark, gaining little near top speed.
                ForwardAcceleration = new KeyedCurve(new CurveKey(-10f, 8f), new CurveKey(0f, acceleration), new CurveKey(10f, 1.2f)),
                ForwardDeceleration = KeyedCurve.Linear(-10f, 9f, 10f, 9f),
                LateralAcceleration = KeyedCurve.Linear(-10f, 8f, 10f, 8f),
                LateralDeceleration = KeyedCurve.Linear(-10f, 10f, 10f, 10f),

                // Degrees per second: a standing player turns on the spot, a sprinter leans into a curve.
                TurnSpeed = new KeyedCurve(new CurveKey(0f, 540f), new CurveKey(4f, 300f), new CurveKey(10f, 150f)),
            },
            Other = new GeneralLimits
            {
                MinimumCondition = 40,

                // Per metre and kilogram: about 25 of 100 lost over 6 km by a 100 kg player of middling stamina.
                ConditionStaminaFactorRange = new MinMaxRangeFloat(2.5e-5f, 6e-5f),
                ConditionWeightMultiplier = 1f,
            },
        };
        limits.Name = name;
        return limits;
    }
}
