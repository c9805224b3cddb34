/*
 * Checks the rules by which an animator picks, enters and leaves states. The tests write
 * parameters, run frames on a headless host and compare the callback log or the current state; a
 * write can be read back at once but moves the machine at the next step. Many use ActorFixture,
 * while those about entry and exit transitions, playing by name and faulty behaviours build small
 * controllers of their own. The last test steps nothing and checks a controller's own validation.
 */
using SixthTackle.Engine.Animation;

namespace SixthTackle.Engine.Tests.Animation;

public sealed class StateMachineTests
{
    [Fact]
    public void AnActionIsEnteredAtTheNextStepAndLeavesByItselfAtItsClipsEnd()
    {
        using var actor = new ActorFixture();
        actor.Host.RunFrame();
        Assert.Equal(["enter Locomotion"], actor.Log);

        actor.Begin(ActorFixture.kPass);
        Assert.Equal(ActorFixture.kPass, actor.Animator.GetInteger("ActionIndex"));
        // The index is already readable, but no callback has come, because nothing has stepped
        // yet.
        Assert.Equal(["enter Locomotion"], actor.Log);

        actor.Host.RunFrame();
        Assert.Equal(["enter Locomotion", "exit Locomotion", "begin Pass"], actor.Log);
        Assert.True(actor.Animator.IsInState("PassRelease"));
        Assert.True(actor.Animator.CurrentState(0).Is("Base/Pass/PassRelease"));

        actor.Log.Clear();
        // Passes the event at 0.4 s and the clip's end at 1 s. The exit sets the index to 0, and
        // locomotion is entered after it.
        actor.Host.RunSeconds(1.1f);
        Assert.Equal(["trigger", "end Pass", "enter Locomotion"], actor.Log);
        Assert.Equal(0, actor.Animator.GetInteger("ActionIndex"));
    }

    /// <summary>
    /// Names for the switch in the test below; a new name needs a case there, or the action is
    /// simply left running.
    /// </summary>
    public static TheoryData<string> WaysOut => ["clip end", "index 0", "another action", "reset", "restart"];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void TheActionsMachineExitComesOnEveryWayOutBeforeTheNextEnter(string way)
    {
        using var actor = new ActorFixture();
        actor.Host.RunFrame();
        actor.Begin(ActorFixture.kPass);
        actor.Host.RunFrame();
        actor.Log.Clear();

        switch (way)
        {
            case "clip end":
                actor.Host.RunSeconds(1.1f);
                break;
            case "index 0":
                actor.Begin(0);
                break;
            case "another action":
                actor.Begin(ActorFixture.kScrum);
                break;
            case "reset":
                // The reset transition also requires index 0, so both have to be written.
                actor.Begin(0);
                actor.Animator.SetBool("Reset", true);
                break;
            case "restart":
                // Puts parameters back to their defaults, which is why the index is expected to be
                // 0 here too.
                actor.Animator.Restart();
                break;
        }

        actor.Host.RunFrame();
        int end = actor.Log.IndexOf("end Pass");
        Assert.True(end >= 0, string.Join(", ", actor.Log));
        // No second end may follow the first.
        Assert.All(actor.Log.Skip(end + 1), entry => Assert.DoesNotContain("end", entry));
        // FindIndex gives -1 when nothing was entered, so this also fails if no new state or
        // action follows.
        Assert.True(actor.Log.FindIndex(e => e.StartsWith("enter") || e.StartsWith("begin")) > end);
        Assert.Equal(way == "another action" ? ActorFixture.kScrum : 0, actor.Animator.GetInteger("ActionIndex"));
    }

    // The step tests only the transitions that wait for the index's present value and those that do not name it;
    // the first in the layer's order must still win, wherever one that does not name it stands.
    [Theory]
    [InlineData(0, "Pass")]
    [InlineData(3, "Pass")]
    [InlineData(4, "Scrum")]
    public void AnAnyStateTransitionThatDoesNotNameTheIndexKeepsItsPlaceInTheOrder(int at, string winner)
    {
        // The fixture's order is reset, pass newly begun, pass, scrum, locomotion. Inserting at 0
        // or 3 puts the new transition ahead of the scrum's, and it wins; at 4 it stands behind,
        // and the scrum wins. The fixture's own reset entry stays out of it, since it needs index
        // 0 and the index is 5.
        using var actor = new ActorFixture(c => c.Layers[0].StateMachine.AnyStateTransitions.Insert(at, AnimatorTransition.To("Pass").When("Reset")));
        actor.Host.RunFrame();
        actor.Begin(ActorFixture.kScrum);
        actor.Animator.SetBool("Reset", true);
        actor.Host.RunFrame();
        Assert.Contains($"begin {winner}", actor.Log);
        Assert.DoesNotContain($"begin {(winner == "Pass" ? "Scrum" : "Pass")}", actor.Log);
    }

    [Fact]
    public void EndingAndBeginningTheSameActionBetweenStepsReplaysIt()
    {
        using var actor = new ActorFixture();
        actor.Host.RunFrame();
        actor.Begin(ActorFixture.kPass);
        actor.Host.RunSeconds(0.5f);
        actor.Log.Clear();

        // The index ends at the value it had before, so comparing values alone would miss the
        // replay. The fixture's NewlyEquals transition catches it, and AllowSelf lets it enter the
        // machine it is already in.
        actor.Begin(0);
        actor.Begin(ActorFixture.kPass);
        actor.Host.RunFrame();

        Assert.Equal(["end Pass", "begin Pass"], actor.Log);
        // The clip was about halfway through, so a low time shows that it started over.
        Assert.True(actor.Animator.CurrentState(0).NormalizedTime < 0.1f);

        // The old run's exit leaves the new run its index, so it plays on.
        Assert.False(actor.Animator.WasWrittenForStep(AnimatorHash.Of("ActionIndex")));
        // Further steps without a new write must neither end the pass nor start it again.
        actor.Host.RunFrames(3);
        Assert.Equal(ActorFixture.kPass, actor.Animator.GetInteger("ActionIndex"));
        Assert.True(actor.Animator.IsInState("PassRelease"));
    }

    [Fact]
    public void AnActionBegunInTheTickOfAFullResetSurvivesIt()
    {
        using var actor = new ActorFixture();
        actor.Host.RunFrame();
        actor.Begin(ActorFixture.kScrum);
        actor.Host.RunFrame();
        actor.Log.Clear();

        // A full reset holds "Reset" for two frames and zeroes the index; the kick set-up then begins at once.
        actor.Animator.SetBool("Reset", true);
        actor.Begin(0);
        actor.Begin(ActorFixture.kPass);
        // With index 3 the reset transition fails its second condition, and the pass transition
        // behind it is taken. On the second frame "Reset" is still set but must not end the pass.
        actor.Host.RunFrames(2);
        actor.Animator.SetBool("Reset", false);
        actor.Host.RunFrame();

        // Locomotion is not entered in between: the scrum gives way straight to the pass.
        Assert.Equal(["end Scrum", "begin Pass"], actor.Log);
        Assert.True(actor.Animator.IsInState("PassRelease"));
    }

    [Theory]
    [InlineData(0, false, "KickA", "Idle")]
    [InlineData(1, false, "KickB", "Idle")]
    [InlineData(1, true, "KickB", "Carry")]
    public void EntryPicksTheVariantAndTheExitLeadsOnByItsConditions(int variant, bool possession, string kick, string after)
    {
        using var host = new SixthTackle.Engine.Platform.HeadlessHost();
        var clip = new AnimationClip("Kick", 0.5f);
        // One transition object serves both kick states.
        var step = AnimatorTransition.To("Follow").When("ActionTrigger");
        // Variant 0 matches no entry transition and falls to the default KickA; variant 1 goes to
        // KickB. On the way out, "Possession" leads to Carry, and without it the parent machine
        // goes to Idle, its first state.
        var kickMachine = new AnimatorStateMachine("Kick")
        {
            DefaultState = "KickA",
            EntryTransitions = { AnimatorTransition.To("KickB").When("ActionInt", AnimatorConditionMode.Equals, 1) },
            ExitTransitions = { AnimatorTransition.To("Carry").When("Possession") },
            States =
            {
                new AnimatorState("KickA", clip) { Transitions = { step } },
                new AnimatorState("KickB", clip) { Transitions = { step } },
                new AnimatorState("Follow", clip) { Transitions = { AnimatorTransition.ToExit().AfterExitTime() } },
            },
        };
        var controller = new AnimatorController("Kicker")
        {
            Parameters = { AnimatorParameter.Int("ActionIndex"), AnimatorParameter.Int("ActionInt"), AnimatorParameter.Trigger("ActionTrigger"), AnimatorParameter.Bool("Possession") },
            Layers =
            {
                new AnimatorLayer("Base", new AnimatorStateMachine("Base")
                {
                    States = { new AnimatorState("Idle"), new AnimatorState("Carry") },
                    Machines = { kickMachine },
                    AnyStateTransitions = { AnimatorTransition.To("Kick").When("ActionIndex", AnimatorConditionMode.Equals, 7) },
                }),
            },
        };
        var animator = new SixthTackle.Engine.Objects.EngineObject("Kicker").AddComponent(new Animator { Controller = controller });
        // Settles the animator in Idle before the parameters are written.
        host.RunFrame();
        animator.SetInteger("ActionInt", variant);
        animator.SetBool("Possession", possession);
        animator.SetInteger("ActionIndex", 7);
        host.RunFrame();
        Assert.True(animator.IsInState(kick));

        // The trigger steps the action on once and is used up by it.
        animator.SetInteger("ActionIndex", 0);
        animator.SetTrigger("ActionTrigger");
        host.RunFrame();
        Assert.True(animator.IsInState("Follow"));
        Assert.False(animator.GetTrigger(AnimatorHash.Of("ActionTrigger")));

        // Outlasts the 0.5 s clip of Follow, whose exit then tests the conditions for leaving.
        host.RunSeconds(0.6f);
        Assert.True(animator.IsInState(after), animator.CurrentState(0).Name);
    }

    [Fact]
    public void ParametersReadBackAtOnceAndUnknownOrMistypedOnesAreRefusedWithOneWarning()
    {
        using var actor = new ActorFixture();
        var animator = actor.Animator;
        animator.SetFloat("Speed", 4.5f);
        animator.SetBool("Reset", true);
        // No frame is run in this test, so no transition can use up the trigger before it is read.
        animator.SetTrigger("ActionTrigger");
        Assert.Equal(4.5f, animator.GetFloat("Speed"));
        Assert.True(animator.GetBool("Reset"));
        Assert.True(animator.GetTrigger(AnimatorHash.Of("ActionTrigger")));
        Assert.Equal(1f, animator.GetFloat("ActionSpeedMultiplier"));

        // Two writes to the same unknown name give one warning, and the float written to an
        // integer parameter gives the second. Neither value is stored.
        animator.SetFloat("Missing", 1f);
        animator.SetFloat("Missing", 2f);
        animator.SetFloat("ActionIndex", 3f);
        Assert.Equal(0f, animator.GetFloat("Missing"));
        Assert.Equal(0, animator.GetInteger("ActionIndex"));
        Assert.Equal(2, actor.Host.World.WarningCount);

        // Values return to their defaults and a waiting trigger is dropped.
        animator.Restart();
        Assert.Equal(0f, animator.GetFloat("Speed"));
        Assert.False(animator.GetTrigger(AnimatorHash.Of("ActionTrigger")));
    }

    [Fact]
    public void LayersRunWhateverTheirWeightWhichIsHeldBetweenZeroAndOne()
    {
        using var actor = new ActorFixture();
        var animator = actor.Animator;
        Assert.Equal(0f, animator.GetLayerWeight(1));
        actor.Host.RunFrame();
        // The layer has weight 0 and has still entered its state, so weight does not decide
        // whether a layer is stepped.
        Assert.True(animator.IsInState("Carry", 1));

        animator.SetLayerWeight(1, 1.8f);
        Assert.Equal(1f, animator.GetLayerWeight(1));
        // NaN needs its own care, as an ordinary clamp lets it through; here it must count as 0.
        animator.SetLayerWeight(1, float.NaN);
        Assert.Equal(0f, animator.GetLayerWeight(1));
        Assert.Equal(1, animator.GetLayerIndex("BallArm"));
    }

    [Fact]
    public void BehavioursBelongToOneAnimatorAndAreListedByTypeInControllerOrder()
    {
        using var actor = new ActorFixture();
        // A second animator on the same controller object, so any behaviour instance shared
        // between the two would show.
        var other = new SixthTackle.Engine.Objects.EngineObject("Other").AddComponent(new Animator { Controller = actor.Controller });

        var actions = actor.Animator.GetBehaviours<ActorFixture.ActionLike>();
        Assert.Equal(["Pass", "Scrum"], actions.Select(a => a.Name));
        Assert.All(actions, a => Assert.Same(actor.Animator, a.Animator));
        Assert.Empty(actions.Intersect(other.GetBehaviours<ActorFixture.ActionLike>()));

        actor.Host.RunFrame();
        actor.Begin(ActorFixture.kPass);
        actor.Host.RunFrames(3);
        // Three frames give two updates: the frame that enters the state does not count as one.
        Assert.Equal(2, actions[0].Updates);
        Assert.Equal(0, other.GetBehaviours<ActorFixture.ActionLike>()[0].Updates);
    }

    [Fact]
    public void PlayingAStateByNameAndAskingItsTag()
    {
        using var host = new SixthTackle.Engine.Platform.HeadlessHost();
        var controller = new AnimatorController("Popup")
        {
            Layers =
            {
                new AnimatorLayer("Base", new AnimatorStateMachine("Base")
                {
                    States = { new AnimatorState("Anim_IN", new AnimationClip("In", 0.3f)), new AnimatorState("Anim_OUT", new AnimationClip("Out", 0.3f)) { Tag = "OUT" } },
                }),
            },
        };
        var animator = new SixthTackle.Engine.Objects.EngineObject("Popup").AddComponent(new Animator { Controller = controller });
        host.RunFrame();
        // Asks for the state by name; the change waits for the next step, so the old state is
        // still current on the line below.
        animator.Play("Anim_OUT");
        Assert.True(animator.IsInState("Anim_IN"));
        host.RunFrame();
        Assert.True(animator.CurrentState(0).HasTag("OUT"));

        // An unknown name is reported as a warning and does not throw.
        animator.Play("Nowhere");
        Assert.Equal(1, host.World.WarningCount);
    }

    [Fact]
    public void AFaultInABehaviourIsLoggedWithItsObjectAndTheAnimatorGoesOn()
    {
        // The fault is expected here, so the host must not turn it into a failure of the test.
        using var host = new SixthTackle.Engine.Platform.HeadlessHost(failOnFault: false);
        var controller = new AnimatorController("Faulty")
        {
            Layers =
            {
                new AnimatorLayer("Base", new AnimatorStateMachine("Base")
                {
                    States = { new AnimatorState("Idle", new AnimationClip("Idle", 1f, loop: true)) { Behaviours = { () => new Throwing() } } },
                }),
            },
        };
        var animator = new SixthTackle.Engine.Objects.EngineObject("Referee").AddComponent(new Animator { Controller = controller });
        string? logged = null;
        // Keeps the first logged line, which should be the fault, and ignores later ones.
        host.World.Logged.Add((_, line) => logged ??= line);

        host.RunFrames(30);
        Assert.Contains("Referee", logged);
        // Thirty frames are half of the 1 s loop, so the throw on entry cost the state no time.
        Assert.Equal(0.5f, animator.CurrentState(0).NormalizedTime, 3);
    }

    private sealed class Throwing : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, LayerState state, int layer) => throw new InvalidOperationException("no whistle");
    }

    /// <summary>
    /// Pairs the name of a fault with a piece of the message it must produce.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "unknown parameter", "no parameter Missing" },
        { "wrong parameter type", "parameter Speed is a Float" },
        { "duplicate state", "two states or machines named Locomotion" },
        { "unknown destination", "no state or machine Nowhere" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyControllerIsRefusedByNameWhenChecked(string fault, string message)
    {
        // A fresh controller for each case, since the case below spoils it. The log list is a
        // throwaway, as nothing is stepped.
        var controller = ActorFixture.Build([]);
        var root = controller.Layers[0].StateMachine;
        switch (fault)
        {
            case "unknown parameter":
                root.AnyStateTransitions.Add(AnimatorTransition.To("Pass").When("Missing"));
                break;
            case "wrong parameter type":
                // "Speed" is declared as a float, while this condition compares whole numbers.
                root.AnyStateTransitions.Add(AnimatorTransition.To("Pass").When("Speed", AnimatorConditionMode.Equals, 1));
                break;
            case "duplicate state":
                // Added to the pass sub-machine while the base machine has a state of the same
                // name: names must be unique across nested machines, not just within one.
                root.Machines[0].States.Add(new AnimatorState("Locomotion"));
                break;
            case "unknown destination":
                root.States[0].Transitions.Add(AnimatorTransition.To("Nowhere"));
                break;
        }

        // Adding the faulty part throws nothing by itself; it is Validate that finds it, and its
        // message must name the controller as well as the fault.
        var error = Assert.Throws<InvalidOperationException>(controller.Validate);
        Assert.Contains("Player", error.Message);
        Assert.Contains(message, error.Message);
    }
}
