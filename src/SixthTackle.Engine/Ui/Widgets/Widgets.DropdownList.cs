using System.Numerics;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>The list a dropdown opens: over everything, under the dropdown, closed by a choice, a press elsewhere or back.</summary>
public static partial class Widgets
{
    /// <summary>Rows of a list shown before it scrolls.</summary>
    public const int kDropdownRows = 6;

    public static PopupLayer DropdownList(Dropdown dropdown)
    {
        var canvas = RootCanvas("Options", sortOrder: 1000);
        var canvasRect = UiBuild.RectOf(canvas);
        var cover = UiBuild.Element("Elsewhere").Fill();
        cover.With(new UiImage { Colour = Colour.Clear });
        cover.With(new Button { Focusable = false }).Clicked.Add(dropdown.Close);

        var options = new List<Button>();
        var rows = ListColumn();
        rows.Gap = 0f;
        for (int i = 0; i < dropdown.Options.Count; i++)
        {
            int index = i;
            var row = MakeButton("Option", Theme.ClearStates, Theme.RowHeight, () => dropdown.Choose(index), [Label(dropdown.Options[i]).Grow()], Theme.ButtonCorner, Theme.ListGap, StackAlign.Start);
            options.Add(row);
            UiBuild.Adopt(rows, row);
        }

        var panel = OptionsPanel(dropdown, rows, canvas.ScaleFactor);
        UiBuild.Adopt(canvasRect, cover, panel);
        var popup = canvas.Object.AddComponent(new PopupLayer { FirstFocus = options.Count > 0 ? options[Math.Clamp(dropdown.Value, 0, options.Count - 1)] : null });
        popup.BackPressed.Add(dropdown.Close);
        canvas.Show();
        return popup;
    }

    private static UiRect OptionsPanel(Dropdown dropdown, Stack rows, float scale)
    {
        // Placed in canvas units just under the dropdown, as wide as it, or above it when there is no room below.
        var at = dropdown.Rect.ScreenBounds();
        float height = Theme.RowHeight * Math.Min(kDropdownRows, Math.Max(1, dropdown.Options.Count));
        float bottom = (at.Min.Y / scale) - Theme.FocusRingGap - height;
        if (bottom < 0f)
        {
            bottom = (at.Max.Y / scale) + Theme.FocusRingGap;
        }

        var panel = UiBuild.Element("List").Place(Vector2.Zero, new Vector2(at.Width / scale, height), new Vector2(at.Min.X / scale, bottom));
        panel.With(new UiImage { Colour = Theme.Raised, CornerRadius = Theme.ButtonCorner, Outline = Theme.CardEdge });
        panel.With(new ScrollView { Content = UiBuild.RectOf(rows) });
        UiBuild.Adopt(panel, rows);
        return panel;
    }
}
