using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A player's animation actions, played through the animator on his object.</summary>
public sealed class PlayerAnimatorManager : Component
{
    private readonly Dictionary<string, object> _actions = [];
    private Animator? _animator;

    /// <summary>Makes an action findable by its name.</summary>
    public void AddAction(string actionName, object action) => _actions[actionName] = action;

    /// <summary>The action of that name and kind, or none.</summary>
    public T? GetAction<T>(string actionName)
        where T : class => _actions.GetValueOrDefault(actionName) as T;

    /// <summary>The base layer is in the state of that name.</summary>
    public bool IsActingSpecific(string stateName) => (_animator ??= GetComponentInChildren<Animator>(includeInactive: true))?.IsInState(stateName) ?? false;
}
