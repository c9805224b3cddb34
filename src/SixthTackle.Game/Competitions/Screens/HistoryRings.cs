/*
 * Draws a win and loss record as two partly filled rings around the number of games played, beside
 * a row each for wins, losses and draws. Build creates the widgets once and keeps them in the
 * properties; Show only rewrites their texts and fill amounts, so it can be called again with new
 * figures. No arithmetic is done here: HistoryFigures brings the percentages as ready text and the
 * ring shares as numbers.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>The won and lost rings of a history, with its games played in the middle, and the three counts beside.</summary>
public sealed class HistoryRings : Component
{
    public UiImage? WonRadial { get; set; }

    public UiImage? LostRadial { get; set; }

    public UiText? GamesPlayed { get; set; }

    public UiText? Won { get; set; }

    public UiText? Lost { get; set; }

    public UiText? Drawn { get; set; }

    public UiText? WonPercent { get; set; }

    public UiText? LostPercent { get; set; }

    public UiText? DrawnPercent { get; set; }

    public static HistoryRings Build()
    {
        var rings = new HistoryRings();
        var rect = UiBuild.Element("Rings").Sized(2f * Theme.BadgeSize, 2f * Theme.BadgeSize);
        // This full ring is the track, seen wherever the won and lost rings do not reach.
        rect.With(new UiImage { Shape = ImageShape.Ring, RingThickness = 2f * Theme.RingThickness, Colour = Theme.Raised, CatchesPointer = false });
        rings.LostRadial = Ring(Theme.Loss);
        rings.WonRadial = Ring(Theme.Win);
        var played = rings.GamesPlayed = Number(bold: true);
        played.Align = TextAlign.Middle;
        UiBuild.RectOf(played).Fill();
        UiBuild.Adopt(rect, rings.LostRadial, rings.WonRadial, played);
        var counts = ListColumn(
            Count("History/Won", rings.Won = Number(), rings.WonPercent = Number()),
            Count("History/Lost", rings.Lost = Number(), rings.LostPercent = Number()),
            Count("History/Drawn", rings.Drawn = Number(), rings.DrawnPercent = Number()));
        var row = Row(rect, counts.Grow());
        row.Object.AddComponent(rings);
        return rings;
    }

    public void Show(HistoryFigures figures)
    {
        Set(GamesPlayed, $"{figures.Played}");
        Set(Won, $"{figures.Won}");
        Set(Lost, $"{figures.Lost}");
        Set(Drawn, $"{figures.Drawn}");
        Set(WonPercent, figures.WonPercent);
        Set(LostPercent, figures.LostPercent);
        Set(DrawnPercent, figures.DrawnPercent);
        // Draws have no ring of their own and appear in their text row alone.
        WonRadial?.FillAmount = figures.WonFill;
        LostRadial?.FillAmount = figures.LostFill;
    }

    /// <summary>
    /// A text that was never built is skipped, so Show does not depend on Build having run.
    /// </summary>
    private static void Set(UiText? text, string value) => text?.Text = value;

    /// <summary>
    /// Radial fill lets FillAmount set the arc's length; the thickness must match the track's for
    /// the arc to cover it.
    /// </summary>
    private static UiImage Ring(Engine.Maths.Colour colour)
    {
        var ring = UiBuild.Element("Ring").Fill();
        return ring.With(new UiImage { Shape = ImageShape.Ring, RingThickness = 2f * Theme.RingThickness, Colour = colour, Fill = ImageFill.Radial, CatchesPointer = false });
    }

    /// <summary>
    /// The fixed widths keep the figures of the three rows in line, whatever the length of the
    /// term.
    /// </summary>
    private static Component Count(string term, UiText count, UiText percent) =>
        Row(Label().Term(term).Grow(), count.Width(48f), percent.Width(64f));
}
