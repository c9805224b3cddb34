/*
 * Checks several small services that matches rely on: the resource cache, the match log, setup
 * defaults, deferred garbage collection, and the choice of quality settings for a device. The
 * tests don't depend on one another, and those that need a running world make their own host or
 * match fixture. The quality tests share a few helpers: Config builds recognisable configurations,
 * and s_performance holds a fixed set from which a theory picks by model and platform. Later tests
 * check that the chosen configuration reaches the application and what the settings mean for
 * textures and samples.
 */
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Matches.Tests.Core;

public sealed class SmallServicesTests
{
    /// <summary>A resource type only this test registers.</summary>
    private sealed class CachedThing
    {
        /// <summary>
        /// Counts constructions for the whole process, so a test compares it with the value it had
        /// at the start and not with a fixed number.
        /// </summary>
        public static int Made;

        public CachedThing() => Made++;
    }

    [Fact]
    public void TheCacheRemembersHitsAndMissesUntilUncached()
    {
        // The missing path below raises warnings on purpose, so the host is told not to fail on
        // faults.
        using var host = new HeadlessHost(failOnFault: false);
        AssetRegistry.Register("cache/present", () => new CachedThing());
        int made = CachedThing.Made;

        Assert.Same(ResourceCache<CachedThing>.Load("cache/present"), ResourceCache<CachedThing>.Load("cache/present"));
        Assert.Null(ResourceCache<CachedThing>.Load("cache/missing"));
        Assert.Null(ResourceCache<CachedThing>.Load("cache/missing"));
        // Two failed loads give one warning, because the first miss is remembered and the path
        // isn't tried again.
        Assert.Equal(1, host.World.WarningCount);

        // Uncaching forgets the miss, so the next load looks again and warns a second time. The
        // asset that was found is still constructed just once.
        ResourceCache<CachedThing>.Uncache("cache/missing");
        Assert.Null(ResourceCache<CachedThing>.Load("cache/missing"));
        Assert.Equal(2, host.World.WarningCount);
        Assert.Equal(made + 1, CachedThing.Made);
    }

    [Fact]
    public void TheMatchLogWritesNothingUnlessAToolListens()
    {
        using var host = new HeadlessHost();
        // With no sink set, even an error goes nowhere, and the world's error count stays at zero.
        Logging.LogErrorFormatTimestamp("{0} knocked on", "Someone");
        Assert.Equal(0, host.World.ErrorCount);

        var lines = new List<string>();
        Logging.Sink = lines.Add;
        Logging.LogFormatTimestamp("{0} knocked on at {1}", "Someone", 12);
        Assert.Single(lines);
        // The line opens with a timestamp that changes from run to run, so the test compares its
        // ending.
        Assert.EndsWith("log: Someone knocked on at 12", lines[0]);
    }

    [Fact]
    public void ANewSetupHasTheDefaultOptionsAndMatchTypeFollowsTheTeams()
    {
        var setup = new DirectorData();
        Assert.Equal((CameraHeight.Medium, Game.Presentation.Cameras.CameraType.GameplayFollowBehind, 60, 7),
            (setup.GameplayOptions.CameraHeight, setup.GameplayOptions.GameplayCameraType, setup.GameplayOptions.ExpectedFrameRate, setup.GameplayOptions.TimeToRecordForReplays));
        Assert.Equal(("", false), (setup.SceneOptions.StadiumSceneName, setup.SceneOptions.IsNight));

        // The match type is the teams' common type, or -1 when they differ. It follows a later
        // change to a team, so it must be worked out when read and not stored.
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
        // The bound is loose because the exact number of requests depends on how the match is
        // generated. A single collection then answers them all, and a second call finds nothing
        // pending and returns false.
        Assert.True(GarbageCollection.PendingRequests > 30);

        Assert.True(GarbageCollection.CollectBehindCover());
        Assert.Equal(0, GarbageCollection.PendingRequests);
        Assert.False(GarbageCollection.CollectBehindCover());
    }

    /// <summary>
    /// Antialiasing is derived from the frame rate, so 40 gives 4, and each configuration can be
    /// recognised by its frame rate alone.
    /// </summary>
    private static Performance.DeviceConfig Config(int frameRate, params string[] devices) =>
        new() { TargetFrameRate = frameRate, Antialiasing = frameRate / 10, Filtering = AnisotropicFiltering.ForceEnable, ApplicableDevices = devices };

    /// <summary>
    /// Tab B is named in two configurations, and tab c is in lower case, to test the order and
    /// exactness of matching. The frame rates all differ, so the rate returned tells which entry
    /// was chosen.
    /// </summary>
    private static readonly Performance s_performance = new()
    {
        DeviceConfigurations = [Config(20, "Tab A", "Tab B"), Config(40, "Tab B"), Config(50, "tab c")],
        AndroidDefaultDeviceConfig = Config(60),
        IOSDefaultDeviceConfig = Config(70),
        OtherDefaultDeviceConfig = Config(80),
    };

    [Theory]
    [InlineData("Tab A", DevicePlatform.Android, 20)]
    [InlineData("Tab B", DevicePlatform.IOS, 40)] // the last configuration naming the model wins
    [InlineData("Tab C", DevicePlatform.Android, 60)] // names match case and all
    [InlineData("Phone", DevicePlatform.IOS, 70)]
    [InlineData("Phone", DevicePlatform.Desktop, 80)]
    public void TheQualityIsChosenByModelThenByPlatform(string model, DevicePlatform platform, int frameRate) =>
        Assert.Equal(frameRate, s_performance.ConfigFor(model, platform)?.TargetFrameRate);

    [Fact]
    public void TheChosenQualityIsSetOnTheFirstFrameAndNoDefaultChangesNothing()
    {
        using var host = new HeadlessHost();
        host.World.Service<DeviceInfo>().Model = "Tab B";
        new EngineObject("Performance").AddComponent(new Performance { DeviceConfigurations = [Config(40, "Tab B")] });
        // The configuration is applied as the component runs its first step, so the device model
        // has to be set before this.
        host.World.Step();
        var quality = host.World.Service<QualitySettings>();
        Assert.Equal((40, 4, AnisotropicFiltering.ForceEnable), (host.World.Service<ApplicationSettings>().TargetFrameRate, quality.AntiAliasing, quality.AnisotropicFiltering));

        host.World.Service<DeviceInfo>().Model = "Phone";
        host.World.Service<DeviceInfo>().Platform = DevicePlatform.Android;
        // No configuration names this model, and the platform is Android, for which no default is
        // given. The default for other platforms isn't used instead, so the earlier 40 and 4 must
        // stay and not become 10 and 1.
        new EngineObject("Performance").AddComponent(new Performance { DeviceConfigurations = [Config(30, "Tab B")], OtherDefaultDeviceConfig = Config(10) });
        host.World.Step();
        Assert.Equal((40, 4, AnisotropicFiltering.ForceEnable), (host.World.Service<ApplicationSettings>().TargetFrameRate, quality.AntiAliasing, quality.AnisotropicFiltering));
    }

    [Fact]
    public void QualitySettingsGiveEachTextureItsAnisotropyAndTheWindowItsSamples()
    {
        var texture = new Texture2D(1, 1) { AnisoLevel = 4 };
        var levels = Enum.GetValues<AnisotropicFiltering>().Select(mode => new QualitySettings { AnisotropicFiltering = mode }.AnisoLevelOf(texture));
        // In enum order, the modes give 1 whatever the texture asks for, then the texture's own
        // level of 4, then the forced level.
        Assert.Equal([1, 4, QualitySettings.kForcedAnisoLevel], levels);
        // The requested samples are rounded down to 2, 4 or 8: 3 becomes 2, 7 becomes 4 and 16 is
        // held at 8. A request for 1 gives 0, the same as none.
        Assert.Equal([0, 0, 2, 2, 4, 4, 8, 8], new[] { 0, 1, 2, 3, 4, 7, 8, 16 }.Select(samples => new QualitySettings { AntiAliasing = samples }.MultisampleCount));
    }
}
