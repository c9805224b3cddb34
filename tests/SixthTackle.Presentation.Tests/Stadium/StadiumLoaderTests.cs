/*
 * Exercises StadiumLoader and StadiumPhysicsRoot on small scenes built in code. The static
 * constructor registers one scene for each case, good or faulty, and each test makes a fresh host
 * and loader, starts operations and runs frames until their callbacks have come. The callbacks
 * write to lists, so a test can check the order and the number of calls as well as the result. The
 * last two tests look at what the root leaves behind: its static instance, and the gravity it
 * scales.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Scenes;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Presentation.Tests.Stadium;

public sealed class StadiumLoaderTests
{
    /// <summary>
    /// Compared with the start of each logged line, so it must match the loader's own wording
    /// exactly.
    /// </summary>
    private const string kBusy = "The stadium loader is already busy doing something.";
    private const string kGood = "Loader Test Good";
    private const string kDoubled = "Loader Test Doubled";
    private const string kTwoRoots = "Loader Test Two Roots";
    private const string kNoRoot = "Loader Test No Root";
    private const string kBroken = "Loader Test Broken";

    /// <summary>
    /// Runs once, before the first test, so each name is registered a single time however many
    /// tests load it.
    /// </summary>
    static StadiumLoaderTests()
    {
        SceneManager.Register(kGood, _ => Root("Stadium", 1f));
        SceneManager.Register(kDoubled, _ => Root("Doubled stadium", 2f));
        // One of these roots is a proper stadium, but the loader must still refuse to choose when
        // a second object stands beside it.
        SceneManager.Register(kTwoRoots, _ =>
        {
            Root("Stadium", 1f);
            new EngineObject("Stray");
        });
        SceneManager.Register(kNoRoot, _ => new EngineObject("Not a stadium"));
        SceneManager.Register(kBroken, _ => throw new InvalidOperationException("no stands"));
    }

    [Fact]
    public void A_request_while_busy_is_logged_and_never_called_back_while_the_running_load_finishes()
    {
        var log = new List<string>();
        using var host = new HeadlessHost(logSinks: [new ListSink(log)]);
        var loader = Loader();
        var calls = new List<string>();

        loader.LoadStadium(kGood, (success, root) => calls.Add($"load {success} {root?.Object.Name}"));
        loader.UnloadStadium(success => calls.Add($"unload {success}"));
        loader.LoadStadium(kGood, (success, _) => calls.Add($"second load {success}"));
        // Both the unload and the second load are refused while the first load runs. Each leaves
        // one log line, and their callbacks stay silent even after the load ends.
        Assert.Equal(2, log.Count(line => line.StartsWith(kBusy, StringComparison.Ordinal)));
        Assert.Empty(calls);
        Assert.True(loader.IsBusy);

        host.RunFrames(5);
        Assert.Equal(["load True Stadium"], calls);
        Assert.False(loader.IsBusy);
        // Progress falls back to 0 when the work is done; it does not stay at its final value.
        Assert.Equal(0f, loader.CurrentProgress);
        Assert.Equal(kGood, host.World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_synchronous_load_calls_back_within_the_call_and_leaves_the_loader_free_for_the_next()
    {
        using var host = new HeadlessHost();
        var loader = Loader();
        // This affects loading only: the unload below still needs frames to finish.
        loader.LoadAsynchronously = false;
        var calls = new List<string>();

        loader.LoadStadium(kGood, (success, root) =>
        {
            calls.Add($"first {success} {root is not null}");

            // The loader is free again before its callback, so the callback may start the next operation.
            loader.UnloadStadium(done => calls.Add($"unload {done}"));
        });
        Assert.Equal(["first True True"], calls);
        // The load itself is over, and it is the unload begun inside its callback that keeps the
        // loader busy.
        Assert.True(loader.IsBusy);

        host.RunFrames(3);
        Assert.Equal(["first True True", "unload True"], calls);
        Assert.False(host.World.Scenes.IsLoaded(kGood));
        loader.LoadStadium(kGood, (success, _) => calls.Add($"again {success}"));
        // No frame is run before this check, because the synchronous load has already called back.
        Assert.Equal("again True", calls[^1]);
    }

    /// <summary>
    /// The first word tells whether the scene was loaded, the second whether a stadium root came
    /// with it. A scene that throws while it is built still counts as loaded, and only an
    /// unregistered name gives False for both.
    /// </summary>
    [Theory]
    [InlineData(kTwoRoots, "True False")]
    [InlineData(kNoRoot, "True False")]
    [InlineData(kBroken, "True False")]
    [InlineData("Loader Test Unregistered", "False False")]
    public void A_scene_without_one_stadium_root_gives_no_root_and_the_loader_stays_free(string scene, string expected)
    {
        // With failOnFault off, the exception thrown by the broken scene does not end the test.
        using var host = new HeadlessHost(failOnFault: false);
        var loader = Loader();
        var results = new List<string>();

        loader.LoadStadium(scene, (success, root) => results.Add($"{success} {root is not null}"));
        host.RunFrames(3);
        Assert.Equal([expected], results);
        Assert.False(loader.IsBusy);

        // Unloading after a failed load must leave the loader able to take the good scene next.
        loader.UnloadStadium(_ => { });
        host.RunFrames(3);
        loader.LoadStadium(kGood, (success, root) => results.Add($"{success} {root is not null}"));
        host.RunFrames(3);
        Assert.Equal([expected, "True True"], results);
    }

    [Fact]
    public void An_unload_after_a_load_that_found_no_scene_leaves_the_open_scenes_alone()
    {
        using var host = new HeadlessHost();
        var loader = Loader();
        var keep = new EngineObject("Base scene object");
        var unloaded = new List<bool>();

        loader.LoadStadium("Loader Test Unregistered", (_, _) => { });
        // No frame runs between the two calls, so the load of an unknown scene must end within its
        // own call. Otherwise this request would be refused as busy and its callback would never
        // come.
        loader.UnloadStadium(unloaded.Add);
        host.RunFrames(3);

        Assert.Equal([true], unloaded);
        // With no stadium scene to unload, the operation still reports success and the object in
        // the open scene survives.
        Assert.True(keep.IsAlive());
    }

    [Fact]
    public void The_stadium_root_is_absent_before_a_load_and_after_its_scene_is_unloaded()
    {
        using var host = new HeadlessHost();
        var loader = Loader();
        Assert.Null(StadiumPhysicsRoot.InstanceTransform);
        // With no root the scale is 1, so a value multiplied by it stays as it is.
        Assert.Equal(1f, StadiumPhysicsRoot.InstancePhysicsScale);

        loader.LoadStadium(kDoubled, (_, _) => { });
        host.RunFrames(3);
        Assert.Equal("Doubled stadium", StadiumPhysicsRoot.InstanceTransform?.Object.Name);
        Assert.Equal(2f, StadiumPhysicsRoot.InstancePhysicsScale);

        loader.UnloadStadium(_ => { });
        host.RunFrames(3);
        Assert.Null(StadiumPhysicsRoot.InstanceTransform);
        Assert.Equal(1f, StadiumPhysicsRoot.InstancePhysicsScale);
        Assert.Equal(0f, loader.CurrentProgress);
    }

    [Fact]
    public void Gravity_is_scaled_with_the_loaded_root_and_restored_only_by_what_scaled_it()
    {
        using var host = new HeadlessHost();
        var physics = PhysicsWorld.Of(host.World);
        var gravity = physics.Gravity;

        // Enabled before any loader found it: disabling must not divide what was never multiplied.
        var loose = new EngineObject("Loose", active: false);
        // Added while the object is inactive, so PhysicsScale is already set when the object is
        // first enabled.
        loose.AddComponent(new StadiumPhysicsRoot { PhysicsScale = 2f });
        loose.SetActive(true);
        loose.SetActive(false);
        Assert.Equal(gravity, physics.Gravity);

        var found = new EngineObject("Found", active: false);
        var root = found.AddComponent(new StadiumPhysicsRoot { PhysicsScale = 2f });
        // Activate comes before the object is enabled: it is what sets this root apart from the
        // loose one, whose enabling left gravity alone.
        root.Activate();
        found.SetActive(true);
        Assert.Equal(gravity * 2f, physics.Gravity);
        Assert.Equal(new Vector3(2f), found.Transform.LocalScale);
        found.SetActive(false);
        // Disabling a second time must change nothing: gravity has gone from 2g back to g, and
        // another division would leave g / 2.
        found.SetActive(false);
        Assert.Equal(gravity, physics.Gravity);
        Assert.Equal(Vector3.One, found.Transform.LocalScale);
    }

    /// <summary>
    /// Makes a loader that outlives scene changes; without DontDestroyOnLoad, loading a stadium
    /// could destroy the loader in the middle of its own work.
    /// </summary>
    private static StadiumLoader Loader()
    {
        var obj = new EngineObject("Loader");
        EngineObject.DontDestroyOnLoad(obj);
        return obj.AddComponent(new StadiumLoader());
    }

    /// <summary>
    /// Builds a stadium root and leaves it inactive, so that enabling it, and with it the scaling
    /// of gravity, is left to the loader.
    /// </summary>
    private static void Root(string name, float scale)
    {
        var obj = new EngineObject(name, active: false);
        obj.AddComponent(new StadiumPhysicsRoot { PhysicsScale = scale });
    }

    /// <summary>
    /// Collects messages in the test's own list, in the order they are written. The level is
    /// dropped, so tests can match on the text only.
    /// </summary>
    private sealed class ListSink(List<string> lines) : ILogSink
    {
        public void Write(LogLevel level, string message) => lines.Add(message);
    }
}
