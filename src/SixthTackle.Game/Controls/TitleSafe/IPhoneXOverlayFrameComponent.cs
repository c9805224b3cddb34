using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls.TitleSafe;

/// <summary>Tints and shows the device frame picture as the overlay's settings say.</summary>
public sealed class IPhoneXOverlayFrameComponent : Component, IUpdatable
{
    public IPhoneXOverlay? overlayManager { get; set; }

    public UiImage? imageDisplay { get; set; }

    void IUpdatable.OnUpdate()
    {
        if (overlayManager.IsAlive() && imageDisplay.IsAlive())
        {
            imageDisplay.Colour = overlayManager.frameColor;
            imageDisplay.Enabled = overlayManager.showFrame;
        }
    }
}
