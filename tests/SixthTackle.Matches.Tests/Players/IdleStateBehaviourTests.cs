/*
 * Runs small hand-built animator controllers in a headless host to check state behaviours that act
 * when a state or machine is entered or left. One test loops through an idle machine and collects
 * the variant numbers its behaviours write to the animator's parameters. The other moves between
 * two states and watches whether the animated object stays active. Both rely on exit times, so
 * nothing happens until frames are run.
 */
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class IdleStateBehaviourTests
{
    /// <summary>
    /// A tenth of a second keeps each state brief, so a test passes through many of them in few
    /// frames.
    /// </summary>
    private static readonly AnimationClip s_short = new("Short", 0.1f);

    [Fact]
    public void EveryEntryOfAnIdlePicksItsVariantsInTheirRanges()
    {
        using var host = new HeadlessHost();

        // Rest and the idle machine take turns, so the machine is entered anew every fifth of a second.
        var idle = new AnimatorStateMachine("Idle")
        {
            DefaultState = "Breathe",
            States = { new AnimatorState("Breathe", s_short) { Transitions = { AnimatorTransition.ToExit().AfterExitTime() } } },
            ExitTransitions = { AnimatorTransition.To("Rest") },
            Behaviours = { () => new RandomBreathingSpot(), () => new RandomPlayerIdle() },
        };
        // Both parameters start at -1, a value outside the ranges expected below, so a number that
        // was picked can be told from one never written.
        var controller = new AnimatorController("Idles")
        {
            Parameters = { AnimatorParameter.Int("AnimIdleSpotId", -1), AnimatorParameter.Int("AnimIdleId", -1) },
            Layers =
            {
                new AnimatorLayer("Base", new AnimatorStateMachine("Base")
                {
                    DefaultState = "Rest",
                    States = { new AnimatorState("Rest", s_short) { Transitions = { AnimatorTransition.To("Idle").AfterExitTime() } } },
                    Machines = { idle },
                }),
            },
        };
        var animator = new EngineObject("Player").AddComponent(new Animator { Controller = controller });

        var spots = new HashSet<int>();
        var idles = new HashSet<int>();
        // The picks are random, so the run must be long enough for many entries; a short one could
        // miss a value and fail.
        for (int frame = 0; frame < 600; frame++)
        {
            host.RunFrame();
            spots.Add(animator.GetInteger("AnimIdleSpotId"));
            idles.Add(animator.GetInteger("AnimIdleId"));
        }

        // The starting -1 may have been recorded before the first entry, and it is not a pick.
        spots.Remove(-1);
        idles.Remove(-1);
        // Comparing whole ordered sets checks both ways: each value in the range turned up, and
        // none outside it did.
        Assert.Equal([0, 1], spots.Order());
        Assert.Equal([0, 1, 2, 3], idles.Order());
    }

    [Fact]
    public void LeavingAStateTaggedOutSwitchesTheAnimatedObjectOffAndLeavingAnyOtherDoesNot()
    {
        using var host = new HeadlessHost();
        // Both states carry the same behaviour and only one has the tag, so the tag alone accounts
        // for the different outcome.
        var controller = new AnimatorController("Popup")
        {
            Layers =
            {
                new AnimatorLayer("Base", new AnimatorStateMachine("Base")
                {
                    DefaultState = "Still",
                    States =
                    {
                        new AnimatorState("Still", s_short) { Transitions = { AnimatorTransition.To("Out").AfterExitTime() }, Behaviours = { () => new DisableAnimatorParent() } },
                        new AnimatorState("Out", s_short) { Tag = "OUT", Transitions = { AnimatorTransition.To("Still").AfterExitTime() }, Behaviours = { () => new DisableAnimatorParent() } },
                    },
                }),
            },
        };
        var animator = new EngineObject("Popup").AddComponent(new Animator { Controller = controller });

        // Being in "Out" means "Still" has already been left, so the object being active here
        // proves that the untagged exit did nothing. The wait after it covers the tagged exit.
        Assert.True(host.RunUntil(() => animator.IsInState("Out"), 60));
        Assert.True(animator.Object.ActiveSelf);
        Assert.True(host.RunUntil(() => !animator.Object.ActiveSelf, 60));
    }
}
