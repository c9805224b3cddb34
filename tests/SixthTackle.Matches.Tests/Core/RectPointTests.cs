/*
 * Checks the conversions between a UI rectangle's own space and the screen, in both directions and
 * for a rectangle scaled to nothing.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Matches.Tests.Core;

public sealed class RectPointTests
{
    [Fact]
    public void CentreOnScreenIgnoresThePivotAndTheRectanglesOwnTurn()
    {
        using var host = new HeadlessHost();
        UiSystem.Current.ScreenSize = new Vector2(2560f, 1440f);
        var screen = new EngineObject("Screen", active: false);
        var root = screen.AddComponent(new UiRect());
        screen.AddComponent(new Canvas());
        screen.SetActive(true);

        // A 200 by 100 badge whose pivot is its bottom-left corner, 100 units in from the bottom-left of the screen.
        var badge = new EngineObject("Badge", screen).AddComponent(new UiRect()).Place(Vector2.Zero, new Vector2(200f, 100f), new Vector2(100f, 100f));
        // The badge's centre is at (100 + 100, 100 + 50) = (200, 150) in canvas units, and this
        // screen size doubles that to (400, 300). Converted back, the point is (100, 50), measured
        // from the pivot corner.
        var centre = badge.GetRectTransformWorldPoint();
        Assert.Equal(new Vector2(400f, 300f), centre);
        badge.Rotation = 90f;
        Assert.Equal(centre, badge.GetRectTransformWorldPoint());

        badge.Rotation = 0f;
        Assert.Equal(new Vector2(100f, 50f), badge.GetWorldPointInRectTransform(centre));
        // A zero scale can't be inverted, so the result is NaN, and callers have to test for it
        // with IsNaN because NaN equals nothing.
        badge.Scale = Vector2.Zero;
        Assert.True(float.IsNaN(badge.GetWorldPointInRectTransform(centre).X));
        Assert.Equal(new Vector2(1280f, 720f), root.GetRectTransformWorldPoint());
    }
}
