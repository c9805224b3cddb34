using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.MatchUi.Placeholder;

namespace SixthTackle.MatchUi.Tests.MatchUi;

/// <summary>The stand-in game: its pause menu's buttons hand their result to the scene flow, and the newest message box wins.</summary>
public sealed class PlaceholderGameTests
{
    [Fact]
    public void Each_button_ends_the_game_with_its_value_and_a_newer_manager_replaces_the_older()
    {
        using var host = new HeadlessHost(failOnFault: true);
        var heard = new List<int>();
        SceneLoader.ExitGameSceneEvent.Add(heard.Add);
        // Makes a bare button on an object of its own, since the menu needs only something to
        // listen to.
        Button Make(string name) => new EngineObject(name).AddComponent(new Button());
        var menu = new EngineObject("PauseMenu").AddComponent(new PauseMenu { QuitButton = Make("Quit"), WinButton = Make("Win"), LoseButton = Make("Lose"), DrawButton = Make("Draw") });
        foreach (var button in new[] { menu.QuitButton!, menu.WinButton!, menu.LoseButton!, menu.DrawButton! })
        {
            button.Clicked.Invoke();
        }

        // Called directly, this sends the quit value once more, hence the fifth entry in the
        // expected list.
        menu.OnButtonPress();
        Assert.Equal([PauseMenu.kQuit, PauseMenu.kWin, PauseMenu.kLoss, PauseMenu.kDraw, PauseMenu.kQuit], heard);

        // The box starts inactive, so its being active later can only come from ShowMessage.
        var box = new EngineObject("Box", active: false);
        var first = new EngineObject("First").AddComponent(new MenuManagerInGame());
        var second = new EngineObject("Second").AddComponent(new MenuManagerInGame { MessageBox = box, MessageText = new EngineObject("Text").AddComponent(new UiText()) });
        // The older manager is checked only after a frame has run.
        host.RunFrame();
        Assert.True(first.IsDestroyed);
        Assert.Same(second, MenuManagerInGame.Instance);
        second.ShowMessage("Half time");
        Assert.True(box.ActiveSelf);
        Assert.Equal("Half time", second.MessageText!.Text);
        second.HideMessage();
        Assert.False(box.ActiveSelf);
    }
}
