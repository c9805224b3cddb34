using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Physics;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Scenes;
using SixthTackle.Game.Presentation.Stadium;

namespace SixthTackle.Presentation.Tests.Stadium;

public sealed class StadiumLoaderTests
{
    private const string kGood = "Loader Test Good";
    private const string kTwoRoots = "Loader Test Two Roots";
    private const string kNoRoot = "Loader Test No Root";
    private const string kBroken = "Loader Test Broken";

    static StadiumLoaderTests()
    {
        SceneManager.Register(kGood, _ => Root("Stadium"));
        SceneManager.Register(kTwoRoots, _ =>
        {
            Root("Stadium");
            new EngineObject("Stray");
        });
        SceneManager.Register(kNoRoot, _ => new EngineObject("Not a stadium"));
        SceneManager.Register(kBroken, _ => throw new InvalidOperationException("no stands"));
    }

    [Theory]
    [InlineData(kTwoRoots)]
    [InlineData(kNoRoot)]
    [InlineData(kBroken)]
    [InlineData("Loader Test Unregistered")]
    public void A_scene_without_a_single_stadium_root_fails_and_leaves_the_loader_free(string scene)
    {
        using var host = new HeadlessHost(failOnFault: false);
        var loader = Loader();
        var results = new List<bool>();

        loader.LoadStadium(scene, (success, root) => results.Add(success || root is not null));
        host.RunFrames(3);
        Assert.Equal([false], results);
        Assert.False(loader.IsBusy);

        loader.UnloadStadium(_ => { });
        host.RunFrames(3);
        loader.LoadStadium(kGood, (success, root) => results.Add(success && root is not null));
        host.RunFrames(3);
        Assert.Equal([false, true], results);
    }

    [Fact]
    public void A_refused_request_calls_back_at_once_while_the_running_load_finishes_normally()
    {
        using var host = new HeadlessHost();
        var loader = Loader();
        var calls = new List<string>();

        loader.LoadStadium(kGood, (success, _) => calls.Add($"load {success}"));
        loader.UnloadStadium(success => calls.Add($"unload {success}"));
        loader.LoadStadium(kGood, (success, _) => calls.Add($"second load {success}"));
        Assert.Equal(["unload False", "second load False"], calls);

        host.RunFrames(3);
        Assert.Equal(["unload False", "second load False", "load True"], calls);
        Assert.False(loader.IsBusy);
    }

    [Fact]
    public void Gravity_is_scaled_with_the_loaded_root_and_restored_only_by_what_scaled_it()
    {
        using var host = new HeadlessHost();
        var physics = PhysicsWorld.Of(host.World);
        var gravity = physics.Gravity;

        // Enabled before any loader found it: disabling must not divide what was never multiplied.
        var loose = new EngineObject("Loose", active: false);
        loose.AddComponent(new StadiumPhysicsRoot { PhysicsScale = 2f });
        loose.SetActive(true);
        loose.SetActive(false);
        Assert.Equal(gravity, physics.Gravity);

        var found = new EngineObject("Found", active: false);
        var root = found.AddComponent(new StadiumPhysicsRoot { PhysicsScale = 2f });
        root.Activate();
        found.SetActive(true);
        Assert.Equal(gravity * 2f, physics.Gravity);
        Assert.Equal(new Vector3(2f), found.Transform.LocalScale);
        found.SetActive(false);
        found.SetActive(false);
        Assert.Equal(gravity, physics.Gravity);
        Assert.Equal(Vector3.One, found.Transform.LocalScale);
    }

    private static StadiumLoader Loader()
    {
        var obj = new EngineObject("Loader");
        EngineObject.DontDestroyOnLoad(obj);
        return obj.AddComponent(new StadiumLoader());
    }

    private static void Root(string name)
    {
        var obj = new EngineObject(name, active: false);
        obj.AddComponent(new StadiumPhysicsRoot());
    }
}
