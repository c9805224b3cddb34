/*
 * Sets up a headless host with one animated object, whose controller has a locomotion state and
 * two action sub-machines driven by the integer "ActionIndex". Begin writes that index, and the
 * host's next frame steps the animator, which tries the any-state transitions in order and enters
 * or leaves the machines. Logger and ActionLike write what happens into the shared Log, along with
 * the clip events heard by the listener. ActionLike also sets the index back to 0 when its machine
 * is left, which is how a finished action returns to locomotion. Dispose the fixture to release
 * its host.
 */
using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Animation;

/// <summary>
/// A player-shaped controller: running on the base layer, a one-shot "Pass" action and a looping "Scrum"
/// action selected by "ActionIndex", a "Reset" bool, and a ball-arm layer. Every callback is logged.
/// </summary>
internal sealed class ActorFixture : IDisposable
{
    /// <summary>
    /// The index values that select the two actions; 0 means no action.
    /// </summary>
    public const int kPass = 3;
    public const int kScrum = 5;

    public ActorFixture(Action<AnimatorController>? change = null)
    {
        // Log is filled by its initialiser before this body runs, so Build can hand it to the
        // behaviours.
        Host = new HeadlessHost();
        Controller = Build(Log);
        // Changes go in before an Animator is given the controller.
        change?.Invoke(Controller);
        // Starts inactive, so the controller and the listener are in place before the object goes
        // live.
        Actor = new EngineObject("Player", active: false);
        Animator = Actor.AddComponent(new Animator { Controller = Controller });
        Animator.EventListeners("OnAnimationTrigger").Add(_ => Log.Add("trigger"));
        Actor.SetActive(true);
    }

    public HeadlessHost Host { get; }

    public AnimatorController Controller { get; }

    public EngineObject Actor { get; }

    public Animator Animator { get; }

    /// <summary>Room for a long test, so that logging allocates nothing while stepping.</summary>
    public List<string> Log { get; } = new(1024);

    /// <summary>
    /// One instance shared by all fixtures, so a test must not alter it. Its event comes at 0.4 s
    /// of a 1 s clip.
    /// </summary>
    public static AnimationClip PassClip { get; } = new("Pass", 1f) { Events = { new ClipEvent(0.4f, "OnAnimationTrigger") } };

    public static AnimatorController Build(List<string> log)
    {
        var run = new AnimationClip("Run", 1f, loop: true) { RootDisplacement = new Vector3(0f, 0f, 6f) };
        var push = new AnimationClip("Push", 0.5f, loop: true) { Events = { new ClipEvent(0.25f, "OnAnimationTrigger") } };
        // Order decides: the first transition whose conditions hold is taken. Tests also insert by
        // position and reach the last entry with [^1], so a new entry here can change what they
        // test.
        var anyState = new[]
        {
            // Reset wins but lets an action begun in the same tick through.
            AnimatorTransition.To("Locomotion").When("Reset").When("ActionIndex", AnimatorConditionMode.Equals, 0),
            AnimatorTransition.To("Pass").When("ActionIndex", AnimatorConditionMode.NewlyEquals, kPass).AllowSelf(),
            AnimatorTransition.To("Pass").When("ActionIndex", AnimatorConditionMode.Equals, kPass),
            AnimatorTransition.To("Scrum").When("ActionIndex", AnimatorConditionMode.Equals, kScrum),
            AnimatorTransition.To("Locomotion").When("ActionIndex", AnimatorConditionMode.Equals, 0),
        };
        // Behaviours are given as factories, so each animator gets instances of its own, though
        // they all write to the same list.
        var root = new AnimatorStateMachine("Base")
        {
            States = { new AnimatorState("Locomotion", run) { Behaviours = { () => new Logger("Locomotion", log) } } },
            Machines =
            {
                new AnimatorStateMachine("Pass")
                {
                    States =
                    {
                        new AnimatorState("PassRelease", PassClip) { SpeedParameter = "ActionSpeedMultiplier", Transitions = { AnimatorTransition.ToExit().AfterExitTime(1f) } },
                    },
                    Behaviours = { () => new ActionLike("Pass", kPass, log) },
                },
                new AnimatorStateMachine("Scrum")
                {
                    States = { new AnimatorState("Push", push) { SpeedParameter = "ActionSpeedMultiplier" } },
                    Behaviours = { () => new ActionLike("Scrum", kScrum, log) },
                },
            },
        };
        root.AnyStateTransitions.AddRange(anyState);
        return new AnimatorController("Player")
        {
            Parameters =
            {
                AnimatorParameter.Int("ActionIndex"),
                AnimatorParameter.Float("ActionSpeedMultiplier", 1f),
                AnimatorParameter.Trigger("ActionTrigger"),
                AnimatorParameter.Bool("Reset"),
                AnimatorParameter.Float("Speed"),
            },
            Layers =
            {
                new AnimatorLayer("Base", root),
                new AnimatorLayer("BallArm", new AnimatorStateMachine("BallArm") { States = { new AnimatorState("Carry") } }) { DefaultWeight = 0f },
            },
        };
    }

    /// <summary>
    /// Takes effect at the animator's next step; 0 asks for the running action to end.
    /// </summary>
    public void Begin(int index) => Animator.SetInteger("ActionIndex", index);

    public void Dispose() => Host.Dispose();

    /// <summary>Logs a state's callbacks.</summary>
    internal sealed class Logger(string name, List<string> log) : StateBehaviour
    {
        /// <summary>
        /// Built once here, so that a callback adds a ready string and allocates nothing.
        /// </summary>
        private readonly string _enter = $"enter {name}";
        private readonly string _exit = $"exit {name}";

        public override void OnStateEnter(Animator animator, LayerState state, int layer) => log.Add(_enter);

        public override void OnStateExit(Animator animator, LayerState state, int layer) => log.Add(_exit);
    }

    /// <summary>Behaves as a game action on its sub-machine: leaving it ends the action if it is still its own.</summary>
    internal sealed class ActionLike(string name, int index, List<string> log) : StateBehaviour
    {
        private readonly string _begin = $"begin {name}";
        private readonly string _end = $"end {name}";

        public string Name => name;

        public int Updates { get; private set; }

        public override void OnStateUpdate(Animator animator, LayerState state, int layer) => Updates++;

        public override void OnStateMachineEnter(Animator animator, int machineNameHash) => log.Add(_begin);

        /// <summary>
        /// For the pass, index 3: at the clip's end the index is still 3 and unwritten, so it
        /// becomes 0. If a scrum was begun it is already 5 and is left alone. If 0 and then 3 were
        /// written since the last step, it equals 3 but counts as written, so the replay keeps it.
        /// </summary>
        public override void OnStateMachineExit(Animator animator, int machineNameHash)
        {
            log.Add(_end);
            // An index written anew for this step belongs to the next action, or to this one replayed.
            if (animator.GetInteger("ActionIndex") == index && !animator.WasWrittenForStep(AnimatorHash.Of("ActionIndex")))
            {
                animator.SetInteger("ActionIndex", 0);
            }
        }
    }
}
