using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>
/// Keeps the menus' shared top bar in the header of the screen shown: each frame it sizes that screen's
/// <see cref="TopBarSpace"/> to the bar and lays the bar over it, so the bar lines up with the screen's own title
/// however tall that header is. On a screen with no space it stands in the top-right corner, where a header's
/// buttons go.
/// </summary>
public sealed class TopBarDock : Component, IUpdatable
{
    private EngineObject? _menu;
    private TopBarSpace? _space;

    /// <summary>The row of the bar's widgets, on the bar's own canvas.</summary>
    public UiRect? Bar { get; set; }

    public void OnUpdate()
    {
        if (Bar?.ParentRect is not { } canvas || MenuNavigation.Instance?.CurrentMenu is not { } menu)
        {
            return;
        }

        // A screen's header is built once, so its space is looked for only when the screen changes.
        if (menu != _menu)
        {
            (_menu, _space) = (menu, menu.GetComponentInChildren<TopBarSpace>());
        }

        var wanted = UiLayout.Preferred(Bar);
        if (_space is not { } space)
        {
            Bar.Place(Vector2.One, new Vector2(wanted.X, Theme.PillHeight + 8f), new Vector2(-Theme.Margin, -Theme.Margin * 0.5f));
            return;
        }

        var room = UiBuild.RectOf(space);
        var item = room.Item();
        (item.Width, item.Height) = (wanted.X, wanted.Y);
        var bounds = room.ScreenBounds();
        if (canvas.ScreenToLocal(bounds.Min, out var min) && canvas.ScreenToLocal(bounds.Max, out var max))
        {
            // Held from the top-right corner, where a header's room lies: the window's size is taken as it is drawn,
            // after this, and a header keeps its distance from that corner in units at any size.
            var corner = canvas.LocalBox.Max;
            Bar.AnchorMin = Bar.AnchorMax = Bar.Pivot = Vector2.One;
            (Bar.OffsetMin, Bar.OffsetMax) = (min - corner, max - corner);
        }
    }
}
