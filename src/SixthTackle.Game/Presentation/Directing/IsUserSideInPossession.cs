using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Presentation.Directing;

/// <summary>Whether the user's side holds possession; with no user side, never.</summary>
public sealed class IsUserSideInPossession : Condition
{
    public SharedMatch Match { get; set; } = new();

    protected override NodeStatus OnTick() =>
        Match.Value is { UserTeam: { } user } match && match.PossessionTeam == user ? NodeStatus.Success : NodeStatus.Failure;
}
