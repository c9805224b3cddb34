using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Matches.Tests.Core;

public sealed class SmallServicesTests
{
    /// <summary>A resource type only this test registers.</summary>
    private sealed class CachedThing
    {
        public static int Made;

        public CachedThing() => Made++;
    }

    [Fact]
    public void TheCacheRemembersHitsAndMissesUntilUncached()
    {
        using var host = new HeadlessHost(failOnFault: false);
        AssetRegistry.Register("cache/present", () => new CachedThing());
        int made = CachedThing.Made;

        Assert.Same(ResourceCache<CachedThing>.Load("cache/present"), ResourceCache<CachedThing>.Load("cache/present"));
        Assert.Null(ResourceCache<CachedThing>.Load("cache/missing"));
        Assert.Null(ResourceCache<CachedThing>.Load("cache/missing"));
        Assert.Equal(1, host.World.WarningCount);

        ResourceCache<CachedThing>.Uncache("cache/missing");
        Assert.Null(ResourceCache<CachedThing>.Load("cache/missing"));
        Assert.Equal(2, host.World.WarningCount);
        Assert.Equal(made + 1, CachedThing.Made);
    }

    [Fact]
    public void TheMatchLogWritesNothingUnlessAToolListens()
    {
        using var host = new HeadlessHost();
        Logging.LogErrorFormatTimestamp("{0} knocked on", "Someone");
        Assert.Equal(0, host.World.ErrorCount);

        var lines = new List<string>();
        Logging.Sink = lines.Add;
        Logging.LogFormatTimestamp("{0} knocked on at {1}", "Someone", 12);
        Assert.Single(lines);
        Assert.EndsWith("log: Someone knocked on at 12", lines[0]);
    }

    [Fact]
    public void ANewSetupHasTheDefaultOptionsAndMatchTypeFollowsTheTeams()
    {
        var setup = new DirectorData();
        Assert.Equal((CameraHeight.Medium, Game.Presentation.Cameras.CameraType.GameplayFollowBehind, 60, 7, 420),
            (setup.GameplayOptions.CameraHeight, setup.GameplayOptions.GameplayCameraType, setup.GameplayOptions.ExpectedFrameRate, setup.GameplayOptions.TimeToRecordForReplays, setup.ReplayBufferFrames));
        Assert.Equal(("", false), (setup.SceneOptions.StadiumSceneName, setup.SceneOptions.IsNight));

        var match = new MatchData { HomeTeam = new() { TeamType = 1 }, AwayTeam = new() { TeamType = 1 } };
        Assert.Equal(1, match.MatchType);
        match.AwayTeam.TeamType = 0;
        Assert.Equal(-1, match.MatchType);
    }

    [Fact]
    public void CollectionsAskedForDuringGenerationHappenOnceBehindTheCover()
    {
        using var fixture = new MatchFixture();
        fixture.StartMatch(MatchFixture.MakeSetup());
        Assert.True(GarbageCollection.PendingRequests > 30);

        Assert.True(GarbageCollection.CollectBehindCover());
        Assert.Equal(0, GarbageCollection.PendingRequests);
        Assert.False(GarbageCollection.CollectBehindCover());
    }
}
