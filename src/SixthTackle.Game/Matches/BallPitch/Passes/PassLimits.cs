using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>The angles and distances at which a team-mate can take a pass, and how fast and well it is thrown.</summary>
[Serializable]
public class PassLimits
{
    /// <summary>Metres per second at the short end of the short range; both speeds start from it.</summary>
    public float MinimumPitchLateralSpeed = 8f;
    public MinMaxRangeFloat MaximumPitchLateralSpeed = new(10f, 15f);
    public MinMaxRangeFloat MaximumSpeed = new(12f, 16f);

    /// <summary>Degrees from the passer's facing.</summary>
    public float MaximumAngle = 140f;
    public float MaximumForwardAngle = 60f;

    /// <summary>Metres.</summary>
    public MinMaxRangeFloat ShortRange = new(1f, 5f);
    public MinMaxRangeFloat LongRange = new(5f, 20f);

    /// <summary>Degrees from the heading of the passer's team.</summary>
    public MinMaxRangeFloat LateralAngleRange = new(92f, 140f);
    public MinMaxRangeFloat IdealAngleRange = new(100f, 130f);

    public float LowQuality = 0.3f;
    public float LowQualitySuccess = 0.1f;
    public MinMaxRangeFloat QualityScaleRange = new(0.95f, 1f);

    /// <summary>Degrees: a nearer team-mate this close to a receiver's lane blocks him.</summary>
    public float MaximumBlockedAngle = 10f;
    public bool ThrowBallEvenIfNoPassTarget = true;

    public float GetPitchLateralSpeed(float distance, PlayerStats playerStats) =>
        Engine.Maths.MathsX.Lerp(MinimumPitchLateralSpeed, playerStats.CurrentTechnique.Lerp(MaximumPitchLateralSpeed), ShortRange.InverseLerp(distance));

    public float GetSpeed(float distance, PlayerStats playerStats) =>
        Engine.Maths.MathsX.Lerp(MinimumPitchLateralSpeed, playerStats.CurrentTechnique.Lerp(MaximumSpeed), ShortRange.InverseLerp(distance));

    public float GetQualityFactor(PlayerStats playerStats) => playerStats.CurrentTechnique.Lerp(QualityScaleRange);
}
