using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>A pool of authored trees: each take is a tree asset of its own, built by the same author.</summary>
public sealed class BehaviorTreePool : ObjectPool<TreeAsset>
{
    protected override TreeAsset CopyOf(TreeAsset template) => template.Copy();
}
