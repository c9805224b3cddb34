using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>The tuning of rucks, mauls, scrums and lineouts for one side at one difficulty.</summary>
[Serializable]
public class BreakdownLimits
{
    public float RuckPowerScale = 0.008f;
    public float RuckPowerSwingMaximum = 0.25f;
    public float RuckTimerMultiplier = 0.25f;
    public float RuckTimerMultiplierMininum = 0.2f;

    /// <summary>Seconds of struggle before a ruck is decided.</summary>
    public float MaximumRuckDuration = 0.5f;
    public float PossessionInitialRuckWinThreshold = -0.04f;
    public float ConsecutiveRuckThresholdOffset = 0.005f;
    public MinMaxRangeInt RuckPlayersToAddRandomRange = new(1, 3);
    public MinMaxRangeFloat RuckWaitForAddRandomRange = new(0.3f, 0.4f);

    /// <summary>Metres per second.</summary>
    public float MaximumMaulSpeed = 2f;
    public float MaulPowerScale = 0.008f;

    /// <summary>The attackers' effectiveness by seconds of active maul.</summary>
    public KeyedCurve MaulEffectivenessDecayCurve = KeyedCurve.Linear(0f, 1f, 10f, 0f);
    public float MaulForceMultiplier = 1f;
    public MinMaxRangeInt MaulPlayersToAddRandomRange = new(1, 3);
    public MinMaxRangeFloat MaulWaitForAddRandomRange = new(0.3f, 0.4f);

    /// <summary>Metres per second.</summary>
    public float ScrumPushImpulse = 1f;
    public float ScrumPushFactor = 1f;
    public float ScrumAdvantagePushAmount = 0.25f;

    public float LineoutThrowSpeed = 7f;
    public float IdealLineoutThrowAccuracyMargin = 0.1f;
    public float LineoutThrowAccuracyFalloffMargin = 0.1f;

    /// <summary>Seconds.</summary>
    public MinMaxRangeFloat LineoutFakeJumpTimeRange = new(0.5f, 1.5f);
    public MinMaxRangeFloat LineoutRealJumpTimeRange = new(1f, 3f);
    public float LineoutThrowAimLineSpeed = 1f;
}
