using System.Collections;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>
/// Stands over a conversion while it is set up and taken: draws the kick's animation variant, shows the skip panel,
/// and watches the controls for the user's skip, which it reports in <see cref="Skipped"/> and answers by hiding every
/// panel. It runs until the tree ends it.
/// </summary>
public sealed class ConversionKickEventHandler : Leaf
{
    /// <summary>The current event; not read.</summary>
    public SharedBaseEvent Event { get; set; } = new();

    /// <summary>The match, whose director's controls are watched.</summary>
    public SharedMatch Match { get; set; } = new();

    /// <summary>The kicker; not read.</summary>
    public SharedPlayer Player { get; set; } = new();

    /// <summary>Receives the variant drawn, 0 to 2.</summary>
    public SharedVariable<int> ActionInt { get; set; } = new SharedInt();

    public SharedVariable<bool> Skipped { get; set; } = new SharedBool();

    /// <summary>The control action that means skip.</summary>
    public SharedVariable<string> SkipActionName { get; set; } = new SharedString();

    protected override void OnStart()
    {
        ActionInt.Value = World.Random.Range(0, 3);
        Skipped.Value = false;
        Controls()?.EnableButtonPanel(KickSetupTask.kSkipPanel);
        StartRoutine(SkipCheck());
    }

    protected override NodeStatus OnTick() => NodeStatus.Running;

    protected override void OnEnd() => StopRoutines();

    private GameControls? Controls() => Match.Value?.Director?.GameControls;

    private IEnumerator SkipCheck()
    {
        yield return GoalKickSkipWatch.UntilSkipped(Controls, () => SkipActionName.Value);
        Skipped.Value = true;
        Controls()?.DisableAllButtonPanels();
    }
}
