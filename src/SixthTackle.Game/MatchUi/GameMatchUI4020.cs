using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.MatchUi;

/// <summary>"40/20": a kick from behind the kicker's own forty that found touch inside the other side's twenty.</summary>
public sealed class GameMatchUI4020 : SelfEndingPopup
{
    public Canvas? PopupCanvas { get; set; }

    protected override Canvas? CardCanvas => PopupCanvas;
}
