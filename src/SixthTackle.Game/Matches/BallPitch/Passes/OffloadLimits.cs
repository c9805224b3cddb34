using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Statistics;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>How close and at what angle a team-mate can take an offload, and how fast and well it goes.</summary>
[Serializable]
public class OffloadLimits
{
    /// <summary>Metres per second.</summary>
    public MinMaxRangeFloat PitchLateralSpeed = new(5f, 7.5f);
    public MinMaxRangeFloat Speed = new(6f, 8.5f);

    /// <summary>Metres.</summary>
    public MinMaxRangeFloat Range = new(0.1f, 4f);

    /// <summary>Degrees from the heading of the passer's team.</summary>
    public MinMaxRangeFloat LateralAngleRange = new(92f, 140f);
    public MinMaxRangeFloat IdealAngleRange = new(100f, 130f);

    /// <summary>The offload keeps its target when a uniform draw is at most this.</summary>
    public float SuccessChance = 0.6f;
    public MinMaxRangeFloat QualityScaleRange = new(0.95f, 1f);

    public float GetPitchLateralSpeed(PlayerStats playerStats) => playerStats.CurrentTechnique.Lerp(PitchLateralSpeed);

    public float GetSpeed(PlayerStats playerStats) => playerStats.CurrentTechnique.Lerp(Speed);

    public float GetQualityFactor(PlayerStats playerStats) => playerStats.CurrentTechnique.Lerp(QualityScaleRange);
}
