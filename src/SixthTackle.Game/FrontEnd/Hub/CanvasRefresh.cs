using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>Makes the canvases nested under its object build themselves afresh whenever it is enabled.</summary>
public sealed class CanvasRefresh : Component
{
    // Hidden canvases stay hidden, and the canvas on this object is left alone: it is the one being enabled.
    protected override void OnEnable()
    {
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
