/*
 * Builds small screens on a headless host and checks which problems ShotChecks.Problems reports
 * for them. One screen is sound and must give an empty list; the other holds four faults at once,
 * each matched by its own words in the list.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Tools.Shots;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Tools.Tests.Shots;

/// <summary>The faults a picture is refused for, each shown by a screen that has just that one.</summary>
public sealed class ShotChecksTests
{
    [Fact]
    public void A_screen_that_fits_has_no_problem()
    {
        using var host = new HeadlessHost();
        Screen("Fine", Column(Label("Play"), Label("Settings"))).Show();
        Assert.Empty(ShotChecks.Problems(host.World, new HashSet<string>()));
    }

    [Fact]
    public void Text_cut_short_text_over_text_an_element_off_the_screen_and_a_missing_term_are_each_found()
    {
        using var host = new HeadlessHost();
        // A width of 60 is far too little for this name, so its text has to be cut.
        var longName = Row(Label("Brackenthwaite Otters Rugby League Football Club").Width(60f), Space());
        var over = Label("Over");
        var under = Label("Under");
        var overlay = UiBuild.Adopt(UiBuild.Element("Overlay"), over, under);
        // Both labels get the same 80 by 20 rectangle about their parent's centre, so they overlap
        // completely.
        foreach (var text in new[] { over, under })
        {
            (text.Rect.AnchorMin, text.Rect.AnchorMax, text.Rect.OffsetMin, text.Rect.OffsetMax) = (new(0.5f), new(0.5f), new(-40f, -10f), new(40f, 10f));
        }

        var offScreen = Label("Far").Width(80f);
        // Taken out of the column's layout, so the rectangle set by hand next is kept: it starts
        // 20 units past the parent's far corner on both axes.
        offScreen.Item().Ignore = true;
        (offScreen.Rect.AnchorMin, offScreen.Rect.AnchorMax, offScreen.Rect.OffsetMin, offScreen.Rect.OffsetMax) = (new(1f), new(1f), new(20f, 20f), new(100f, 40f));
        var missing = Label().Term("Nowhere/Term");
        Screen("Faulty", Column(longName, overlay.Height(40f), offScreen, missing)).Show();

        var problems = ShotChecks.Problems(host.World, new HashSet<string>());
        Assert.Contains(problems, p => p.Contains("Brackenthwaite", StringComparison.Ordinal) && p.Contains("cut short", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("\"Over\" lies over \"Under\"", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("off the screen", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("Nowhere/Term", StringComparison.Ordinal));
        // Terms passed in the set are not reported, so the same screen no longer complains of this
        // one.
        Assert.DoesNotContain(ShotChecks.Problems(host.World, Terms.Current.MissingTerms.ToHashSet()), p => p.Contains("Nowhere/Term", StringComparison.Ordinal));
    }
}
