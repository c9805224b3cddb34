/*
 * Checks that physics steps allocate no managed memory while a ball bounces among 26 kinematic
 * capsules inside a trigger box. Whole frames run until the first bounce is over, then the steps
 * run alone between two readings of the bytes allocated on this thread.
 */
using System.Numerics;
using SixthTackle.Engine.Physics;

namespace SixthTackle.Engine.Tests.Physics;

public sealed class AllocationTests
{
    [Fact]
    public void StepsOfABouncingBallAmongPlayersAndAreasAllocateNothing()
    {
        using var pitch = new PitchFixture(new Vector3(0f, 6f, 0f));
        PitchFixture.Make("InGoal", "InGoal", 0, Vector3.Zero, new BoxCollider { Size = new Vector3(70f, 5f, 10f), IsTrigger = true });
        for (int i = 0; i < 26; i++)
        {
            PitchFixture.Make($"Player{i}", "Player", 31, new Vector3(i - 13f, 0.9f, 3f), new CapsuleCollider(), new Rigidbody { IsKinematic = true });
        }

        var physics = pitch.Physics;
        // Until the first bounce, the lists of contacts have not grown to their working size.
        pitch.Host.RunUntil(() => pitch.Events.Count >= 2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 240; i++)
        {
            // Steps the physics directly, so the rest of a frame stays out of the count; 240 steps
            // make four seconds.
            physics.Step(1f / 60f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The measuring began at two events, so four proves that contacts began and ended during
        // it. A ball at rest would allocate nothing and prove little.
        Assert.True(pitch.Events.Count >= 4, "it bounced while measured");
    }
}
