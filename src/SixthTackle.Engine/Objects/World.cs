/*
 * Runs the game frame by frame and holds the state that the engine's objects share during a run.
 * Components reach the stage lists through Register, and other systems join a stage through
 * AddRunner; Step then walks the stages in a fixed order, calling a stage's components before its
 * runners. Starts and destroys are queued, and Step carries them out at set points: starts after
 * Input, destroys after EndOfFrame. Exceptions caught in a stage are logged and kept in the fault
 * list, which Step checks last. Code finds the world through a per-thread current reference, set
 * by the constructor, Step and MakeCurrent.
 */
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Scenes;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Engine.Objects;

/// <summary>
/// Everything of one run: its objects and scenes, clocks, random sources, routines, log and the statics
/// of <see cref="PerRun{T}"/>. One world is current at a time; making a new one gives a fresh run.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>
    /// Sizes the per-stage arrays, which are indexed by the enum's value, so EndOfFrame has to stay
    /// the highest stage: a larger value would index past their end.
    /// </summary>
    private const int kStageCount = (int)FrameStage.EndOfFrame + 1;

    /// <summary>
    /// Each thread has its own current world, so worlds on different threads do not replace one
    /// another; a thread that has neither made a world nor made one current sees null.
    /// </summary>
    [ThreadStatic]
    private static World? t_current;
    private static int s_slotCount;

    /// <summary>
    /// An entry turns null when its component is unregistered, which keeps the indexes steady for a
    /// loop in RunStage; the matching dirty flag asks that loop to squeeze the holes out
    /// afterwards.
    /// </summary>
    private readonly List<Component?>[] _stageComponents = new List<Component?>[kStageCount];
    private readonly bool[] _stageDirty = new bool[kStageCount];
    private readonly List<IStageRunner>[] _stageRunners = new List<IStageRunner>[kStageCount];
    private readonly List<Component> _pendingStarts = [];
    private readonly List<Component> _startingNow = [];
    private readonly List<EngineObject> _pendingDestroys = [];
    private readonly List<EngineObject> _objects = [];
    private readonly List<Exception> _faults = [];
    private readonly List<ILogSink> _logSinks;
    private readonly Dictionary<Type, object> _services = [];
    private object?[] _slots = new object?[64];

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        for (int i = 0; i < kStageCount; i++)
        {
            _stageComponents[i] = [];
            _stageRunners[i] = [];
        }

        FailOnFault = options.FailOnFault;
        _logSinks = [.. options.LogSinks];
        Clock = new FrameClock(options.WallClock ?? new SystemWallClock());
        Random = new RandomSource(options.Seed);
        // Deriving the second seed from the first keeps both streams repeatable from one option,
        // while drawing from one does not advance the other.
        CosmeticRandom = new RandomSource(options.Seed ^ 0x5EED_C0DEUL);
        // A new world is a fresh run and becomes current at once, so its scenes can be built.
        t_current = this;
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(this);
        Assets = new AssetCatalog();
    }

    public static World Current => t_current ?? throw new InvalidOperationException("No world is running.");

    public static World? CurrentOrNull => t_current;

    public FrameClock Clock { get; }

    /// <summary>Game logic's random numbers. The match replays from its seed only if nothing else draws from it.</summary>
    public RandomSource Random { get; set; }

    /// <summary>Random numbers for what is only drawn or heard.</summary>
    public RandomSource CosmeticRandom { get; set; }

    public SceneManager Scenes { get; }

    public RoutineScheduler Routines { get; }

    public AssetCatalog Assets { get; }

    public bool FailOnFault { get; set; }

    public IReadOnlyList<Exception> Faults => _faults;

    public int ErrorCount { get; private set; }

    public int WarningCount { get; private set; }

    public bool ApplicationPaused { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Raised for every log line, after the sinks.</summary>
    public ListenerList<LogLevel, string> Logged { get; } = new();

    public IReadOnlyList<EngineObject> AllObjects => _objects;

    public void MakeCurrent() => t_current = this;

    public void AddLogSink(ILogSink sink) => _logSinks.Add(sink);

    public void RemoveLogSink(ILogSink sink) => _logSinks.Remove(sink);

    /// <summary>A per-run service, made on first use.</summary>
    public T Service<T>()
        where T : class, new()
    {
        // The key is the type argument, not the runtime type: a subclass instance given to
        // SetService under its base type is found only by asking for the base type.
        if (!_services.TryGetValue(typeof(T), out var service))
        {
            service = new T();
            _services[typeof(T)] = service;
        }

        return (T)service;
    }

    public void SetService<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public void AddRunner(FrameStage stage, IStageRunner runner) => _stageRunners[(int)stage].Add(runner);

    public void RemoveRunner(FrameStage stage, IStageRunner runner) => _stageRunners[(int)stage].Remove(runner);

    /// <summary>Runs one game frame: every stage in the order of <see cref="FrameStage"/>.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.BeginFrame();
        RunStage(FrameStage.Input);
        // Starts queued up to the end of the Input stage run here, ahead of this frame's Update;
        // ones queued later wait for the next frame.
        RunStarts();
        RunStage(FrameStage.Update);
        RunStage(FrameStage.Trees);
        RunStage(FrameStage.Movement);
        RunStage(FrameStage.Motion);
        Routines.Step();
        RunStage(FrameStage.Routines);
        RunStage(FrameStage.Animators);
        RunStage(FrameStage.Physics);
        RunStage(FrameStage.LateUpdate);
        RunStage(FrameStage.TouchControls);
        RunStage(FrameStage.EndOfFrame);
        // Queued objects are destroyed only after the last stage, and before the fault check, so
        // that an exception thrown for faults does not leave them queued.
        FlushDestroys();
        ThrowIfFaulted();
    }

    /// <summary>The application lost focus (paused) or got it back.</summary>
    public void SetApplicationPaused(bool paused)
    {
        if (ApplicationPaused == paused)
        {
            return;
        }

        ApplicationPaused = paused;
        // Iterates over a copy because a callback may create or destroy objects, and changing
        // _objects during a foreach would throw.
        foreach (var obj in _objects.ToArray())
        {
            foreach (var component in obj.Components)
            {
                if (component.IsActiveAndEnabled)
                {
                    try
                    {
                        component.OnApplicationPause(paused);
                    }
                    catch (Exception e)
                    {
                        ReportFault(e, component);
                    }
                }
            }
        }
    }

    /// <summary>Logs an exception with the path of the object it came from; the frame goes on.</summary>
    public void ReportFault(Exception exception, object? source)
    {
        var where = source switch
        {
            Component c when c.Object is not null => c.Object.Path + " " + c.GetType().Name,
            EngineObject o => o.Path,
            null => "(no object)",
            _ => source.GetType().Name,
        };
        _faults.Add(exception);
        WriteLog(LogLevel.Error, $"{exception.GetType().Name} in {where}: {exception.Message}\n{exception.StackTrace}");
    }

    public EngineObject? FindWithTag(string tag)
    {
        foreach (var obj in _objects)
        {
            if (obj.ActiveInHierarchy && obj.Tag == tag)
            {
                return obj;
            }
        }

        return null;
    }

    /// <summary>Every object wearing the tag, in the order they were made; the hidden ones too when asked.</summary>
    public List<EngineObject> FindObjectsWithTag(string tag, bool includeInactive = false)
    {
        var found = new List<EngineObject>();
        foreach (var obj in _objects)
        {
            if ((includeInactive || obj.ActiveInHierarchy) && obj.Tag == tag)
            {
                found.Add(obj);
            }
        }

        return found;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var obj in _objects)
        {
            if (includeInactive || obj.ActiveInHierarchy)
            {
                var found = obj.GetComponent<T>();
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        var previous = t_current;
        // Teardown code may look up World.Current, as Collider.OnDisable does, so this world has
        // to be current while its scenes are destroyed. The caller's world is put back afterwards,
        // or null if this one was already current.
        MakeCurrent();
        Scenes.DestroyAll();
        IsDisposed = true;
        t_current = previous == this ? null : previous;
    }

    /// <summary>
    /// Increment returns the new count, so subtracting one hands out 0, 1, 2 and so on, without
    /// duplicates even when threads ask at once.
    /// </summary>
    internal static int AllocateSlot() => Interlocked.Increment(ref s_slotCount) - 1;

    internal object? GetSlot(int slot) => slot < _slots.Length ? _slots[slot] : null;

    internal void SetSlot(int slot, object? value)
    {
        if (slot >= _slots.Length)
        {
            // Grows to at least double, or further for a distant slot: from 64 entries, slot 64
            // gives 128, and slot 200 gives 201.
            Array.Resize(ref _slots, Math.Max(slot + 1, _slots.Length * 2));
        }

        _slots[slot] = value;
    }

    internal void WriteLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            ErrorCount++;
        }
        else if (level == LogLevel.Warning)
        {
            WarningCount++;
        }

        foreach (var sink in _logSinks)
        {
            sink.Write(level, message);
        }

        Logged.Invoke(level, message);
    }

    internal void Track(EngineObject obj) => _objects.Add(obj);

    internal void Forget(EngineObject obj) => _objects.Remove(obj);

    internal void QueueStart(Component component) => _pendingStarts.Add(component);

    internal void QueueDestroy(EngineObject obj) => _pendingDestroys.Add(obj);

    /// <summary>
    /// A component joins a list for each interface it implements, so one can be in several stages.
    /// The flag stops a second call from listing it twice, which would run it twice a frame.
    /// </summary>
    internal void Register(Component component)
    {
        if (component.IsRegistered)
        {
            return;
        }

        component.IsRegistered = true;
        if (component is IUpdatable)
        {
            // Unregister reads UpdateStage again to find the list, so the value must not change
            // while the component is registered, or its entry stays behind and keeps running.
            _stageComponents[(int)component.UpdateStage].Add(component);
        }

        if (component is ILateUpdatable)
        {
            _stageComponents[(int)FrameStage.LateUpdate].Add(component);
        }

        if (component is IPhysicsStepped)
        {
            _stageComponents[(int)FrameStage.Physics].Add(component);
        }
    }

    internal void Unregister(Component component)
    {
        if (!component.IsRegistered)
        {
            return;
        }

        component.IsRegistered = false;
        if (component is IUpdatable)
        {
            MarkRemoved((int)component.UpdateStage, component);
        }

        if (component is ILateUpdatable)
        {
            MarkRemoved((int)FrameStage.LateUpdate, component);
        }

        if (component is IPhysicsStepped)
        {
            MarkRemoved((int)FrameStage.Physics, component);
        }
    }

    private void MarkRemoved(int stage, Component component)
    {
        var list = _stageComponents[stage];
        int index = list.IndexOf(component);
        if (index >= 0)
        {
            // Removing the entry would shift the later ones down, and a RunStage loop now on this
            // list would skip the next component.
            list[index] = null;
            _stageDirty[stage] = true;
        }
    }

    private void RunStarts()
    {
        // Starts queued by another start run next frame, after their own graph is complete.
        _startingNow.AddRange(_pendingStarts);
        _pendingStarts.Clear();
        for (int i = 0; i < _startingNow.Count; i++)
        {
            _startingNow[i].RunStart();
        }

        _startingNow.Clear();
        RunRunners(FrameStage.Start);
    }

    private void RunStage(FrameStage stage)
    {
        var list = _stageComponents[(int)stage];
        // Count is read on each turn, so a component registered to this stage while it runs is
        // appended and still gets its call in this pass.
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component is null || component.IsHeld)
            {
                continue;
            }

            try
            {
                switch (stage)
                {
                    case FrameStage.LateUpdate:
                        ((ILateUpdatable)component).OnLateUpdate();
                        break;
                    case FrameStage.Physics:
                        ((IPhysicsStepped)component).OnPhysicsStep();
                        break;
                    default:
                        ((IUpdatable)component).OnUpdate();
                        break;
                }
            }
            catch (Exception e)
            {
                ReportFault(e, component);
            }
        }

        if (_stageDirty[(int)stage])
        {
            // Compaction waits until the loop is over, when its index into the list is no longer
            // in use.
            list.RemoveAll(static c => c is null);
            _stageDirty[(int)stage] = false;
        }

        RunRunners(stage);
    }

    private void RunRunners(FrameStage stage)
    {
        var runners = _stageRunners[(int)stage];
        for (int i = 0; i < runners.Count; i++)
        {
            try
            {
                runners[i].RunStage(stage);
            }
            catch (Exception e)
            {
                ReportFault(e, runners[i]);
            }
        }
    }

    private void FlushDestroys()
    {
        // An index loop lets destroying one object queue another: the new entry is appended and
        // handled in this same flush, before the list is cleared.
        for (int i = 0; i < _pendingDestroys.Count; i++)
        {
            EngineObject.DestroyImmediate(_pendingDestroys[i]);
        }

        _pendingDestroys.Clear();
    }

    private void ThrowIfFaulted()
    {
        if (FailOnFault && _faults.Count > 0)
        {
            var faults = _faults.ToArray();
            // The list is emptied before the throw, so the next Step does not fail again for the
            // same faults. With FailOnFault off, nothing here clears it and the faults build up
            // for the whole run.
            _faults.Clear();
            throw new FaultException($"{faults.Length} fault(s) in frame {Clock.FrameCount}: {faults[0].Message}", faults);
        }
    }
}
