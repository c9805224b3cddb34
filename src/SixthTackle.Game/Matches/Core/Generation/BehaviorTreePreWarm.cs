using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>Builds each listed tree once on its first frame, so that a tree's first real use costs less.</summary>
public sealed class BehaviorTreePreWarm : Component
{
    public TreeAsset[] TreesToPreWarm { get; set; } = [];

    public int PreWarmedCount { get; private set; }

    protected override void OnStart()
    {
        foreach (var asset in TreesToPreWarm)
        {
            asset.Build(new VariableSet());
            PreWarmedCount++;
        }
    }
}
