using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Hub;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>The consent question: accept, decline, and the privacy policy when the game has one to show.</summary>
public sealed class GDPRConsentPopup : Component
{
    public Button? AcceptButton { get; set; }

    public Button? CancelButton { get; set; }

    public Button? PrivacyPolicyButton { get; set; }

    /// <summary>The cancel button's words for a player who never agreed.</summary>
    public UiText? CancelButtonNoConsentText { get; set; }

    /// <summary>The cancel button's words for a player taking back the agreement they gave.</summary>
    public UiText? CancelButtonWithdrawConsentText { get; set; }

    /// <summary>Empty hides the policy's button.</summary>
    public static string PrivacyPolicyURL { get; set; } = "";

    /// <summary>Opens an address in the platform's browser; the program sets it.</summary>
    public static Action<string>? OpenUrl { get; set; }

    public static EngineObject Build(GDPRConsentController consent)
    {
        var popup = new GDPRConsentPopup
        {
            AcceptButton = PrimaryButton("Accept", () => consent.HidePromptForConsent(true)).Termed("Consent/Accept"),
            CancelButton = SecondaryButton("No thanks", () => consent.HidePromptForConsent(false)).Termed("Consent/Decline"),
            PrivacyPolicyButton = SecondaryButton("Privacy policy", OpenPolicy).Termed("Consent/Policy"),
        };
        popup.CancelButtonNoConsentText = popup.CancelButton.GetComponentInChildren<UiText>(includeInactive: true);

        // A player who agreed and asks again from the settings is offered to withdraw: the template chooses the words
        // as it builds the popup, which never switches them itself.
        var withdraw = Label(TermLabel.Shown("Consent/Withdraw"), TextSize.Small, bold: true).Term("Consent/Withdraw");
        withdraw.UpperCase = true;
        UiBuild.Adopt(UiBuild.RectOf(popup.CancelButton), withdraw);
        popup.CancelButtonWithdrawConsentText = withdraw;
        bool agreed = consent.Data?.ConsentStatus == GDPRData.GDPRConsentStatus.kConsentGiven;
        popup.CancelButtonNoConsentText?.Object.SetActive(!agreed);
        withdraw.Object.SetActive(agreed);
        var line = Label(TermLabel.Shown("Consent/Line")).Term("Consent/Line");
        line.Wrap = true;
        Button[] buttons = string.IsNullOrEmpty(PrivacyPolicyURL)
            ? [popup.AcceptButton, popup.CancelButton]
            : [popup.AcceptButton, popup.CancelButton, popup.PrivacyPolicyButton];
        var layer = FrontEndWords.TermedPopup("ConsentPopup", "Consent/Heading", line, buttons);
        layer.BackPressed.Add(() => consent.HidePromptForConsent(false));
        layer.Object.AddComponent(popup);
        layer.Object.SetActive(true);
        return layer.Object;
    }

    private static void OpenPolicy()
    {
        if (!string.IsNullOrEmpty(PrivacyPolicyURL))
        {
            OpenUrl?.Invoke(PrivacyPolicyURL);
        }
    }
}
