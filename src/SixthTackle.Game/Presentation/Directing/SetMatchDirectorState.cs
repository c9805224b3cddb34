using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Presentation.Directing;

/// <summary>Moves the director to a stage of the match, which every listener of its state hears, the interface first of all.</summary>
public sealed class SetMatchDirectorState : Leaf
{
    public SharedDirector MatchDirector { get; set; } = new();

    public DirectorState.HighLevelState HighLevelStateToSet { get; set; }

    protected override void OnStart() => MatchDirector.Value?.HighLevelState = HighLevelStateToSet;
}
