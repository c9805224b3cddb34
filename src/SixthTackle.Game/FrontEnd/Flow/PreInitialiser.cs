using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>Sits on the first scene's camera and, once drawing has really begun, loads the scene that starts the game.</summary>
public sealed class PreInitialiser : Component, ILateUpdatable
{
    public const string kInitialiserScene = "Initialiser";

    private bool _firstRender = true;
    private bool _loading;

    /// <summary>Seconds still to wait after the first drawn frame.</summary>
    private float _refreshTimer = 1.0f;

    // A late update follows each frame's drawing work, so it stands for "after a rendered frame".
    public void OnLateUpdate()
    {
        if (_firstRender)
        {
            // The first frame starts the count; it is often slow and is not counted itself.
            _firstRender = false;
            _refreshTimer = 1.0f;
            return;
        }

        _refreshTimer -= Time.UnscaledDeltaTime;
        if (!_loading && _refreshTimer <= 0f)
        {
            _loading = true;
            Object.World.Scenes.LoadSingle(kInitialiserScene);
        }
    }
}
