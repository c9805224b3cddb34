using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Condition (fatigue) and how it scales every current attribute.</summary>
[Serializable]
public class GeneralLimits
{
    public byte InitialCondition = 100;
    public byte MinimumCondition;
    public MinMaxRangeFloat ConditionStaminaFactorRange = new(0f, 0f);
    public float ConditionWeightMultiplier;
    public MinMaxRangeFloat ConditionStatScaleRange = new(0.5f, 1f);

    /// <summary>Metres: a loose or kicked ball is picked up only nearer than this.</summary>
    public float MaximumBallRetrieveRange = 1.5f;

    /// <summary>The initial condition lowered by the distance covered, by stamina and weight.</summary>
    public byte GetCondition(PlayerData playerData, float distance)
    {
        float loss = playerData.Stamina.ReverseLerp(ConditionStaminaFactorRange) * distance * (ConditionWeightMultiplier * playerData.Weight);
        float value = Math.Clamp(InitialCondition - loss, MinimumCondition, InitialCondition);
        return (byte)MathsX.RoundToInt(value);
    }

    /// <summary>A base attribute scaled by the condition; halves go to the even neighbour.</summary>
    public byte GetScaledStat(byte condition, byte baseAttribute) =>
        (byte)Math.Clamp(MathsX.RoundToInt(baseAttribute * condition.Lerp(ConditionStatScaleRange)), 0, 255);
}
