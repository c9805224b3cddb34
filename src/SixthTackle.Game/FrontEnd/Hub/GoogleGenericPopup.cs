using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>A message with a heading and an OK: a connection that failed, no internet, no videos, or a wait.</summary>
public sealed class GoogleGenericPopup : Component
{
    public MenuNavigation? MenuNavigation { get; set; }

    public UiText? HeaderText { get; set; }

    public UiText? MessageText { get; set; }

    public EngineObject? OkButton { get; set; }

    /// <summary>Its panels are refreshed when the message is dismissed, as what it told of may have changed them.</summary>
    public MainMenu? MainMenu { get; set; }

    public static GoogleGenericPopup Build(MenuNavigation navigation)
    {
        var popup = new GoogleGenericPopup { MenuNavigation = navigation };
        popup.MessageText = Label();
        popup.MessageText.Wrap = true;
        var ok = PrimaryButton("OK", popup.OkPressed).Termed("Google/Ok");
        popup.OkButton = ok.Object;
        var layer = FrontEndWords.TermedPopup("GoogleGenericPopup", "", popup.MessageText, ok);
        popup.HeaderText = FrontEndWords.CardOf(layer)?.GetComponentInChildren<UiText>(includeInactive: true);
        layer.BackPressed.Add(popup.OkPressed);
        layer.Object.AddComponent(popup);
        return popup;
    }

    public void SetNoConnection() => Show("Google/UnableToConnect_Header", "Google/UnableToConnect_Message", ok: true);

    /// <summary>No OK: the wait ends when another message replaces this one or the screen hides it.</summary>
    public void SetPleaseWait() => Show(null, "Google/PleaseWait_Message", ok: false);

    public void SetNoInternet() => Show("Google/NoInternet_Header", "Google/NoInternet_Message", ok: true);

    public void SetNoVideos() => Show("Google/NoVideos_Header", "Google/NoVideos_Message", ok: true);

    public void OkPressed()
    {
        if (OkButton is { ActiveSelf: false })
        {
            return;
        }

        MainMenu?.RefreshComponents();
        MenuNavigation?.PopupNavigateBack(closeAll: true);
    }

    /// <summary>The texts follow the language while shown; no header term leaves the header empty.</summary>
    private void Show(string? header, string message, bool ok)
    {
        HeaderText?.Term(header ?? "");
        MessageText?.Term(message);
        OkButton?.SetActive(ok);
    }
}
