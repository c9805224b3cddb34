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

        Assert.True(director.Match!.Clock!.IsRunning);
        Assert.Equal(0, allocated);
    }
}
