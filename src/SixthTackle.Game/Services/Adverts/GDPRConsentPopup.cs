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
