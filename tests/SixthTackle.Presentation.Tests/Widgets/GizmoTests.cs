/*
 * Checks the debug arrows at two levels: the lines that DrawArrow adds to the static Gizmos.Lines,
 * and the renderers that a GizmoDisplay component switches on to show the wind. Each test starts
 * its own HeadlessHost and moves it on with RunFrame, since lines live for one frame and the
 * display draws as frames run. The lines must therefore be read after the frame that drew them and
 * before the next.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Presentation.Weather;
using SixthTackle.Game.Presentation.Widgets;

namespace SixthTackle.Presentation.Tests.Widgets;

/// <summary>The debug display's arrows, and the wind drawn with them while the display is open.</summary>
public sealed class GizmoTests
{
    [Fact]
    public void An_arrow_has_a_shaft_and_two_head_strokes_at_45_degrees_either_side()
    {
        using var host = new HeadlessHost();
        host.RunFrame();
        GizmosExtensions.DrawArrow(Vector3.Zero, new Vector3(10f, 0f, 0f));
        var lines = Gizmos.Lines;
        Assert.Equal(3, lines.Count);
        Assert.Equal((Vector3.Zero, new Vector3(10f, 0f, 0f)), (lines[0].From, lines[0].To));
        foreach (var (from, to, _) in lines.Skip(1))
        {
            var stroke = to - from;
            Assert.Equal(new Vector3(10f, 0f, 0f), from);
            Assert.Equal(1.5f, stroke.Length(), 1e-4f);
            Assert.Equal(0f, stroke.Y, 1e-5f);
            // A head stroke starts at the tip and runs back, so 45 degrees off the shaft reads as
            // 135 degrees from +X. A stroke of 1.5 is about (-1.06, 0, ±1.06), whose normalised
            // dot product with +X is -0.707.
            Assert.Equal(135f, MathF.Acos(Vector3.Dot(Vector3.Normalize(stroke), Vector3.UnitX)) * 180f / MathF.PI, 1e-3f);
        }

        // Both strokes pass the same length and angle checks, so this alone shows that they lie on
        // opposite sides.
        Assert.NotEqual(lines[1].To, lines[2].To);

        // Lines last for the frame they are drawn in.
        host.RunFrame();
        Assert.Empty(Gizmos.Lines);
    }

    [Fact]
    public void The_open_debug_display_draws_the_wind_as_49_yellow_arrows_and_nothing_when_closed()
    {
        using var host = new HeadlessHost();
        var weather = new EngineObject("Weather").AddComponent(new StadiumWeatherController());
        weather.CurrentWindAngle = 90f;
        weather.CurrentWindSpeed = 4f;
        bool open = true;
        var display = new EngineObject("Debug").AddComponent(new GizmoDisplay { IsOpen = () => open, WeatherController = weather });
        host.RunFrame();

        Assert.Equal(49 * 3, display.LinesShown);
        // Each arrow adds three lines in a row with its shaft first, so indexes 0, 3, 6 and so on
        // are the shafts.
        var shafts = Gizmos.Lines.Where((_, i) => i % 3 == 0).ToList();
        // A wind angle of 90 points along +X and the shaft is as long as the speed, here 4. The
        // comparer allows for rounding in the direction.
        Assert.All(shafts, line => Assert.Equal(new Vector3(4f, 0f, 0f), line.To - line.From, new Vector3Comparer()));
        // An arrow is centred on its grid point, so the middle of the shaft is compared and not
        // its start.
        Assert.Contains(shafts, line => (line.From + line.To) / 2f == new Vector3(-45f, 0.1f, 45f));
        Assert.All(Gizmos.Lines, line => Assert.Equal(new Vector4(1f, 0.92f, 0.016f, 1f), line.Colour));
        Assert.Equal(49 * 3, display.Renderers.Count(r => r.Object.ActiveSelf));
        Assert.Contains(display.Renderers, r => r.GetPoint(0) == shafts[0].From && r.GetPoint(1) == shafts[0].To);

        open = false;
        host.RunFrame();
        Assert.Equal(0, display.LinesShown);
        Assert.DoesNotContain(display.Renderers, r => r.Object.ActiveSelf);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Equality here has a tolerance, so two vectors that count as equal could hash
        /// differently; one constant keeps the two methods consistent.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
