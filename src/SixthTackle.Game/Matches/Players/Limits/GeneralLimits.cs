using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Condition (fatigue): how a player tires with the distance he runs, what that costs his attributes, and his reach for a free ball.</summary>
public sealed class GeneralLimits
{
    public byte InitialCondition = 100;

    public byte MinimumCondition;

    /// <summary>Condition lost per metre and per weight unit, by stamina, the best stamina losing least.</summary>
    public MinMaxRangeFloat ConditionStaminaFactorRange = new(0f, 0f);

    public float ConditionWeightMultiplier;

    /// <summary>The factor on every current attribute, from condition 0 to condition 100.</summary>
    public MinMaxRangeFloat ConditionStatScaleRange = new(0.5f, 1f);

    /// <summary>Metres: a loose or kicked ball is picked up only closer than this.</summary>
    public float MaximumBallRetrieveRange = 1.5f;

    public byte GetCondition(PlayerData data, float distance)
    {
        float loss = data.Stamina.ReverseLerp(ConditionStaminaFactorRange) * distance * (ConditionWeightMultiplier * data.Weight);
        float value = Math.Clamp(InitialCondition - loss, MinimumCondition, InitialCondition);
        return (byte)Math.Round(value, MidpointRounding.ToEven);
    }

    public byte GetScaledStat(byte condition, byte baseAttribute) =>
        (byte)Math.Round(baseAttribute * condition.Lerp(ConditionStatScaleRange), MidpointRounding.ToEven);
}
