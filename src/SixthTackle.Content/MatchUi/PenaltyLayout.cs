/*
 * Builds the penalty choice panel as a template: an inactive root carrying the PenaltyUI control,
 * with an overlay canvas beneath it that holds the buttons. Option puts a component on each button
 * that pairs it with its choice, and those same components form the control's list.
 */
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.MatchUi;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>The penalty panel: a card low on the screen, clear of the play, with a button for each option.</summary>
public static class PenaltyLayout
{
    /// <summary>
    /// SetPieceLayouts takes its own order from this value, so a change here moves the lineout and
    /// scrum overlays too.
    /// </summary>
    public const int kSortOrder = 20;

    public static readonly Template PenaltyUI = new("PenaltyUI", parent =>
    {
        var obj = new EngineObject("PenaltyUI", parent, active: false);
        var penalty = new PenaltyUI();
        var buttons = new[]
        {
            Option(PrimaryButton("Tap and go", () => { }).Termed("Penalty/TapAndGo"), Match.PenaltyOption.TapAndGo),
            Option(SecondaryButton("Kick to touch", () => { }).Termed("Penalty/KickToTouch"), Match.PenaltyOption.KickToTouch),
            Option(SecondaryButton("Kick at goal", () => { }).Termed("Penalty/KickToGoal"), Match.PenaltyOption.KickToGoal),
        };
        var canvas = Overlay("Penalty", Column(
            Space(),
            Row(Space(), Card(Column(Heading().Term("Penalty/Heading"), Row([.. buttons.Select(b => b.Button!)]))), Space())), kSortOrder);
        // The control shows and hides its own object; the canvas below it stays on.
        canvas.Object.SetParent(obj, keepWorldPose: false);
        canvas.Object.SetActive(true);
        // Set before the control joins the root, so the list is already filled when the component
        // is attached.
        penalty.PenaltyButtons = buttons;
        obj.AddComponent(penalty);
        return obj;
    });

    /// <summary>
    /// Returns the component it has just attached, so the control's list and the buttons' objects
    /// share the same instances.
    /// </summary>
    private static PenaltyUIPenaltyButton Option(Button button, Match.PenaltyOption option) =>
        button.Object.AddComponent(new PenaltyUIPenaltyButton { Option = option, Button = button });
}
