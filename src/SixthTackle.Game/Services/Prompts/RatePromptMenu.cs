/*
 * Builds the popup that RateAndShareManager shows, wiring its buttons and the back action to that
 * manager's methods, and returns the layer for the manager to activate and later destroy. The menu
 * component sits on the layer's own object and keeps references to both buttons.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Hub;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Services.Prompts;

/// <summary>The rate prompt: not now, or rate the game in its store when it has a store page.</summary>
public sealed class RatePromptMenu : Component
{
    public Button? NotNowButton { get; set; }

    public Button? RateButton { get; set; }

    public static PopupLayer Build(RateAndShareManager manager)
    {
        var menu = new RatePromptMenu
        {
            NotNowButton = SecondaryButton("Not now", manager.HidePromptForRating).Termed("Rate/NotNow"),
            RateButton = PrimaryButton("Rate", () =>
            {
                // Hiding comes first, so the popup is already dismissed when the browser is asked
                // to open.
                manager.HidePromptForRating();
                manager.RateApp();
            }).Termed("Rate/Rate"),
        };
        var line = Label(TermLabel.Shown("Rate/Line")).Term("Rate/Line");
        line.Wrap = true;
        // With no store page the rate button is still built and kept in its property, but left out
        // of the popup.
        var buttons = string.IsNullOrEmpty(manager.GooglePlayUrl) ? [menu.NotNowButton] : new[] { menu.RateButton, menu.NotNowButton };
        var layer = FrontEndWords.TermedPopup("RatePrompt", "Rate/Heading", line, buttons);
        layer.BackPressed.Add(manager.HidePromptForRating);
        layer.Object.AddComponent(menu);
        return layer;
    }
}
