using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding the director's state.</summary>
public sealed class SharedDirectorState : SharedVariable<DirectorState>
{
    public static implicit operator SharedDirectorState(DirectorState value) => new() { Value = value };
}
