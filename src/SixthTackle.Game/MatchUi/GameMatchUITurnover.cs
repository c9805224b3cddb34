using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.MatchUi;

/// <summary>"Turnover": the ball has gone to the other side at the play-the-ball.</summary>
public sealed class GameMatchUITurnover : SelfEndingPopup
{
    public Canvas? TurnoverCanvas { get; set; }

    protected override Canvas? CardCanvas => TurnoverCanvas;
}
