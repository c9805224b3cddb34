using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.MatchUi.Placeholder;

/// <summary>The stand-in game's one message box; the newest manager is the one in charge.</summary>
public sealed class MenuManagerInGame : Component
{
    private static readonly PerRun<MenuManagerInGame> s_instance = new();

    public static MenuManagerInGame? Instance => s_instance.Value.OrNull();

    /// <summary>Not used by any operation; kept beside the message box as the scene lays them out.</summary>
    public EngineObject? PauseMenu { get; set; }

    public EngineObject? MessageBox { get; set; }

    public UiText? MessageText { get; set; }

    public void ShowMessage(string message)
    {
        MessageText?.Text = message;
        MessageBox?.SetActive(true);
    }

    public void HideMessage() => MessageBox?.SetActive(false);

    protected override void OnCreate()
    {
        if (Instance is { } older && older != this)
        {
            EngineObject.Destroy(older.Object);
        }

        s_instance.Value = this;
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }
}
