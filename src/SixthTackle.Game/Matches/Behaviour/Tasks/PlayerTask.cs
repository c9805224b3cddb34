using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Tasks;

/// <summary>
/// A leaf that makes the player perform an animator action. It runs while the action plays and hands the
/// action's trigger (ball release, contact, grab) to <see cref="OnAnimationTrigger"/>; a trigger left over from
/// an earlier action is dropped when the task starts.
/// </summary>
public abstract class PlayerTask : Leaf
{
    /// <summary>The event served; bound to one of the player's event slots.</summary>
    public SharedBaseEvent Event { get; set; } = new();

    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerAnimatorManager PlayerAnimatorManager { get; set; } = new();

    /// <summary>The player tree's "AnimationTrigger" flag, shared by all its tasks.</summary>
    public SharedVariable<bool> AnimationTrigger { get; set; } = new SharedBool();

    /// <summary>Found by name at the first start that finds it, then kept for the task's life.</summary>
    public PlayerAction? BaseAction { get; protected set; }

    /// <summary>The name under which the player's animator manager registers the action.</summary>
    public abstract string ActionName { get; }

    public bool BaseActionActive => BaseAction is { } action && action.IsActionActive();

    public T? GetPlayerAction<T>(string actionName)
        where T : PlayerAction => PlayerAnimatorManager.Value?.GetAction<T>(actionName);

    /// <summary>The action reached its trigger; true consumes it, false has it offered again next tick.</summary>
    protected virtual bool OnAnimationTrigger() => true;

    protected override void OnStart()
    {
        BaseAction ??= GetPlayerAction<PlayerAction>(ActionName);
        AnimationTrigger.Value = false;
    }

    protected override NodeStatus OnTick()
    {
        if (AnimationTrigger.Value && OnAnimationTrigger())
        {
            AnimationTrigger.Value = false;
        }

        return BaseActionActive ? NodeStatus.Running : NodeStatus.Success;
    }
}
