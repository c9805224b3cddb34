/*
 * Builds the lineout and scrum controls as two templates, each an inactive root with an overlay
 * canvas beneath it and an upright bar on that canvas. UprightBar and Mark make the bar and its
 * marks, and the finished pieces are handed to the control component on the root. Root and bar are
 * hidden separately: the canvas is on from the start, but the bar stays off until it is switched
 * on in its own right.
 */
using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Controls;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.MatchUi;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.MatchUi;

/// <summary>
/// The set-piece controls of the fifteen-a-side game: the lineout call low on the screen with its aim bar at the
/// right, clear of the line of players, and the scrum's push bar at the left.
/// </summary>
public static class SetPieceLayouts
{
    public const int kSortOrder = PenaltyLayout.kSortOrder;

    // Units: the upright bars and their marks.
    private static readonly Vector2 s_barSize = new(28f, 280f);
    /// <summary>
    /// Wider than the bar by 20 units, so a centred mark stands out 10 on each side.
    /// </summary>
    private static readonly Vector2 s_markSize = new(48f, 8f);
    private static readonly Vector2 s_hintSize = new(190f, 44f);

    public static readonly Template LineoutUI = new("LineoutUI", parent =>
    {
        var obj = new EngineObject("LineoutUI", parent, active: false);
        var buttons = new[]
        {
            Length(SecondaryButton("Front", () => { }).Termed("Lineout/Short"), Lineout.Length.Short),
            Length(PrimaryButton("Middle", () => { }).Termed("Lineout/Medium"), Lineout.Length.Medium),
            Length(SecondaryButton("Back", () => { }).Termed("Lineout/Long"), Lineout.Length.Long),
        };
        var lengths = Card(Column(Heading().Term("Lineout/Heading"), Row([.. buttons.Select(b => b.Button!)])));
        var canvas = Placed(Overlay("Lineout", Column(Space(), Row(Space(), lengths, Space())), kSortOrder), obj);
        // The anchor is a fraction of the canvas: 92 per cent of the way across and halfway up.
        var bar = UprightBar("AimBar", canvas, new Vector2(0.92f, 0.5f));
        var fill = UiBuild.Element("AimFill").Fill();
        fill.With(new UiImage { Colour = Theme.Notice, CornerRadius = 6f, CatchesPointer = false });
        var line = Mark("AimLine", Theme.Text);
        UiBuild.Adopt(bar, fill, line);
        // With the bar off, the panel of lengths shows alone when the control first appears.
        bar.Object.SetActive(false);
        obj.AddComponent(new LineoutUI { LengthsPanel = lengths.Object, AimBar = bar, AimFill = fill, AimLine = line, LengthButtons = buttons });
        return obj;
    });

    public static readonly Template ScrumUI = new("ScrumUI", parent =>
    {
        var obj = new EngineObject("ScrumUI", parent, active: false);
        // The overlay's content is only a space; the canvas is there to carry the bar, so nothing
        // shows while the bar is off.
        var canvas = Placed(Overlay("Scrum", Space(), kSortOrder), obj);
        var bar = UprightBar("PushBar", canvas, new Vector2(0.08f, 0.5f));
        var middle = Mark("Middle", Theme.QuietText);
        var user = Mark("UserTeam", Theme.Action);
        var computer = Mark("AITeam", Theme.Notice);
        // The hint is a child of the bar, so hiding the bar hides it too.
        UiBuild.Adopt(bar, middle, user, computer, PushHint());
        // Offsets run from the bar's middle. With a height of 280 the user's mark starts at -140,
        // the foot, and the computer's at 140, the top.
        user.LocalPosition = new Vector2(0f, -s_barSize.Y * 0.5f);
        computer.LocalPosition = new Vector2(0f, s_barSize.Y * 0.5f);
        bar.Object.SetActive(false);
        obj.AddComponent(new ScrumUI { Bar = bar, UserTeam = user, AITeam = computer });
        return obj;
    });

    // Under the bar, so it shows while the packs can push: how to push on the device in use, on a plate of its own
    // so that it reads over the grass.
    private static UiRect PushHint()
    {
        // Anchored to the middle of the bar's lower edge. Half the plate's height, 22, plus a gap
        // of 12 puts its centre 34 units below the bar.
        var plate = UiBuild.Element("PushHint").Place(new Vector2(0.5f, 0f), s_hintSize, new Vector2(0f, -(s_hintSize.Y * 0.5f) - 12f));
        plate.With(new UiImage { Colour = Theme.Card, CornerRadius = Theme.ButtonCorner, Outline = Theme.CardEdge, CatchesPointer = false });
        var text = UiBuild.Element("Text").Fill(8f, 4f, 8f, 4f);
        // The label starts on the same term the device prompt uses for the screen, so it has
        // wording before a device is considered.
        TermLabel.Attach(text.With(new UiText { Size = (float)TextSize.Tiny, Bold = true, Wrap = true, Colour = Theme.Text, Align = TextAlign.Middle }), "Controls/PushPower");
        text.With(new DevicePrompt { KeyboardTerm = "Controls/PushPowerKeys", PadTerm = "Controls/PushPowerPad", ScreenTerm = "Controls/PushPower" });
        UiBuild.Adopt(plate, text);
        return plate;
    }

    // The control shows and hides its own object; the canvas below it stays on.
    private static Canvas Placed(Canvas canvas, EngineObject control)
    {
        canvas.Object.SetParent(control, keepWorldPose: false);
        canvas.Object.SetActive(true);
        return canvas;
    }

    private static LineoutUILengthButton Length(Button button, Lineout.Length length) =>
        button.Object.AddComponent(new LineoutUILengthButton { Length = length, Button = button });

    private static UiRect UprightBar(string name, Canvas canvas, Vector2 anchor)
    {
        var bar = UiBuild.Element(name).Place(anchor, s_barSize);
        // Neither the bar nor its marks catch the pointer, so they do not take presses meant for
        // what lies under them.
        bar.With(new UiImage { Colour = Theme.Card, Outline = Theme.CardEdge, CornerRadius = 6f, CatchesPointer = false });
        // Adopted by the canvas itself, outside the overlay's column, so the anchor is measured
        // against the whole canvas.
        UiBuild.Adopt(UiBuild.RectOf(canvas), bar);
        return bar;
    }

    private static UiRect Mark(string name, Colour colour)
    {
        // Centred on its parent, so a position of zero is the middle of the bar.
        var mark = UiBuild.Element(name).Place(new Vector2(0.5f, 0.5f), s_markSize);
        mark.With(new UiImage { Colour = colour, CornerRadius = 4f, CatchesPointer = false });
        return mark;
    }
}
