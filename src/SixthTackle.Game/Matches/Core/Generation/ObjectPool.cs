using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>
/// A pool in name only: every take makes a fresh copy of the template and a return drops the object. The hooks
/// and the set-up steps are where real pooling would go; nothing is kept between takes today.
/// </summary>
public abstract class ObjectPool<T> : Component
    where T : class
{
    public T? ObjectToInstance { get; set; }

    public int PoolSize { get; set; } = 2;

    public bool SetupPoolOnAwake { get; set; } = true;

    // Never created: nothing is held between takes.
    private readonly Queue<T>? _availableObjects = null;

    /// <summary>A new copy of <see cref="ObjectToInstance"/>, or null when the pool has no template.</summary>
    public T? TakeObject() => ObjectToInstance is { } template ? CopyOf(template) : null;

    public void ReturnObject(object? returned)
    {
    }

    public virtual void OnObjectInstantiated(T instance)
    {
    }

    public virtual void OnObjectTaken(T instance)
    {
    }

    public virtual void OnObjectReturned(T instance)
    {
    }

    protected abstract T CopyOf(T template);

    protected override void OnCreate()
    {
        if (SetupPoolOnAwake && _availableObjects is null)
        {
            InitialisePool();
        }
    }

    private void InitialisePool()
    {
    }

    private void PopulatePool()
    {
    }
}
