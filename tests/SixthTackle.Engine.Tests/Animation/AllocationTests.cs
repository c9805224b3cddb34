/*
 * Plays both actions through once so that first-use costs fall outside the count, then steps the
 * animator by hand for two seconds and requires that this thread allocated no bytes.
 */
namespace SixthTackle.Engine.Tests.Animation;

public sealed class AllocationTests
{
    [Fact]
    public void SteppingAnAnimatorThroughItsActionsAllocatesNothing()
    {
        using var actor = new ActorFixture();
        actor.Host.RunFrame();
        actor.Begin(ActorFixture.kPass);
        actor.Host.RunFrames(90);
        actor.Begin(ActorFixture.kScrum);
        actor.Host.RunFrames(120);
        actor.Begin(0);
        actor.Host.RunFrames(5);
        actor.Begin(ActorFixture.kScrum);
        actor.Host.RunFrames(5);
        actor.Animator.EvaluatePose();

        // A scrum loop fires its event every half second and a pass is begun and finished in between.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
        {
            // Begun after half a second, the 1 s pass ends well within the 120 counted steps.
            if (i == 30)
            {
                actor.Begin(ActorFixture.kPass);
            }

            actor.Animator.Step(1f / 60f);
            actor.Animator.EvaluatePose();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Contains("end Pass", actor.Log);
    }
}
