using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;

namespace SixthTackle.Game.Competitions.Screens.Live;

/// <summary>
/// The ring of a live game split between its two sides: the home team's colour sweeps round from the top on the
/// left and the away team's on the right, each as far as its share of the influence.
/// </summary>
public sealed class InfluenceRing : Component
{
    public UiImage? Home { get; set; }

    public UiImage? Away { get; set; }

    public static InfluenceRing Build(float size, float thickness = Theme.RingThickness * 1.5f)
    {
        var rect = UiBuild.Element("InfluenceRing").Sized(size, size);
        rect.With(new UiImage { Shape = ImageShape.Ring, RingThickness = thickness, Colour = Theme.Raised, CatchesPointer = false });
        var home = UiBuild.Element("Home").Fill();
        var homeImage = home.With(new UiImage { Shape = ImageShape.Ring, RingThickness = thickness, Colour = Theme.Text, Fill = ImageFill.Radial, FillBackwards = true, FillAmount = 0.5f, CatchesPointer = false });
        var away = UiBuild.Element("Away").Fill();
        var awayImage = away.With(new UiImage { Shape = ImageShape.Ring, RingThickness = thickness, Colour = Theme.QuietText, Fill = ImageFill.Radial, FillAmount = 0.5f, CatchesPointer = false });
        UiBuild.Adopt(rect, home, away);
        return rect.With(new InfluenceRing { Home = homeImage, Away = awayImage });
    }

    /// <summary>The home share; the away side has the rest.</summary>
    public void Show(float homeShare)
    {
        Home?.FillAmount = homeShare;
        Away?.FillAmount = 1f - homeShare;
    }

    public void Tint(bool home, Colour colour) => (home ? Home : Away)?.Colour = colour;
}
