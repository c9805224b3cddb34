/*
 * Checks when components are created, enabled, started, updated, disabled and destroyed as their
 * objects are switched, held and destroyed. It also covers routines, faults, allocation in idle
 * frames and values kept per run. Each test opens a HeadlessHost before it makes objects and then
 * runs the frames itself, so what happens between frames can be told from what waits for one.
 * Small nested components write their callbacks into lists, and the tests compare those lists in
 * full, so an extra or misplaced call fails too.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Objects;

public sealed class LifeCycleTests
{
    /// <summary>
    /// Keeps its own list of the callbacks it received. DuringUpdate lets a test run code inside
    /// the update, after the call has been noted, so an update that throws is still recorded.
    /// </summary>
    private sealed class Recorder : Component, IUpdatable
    {
        public List<string> Calls { get; } = [];

        public Action? DuringUpdate { get; set; }

        public void OnUpdate()
        {
            Calls.Add("update");
            DuringUpdate?.Invoke();
        }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void CallbacksRunInOrderAndCreationWaitsForActivation()
    {
        using var host = new HeadlessHost();
        var obj = new EngineObject("Player", active: false);
        var recorder = obj.AddComponent<Recorder>();
        // Even creation waits: a frame passes and the inactive object's component has heard
        // nothing.
        host.RunFrame();
        Assert.Empty(recorder.Calls);

        obj.SetActive(true);
        host.RunFrames(2);
        // Switching off and on acts at once, between frames, and does not bring a second start.
        obj.SetActive(false);
        obj.SetActive(true);
        // Destruction is put off: the object lives through one more frame and gets its update
        // there, before the disable and destroy that end the list.
        EngineObject.Destroy(obj);
        Assert.True(obj.IsAlive());
        host.RunFrame();

        Assert.False(obj.IsAlive());
        Assert.Equal(
            ["create", "enable", "start", "update", "update", "disable", "enable", "update", "disable", "destroy"],
            recorder.Calls);
    }

    [Fact]
    public void AHeldComponentMissesItsUpdatesAndKeepsItsPlaceAmongTheOthers()
    {
        // Switched off and on again it would come last; held, it hears nothing and goes on where it stood.
        using var host = new HeadlessHost();
        var order = new List<string>();
        var obj = new EngineObject("Side");
        var first = obj.AddComponent(new Recorder { DuringUpdate = () => order.Add("first") });
        obj.AddComponent(new Recorder { DuringUpdate = () => order.Add("second") });
        host.RunFrame();

        first.IsHeld = true;
        host.RunFrames(2);
        first.IsHeld = false;
        host.RunFrame();

        // One frame with both, two with only the second, then one with both in their old order.
        Assert.Equal(["first", "second", "second", "second", "first", "second"], order);
        Assert.Equal(["create", "enable", "start", "update", "update"], first.Calls);
    }

    [Fact]
    public void WholeTreeIsCreatedBeforeAnythingIsEnabled()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var root = new EngineObject("Root", active: false);
        var child = new EngineObject("Child", root);
        root.AddComponent(new Probe("root", log));
        child.AddComponent(new Probe("child", log));

        root.SetActive(true);

        // Activation makes two passes over the tree, parent before child in each. An OnEnable can
        // therefore rely on components elsewhere in the tree having been created.
        Assert.Equal(["create root", "create child", "enable root", "enable child"], log);
    }

    [Fact]
    public void DisabledComponentStopsUpdatingAndDeactivationEndsItsRoutines()
    {
        using var host = new HeadlessHost();
        var obj = new EngineObject("Obj");
        var recorder = obj.AddComponent<Recorder>();
        int ticks = 0;
        recorder.StartRoutine(Count());
        host.RunFrames(2);
        recorder.Enabled = false;
        host.RunFrames(2);
        Assert.Equal(2, recorder.Calls.Count(c => c == "update"));
        // The routine runs to its first yield when started, giving 1, then once in each of the
        // four frames. Disabling the component stops its updates but not its routine.
        Assert.Equal(5, ticks);

        // Deactivating the object is what ends the routine, so the count stays at 5.
        obj.SetActive(false);
        host.RunFrames(2);
        Assert.Equal(5, ticks);

        System.Collections.IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void ExceptionIsLoggedWithPathAndStrictRunFailsAfterTheFrame()
    {
        var lines = new List<string>();
        using var host = new HeadlessHost(logSinks: [new ListSink(lines)]);
        var parent = new EngineObject("Stadium");
        var obj = new EngineObject("Ball", parent);
        var bad = obj.AddComponent<Recorder>();
        // Made after the faulty one and under no shared parent; its update shows that one
        // exception does not cut the frame short for others.
        var good = new EngineObject("Other").AddComponent<Recorder>();
        bad.DuringUpdate = () => throw new InvalidOperationException("boom");

        // The fault reaches the caller only from RunFrame itself, once the frame's other updates
        // have run.
        var fault = Assert.Throws<FaultException>(host.RunFrame);

        Assert.Contains("boom", fault.Message);
        Assert.Contains(lines, l => l.Contains("Stadium/Ball"));
        Assert.Contains("update", good.Calls);
    }

    [Fact]
    public void IdleFrameAllocatesNothing()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < 50; i++)
        {
            // Room for every recorded call, so that only the engine could allocate.
            new EngineObject($"Obj{i}").AddComponent<Recorder>().Calls.Capacity = 1000;
        }

        // Lets creation, starts and the growth of internal lists finish before measuring. Each
        // recorder notes 3 + 10 + 100 = 113 calls in all, well within its 1000.
        host.RunFrames(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_component_added_while_its_parent_is_being_activated_is_enabled_once()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var root = new EngineObject("Root", active: false);
        // The spawner adds an object under the root while the root is still being activated. Both
        // the adding and the activation pass could reach the new component, and enabling it twice
        // would show in the log.
        root.AddComponent(new Spawner(() => new EngineObject("Made", root).AddComponent(new Probe("made", log))));
        root.SetActive(true);
        host.RunFrame();
        Assert.Equal(["create made", "enable made"], log);

        root.SetActive(false);
        root.SetActive(true);
        // Later switching enables it once more each time, with no second creation.
        Assert.Equal(["create made", "enable made", "enable made"], log);
    }

    [Fact]
    public void NewWorldStartsWithFreshPerRunStatics()
    {
        // The slot outlives both hosts, as a static would, but its value belongs to one run and
        // reads as null in the next.
        var slot = new PerRun<string>();
        using (new HeadlessHost())
        {
            slot.Value = "first run";
            Assert.Equal("first run", slot.Value);
        }

        using var second = new HeadlessHost();
        Assert.Null(slot.Value);
    }

    /// <summary>
    /// Writes to a list shared with other probes, which shows the order between objects; Recorder
    /// shows it only within one component.
    /// </summary>
    private sealed class Probe(string name, List<string> log) : Component
    {
        protected override void OnCreate() => log.Add("create " + name);

        protected override void OnEnable() => log.Add("enable " + name);
    }

    /// <summary>
    /// Runs the given action in the middle of its own creation.
    /// </summary>
    private sealed class Spawner(Action spawn) : Component
    {
        protected override void OnCreate() => spawn();
    }

    /// <summary>
    /// Keeps the message of each entry and drops its level.
    /// </summary>
    private sealed class ListSink(List<string> lines) : ILogSink
    {
        public void Write(LogLevel level, string message) => lines.Add(message);
    }
}
