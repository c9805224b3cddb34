using System.Collections;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>
/// Stands over a kick at goal while it is set up and taken: draws the kick's animation variant and watches the
/// controls for the user's skip, which it reports in <see cref="Skipped"/>. It runs until the tree ends it.
/// </summary>
public abstract class GoalKickSkipWatch : Leaf
{
    /// <summary>Seconds after the start in which a tap is not yet a skip.</summary>
    public const float kGracePeriod = 0.1f;

    /// <summary>The current event; not read.</summary>
    public SharedBaseEvent Event { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    /// <summary>The kicker; not read.</summary>
    public SharedPlayer Player { get; set; } = new();

    /// <summary>Receives the variant drawn, 0 to 2.</summary>
    public SharedVariable<int> ActionInt { get; set; } = new SharedInt();

    public SharedVariable<bool> Skipped { get; set; } = new SharedBool();

    /// <summary>The control action that means skip.</summary>
    public SharedVariable<string> SkipActionName { get; set; } = new SharedString();

    /// <summary>A conversion shows the skip panel itself and hides every panel once skipped.</summary>
    protected abstract bool OwnsSkipPanel { get; }

    protected override void OnStart()
    {
        ActionInt.Value = World.Random.Range(0, 3);
        Skipped.Value = false;
        if (OwnsSkipPanel)
        {
            Controls()?.EnableButtonPanel(KickSetupTask.kSkipPanel);
        }

        StartRoutine(WatchForSkip());
    }

    protected override NodeStatus OnTick() => NodeStatus.Running;

    protected override void OnEnd() => StopRoutines();

    private GameControls? Controls() => Match.Value?.Director?.GameControls;

    private IEnumerator WatchForSkip()
    {
        for (float waited = 0f; waited < kGracePeriod; waited += Time.DeltaTime)
        {
            yield return null;
        }

        while (Controls()?.IsActionTriggered(SkipActionName.Value ?? "") != true)
        {
            yield return null;
        }

        Skipped.Value = true;
        if (OwnsSkipPanel)
        {
            Controls()?.DisableAllButtonPanels();
        }
    }
}

/// <summary>Gives the kick being set up the animation variant drawn for it; Failure when the event is not a kick.</summary>
public sealed class SetKickVariant : Leaf
{
    public SharedBaseEvent Event { get; set; } = new();

    public SharedVariable<int> Variant { get; set; } = new SharedInt();

    protected override NodeStatus OnTick()
    {
        if (Event.Value is not KickEvent kick)
        {
            return NodeStatus.Failure;
        }

        kick.Variant = Variant.Value;
        return NodeStatus.Success;
    }
}
