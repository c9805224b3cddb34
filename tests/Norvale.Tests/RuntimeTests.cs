/*
 * Drives the framework frame by frame through FrameworkRun and reads the outcome from the pump's
 * counters, the log lines and the store listing. PluginInterface and ThreadGameObject.Instance are
 * static, so a test that needs the framework opens its own run and disposes it at the end. Two
 * tests ask for a run that is not yet set up, to control which threads make the set-up call or
 * what the environment holds when it comes.
 */
using Norvale.Core;
using Norvale.Core.Helpers;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace Norvale.Tests;

/// <summary>Set-up, the frame pump with its main-thread queue, the log relay and tear-down.</summary>
public sealed class RuntimeTests
{
    [Fact]
    public void The_pump_sends_begin_every_frame_and_end_only_after_a_batch_in_arrival_order()
    {
        using var run = new FrameworkRun();
        var pump = FrameworkRun.Library.Pump;
        run.Frame();
        Assert.Equal((1, 0), (pump.Begins, pump.Ends));

        var order = new List<string>();
        PluginInterface.QueueRunOnMainThread(() => order.Add("a"));
        // A null action is accepted and does not disturb the rest of the batch.
        PluginInterface.QueueRunOnMainThread(null);
        PluginInterface.QueueRunOnMainThread<int, string>((n, s) => order.Add(s + n), 2, "b");
        // The inner action is queued while the batch runs, so it waits for the next frame. An
        // action that queues itself again therefore cannot keep one frame going for ever.
        PluginInterface.QueueRunOnMainThread(() => PluginInterface.QueueRunOnMainThread(() => order.Add("next frame")));
        run.Frame();
        Assert.Equal(["a", "b2"], order);
        Assert.Equal((2, 1), (pump.Begins, pump.Ends));

        run.Frame();
        Assert.Equal(["a", "b2", "next frame"], order);
    }

    [Fact]
    public void A_failing_action_is_logged_and_the_rest_of_its_batch_still_runs()
    {
        using var run = new FrameworkRun();
        var ran = new List<int>();
        PluginInterface.QueueRunOnMainThread(() => throw new InvalidOperationException("broken handler"));
        PluginInterface.QueueRunOnMainThread(() => ran.Add(1));
        run.Frame();

        Assert.Equal([1], ran);
        Assert.Equal(1, FrameworkRun.Library.Pump.Ends);
        Assert.Contains(run.LogLines, line => line.Level == LogLevel.Error && line.Text.Contains("broken handler", StringComparison.Ordinal));
    }

    [Fact]
    public void The_core_update_runs_at_most_every_fifth_of_a_second_of_real_time()
    {
        using var run = new FrameworkRun();
        var pump = FrameworkRun.Library.Pump;
        // Frames are 1/60 s of real time: the twelfth lands on the fifth of a second exactly.
        run.Host.RunFrames(11);
        // Eleven frames are 11/60, about 0.183 s, just short of 0.2.
        Assert.Equal(0, pump.CoreUpdates);
        run.Frame();
        Assert.Equal(1, pump.CoreUpdates);
        // The elapsed time covers all twelve frames, not only the last one.
        Assert.Equal(0.2f, pump.LastCoreUpdateElapsed, 0.0001f);

        // Counting starts again at the update: six frames are 0.1 s, and six more complete 0.2.
        run.Host.RunFrames(6);
        Assert.Equal(1, pump.CoreUpdates);
        run.Host.RunFrames(6);
        Assert.Equal(2, pump.CoreUpdates);
        Assert.Equal(0.2f, pump.LastCoreUpdateElapsed, 0.0001f);
    }

    /// <summary>
    /// Paths that differ only in their closing slashes come out the same, and an empty one becomes
    /// the root.
    /// </summary>
    [Theory]
    [InlineData("/data//", "/data/")]
    [InlineData("/data", "/data/")]
    [InlineData("", "/")]
    public void Folders_go_down_ending_in_one_slash(string folder, string expected) => Assert.Equal(expected, PluginInterface.Folder(folder));

    [Fact]
    public void One_pump_per_run_and_a_second_one_removes_itself()
    {
        using var run = new FrameworkRun();
        var first = ThreadGameObject.Instance;
        Assert.NotNull(first);
        Assert.Equal(ThreadGameObject.kObjectName, first.Object.Name);

        // The object starts inactive, so the second pump can be held in a variable before
        // activation lets it find the first and remove itself.
        var other = new EngineObject("another", active: false);
        var second = other.AddComponent<ThreadGameObject>();
        other.SetActive(true);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, ThreadGameObject.Instance);
    }

    [Fact]
    public void Set_up_runs_once_from_many_threads_and_tear_down_once()
    {
        using var run = new FrameworkRun(setUp: false);
        // Parallel.For may use the calling thread too, and returns once its eight calls are done;
        // an exception in one of them would fail the test.
        Parallel.For(0, 8, _ => PluginInterface.EnsureSetup());

        // The game's main thread touches the framework every frame; only there can the pump be made.
        PluginInterface.EnsureSetup();
        Assert.True(PluginInterface.IsSetUp);

        run.Host.Dispose();
        Assert.False(PluginInterface.IsSetUp);
        // Disposing the host has already torn the framework down, so this second call must change
        // nothing.
        PluginInterface.EnsureDestroy();
        Assert.False(PluginInterface.IsSetUp);
    }

    [Theory]
    [InlineData(0, LogLevel.Info)]
    [InlineData(1, LogLevel.Warning)]
    [InlineData(2, LogLevel.Error)]
    [InlineData(3, LogLevel.Error)]
    [InlineData(7, LogLevel.Error)]
    public void Library_log_lines_keep_their_level(int nativeLevel, LogLevel expected)
    {
        using var run = new FrameworkRun();
        var text = Native.PluginHelpers.MarshalToUTF8Bytes("line from the library");
        PluginInterface.DebugOutput(nativeLevel, text);
        // The bytes are freed as soon as DebugOutput returns, so the relay must have made its own
        // text from them by then.
        Native.PluginHelpers.FreeUTF8Bytes(text);
        Assert.Contains(run.LogLines, line => line == (expected, "line from the library"));
    }

    [Theory]
    [InlineData(FrameworkPlatform.IPhonePlayer, "640199", null)]
    [InlineData(FrameworkPlatform.TvOS, null, "store/sixth-tackle")]
    [InlineData(FrameworkPlatform.LinuxPlayer, null, null)]
    public void A_phone_or_television_build_hands_its_store_listing_over_at_set_up(FrameworkPlatform platform, string? storeID, string? storeLink)
    {
        // Both assets are registered in every case, so a null listing shows that the platform
        // decided it, not that the asset was missing.
        AssetRegistry.Register(IOSPlatformData.AssetName, () => new IOSPlatformData { appleStoreID = "640199" });
        AssetRegistry.Register(TVOSPlatformData.AssetName, () => new TVOSPlatformData { appleStoreLink = "store/sixth-tackle" });
        using var run = new FrameworkRun(setUp: false);
        FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = run.Folder, PersistentDataPath = run.Folder, Platform = platform };
        PluginInterface.EnsureSetup();
        Assert.Equal((storeID, storeLink), FrameworkRun.Library.StoreListing);
    }
}
