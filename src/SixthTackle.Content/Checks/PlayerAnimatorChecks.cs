/*
 * Compares the player's animator controller and its action definitions with the names the skills
 * look up, and yields a line of text per mismatch. ShippedProblems feeds the shipped actions, a
 * freshly built controller and the Lookups table into Problems, which first has CompileFault
 * validate the controller and stops there if that fails. Otherwise it walks the actions, passing
 * each to StateProblems for its triggers and follow-on states, and then walks the lookups.
 */
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.BallPitch;

namespace SixthTackle.Content.Checks;

/// <summary>
/// Faults of the player's animator: a missing trigger time silently stops catches, tackles and tries, so every
/// action and trigger the skills look up must be there, each index must select one action, and the controller must compile.
/// </summary>
public static class PlayerAnimatorChecks
{
    /// <summary>Each action the skills ask for by name, with the state whose trigger time they read (none when they read none).</summary>
    public static IReadOnlyList<(string Action, string? TriggerState)> Lookups { get; } =
    [
        ("Pass", "Pass"),
        ("Ruck Pass", "Ruck Pass"),
        ("Scrum Pass", "Scrum Pass"),
        ("Maul Pass", "Maul Pass"),
        ("Catch Pass", "From Left"),
        ("Catch Pass", "From Forward"),
        ("Catch Pass", "From Right"),
        ("Catch Kick", "Catch Kick"),
        ("Pickup Ball", "Pickup"),
        ("Kick", PlayerActions.KickStateName(Game.Matches.Behaviour.KickEvent.KickType.Placed, 0)),
        ("Ruck Kick", null),
        ("Scrum Kick", null),
        ("Maul Kick", null),
        ("Kick Setup", "Kick Setup Placed 0"),
        ("Kick Setup", "Kick Setup Held"),
        ("Dodge", null),
        (TouchdownAction.kActionName, nameof(TouchdownAction.Type.TryDiveFlamboyant)),
        (TouchdownAction.kActionName, nameof(TouchdownAction.Type.TryTouchdown)),
        (TouchdownAction.kActionName, nameof(TouchdownAction.Type.TryDive)),
        (TouchdownAction.kActionName, nameof(TouchdownAction.Type.Touchdown)),
        ("Breakdown Touchdown", "Breakdown Touchdown"),
        ("Standing Tackle Grab", "Standing Tackle Front Grab"),
        ("Standing Tackled Grabbed", null),
        ("Dive Tackle", "Dive Tackle Pre"),
        ("Dive Tackled", null),
        ("Tackle Get Up", null),
        ("Tackle Get Up Fast", null),
        ("Tackle Hold", null),
        ("Grab Miss", null),
        ("Shrugged Off", null),
        ("Breakaway", null),
        ("Tackle Down", null),
        ("Tackled Down", null),
        ("Dive Hit", null),
        ("Dive Miss", null),
        ("Play The Ball", "Play The Ball"),
        ("Play The Ball Roll", "Play The Ball Roll"),
        ("Ruck Pickup Ball", "Ruck Pickup Ball"),
        ("Scrum Half-Back", "Scrum Put In"),
        ("Scrum Collect", "Scrum Collect"),
        ("Scrum Bind", null),
        ("Scrum Stand", null),
        ("Scrum Collapse", null),
        ("Ruck Engage", null),
        ("Ruck Disengage", null),
        ("Ruck Cleared", null),
        ("Maul Engage", null),
        ("Maul Disengage", null),
        ("Maul Collect", "Maul Collect"),
        ("Lineout", null),
        ("Lineout Throw", null),
        ("Lineout Release", "Release"),
        ("Lineout Jump", "Catch Left Real"),
        ("Haka", null),
        ("NationalAnthem", null),
        ("Warmup", null),
    ];

    /// <summary>
    /// An iterator: no test runs until the result is enumerated, and enumerating it twice runs them
    /// twice, with a fresh index set each time.
    /// </summary>
    public static IEnumerable<string> Problems(IReadOnlyList<PlayerActionDefinition> actions, AnimatorController controller, IEnumerable<(string Action, string? TriggerState)> lookups)
    {
        // Validation comes first because the lookups below read key times from this controller; a
        // controller that fails it yields one line and no further tests.
        string? compileFault = CompileFault(controller);
        if (compileFault is not null)
        {
            yield return $"animator {controller.Name}: {compileFault}";
            yield break;
        }

        var indices = new HashSet<int>();
        foreach (var action in actions)
        {
            // Zero and negative indices stop at the first test and are not added to the set. With
            // indices 3, 5, 3 the first 3 is added and the second is the one reported.
            if (action.Index <= 0 || !indices.Add(action.Index))
            {
                yield return $"animator {controller.Name}, action \"{action.Name}\": index {action.Index} is not unique and above 0";
            }

            foreach (string problem in StateProblems(action))
            {
                yield return $"animator {controller.Name}, action \"{action.Name}\": {problem}";
            }
        }

        // An action may stand in several rows, one for each state whose trigger time is read, so a
        // missing "Catch Pass" is reported three times.
        foreach (var (name, state) in lookups)
        {
            // Names are compared exactly, case included. A null state asks for no trigger time, so
            // such a row tests just that the action exists; a key time that is NaN or infinite
            // counts as missing.
            if (!actions.Any(a => a.Name == name))
            {
                yield return $"animator {controller.Name}: the skills ask for the action \"{name}\", which it lacks";
            }
            else if (state is not null && !float.IsFinite(controller.FindKeyTime(state, "OnAnimationTrigger")))
            {
                yield return $"animator {controller.Name}, action \"{name}\": state \"{state}\" has no trigger time";
            }
        }
    }

    // A trigger past the clip's end never fires, and a following state of another action would leave this one unended.
    private static IEnumerable<string> StateProblems(PlayerActionDefinition action)
    {
        foreach (var state in action.States)
        {
            // Both ends are excluded: in a 1.2 s clip, triggers at 0 and at 1.2 are reported while
            // one at 0.6 passes. Several bad triggers in one state give one line.
            if (state.Triggers.Any(t => t <= 0f || t >= state.Length))
            {
                yield return $"state \"{state.Name}\" has a trigger outside its {state.Length} s clip";
            }

            // A null Next passes, and so does a state that names itself, since it is among the
            // action's states.
            if (state.Next is { } next && !action.States.Any(s => s.Name == next))
            {
                yield return $"state \"{state.Name}\" is followed by \"{next}\", which is not one of its states";
            }
        }
    }

    public static IReadOnlyList<string> ShippedProblems() =>
        [.. Problems(PlayerActions.All, PlayerAnimatorController.Build(), Lookups)];

    /// <summary>
    /// Separate from Problems because C# forbids yield return inside a try block that has a catch.
    /// Returns null when validation passes; an exception other than InvalidOperationException goes
    /// on to the caller.
    /// </summary>
    private static string? CompileFault(AnimatorController controller)
    {
        try
        {
            controller.Validate();
            return null;
        }
        catch (InvalidOperationException e)
        {
            return e.Message;
        }
    }
}
