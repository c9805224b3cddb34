using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A player's animation actions, played through the animator on his object.</summary>
public sealed class PlayerAnimatorManager : Component
{
    private Animator? _animator;

    /// <summary>The base layer is in the state of that name.</summary>
    public bool IsActingSpecific(string stateName) => (_animator ??= GetComponentInChildren<Animator>(includeInactive: true))?.IsInState(stateName) ?? false;
}
