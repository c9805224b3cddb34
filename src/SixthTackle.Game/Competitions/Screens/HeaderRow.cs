/*
 * Shows a round's name above its fixtures; Build puts the component on the label's own object, so
 * FixtureTable can find the heading and clear it together with the fixture rows.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>A round's heading in a fixture list.</summary>
public sealed class HeaderRow : Component
{
    public UiText? HeaderText { get; set; }

    public static HeaderRow Build()
    {
        var row = new HeaderRow();
        var text = row.HeaderText = Eyebrow();
        text.Object.AddComponent(row);
        return row;
    }

    public void SetRowData(string text)
    {
        if (HeaderText is not null)
        {
            HeaderText.Text = text;
        }
    }
}
