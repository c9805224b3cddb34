using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Game.MatchUi.Placeholder;

/// <summary>
/// The stand-in game's pause menu: its buttons end the game as a quit, a win, a loss or a draw, report it, and
/// hand the result to the scene flow.
/// </summary>
public sealed class PauseMenu : Component
{
    public const int kQuit = 0;
    public const int kWin = 1;
    public const int kLoss = 2;
    public const int kDraw = 3;

    public Button? QuitButton { get; set; }

    public Button? WinButton { get; set; }

    public Button? LoseButton { get; set; }

    public Button? DrawButton { get; set; }

    public void OnButtonPress() => OnButtonPress(kQuit);

    /// <summary>Any value but a quit, a win or a loss is a drawn game.</summary>
    public void OnButtonPress(int exitValue)
    {
        Log.Info("Request exit game scene: " + exitValue);
        Metrics.EndGame(exitValue == kLoss ? 0 : 5, exitValue == kWin ? 0 : 5, didSucceed: exitValue == kWin, didQuit: exitValue == kQuit);
        SceneLoader.ExitGameSceneEvent.Invoke(exitValue);
    }

    protected override void OnCreate()
    {
        QuitButton?.Clicked.Add(() => OnButtonPress(kQuit));
        WinButton?.Clicked.Add(() => OnButtonPress(kWin));
        LoseButton?.Clicked.Add(() => OnButtonPress(kLoss));
        DrawButton?.Clicked.Add(() => OnButtonPress(kDraw));
    }
}
