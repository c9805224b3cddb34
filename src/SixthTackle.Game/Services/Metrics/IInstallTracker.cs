namespace SixthTackle.Game.Services.Metrics;

/// <summary>The install tracker's side: it starts once, answers whether it has, and hears each time the game is activated.</summary>
public interface IInstallTracker
{
    bool IsInitialized { get; }

    /// <summary>Starts the tracker; <paramref name="initialized"/> is called once it is ready, never within this call.</summary>
    void Initialize(Action initialized);

    void LogAppActivation();
}
