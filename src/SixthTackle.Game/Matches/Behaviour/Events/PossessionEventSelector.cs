using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour.Events;

/// <summary>An event selector that, nested in another, offers its branches only while the player's possession matches.</summary>
public sealed class PossessionEventSelector(params Node[] children) : EventSelector(children)
{
    /// <summary>Bound to the player tree's "Possession".</summary>
    public SharedVariable<bool> PossessionVariable { get; set; } = new SharedBool();

    /// <summary>The possession the branches are for.</summary>
    public bool Comparison { get; init; }

    public override bool ConditionMet => PossessionVariable.Value == Comparison;
}
