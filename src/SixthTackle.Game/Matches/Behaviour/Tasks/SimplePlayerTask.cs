using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Behaviour.Tasks;

/// <summary>Plays one named action and nothing else. An action the player lacks begins nothing, and the task succeeds.</summary>
public class SimplePlayerTask : PlayerTask
{
    /// <summary>The action played; a leaf that chooses its action as it starts sets it then.</summary>
    public string AnimationActionName { get; set; } = "";

    /// <summary>End the action at its trigger.</summary>
    public bool EndActionOnTrigger { get; init; }

    /// <summary>Succeed as soon as the action is the player's current one, leaving it to play on.</summary>
    public bool EndImmediately { get; init; }

    public override string ActionName => AnimationActionName;

    protected override void OnStart()
    {
        base.OnStart();
        BaseAction?.BeginAction();
    }

    protected override NodeStatus OnTick()
    {
        if (EndImmediately && BaseAction is { } action && PlayerAnimatorManager.Value?.CurrentAction == action)
        {
            return NodeStatus.Success;
        }

        return base.OnTick();
    }

    protected override bool OnAnimationTrigger()
    {
        if (EndActionOnTrigger)
        {
            BaseAction?.EndAction();
        }

        return true;
    }
}
