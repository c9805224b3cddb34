using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Matches.Tests.Skills;

namespace SixthTackle.Matches.Tests.Core;

[Collection(AllocationCollection.Name)]
public sealed class FrameCostTests
{
    // Bytes a frame of play may allocate on average, for the decisions made in it.
    private const long kBytesAFrame = 1024;

    [Fact]
    public void AFrameOfPlayAllocatesNothing() => Assert.Equal(0, AllocationCollection.InTheSecondScene(FramesOfPlay));

    private static long FramesOfPlay()
    {
        using var fixture = new MatchFixture();
        var director = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true);
        fixture.Host.RunFrames(120);

        long allocated = AllocationCollection.AllocatedWhile(() => fixture.Host.RunFrames(120));

        Assert.True(director.Match!.Clock!.IsRunning);
        return allocated;
    }

    // Running and chasing allocate nothing; a decision does (a pass, a tackle, a role: each player gets his own copy
    // of an event, and the skills log what they do), so a second of play stays under a kilobyte a frame.
    [Fact]
    public void TheTeamsAtPlayAllocateUnderAKilobyteAFrame()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionPlayer is not null, 60 * 30));
        fixture.Host.RunFrames(30);

        long allocated = AllocationCollection.AllocatedWhile(() => fixture.Host.RunFrames(60));

        Assert.InRange(allocated, 0, 60 * kBytesAFrame);
    }

}
