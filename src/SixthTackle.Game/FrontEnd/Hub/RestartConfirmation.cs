using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>The popup that asks before a competition is thrown away and begun again.</summary>
public sealed class RestartConfirmation : Component
{
    private MainMenuTournament? _asking;

    public Button? RestartButton { get; set; }

    public Button? KeepButton { get; set; }

    public static RestartConfirmation Build(MenuNavigation navigator)
    {
        var confirmation = new RestartConfirmation();
        var question = Label(TermLabel.Shown("Competition/RestartQuestion")).Term("Competition/RestartQuestion");
        question.Wrap = true;
        var popup = FrontEndWords.TermedPopup("RestartPopup", "Competition/RestartHeading", question,
            confirmation.KeepButton = PrimaryButton("Keep", navigator.PopupHideAll).Termed("Competition/Keep"),
            confirmation.RestartButton = SecondaryButton("Restart", confirmation.OnRestartConfirmed).Termed("Competition/Restart"));
        popup.BackPressed.Add(navigator.PopupHideAll);
        popup.Object.AddComponent(confirmation);
        return confirmation;
    }

    /// <summary>Opens the popup for the panel's competition.</summary>
    public void Ask(MainMenuTournament panel)
    {
        _asking = panel;
        MenuNavigation.Instance?.PopupShow(Object);
    }

    private void OnRestartConfirmed()
    {
        var panel = _asking;
        _asking = null;
        MenuNavigation.Instance?.PopupHideAll();
        panel?.Restart();
    }
}
