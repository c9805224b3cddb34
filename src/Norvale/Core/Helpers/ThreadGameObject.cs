using SixthTackle.Engine.Objects;

namespace Norvale.Core.Helpers;

/// <summary>The hidden object, kept across scene loads, that pumps the framework every frame.</summary>
public sealed class ThreadGameObject : Component, IUpdatable
{
    public const string kObjectName = "[Norvale Thread Helper]";

    private static readonly PerRun<ThreadGameObject> _instance = new();
    private static readonly object _threadLock = new();

    public static ThreadGameObject? Instance
    {
        get
        {
            EnsureInstance();
            return _instance.Value;
        }
    }

    /// <summary>Finds the pump of this run, or makes it.</summary>
    public static void EnsureInstance()
    {
        lock (_threadLock)
        {
            if (_instance.Value is not null)
            {
                return;
            }

            if (World.Current.FindObjectOfType<ThreadGameObject>(includeInactive: true) is { } existing)
            {
                _instance.Value = existing;
                return;
            }

            var pump = new EngineObject(kObjectName, active: false);
            pump.AddComponent<ThreadGameObject>();
            pump.SetActive(true);
        }
    }

    public void OnUpdate() => PluginInterface.Update();

    protected override void OnCreate()
    {
        if (_instance.Value is null)
        {
            _instance.Value = this;
        }
        else if (_instance.Value != this)
        {
            Object.RemoveComponent(this);
            return;
        }

        Object.Name = kObjectName;
        EngineObject.DontDestroyOnLoad(Object);
        PluginInterface.EnsureSetup();
    }

    /// <summary>The pump goes only when the run ends, which is when the library is torn down.</summary>
    protected override void OnDestroy()
    {
        if (_instance.Value == this)
        {
            _instance.Value = null;
            PluginInterface.EnsureDestroy();
        }
    }
}
