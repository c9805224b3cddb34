using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// Builds the player's animator controller from the action table: locomotion on the base layer, one
/// sub-machine per action selected by "ActionIndex", the ball-arm, upper-body and idle layers, and the parameters
/// that the actions and the motion write.
/// </summary>
public static class PlayerAnimatorController
{
    public const string kName = "Player";
    public const string kLocomotion = "Locomotion";
    public const string kReset = "Reset";

    /// <summary>The sub-machine of an action; named apart from its states, which may share the action's name.</summary>
    public static string MachineName(string actionName) => $"{actionName} Action";

    /// <summary>The controller with each action's behaviour made by <paramref name="behaviour"/>; by default one that only hands "ActionIndex" back.</summary>
    public static AnimatorController Build(Func<PlayerActionDefinition, StateBehaviour>? behaviour = null)
    {
        behaviour ??= action => new ActionIndexRelease(action.Index);
        var root = new AnimatorStateMachine("Base")
        {
            States = { new AnimatorState(kLocomotion, new AnimationClip(kLocomotion, 1f, loop: true)) },
            DefaultState = kLocomotion,
        };
        root.AnyStateTransitions.AddRange(AnyStateTransitions());
        foreach (var action in PlayerActions.All)
        {
            root.Machines.Add(ActionMachine(action, behaviour));
        }

        var controller = new AnimatorController(kName);
        controller.Parameters.AddRange(Parameters());
        controller.Layers.Add(new AnimatorLayer("Base", root));
        controller.Layers.Add(new AnimatorLayer("BallArm", new AnimatorStateMachine("BallArm") { States = { new AnimatorState("Carry") } }) { DefaultWeight = 0f });
        controller.Layers.Add(new AnimatorLayer("UpperBody", new AnimatorStateMachine("UpperBody") { States = { new AnimatorState("Free") } }) { DefaultWeight = 0f });
        controller.Layers.Add(PlayerIdleLayer.Build());
        return controller;
    }

    private static IEnumerable<AnimatorParameter> Parameters() =>
    [
        AnimatorParameter.Int(PlayerActions.kActionIndex),
        AnimatorParameter.Int(PlayerActions.kActionInt),
        AnimatorParameter.Float(PlayerActions.kActionX),
        AnimatorParameter.Float("ActionY"),
        AnimatorParameter.Float("ActionSpeedMultiplier", 1f),
        AnimatorParameter.Trigger(PlayerActions.kActionTrigger),
        AnimatorParameter.Bool(kReset),
        AnimatorParameter.Float("Speed"),
        AnimatorParameter.Float("SidestepSpeed"),
        AnimatorParameter.Float("DesiredSpeed"),
        AnimatorParameter.Float("DesiredSidestepSpeed"),
        AnimatorParameter.Float("DesiredTurnDelta"),
        AnimatorParameter.Float("IdleIntensity"),
        AnimatorParameter.Bool("MaintainSpeed"),
        AnimatorParameter.Bool("MaintainFacing"),
        AnimatorParameter.Bool("LeftHanded"),
        AnimatorParameter.Bool("Possession"),
        AnimatorParameter.Int(PlayerIdleLayer.kAnimIdleId),
        AnimatorParameter.Int(PlayerIdleLayer.kAnimIdleSpotId),
    ];

    // Order matters: a reset wins but lets an action begun in the same step through; an action written anew
    // replays even when it is the one playing; only then does an unchanged index hold its action or locomotion.
    private static IEnumerable<AnimatorTransition> AnyStateTransitions()
    {
        yield return AnimatorTransition.To(kLocomotion).When(kReset).When(PlayerActions.kActionIndex, AnimatorConditionMode.Equals, 0);
        foreach (var action in PlayerActions.All)
        {
            yield return AnimatorTransition.To(MachineName(action.Name)).When(PlayerActions.kActionIndex, AnimatorConditionMode.NewlyEquals, action.Index).AllowSelf();
        }

        foreach (var action in PlayerActions.All)
        {
            yield return AnimatorTransition.To(MachineName(action.Name)).When(PlayerActions.kActionIndex, AnimatorConditionMode.Equals, action.Index);
        }

        yield return AnimatorTransition.To(kLocomotion).When(PlayerActions.kActionIndex, AnimatorConditionMode.Equals, 0).Fade(0.2f);
    }

    // The default is the first state that needs no entry condition, so that unmatched variants fall back to it.
    private static AnimatorStateMachine ActionMachine(PlayerActionDefinition action, Func<PlayerActionDefinition, StateBehaviour> behaviour)
    {
        var fallback = Array.Find(action.States, s => s.EnterWhen.Length == 0) ?? action.States[0];
        var machine = new AnimatorStateMachine(MachineName(action.Name)) { DefaultState = fallback.Name, Behaviours = { () => behaviour(action) } };
        if (action.StopsNavigation)
        {
            machine.Behaviours.Add(() => new KickStateChangeAction());
        }

        foreach (var state in action.States)
        {
            if (state.EnterWhen.Length > 0)
            {
                var entry = AnimatorTransition.To(state.Name);
                entry.Conditions.AddRange(state.EnterWhen);
                machine.EntryTransitions.Add(entry);
            }

            machine.States.Add(State(state));
        }

        return machine;
    }

    private static AnimatorState State(PlayerActionState definition)
    {
        var clip = new AnimationClip(definition.Clip, definition.Length, definition.Loop) { RootDisplacement = definition.RootDisplacement, RootTurn = definition.RootTurn };
        foreach (float time in definition.Triggers)
        {
            clip.Events.Add(new ClipEvent(time, "OnAnimationTrigger"));
        }

        clip.Events.AddRange(definition.Calls);

        var state = new AnimatorState(definition.Name, clip) { SpeedParameter = "ActionSpeedMultiplier" };
        state.Behaviours.AddRange(PlayerSounds.For(definition));
        if (definition.EndWhen.Length > 0)
        {
            var end = AnimatorTransition.ToExit();
            end.Conditions.AddRange(definition.EndWhen);
            state.Transitions.Add(end);
        }

        if (!definition.Loop)
        {
            var onward = definition.Next is { } next ? AnimatorTransition.To(next) : AnimatorTransition.ToExit();
            state.Transitions.Add(onward.AfterExitTime(1f));
        }

        return state;
    }
}
