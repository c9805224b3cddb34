using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>Makes the canvases nested under its object build themselves afresh whenever it is shown.</summary>
public sealed class CanvasRefresh : Component, IUpdatable
{
    private bool _refreshPending;

    /// <summary>The nested canvases are shown after their parent, so the rebuild waits for the frame that follows.</summary>
    protected override void OnEnable() => _refreshPending = true;

    void IUpdatable.OnUpdate()
    {
        if (!_refreshPending)
        {
            return;
        }

        _refreshPending = false;
        foreach (var canvas in Object.GetComponentsInChildren<Canvas>())
        {
            if (canvas.Object != Object && canvas.Object.ActiveSelf)
            {
                canvas.Object.SetActive(false);
                canvas.Object.SetActive(true);
            }
        }
    }
}
