using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The player's animator: locomotion on the base layer, one sub-machine per action entered when "ActionIndex"
/// is newly set to it, a ball-arm layer, and the clip events at the moments the skills wait for.
/// </summary>
public static class PlayerAnimatorController
{
    private const string kTrigger = PlayerAction.kOnAnimationTriggerFunctionName;

    public static AnimatorController Build()
    {
        var root = new AnimatorStateMachine("Base")
        {
            DefaultState = "Locomotion",
            States = { new AnimatorState("Locomotion", new AnimationClip("Run", 1f, loop: true)) { Behaviours = { () => new RandomPlayerIdle() } } },
            Machines =
            {
                OneShot("Pass", PlayerActionIndex.Pass, "Pass Release", 0.8f, 0.3f),
                OneShot("Maul Pass", PlayerActionIndex.MaulPass, "Maul Pass Release", 0.8f, 0.3f),
                OneShot("Ruck Pass", PlayerActionIndex.RuckPass, "Ruck Pass Release", 0.9f, 0.4f),
                OneShot("Scrum Pass", PlayerActionIndex.ScrumPass, "Scrum Pass Release", 0.9f, 0.4f),
                CatchPass(),
                OneShot("Kick Catching", PlayerActionIndex.CatchKick, "Catch Kick", 0.9f, 0.5f, () => new CatchKickAction { ActionName = "Catch Kick", ActionIndex = PlayerActionIndex.CatchKick }),
                OneShot("Pickup Ball", PlayerActionIndex.PickupBall, "Pickup", 0.8f, 0.4f, () => new PickupBallAction { ActionName = "Pickup Ball", ActionIndex = PlayerActionIndex.PickupBall }),
                Dodge(),
                Touchdown(),
                OneShot("Standing Tackle Grab", PlayerActionIndex.StandingTackleGrab, "Standing Tackle Front Grab", 1f, 0.35f, () => new StandingTackleGrabAction { ActionName = "Standing Tackle Grab", ActionIndex = PlayerActionIndex.StandingTackleGrab }),
                Tackled("Standing Tackled Grabbed", PlayerActionIndex.StandingTackledGrabbed, () => new StandingTackledGrabbedAction { ActionName = "Standing Tackled Grabbed", ActionIndex = PlayerActionIndex.StandingTackledGrabbed, IsStartOfTackle = true }),
                OneShot("Dive Tackle", PlayerActionIndex.DiveTackle, "Dive Tackle Pre", 1.4f, 0.3f, () => new DiveTackleAction { ActionName = "Dive Tackle", ActionIndex = PlayerActionIndex.DiveTackle, IsDowned = true }),
                Tackled("Dive Tackled", PlayerActionIndex.DiveTackled, () => new DiveTackledAction { ActionName = "Dive Tackled", ActionIndex = PlayerActionIndex.DiveTackled, IsDowned = true, IsStartOfTackle = true }),
                OneShot("Tackle Get Up", PlayerActionIndex.TackleGetUp, "Get Up", 1.2f, 0.9f, () => new TackleGetUpAction { ActionName = "Tackle Get Up", ActionIndex = PlayerActionIndex.TackleGetUp, IsDowned = true }),
                Looping("Maul Engage", "Maul Push", () => new MaulAction { ActionName = "Maul Engage", ActionIndex = PlayerActionIndex.MaulEngage }),
                Looping("Haka", "Haka Perform", () => new HakaAction { ActionName = "Haka", ActionIndex = PlayerActionIndex.Haka, ChangesRootMotionType = false }),
                Looping("NationalAnthem", "Anthem Stand", () => new NationalAnthemAction { ActionName = "NationalAnthem", ActionIndex = PlayerActionIndex.NationalAnthem, ChangesRootMotionType = false }),
                Looping("Warmup", "Warmup Jog", () => new WarmupAction { ActionName = "Warmup", ActionIndex = PlayerActionIndex.Warmup }),
            },
        };

        // Reset wins but lets an action begun in the same tick through; "newly" lets an action ended and begun
        // again between two steps replay.
        root.AnyStateTransitions.Add(AnimatorTransition.To("Locomotion").When("Reset").When("ActionIndex", AnimatorConditionMode.Equals, 0));
        foreach (var machine in root.Machines)
        {
            root.AnyStateTransitions.Add(AnimatorTransition.To(machine.Name).When("ActionIndex", AnimatorConditionMode.NewlyEquals, IndexOf(machine.Name)).AllowSelf());
        }

        root.AnyStateTransitions.Add(AnimatorTransition.To("Locomotion").When("ActionIndex", AnimatorConditionMode.Equals, 0));
        return new AnimatorController("Player")
        {
            Parameters =
            {
                AnimatorParameter.Int("ActionIndex"),
                AnimatorParameter.Int("ActionInt"),
                AnimatorParameter.Float("ActionX"),
                AnimatorParameter.Float("ActionY"),
                AnimatorParameter.Float("ActionSpeedMultiplier", 1f),
                AnimatorParameter.Trigger("ActionTrigger"),
                AnimatorParameter.Bool("Reset"),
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
                AnimatorParameter.Int("AnimIdleId"),
                AnimatorParameter.Int("AnimIdleSpotId"),
            },
            Layers =
            {
                new AnimatorLayer("Base", root),
                new AnimatorLayer("BallArm", new AnimatorStateMachine("BallArm") { States = { new AnimatorState("Carry", new AnimationClip("Carry", 1f, loop: true)) } }) { DefaultWeight = 0f },
                new AnimatorLayer("UpperBody", new AnimatorStateMachine("UpperBody") { States = { new AnimatorState("Empty") } }) { DefaultWeight = 0f },
            },
        };
    }

    // Machines are named for their actions, but for the kick catch and the grounding, whose states bear the actions' names.
    private static int IndexOf(string machineName) => machineName switch
    {
        "Pass" => PlayerActionIndex.Pass,
        "Maul Pass" => PlayerActionIndex.MaulPass,
        "Ruck Pass" => PlayerActionIndex.RuckPass,
        "Scrum Pass" => PlayerActionIndex.ScrumPass,
        "Catch Pass" => PlayerActionIndex.CatchPass,
        "Kick Catching" => PlayerActionIndex.CatchKick,
        "Pickup Ball" => PlayerActionIndex.PickupBall,
        "Dodge" => PlayerActionIndex.Dodge,
        "Grounding" => PlayerActionIndex.Touchdown,
        "Standing Tackle Grab" => PlayerActionIndex.StandingTackleGrab,
        "Standing Tackled Grabbed" => PlayerActionIndex.StandingTackledGrabbed,
        "Dive Tackle" => PlayerActionIndex.DiveTackle,
        "Dive Tackled" => PlayerActionIndex.DiveTackled,
        "Tackle Get Up" => PlayerActionIndex.TackleGetUp,
        "Maul Engage" => PlayerActionIndex.MaulEngage,
        "Haka" => PlayerActionIndex.Haka,
        "NationalAnthem" => PlayerActionIndex.NationalAnthem,
        "Warmup" => PlayerActionIndex.Warmup,
        _ => throw new ArgumentOutOfRangeException(nameof(machineName), machineName, "No such player action."),
    };

    /// <summary>A single clip that leaves by itself at its end, with its ball moment at <paramref name="triggerTime"/> seconds.</summary>
    private static AnimatorStateMachine OneShot(string name, int index, string stateName, float length, float triggerTime, Func<StateBehaviour>? action = null) => new(name)
    {
        States = { Timed(stateName, length, triggerTime) },
        Behaviours = { action ?? (() => new PassAction { ActionName = name, ActionIndex = index }) },
    };

    /// <summary>A loop that plays until "ActionIndex" returns to 0 or "ActionInt" reads −1.</summary>
    private static AnimatorStateMachine Looping(string name, string stateName, Func<StateBehaviour> action) => new(name)
    {
        States =
        {
            new AnimatorState(stateName, new AnimationClip(stateName, 2f, loop: true)) { SpeedParameter = "ActionSpeedMultiplier", Transitions = { AnimatorTransition.ToExit().When("ActionInt", AnimatorConditionMode.Equals, -1) } },
        },
        Behaviours = { action },
    };

    private static AnimatorStateMachine CatchPass() => new("Catch Pass")
    {
        DefaultState = "From Forward",
        States = { Timed("From Left", 0.7f, 0.35f), Timed("From Forward", 0.6f, 0.3f), Timed("From Right", 0.7f, 0.35f) },
        EntryTransitions =
        {
            AnimatorTransition.To("From Left").When("ActionX", AnimatorConditionMode.Less, -0.5f),
            AnimatorTransition.To("From Right").When("ActionX", AnimatorConditionMode.Greater, 0.5f),
        },
        Behaviours = { () => new CatchPassAction { ActionName = "Catch Pass", ActionIndex = PlayerActionIndex.CatchPass } },
    };

    // The clips carry the sidestep, 1.6 m across in 0.6 s, so the dodge runs on real root motion.
    private static AnimatorStateMachine Dodge() => new("Dodge")
    {
        DefaultState = "Dodge Right",
        States =
        {
            new AnimatorState("Dodge Left", new AnimationClip("Dodge Left", 0.6f) { RootDisplacement = new Vector3(-1.6f, 0f, 3f) }) { Transitions = { AnimatorTransition.ToExit().AfterExitTime(1f) } },
            new AnimatorState("Dodge Right", new AnimationClip("Dodge Right", 0.6f) { RootDisplacement = new Vector3(1.6f, 0f, 3f) }) { Transitions = { AnimatorTransition.ToExit().AfterExitTime(1f) } },
        },
        EntryTransitions = { AnimatorTransition.To("Dodge Left").When("ActionX", AnimatorConditionMode.Less, 0f) },
        Behaviours = { () => new DodgeAction { ActionName = "Dodge", ActionIndex = PlayerActionIndex.Dodge, UseRealRootMotion = true } },
    };

    // One state per grounding, named as its kind and chosen by "ActionInt"; the trigger is the ball touching down.
    private static AnimatorStateMachine Touchdown() => new("Grounding")
    {
        DefaultState = nameof(TouchdownAction.Type.Touchdown),
        States =
        {
            Timed(nameof(TouchdownAction.Type.TryDiveFlamboyant), 2.4f, 1.6f),
            Timed(nameof(TouchdownAction.Type.TryTouchdown), 2.4f, 1.8f),
            Timed(nameof(TouchdownAction.Type.TryDive), 2.6f, 2f),
            Timed(nameof(TouchdownAction.Type.Touchdown), 1.6f, 1f),
        },
        EntryTransitions =
        {
            AnimatorTransition.To(nameof(TouchdownAction.Type.TryDiveFlamboyant)).When("ActionInt", AnimatorConditionMode.Equals, (int)TouchdownAction.Type.TryDiveFlamboyant),
            AnimatorTransition.To(nameof(TouchdownAction.Type.TryTouchdown)).When("ActionInt", AnimatorConditionMode.Equals, (int)TouchdownAction.Type.TryTouchdown),
            AnimatorTransition.To(nameof(TouchdownAction.Type.TryDive)).When("ActionInt", AnimatorConditionMode.Equals, (int)TouchdownAction.Type.TryDive),
        },
        Behaviours = { () => new TouchdownAction { ActionName = TouchdownAction.kActionName, ActionIndex = PlayerActionIndex.Touchdown, IsDowned = true } },
    };

    // The tackled player's clip ends his tackle near its end, so that he can run again once he is up.
    private static AnimatorStateMachine Tackled(string name, int index, Func<StateBehaviour> action) => new(name)
    {
        States =
        {
            new AnimatorState(name + " Fall", new AnimationClip(name, 1.2f) { Events = { new ClipEvent(0.3f, kTrigger), new ClipEvent(1.1f, nameof(PlayerMotion.EndTackle)) } })
            {
                SpeedParameter = "ActionSpeedMultiplier",
                Transitions = { AnimatorTransition.ToExit().AfterExitTime(1f) },
            },
        },
        Behaviours = { action },
    };

    private static AnimatorState Timed(string stateName, float length, float triggerTime) =>
        new(stateName, new AnimationClip(stateName, length) { Events = { new ClipEvent(triggerTime, kTrigger) } })
        {
            SpeedParameter = "ActionSpeedMultiplier",
            Transitions = { AnimatorTransition.ToExit().AfterExitTime(1f) },
        };
}
