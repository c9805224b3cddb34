using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding where the director sends the players.</summary>
public sealed class SharedDirectorPlayerDestination : SharedVariable<DirectorPlayerDestination>
{
    public static implicit operator SharedDirectorPlayerDestination(DirectorPlayerDestination value) => new() { Value = value };
}
