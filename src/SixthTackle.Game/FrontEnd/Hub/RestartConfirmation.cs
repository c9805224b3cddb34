/*
 * Asks the player to confirm a restart and runs the caller's action only if they do. Build makes
 * the popup and puts the component on it, then Ask stores the action and shows that popup. The
 * restart button runs the stored action, while Keep and back only hide the popups.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>The popup that asks before a competition is thrown away and begun again.</summary>
public sealed class RestartConfirmation : Component
{
    /// <summary>
    /// Set by Ask and cleared on confirming; after Keep it stays until the next Ask replaces it.
    /// </summary>
    private Action? _confirmed;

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

    /// <summary>Opens the popup; <paramref name="confirmed"/> throws the competition away if the player says so.</summary>
    public void Ask(Action confirmed)
    {
        _confirmed = confirmed;
        MenuNavigation.Instance?.PopupShow(Object);
    }

    private void OnRestartConfirmed()
    {
        // The action is taken out and the popups are hidden before it runs, so an action that
        // calls Ask again keeps its new question and its popup.
        var confirmed = _confirmed;
        _confirmed = null;
        MenuNavigation.Instance?.PopupHideAll();
        confirmed?.Invoke();
    }
}
