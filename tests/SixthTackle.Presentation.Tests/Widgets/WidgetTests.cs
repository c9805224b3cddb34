/*
 * Checks three small readouts by giving them values and reading back what they would show: a
 * scrolling graph of named values, a ring that fills with a rating, and the heading worked out for
 * the ball. Only the graph depends on frames, as its history moves one slot with each.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Presentation.Widgets;

namespace SixthTackle.Presentation.Tests.Widgets;

/// <summary>The tuning readouts and the rating ring.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void A_graph_keeps_a_value_for_300_frames_oldest_first_with_gaps_where_nothing_was_given()
    {
        using var host = new HeadlessHost();
        var graph = new EngineObject("Graph").AddComponent(new ValueGraph());
        host.RunFrame();
        graph.SubmitValue("speed", 7f);
        graph.SubmitValue("drag", float.NaN);
        // A NaN counts as nothing given, so "drag" does not even become a key.
        Assert.Equal(["speed"], graph.Keys);
        Assert.Equal(7f, graph.GetValue("speed", 299));

        // The newest value sits in slot 299 and moves down one slot a frame: 299 frames bring it
        // to slot 0, and one more drops it.
        host.RunFrames(299);
        Assert.Equal(7f, graph.GetValue("speed", 0));
        Assert.True(float.IsNaN(graph.GetValue("speed", 1)) && float.IsNaN(graph.GetValue("speed", 299)));
        host.RunFrame();
        Assert.True(float.IsNaN(graph.GetValue("speed", 0)));
    }

    /// <summary>
    /// The number is shown as given while the fill is clamped: 150 fills to 1, -5 to 0, and 40
    /// gives 40 / 100 = 0.4.
    /// </summary>
    [Theory]
    [InlineData(150, "150", 1f)]
    [InlineData(-5, "-5", 0f)]
    [InlineData(40, "40", 0.4f)]
    public void The_rating_ring_fills_between_its_limits_and_shows_the_number(int value, string shown, float fill)
    {
        using var host = new HeadlessHost();
        var obj = new EngineObject("Ring");
        var bar = obj.AddComponent(new RadialBar { NumberText = obj.AddComponent(new UiText()), BarImage = obj.AddComponent(new UiImage()) });
        bar.SetValue(value);
        Assert.Equal(shown, bar.NumberText!.Text);
        Assert.Equal(fill, bar.BarImage!.FillAmount, 0.0001f);
    }

    /// <summary>
    /// The second coordinate goes into Z. The absolute value is compared because a half turn may
    /// read as 180 or -180, so the sign of the heading is left untested.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0f)]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, 1f, 180f)]
    public void The_ball_heading_reads_from_the_minus_y_end(float x, float y, float degrees) =>
        Assert.Equal(degrees, MathF.Abs(BallPhysicsUI.BallHeading(new Vector3(x, 0f, y))), 0.001f);
}
