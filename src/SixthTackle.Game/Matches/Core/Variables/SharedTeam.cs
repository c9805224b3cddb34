using SixthTackle.Game.Matches.Players;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding a team.</summary>
public sealed class SharedTeam : SharedVariable<Team>
{
    public static implicit operator SharedTeam(Team value) => new() { Value = value };
}
