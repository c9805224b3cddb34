/*
 * Holds the player animator controller and the action table to each other, then plays actions to
 * see how they start, branch, loop and end. The playing tests mostly make an Actor, set ActionInt
 * or ActionX, begin an action by writing its index into the animator, run the headless host for a
 * while and read the state, the index or the trigger count. Parameters that choose a variant must
 * be set before the frame that enters the action. Other tests look at the table, its checker or
 * the lying poses without playing anything.
 */
using System.Numerics;
using SixthTackle.Content.Checks;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters.Modelling;
using SixthTackle.Game.Presentation.Characters.Posing;

namespace SixthTackle.Content.Tests.Matches.Players;

public class PlayerAnimatorControllerTests
{
    [Fact]
    public void TheShippedControllerCompilesAndHasEveryLookedUpActionAndTrigger()
    {
        // The problems are joined into the failure message, so one run lists all that the checker
        // found.
        var problems = PlayerAnimatorChecks.ShippedProblems();
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void TheCheckNamesAMissingActionAMissingTriggerAndASharedIndex()
    {
        // Each fault here answers to one assertion below. Both actions use index 1, "Pass" has no
        // trigger, the dodge's trigger at 0.7 s lies beyond its 0.5 s clip, and its Next names a
        // state that belongs to the other action.
        PlayerActionDefinition[] actions =
        [
            new("Pass", 1, [new PlayerActionState("Pass", "Pass", 0.6f)]),
            new("Dodge", 1, [new PlayerActionState("Dodge Right", "Pass", 0.5f) { Triggers = [0.7f], Next = "Pass" }]),
        ];
        var controller = new AnimatorController("Broken")
        {
            Parameters = { AnimatorParameter.Int("ActionIndex") },
            Layers = { new AnimatorLayer("Base", new AnimatorStateMachine("Base") { States = { new AnimatorState("Pass", new AnimationClip("Pass", 0.6f)) } }) },
        };

        // The pairs stand for lookups made by action and state name. "Pass" is in the table,
        // "Catch Kick" is not, and its state is null because only the action is asked for.
        var problems = PlayerAnimatorChecks.Problems(actions, controller, [("Pass", "Pass"), ("Catch Kick", null)]).ToList();

        Assert.Contains(problems, p => p.Contains("\"Dodge\": index 1 is not unique"));
        Assert.Contains(problems, p => p.Contains("state \"Pass\" has no trigger time"));
        Assert.Contains(problems, p => p.Contains("\"Dodge Right\" has a trigger outside its 0.5 s clip"));
        Assert.Contains(problems, p => p.Contains("followed by \"Pass\", which is not one of its states"));
        Assert.Contains(problems, p => p.Contains("ask for the action \"Catch Kick\", which it lacks"));
    }

    /// <summary>
    /// Each row holds an action, one of its states and the seconds into that state at which the
    /// trigger fires. Kick states are named through KickStateName, from the kick type and variant
    /// number.
    /// </summary>
    public static TheoryData<string, string, float> TriggerTimes => new()
    {
        { "Pass", "Pass", 0.2f },
        { "Catch Pass", "From Left", 0.25f },
        { "Catch Kick", "Catch Kick", 0.6f },
        { "Pickup Ball", "Pickup", 0.35f },
        { "Kick", PlayerActions.KickStateName(KickEvent.KickType.RunningHeld, 1), 0.35f },
        { "Kick", PlayerActions.KickStateName(KickEvent.KickType.Placed, 2), 1.3f },
        { "Touchdown", "TryDive", 0.5f },
        { "Standing Tackle Grab", "Standing Tackle Front Grab", 0.25f },
        { "Dive Tackle", "Dive Tackle Pre", 0.3f },
        { "Play The Ball Roll", "Play The Ball Roll", 0.3f },
    };

    [Theory]
    [MemberData(nameof(TriggerTimes))]
    public void KeyTimesComeFromTheActionTable(string action, string state, float seconds)
    {
        var controller = PlayerAnimatorController.Build();
        // The same time is read from the built controller and from the table, so a change to one
        // that does not reach the other fails here. The comparison is exact, with no tolerance.
        Assert.Equal(seconds, controller.FindKeyTime(state, "OnAnimationTrigger"));
        Assert.Equal(seconds, PlayerActions.Find(action)!.TriggerTime(state));
    }

    /// <summary>
    /// Rows give the action, ActionInt, ActionX and the state expected. For kicks ActionInt packs
    /// two values, type * kKickVariants + variant, so a box kick of variant 2 is Box *
    /// kKickVariants + 2. Passes and dodges are chosen by ActionX instead, where -1 is left and 1
    /// is right.
    /// </summary>
    public static TheoryData<string, int, float, string> Variants => new()
    {
        { "Catch Pass", 0, -1f, "From Left" },
        { "Catch Pass", 0, 1f, "From Right" },
        { "Catch Pass", 0, 0f, "From Forward" },
        { "Touchdown", 3, 0f, "TryDive" },
        { "Touchdown", 4, 0f, "Touchdown" },
        { "Kick", ((int)KickEvent.KickType.Box * PlayerActions.kKickVariants) + 2, 0f, PlayerActions.KickStateName(KickEvent.KickType.Box, 2) },
        { "Kick Setup", (int)KickEvent.KickType.Placed * PlayerActions.kKickVariants, 0f, "Kick Setup Placed 0" },
        { "Kick Setup", ((int)KickEvent.KickType.Placed * PlayerActions.kKickVariants) + 2, 0f, "Kick Setup Placed 2" },
        { "Kick Setup", (int)KickEvent.KickType.Tap * PlayerActions.kKickVariants, 0f, "Kick Setup Held" },
        { "Dodge", 0, -1f, "Dodge Left" },
        { "Warmup", 5, 0f, "RollShoulders" },
        { "NationalAnthem", 1, 0f, "ArmsBehindBack" },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void ActionIntAndActionXChooseTheVariantOnEntry(string action, int actionInt, float actionX, string state)
    {
        using var actor = new Actor();
        // Both parameters go in before Begin because the variant is picked on entry; one frame is
        // then enough to reach the state.
        actor.Animator.SetInteger(PlayerActions.kActionInt, actionInt);
        actor.Animator.SetFloat(PlayerActions.kActionX, actionX);
        actor.Begin(action);
        actor.Host.RunFrame();
        Assert.True(actor.Animator.IsInState(state), $"{action} is in {actor.Animator.CurrentState(0).NameHash}, not {state}");
    }

    [Fact]
    public void EveryActionIsEnteredByItsIndexAndAOneShotHandsTheIndexBackWhenItEnds()
    {
        using var actor = new Actor();
        // One actor goes through the whole table without returning to locomotion between actions,
        // so each index must also be able to interrupt the action before it.
        foreach (var action in PlayerActions.All)
        {
            actor.Begin(action.Name);
            actor.Host.RunFrame();
            // ActionInt and ActionX are left unset, so the state expected is the one without entry
            // conditions, or the first state if all of them have conditions.
            var fallback = Array.Find(action.States, s => s.EnterWhen.Length == 0) ?? action.States[0];
            Assert.True(actor.Animator.IsInState(fallback.Name), action.Name);
        }

        actor.Begin("Pass");
        // The pass triggers 0.2 s in. At 0.1 s nothing has fired, at 0.25 s the count is one, and
        // by 0.75 s the action has ended, set ActionIndex back to 0 and returned to locomotion
        // without firing again.
        actor.Host.RunSeconds(0.1f);
        Assert.Equal(0, actor.Triggers);
        actor.Host.RunSeconds(0.15f);
        Assert.Equal(1, actor.Triggers);
        actor.Host.RunSeconds(0.5f);
        Assert.Equal(0, actor.Animator.GetInteger(PlayerActions.kActionIndex));
        Assert.True(actor.Animator.IsInState(PlayerAnimatorController.kLocomotion));
        Assert.Equal(1, actor.Triggers);
    }

    [Fact]
    public void ADownedActionFallsThenLiesUntilAGetUpReplacesIt()
    {
        using var actor = new Actor();
        actor.Begin("Tackled Down");
        // Three seconds is well past the fall, whose end-of-tackle key is at 0.7 s, so the state
        // seen is the lying one that follows it.
        actor.Host.RunSeconds(3f);
        Assert.True(actor.Animator.IsInState("Tackled Down Lying"));
        Assert.True(PlayerActions.Find("Tackled Down")!.IsDowned);
        Assert.Equal(0.7f, PlayerAnimatorController.Build().FindKeyTime("Tackled Down", PlayerActions.kEndTackle));

        actor.Begin("Tackle Get Up");
        actor.Host.RunSeconds(1.1f);
        Assert.True(actor.Animator.IsInState(PlayerAnimatorController.kLocomotion));
    }

    // A player left on the ground by a tackle lies still there for as long as he is kept down; his fall is not
    // played over and over.
    [Fact]
    public void EveryDownedActionEndsLyingStill()
    {
        var pool = new PosePool(new Skeleton(0f));
        // Only downed actions whose last state loops are tested, as that state is the one held for
        // as long as the player is kept down.
        foreach (var action in PlayerActions.All.Where(a => a.IsDowned && a.States[^1].Loop))
        {
            string clip = action.States[^1].Clip;
            var lie = ActionPoses.Find(clip);
            Assert.True(lie is not null, $"{action.Name} lies in {clip}, which has no pose");
            // The clip is posed directly, with no animator. The pelvis must be under 0.6 m at the
            // start, and at the same height half a second later to three decimals; a looping fall
            // would differ between the two.
            float at = lie(pool, 0f, new PoseRequest(clip, 0f)).Positions[Skeleton.Pelvis].Y;
            Assert.True(at < 0.6f, $"{action.Name} lies with the pelvis {at:0.00} m up");
            Assert.Equal(at, lie(pool, 0.5f, new PoseRequest(clip, 0.5f)).Positions[Skeleton.Pelvis].Y, 3);
        }
    }

    [Fact]
    public void ACeremonyLoopsUntilActionIntAsksItToEnd()
    {
        using var actor = new Actor();
        actor.Animator.SetInteger(PlayerActions.kActionInt, 1);
        actor.Begin("Haka");
        actor.Host.RunSeconds(10f);
        Assert.True(actor.Animator.IsInState("Haka Follow"));

        // ActionInt chose the variant on entry and now serves as the signal to stop: kEndLoop lets
        // the looping state go, and the action then clears its own index.
        actor.Animator.SetInteger(PlayerActions.kActionInt, PlayerActions.kEndLoop);
        actor.Host.RunFrames(2);
        Assert.True(actor.Animator.IsInState(PlayerAnimatorController.kLocomotion));
        Assert.Equal(0, actor.Animator.GetInteger(PlayerActions.kActionIndex));
    }

    [Fact]
    public void ATapSkipsTheKickSetUp()
    {
        using var actor = new Actor();
        actor.Animator.SetInteger(PlayerActions.kActionInt, (int)KickEvent.KickType.Placed * PlayerActions.kKickVariants);
        actor.Begin("Kick Setup");
        actor.Host.RunSeconds(0.5f);
        // Setting ActionX to 1 during the set-up cuts it short. The trigger count must still be
        // zero, so leaving early does not fire the trigger.
        actor.Animator.SetFloat(PlayerActions.kActionX, 1f);
        actor.Host.RunFrames(2);
        Assert.True(actor.Animator.IsInState(PlayerAnimatorController.kLocomotion));
        Assert.Equal(0, actor.Triggers);
    }

    [Fact]
    public void AnActionBegunInTheStepOfAResetSurvivesItAndEndThenBeginReplays()
    {
        using var actor = new Actor();
        actor.Begin("Ruck Engage");
        actor.Host.RunFrame();

        // A reset with nothing after it goes back to running.
        actor.Animator.SetBool(PlayerAnimatorController.kReset, true);
        // The index is cleared along with the reset; otherwise "Ruck Engage" would still be asked
        // for when the frame runs.
        actor.Animator.SetInteger(PlayerActions.kActionIndex, 0);
        actor.Host.RunFrame();
        Assert.True(actor.Animator.IsInState(PlayerAnimatorController.kLocomotion));

        // Still raised, yet the action begun after it plays.
        actor.Begin("Pass");
        // The reset flag is still true in this frame, so a new index has to win over it; if the
        // reset came first, the pass would be lost to locomotion.
        actor.Host.RunFrame();
        Assert.True(actor.Animator.IsInState("Pass"));
        actor.Animator.SetBool(PlayerAnimatorController.kReset, false);

        actor.Host.RunSeconds(0.3f);
        Assert.Equal(1, actor.Triggers);
        // The index goes to 0 and back to the same value with no frame between. That must count as
        // a new request: the pass restarts and its trigger at 0.2 s fires a second time within 0.3
        // s.
        actor.Animator.SetInteger(PlayerActions.kActionIndex, 0);
        actor.Begin("Pass");
        actor.Host.RunSeconds(0.3f);
        Assert.Equal(2, actor.Triggers);
        Assert.True(actor.Animator.IsInState("Pass"));
    }

    [Fact]
    public void ADodgeCarriesHimSidewaysAndOnUpFieldByItsDisplacement()
    {
        using var actor = new Actor();
        // Root motion has to be on for the clip's displacement to reach the object's transform.
        // ActionX of -1 is the left dodge, hence the negative X below, while Z gains the stride.
        actor.Animator.ApplyRootMotion = true;
        actor.Animator.SetFloat(PlayerActions.kActionX, -1f);
        actor.Begin("Dodge");
        actor.Host.RunSeconds(0.7f);
        Assert.True(actor.Animator.IsInState(PlayerAnimatorController.kLocomotion));
        Assert.Equal(-PlayerActions.kDodgeDisplacement, actor.Object.Transform.Position.X, 2);
        Assert.Equal(PlayerActions.kDodgeStride, actor.Object.Transform.Position.Z, 2);
    }

    [Fact]
    public void PlayingActionsAllocatesNothingOnceEachHasPlayed()
    {
        using var actor = new Actor();
        string[] sequence = ["Pass", "Catch Pass", "Tackled Down", "Tackle Get Up", "Warmup"];
        // The first round plays each action once, so that whatever is allocated on first use is
        // already there before the count is taken.
        foreach (string action in sequence)
        {
            actor.Begin(action);
            actor.Host.RunSeconds(1.2f);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string action in sequence)
        {
            actor.Begin(action);
            // 72 steps of 1/60 s make the same 1.2 s as the first round. The animator is stepped
            // directly, so work done elsewhere in a host frame stays out of the count.
            for (int i = 0; i < 72; i++)
            {
                actor.Animator.Step(1f / 60f);
            }
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the actions really played over the two rounds; a sequence that never started
        // would also allocate nothing.
        Assert.True(actor.Triggers >= 4);
    }

    [Fact]
    public void EachActionIsPlayedByTheGamesOwnActionCarryingTheTablesFlags()
    {
        using var host = new HeadlessHost();
        // The object stays inactive until its animator and controller are in place. This
        // controller is built with PlayerActionBehaviours.For, which supplies the behaviours read
        // below; the Actor's is built without it.
        var obj = new EngineObject("Player", active: false);
        var animator = obj.AddComponent(new Animator { Controller = PlayerAnimatorController.Build(PlayerActionBehaviours.For) });
        obj.SetActive(true);
        var actions = animator.GetBehaviours<PlayerAction>();

        // Compared as sequences, so the behaviours must match the table in number, order, name and
        // index.
        Assert.Equal(PlayerActions.All.Select(a => (a.Name, a.Index)), actions.Select(a => (a.ActionName, a.ActionIndex)));
        Assert.IsType<CatchPassAction>(actions.Single(a => a.ActionName == "Catch Pass"));
        Assert.IsType<TackleGetUpAction>(actions.Single(a => a.ActionName == "Tackle Get Up Fast"));

        var tackled = actions.Single(a => a.ActionName == "Dive Tackled");
        Assert.True(tackled.IsDowned && tackled.IsStartOfTackle && tackled.UseRealRootMotion && tackled.ChangesRootMotionType);
        var haka = actions.Single(a => a.ActionName == "Haka");
        Assert.False(haka.ChangesRootMotionType);
    }

    /// <summary>A player's animator on the shipped controller in a windowless world, counting its triggers.</summary>
    private sealed class Actor : IDisposable
    {
        /// <summary>
        /// The trigger listener is added before the object is activated, so no event from the first
        /// frame on can be missed by the count.
        /// </summary>
        public Actor()
        {
            Host = new HeadlessHost();
            Object = new EngineObject("Player", active: false);
            Animator = Object.AddComponent(new Animator { Controller = PlayerAnimatorController.Build() });
            Animator.EventListeners("OnAnimationTrigger").Add(_ => Triggers++);
            Object.SetActive(true);
        }

        public HeadlessHost Host { get; }

        public EngineObject Object { get; }

        public Animator Animator { get; }

        /// <summary>
        /// Counts over the actor's whole life and is not reset between actions, so tests that play
        /// several compare running totals.
        /// </summary>
        public int Triggers { get; private set; }

        /// <summary>
        /// Only writes the index; the state changes when a frame or step next runs. A name missing
        /// from the table makes Find return null and the call throw.
        /// </summary>
        public void Begin(string action) => Animator.SetInteger(PlayerActions.kActionIndex, PlayerActions.Find(action)!.Index);

        public void Dispose() => Host.Dispose();
    }
}
