using SixthTackle.Engine.Objects;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>
/// The pause menu of the stand-in game, which plays no match: it ends the game as a quit (0), a win (1), a loss (2) or
/// a draw (3), and the menus take that as the match's result.
/// </summary>
public sealed class StandInPauseMenu : Component
{
    public const int kQuit = 0;
    public const int kWin = 1;
    public const int kLoss = 2;
    public const int kDraw = 3;

    private bool _ended;

    /// <summary>Reports the end as a match would, then hands the exit value to the scene flow; only the first press counts.</summary>
    public void Exit(int exitValue)
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        Metrics.EndGame(exitValue == kWin ? 1 : 0, exitValue == kLoss ? 1 : 0, didSucceed: exitValue == kWin, didQuit: exitValue == kQuit);
        SceneLoader.ExitGameSceneEvent.Invoke(exitValue);
    }
}
