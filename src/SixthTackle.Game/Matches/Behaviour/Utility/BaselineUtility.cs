using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour.Utility;

/// <summary>A constant score for a branch that the other options have to beat.</summary>
public sealed class BaselineUtility : Leaf
{
    public SharedVariable<float> BaselineUtilityValue { get; set; } = new SharedFloat();

    public override float GetUtility() => BaselineUtilityValue.Value;
}
