using System.Collections;
using SixthTackle.Engine.Routines;

namespace SixthTackle.Engine.Objects;

/// <summary>
/// Behaviour attached to an engine object. Callbacks: creation (once, when the object is first active),
/// enable, first-frame step, per-frame updates through <see cref="IUpdatable"/> and its siblings,
/// disable and destroy.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _held;

    // Between its OnEnable and the next OnDisable. A component added while its object is being activated is
    // enabled at once and met again by the activation's own pass, which must not enable it twice.
    private bool _live;
    private List<Routine>? _routines;

    public EngineObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool IsDestroyed { get; private set; }

    public bool IsCreated { get; private set; }

    public bool IsStarted { get; private set; }

    /// <summary>The stage in which <see cref="IUpdatable.OnUpdate"/> is called.</summary>
    public virtual FrameStage UpdateStage => FrameStage.Update;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed)
            {
                return;
            }

            _enabled = value;
            if (!Object.ActiveInHierarchy)
            {
                return;
            }

            if (value)
            {
                EnsureCreated();
                Enable();
            }
            else
            {
                Disable();
            }
        }
    }

    public bool IsActiveAndEnabled => !IsDestroyed && _enabled && Object.ActiveInHierarchy;

    /// <summary>
    /// Kept from its frame's calls for a while, as play is for a replay, without being switched off: it keeps its
    /// place among the others in every stage and hears no enable or disable, so it carries on afterwards exactly
    /// as if the held frames had never been.
    /// </summary>
    public bool IsHeld
    {
        get => _held;
        set
        {
            if (_held != value)
            {
                _held = value;
                OnHeldChanged();
            }
        }
    }

    internal bool IsRegistered { get; set; }

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => Object.GetComponentInParent<T>();

    /// <summary>Starts a routine owned by this component; its first step runs now.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = World.Current.Routines.Start(steps, this);
        if (routine.IsRunning)
        {
            (_routines ??= []).Add(routine);
        }

        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (_routines is null)
        {
            return;
        }

        for (int i = _routines.Count - 1; i >= 0; i--)
        {
            _routines[i].Stop();
        }

        _routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => _routines?.Remove(routine);

    protected virtual void OnCreate()
    {
    }

    /// <summary>After <see cref="IsHeld"/> changed.</summary>
    protected virtual void OnHeldChanged()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The application lost or regained focus.</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    internal void Attach(EngineObject owner) => Object = owner;

    internal void EnsureCreated()
    {
        if (IsCreated || IsDestroyed)
        {
            return;
        }

        IsCreated = true;
        Guard(OnCreate);
    }

    internal void Enable()
    {
        if (_live)
        {
            return;
        }

        _live = true;
        Guard(OnEnable);
        if (IsDestroyed || !IsActiveAndEnabled)
        {
            return;
        }

        if (IsStarted)
        {
            World.Current.Register(this);
        }
        else
        {
            World.Current.QueueStart(this);
        }
    }

    internal void Disable()
    {
        if (!_live)
        {
            return;
        }

        _live = false;
        World.Current.Unregister(this);
        Guard(OnDisable);
    }

    internal void RunStart()
    {
        if (IsStarted || !IsActiveAndEnabled)
        {
            return;
        }

        IsStarted = true;
        Guard(OnStart);
        if (IsActiveAndEnabled)
        {
            World.Current.Register(this);
        }
    }

    /// <summary>The object became inactive: its routines end, as if they had never been started.</summary>
    internal void Deactivated()
    {
        StopAllRoutines();
        if (_enabled && IsCreated)
        {
            Disable();
        }
    }

    internal void Destroyed()
    {
        if (IsDestroyed)
        {
            return;
        }

        StopAllRoutines();
        if (_enabled && IsCreated && Object.ActiveInHierarchy)
        {
            Disable();
        }

        if (IsCreated)
        {
            Guard(OnDestroy);
        }

        IsDestroyed = true;
    }

    private void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception e)
        {
            World.Current.ReportFault(e, this);
        }
    }
}
