using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Controls.TitleSafe;

/// <summary>Shows the portrait guides' canvas while the overlay asks for them.</summary>
public sealed class IPhoneXOverlayPortraitComponent : Component, IUpdatable
{
    public IPhoneXOverlay? overlayManager { get; set; }

    public Canvas? canvas { get; set; }

    void IUpdatable.OnUpdate()
    {
        if (overlayManager.IsAlive() && canvas.IsAlive())
        {
            canvas.Enabled = overlayManager.portraitOvelay;
        }
    }
}
