using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Skills.Catching;
using SixthTackle.Game.Matches.Skills.Pickups;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class SkillFrameCostTests
{
    // The waiting leaves run every frame for as long as a kick hangs in the air.
    [Fact]
    public void LeavesWaitingOnABallInFlightAllocateNothing()
    {
        using var f = new SkillFixture();
        f.Ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(0f, 28f, 2f));
        var chase = new BaseEvent { EventName = "ChaseBall", ReferenceBall = f.Ball };
        var catcher = f.Run(f.HomePlayer(1), new CatchKickTask(), chase);
        var picker = f.Run(f.AwayPlayer(1), new PickupBallTask(), chase);
        f.Match.Run(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        f.Match.Run(60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(catcher.IsRunning && picker.IsRunning);
        Assert.Equal(0, allocated);
    }
}
