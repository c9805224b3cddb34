/*
 * Polls the overlay's settings on each update and copies the safe-area colour and visibility to an
 * image, so a setting changed while running shows without any event being raised.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls.TitleSafe;

/// <summary>Tints and shows the safe-area picture as the overlay's settings say.</summary>
public sealed class IPhoneXOverlaySafeComponent : Component, IUpdatable
{
    public IPhoneXOverlay? overlayManager { get; set; }

    public UiImage? imageDisplay { get; set; }

    void IUpdatable.OnUpdate()
    {
        if (overlayManager.IsAlive() && imageDisplay.IsAlive())
        {
            imageDisplay.Colour = overlayManager.safeColor;
            imageDisplay.Enabled = overlayManager.showSafeArea;
        }
    }
}
