using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Game.Services.Metrics;

/// <summary>
/// The tracker the game ships with: no network, so it is ready on the next frame and keeps the activations in the
/// game's log. It answers on a later frame, as a real tracker would.
/// </summary>
public sealed class LocalInstallTracker : Component, IInstallTracker, IUpdatable
{
    private Action? _pending;

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public void Initialize(Action initialized) => _pending += initialized;

    public void LogAppActivation()
    {
        Activations++;
        Log.Info($"App activation {Activations} recorded.", Object);
    }

    void IUpdatable.OnUpdate()
    {
        if (_pending is not { } initialized)
        {
            return;
        }

        _pending = null;
        IsInitialized = true;
        initialized();
    }
}
