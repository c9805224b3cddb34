/*
 * Checks how clip time moves and what hangs on it: events, fades, loops, root motion and the
 * choice of clock. Most tests build an ActorFixture, run one frame to enter locomotion, write
 * parameters and then run frames of 1/60 s. Expected values follow from the fixture's clips: a
 * pass of 1 s with its event at 0.4 s, a push loop of 0.5 s with its event at 0.25 s, and a run of
 * 6 m a second.
 */
using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;

namespace SixthTackle.Engine.Tests.Animation;

public sealed class ClipTimingTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(10f)]
    public void AClipEventFiresExactlyOnceAtAnySpeed(float speed)
    {
        using var actor = new ActorFixture();
        actor.Host.RunFrame();
        actor.Animator.SetFloat("ActionSpeedMultiplier", speed);
        actor.Begin(ActorFixture.kPass);
        // Long enough for the 1 s clip at every speed: 4.4 s at half speed, 0.22 s at ten times.
        // At that top speed a frame covers about 0.17 s of clip, so the event is stepped over
        // rather than landed on.
        actor.Host.RunSeconds(2.2f / speed);
        Assert.Single(actor.Log, "trigger");
        Assert.Contains("end Pass", actor.Log);
    }

    [Fact]
    public void AClipFadingOutRaisesNoEvents()
    {
        // The last any-state transition is the one back to locomotion at index 0; it now takes 0.8
        // s.
        using var actor = new ActorFixture(c => c.Layers[0].StateMachine.AnyStateTransitions[^1].Fade(0.8f));
        actor.Host.RunFrame();
        actor.Begin(ActorFixture.kPass);
        // Stops short of the event at 0.4 s. The fade that follows is long enough for the clip to
        // pass that point, so silence shows that a fading clip is muted.
        actor.Host.RunSeconds(0.2f);

        actor.Begin(0);
        actor.Host.RunFrame();
        Assert.True(actor.Animator.IsFading(0));
        actor.Host.RunSeconds(1f);
        Assert.DoesNotContain("trigger", actor.Log);
        Assert.False(actor.Animator.IsFading(0));
    }

    [Fact]
    public void ZeroSpeedHoldsALoopAndNegativeSpeedRunsItBackThroughItsEvents()
    {
        using var actor = new ActorFixture();
        actor.Host.RunFrame();
        actor.Begin(ActorFixture.kScrum);
        // Just before the loop's event at 0.25 s, so nothing has been logged when the speed drops
        // to 0.
        actor.Host.RunSeconds(0.2f);
        actor.Animator.SetFloat("ActionSpeedMultiplier", 0f);
        float held = actor.Animator.CurrentState(0).NormalizedTime;
        actor.Host.RunSeconds(1f);
        Assert.Equal(held, actor.Animator.CurrentState(0).NormalizedTime);
        Assert.DoesNotContain("trigger", actor.Log);

        // Backwards from 0.2 s: the event at 0.25 s of the loop before is crossed once every half second.
        actor.Animator.SetFloat("ActionSpeedMultiplier", -1f);
        // Goes from about 0.2 s to -0.85 s, crossing the event at -0.25 s and -0.75 s; the next,
        // at -1.25 s, is not reached. Normalised time is not wrapped, so it ends below zero.
        actor.Host.RunSeconds(1.05f);
        Assert.Equal(2, actor.Log.Count(e => e == "trigger"));
        Assert.True(actor.Animator.CurrentState(0).NormalizedTime < 0f);
    }

    [Fact]
    public void KeyTimesAreFoundByStateAndFunctionAndAreNaNWhenMissing()
    {
        var controller = ActorFixture.Build([]);
        Assert.Equal(0.4f, controller.FindKeyTime("PassRelease", "OnAnimationTrigger"));
        // The same look-up by one hash, made from the state and function names joined with a
        // slash.
        Assert.Equal(0.25f, controller.FindKeyTime(AnimatorHash.Of("Push/OnAnimationTrigger")));
        // First a known state without that function, then a state that does not exist. NaN needs
        // IsNaN, as == is false even against itself.
        Assert.True(float.IsNaN(controller.FindKeyTime("PassRelease", "StartTackle")));
        Assert.True(float.IsNaN(controller.FindKeyTime("Pickup", "OnAnimationTrigger")));
        Assert.Contains(new AnimationKeyTime(AnimatorHash.Of("PassRelease/OnAnimationTrigger"), 0.4f), controller.KeyTimes);
    }

    [Fact]
    public void RootMotionMovesTheObjectOrGoesToItsHandlerOnlyWhenApplied()
    {
        using var actor = new ActorFixture();
        actor.Actor.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        // A second of running with root motion off must leave the object where it is.
        actor.Host.RunFrames(60);
        Assert.Equal(Vector3.Zero, actor.Actor.Transform.Position);

        actor.Animator.ApplyRootMotion = true;
        actor.Host.RunFrames(30);
        // The run clip carries 6 m a second forward; facing +x after a right turn.
        Assert.Equal(3f, actor.Actor.Transform.Position.X, 3);
        Assert.Equal(0f, actor.Actor.Transform.Position.Z, 3);

        var handed = Vector3.Zero;
        // With a handler set, the motion is handed over instead of applied: 10 frames give it 1 m
        // while the object stays at 3 m. The delta is already turned to the object's facing.
        actor.Animator.RootMotionHandler = motion => handed += motion.DeltaPosition;
        actor.Host.RunFrames(10);
        Assert.Equal(1f, handed.X, 3);
        Assert.Equal(3f, actor.Actor.Transform.Position.X, 3);
    }

    [Fact]
    public void AnimatorsStepAfterTheFramesRoutinesAndFollowTheirUpdateMode()
    {
        using var actor = new ActorFixture();
        actor.Host.RunFrame();
        actor.Host.World.Routines.Start(BeginNextFrame());
        // The routine resumes and writes the index in this frame. Finding the pass begun by the
        // end of it shows that the animator stepped after the routine.
        actor.Host.RunFrame();
        Assert.Contains("begin Pass", actor.Log);

        actor.Host.World.Clock.TimeScale = 0f;
        float normal = actor.Animator.CurrentState(0).NormalizedTime;
        actor.Host.RunFrames(5);
        Assert.Equal(normal, actor.Animator.CurrentState(0).NormalizedTime);

        actor.Animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // Six frames are 0.1 s, a tenth of the 1 s clip, though the scaled clock stands still.
        actor.Host.RunFrames(6);
        Assert.Equal(normal + 0.1f, actor.Animator.CurrentState(0).NormalizedTime, 4);

        actor.Animator.UpdateMode = AnimatorUpdateMode.Physics;
        actor.Host.World.Clock.TimeScale = 1f;
        actor.Host.RunFrames(6);
        Assert.Equal(normal + 0.2f, actor.Animator.CurrentState(0).NormalizedTime, 4);

        IEnumerator BeginNextFrame()
        {
            yield return null;
            actor.Begin(ActorFixture.kPass);
        }
    }

    [Fact]
    public void WithoutASkeletonEveryBoneIsTheRoot()
    {
        using var actor = new ActorFixture();
        actor.Actor.Transform.Position = new Vector3(1f, 0f, 2f);
        // With no skeleton the name does not matter: the bone found has the object's own position,
        // and the pose holds a single matrix.
        int hand = actor.Animator.FindBone("RightHand");
        Assert.Equal(new Vector3(1f, 0f, 2f), actor.Animator.GetBoneWorldPosition(hand));
        Assert.Single(actor.Animator.EvaluatePose().ToArray());
    }
}
