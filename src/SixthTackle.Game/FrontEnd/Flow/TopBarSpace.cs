using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;

namespace SixthTackle.Game.FrontEnd.Flow;

/// <summary>
/// The room a screen keeps in its own header for the shared top bar: the bar sits in it while the screen is shown,
/// and it is as wide as the bar, so the screen's title and buttons never run under it.
/// </summary>
public sealed class TopBarSpace : Component
{
    /// <summary>An empty element for a screen's header, given its size by the bar's dock.</summary>
    public static UiRect Build()
    {
        var space = UiBuild.Element("TopBarSpace");
        space.With(new TopBarSpace());
        return space;
    }
}
