using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.MatchUi.Debugging;
using SixthTackle.Game.Presentation.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>
/// The development canvases of a match started from the test loader: a small "Debug" button in the bottom-left
/// corner that opens a narrow column of small buttons above it, so that the play and the banners under the
/// scoreboard stay clear until they are wanted, and which draws the wind over the pitch while open; and apart from
/// it the key that hands the ball to the user's side.
/// </summary>
public static class DebugLayouts
{
    /// <summary>Over the play and the head-up display, under the cards and every screen.</summary>
    private const int kSortOrder = 25;

    // Units: the column and its small buttons, small enough that all twenty-five fit a 720-unit screen.
    private const float kColumnWidth = 230f;
    private const float kButtonHeight = 21f;
    private const float kButtonGap = 2f;
    private const float kOpenerWidth = 90f;

    public static readonly Template League = new("DebugLeagueCanvas", parent => Build(parent, union: false));

    public static readonly Template Union = new("DebugUnionCanvas", parent => Build(parent, union: true));

    /// <summary>A responder of its own, since the match is given to one responder on each made object.</summary>
    public static readonly Template Repossessor = new("DebugRepossessor", parent =>
    {
        var obj = new EngineObject("DebugRepossessor", parent, active: false);
        obj.AddComponent(new DebugRepossessor());
        return obj;
    });

    private static readonly Template s_button = new("DebugButton", parent =>
    {
        var button = SecondaryButton("", () => { }).Height(kButtonHeight);
        button.Object.GetComponentInChildren<UiText>(includeInactive: true)?.Size = (float)TextSize.Tiny;
        button.Object.SetParent(parent, keepWorldPose: false);
        return button.Object;
    });

    /// <summary>The frames drawn each second, written near the canvas's top-left corner.</summary>
    private static UiRect FrameRate()
    {
        var area = UiBuild.Element("FrameRateDisplay").Fill();
        area.With(new FrameRateDisplay());
        return area;
    }

    private static EngineObject Build(EngineObject? parent, bool union)
    {
        var obj = new EngineObject(union ? "DebugUnionCanvas" : "DebugLeagueCanvas", parent, active: false);
        var column = UiBuild.Element("DebugButtons").Width(kColumnWidth);
        column.With(new Stack { Axis = StackAxis.Vertical, Gap = kButtonGap, Align = StackAlign.Stretch });
        DebugCanvas debug = union
            ? new DebugUnionCanvas { ContainingTransform = column.Object, TemplateButton = s_button }
            : new DebugLeagueCanvas { ContainingTransform = column.Object, TemplateButton = s_button };
        var opener = SecondaryButton("Debug", debug.ToggleButtons).Height(kButtonHeight).Width(kOpenerWidth);
        opener.Object.GetComponentInChildren<UiText>(includeInactive: true)?.Size = (float)TextSize.Tiny;
        var canvas = Overlay("Debug", Row(Column(Space(), column, Row(opener, Space())).Aligned(StackAlign.Stretch), Space()), kSortOrder);
        UiBuild.Adopt(UiBuild.RectOf(canvas), FrameRate());
        canvas.Object.SetParent(obj, keepWorldPose: false);
        canvas.Object.SetActive(true);
        column.Object.SetActive(false);
        obj.AddComponent(debug);

        // While the column is open the wind is drawn over the pitch as arrows, with any other debug lines.
        obj.AddComponent(new GizmoDisplay { IsOpen = () => debug.ButtonsShown });
        return obj;
    }
}
