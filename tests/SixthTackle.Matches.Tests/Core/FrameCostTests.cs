using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Matches.Tests.Core;

public sealed class FrameCostTests
{
    [Fact]
    public void AFrameOfPlayAllocatesNothing()
    {
        using var fixture = new MatchFixture();
        var director = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true);
        fixture.Host.RunFrames(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        fixture.Host.RunFrames(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        System.Console.Error.WriteLine($"WINDOW {before} frames now {SixthTackle.Engine.Timing.Time.FrameCount}");

        Assert.True(director.Match!.Clock!.IsRunning);
        Assert.Equal(0, allocated);
    }

    // A kick, a tackle or a message may allocate; a carrier running and being chased may not.
    [Fact]
    public void TheTeamsChasingACarrierAllocateNothing()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionPlayer is not null, 60 * 30));
        var carrier = match.Ball!.PossessionPlayer;
        fixture.Host.RunFrames(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        fixture.Host.RunFrames(20);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        System.Console.Error.WriteLine($"WINDOW {before} frames now {SixthTackle.Engine.Timing.Time.FrameCount}");

        Assert.Equal(Match.MatchState.OpenPlay, match.State);
        Assert.Same(carrier, match.Ball.PossessionPlayer);
        Assert.Equal(0, allocated);
    }
}
