/*
 * Draws one fixture as a line of five labels: home name, home score, separator, away score, away
 * name. Build makes the labels and puts the row component on the line's own object, which lets
 * FixtureTable find the row among its children's components. SetRowData then fills the labels from
 * the strings and highlight flags that FixtureRowText works out.
 */
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>One fixture in a list: the two teams, the score once played, and the user's team picked out.</summary>
public sealed class FixtureRow : Component
{
    public UiText? HomeTeam { get; set; }

    public UiText? HomeScore { get; set; }

    public UiText? Versus { get; set; }

    public UiText? AwayScore { get; set; }

    public UiText? AwayTeam { get; set; }

    public Colour HighlightColour { get; set; } = Theme.Action;

    public Fixture? RowData { get; private set; }

    public static FixtureRow Build()
    {
        var row = new FixtureRow();
        // Both names start from zero width and grow, so the fixed score columns line up from row
        // to row however long the names are.
        var line = Row(
            (row.HomeTeam = Label()).Width(0f).Grow(),
            (row.HomeScore = Number()).Width(48f),
            (row.Versus = Label("", TextSize.Small, colour: Theme.QuietText)).Width(28f),
            (row.AwayScore = Number()).Width(48f),
            (row.AwayTeam = Label()).Width(0f).Grow());
        row.Versus.Align = TextAlign.Middle;
        row.AwayTeam.Align = TextAlign.MiddleRight;
        line.Height(Theme.RowHeight);
        line.Object.AddComponent(row);
        return row;
    }

    public void SetRowData(Fixture fixture, int yourTeamId)
    {
        RowData = fixture;
        var text = FixtureRowText.Of(fixture, yourTeamId);
        Set(HomeTeam, text.Home, text.HomeHighlighted);
        Set(AwayTeam, text.Away, text.AwayHighlighted);
        Set(HomeScore, text.HomeScore, false);
        Set(AwayScore, text.AwayScore, false);
        Set(Versus, text.Separator, false);
    }

    private void Set(UiText? label, string text, bool highlighted)
    {
        if (label is not null)
        {
            label.Text = text;
            // The colour is written in both cases, so a row filled again loses an earlier
            // highlight.
            label.Colour = highlighted ? HighlightColour : Colour.White;
        }
    }
}
