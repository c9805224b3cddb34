using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour.Utility;

/// <summary>A scorer that weighs how hard the carrier is pressed: the threat above a floor, scaled.</summary>
public abstract class ThreatUtility : PlayerUtility
{
    public SharedVariable<float> ThreatValue { get; set; } = new SharedFloat();

    public SharedVariable<float> MinimumThreat { get; set; } = new SharedFloat();

    public SharedVariable<float> ThreatMultiplier { get; set; } = new SharedFloat();

    /// <summary>Never negative: a threat under the floor counts as none.</summary>
    public float AdjustedThreatValue => Adjusted(ThreatValue.Value);

    protected float Adjusted(float threat) => MathF.Max((threat - MinimumThreat.Value) * ThreatMultiplier.Value, 0f);
}
