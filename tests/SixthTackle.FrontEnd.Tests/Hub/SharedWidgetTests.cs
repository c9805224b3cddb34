/*
 * Checks small shared components on a bare HeadlessHost, with no front end or menus around them.
 * Each test builds the few objects it needs, changes one thing and reads the result from the
 * component, its label or its material. The order of building matters: objects are often made
 * inactive and shown later, because the components act when they are enabled. Display and Nested
 * build the repeated objects, and EnableCounter records how often one is enabled.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Hub;
using Region = SixthTackle.Game.FrontEnd.Hub.PlayerPositionDisplayUpdater.RegionVariant;

namespace SixthTackle.FrontEnd.Tests.Hub;

/// <summary>The small pieces the front end's screens share.</summary>
public sealed class SharedWidgetTests
{
    [Fact]
    public void PositionNamesFollowTheRegionAndADisplayWithOneNamingKeepsIt()
    {
        using var host = new HeadlessHost();
        // The root stays inactive until three displays are under it, so the updater finds them
        // when it wakes. It finds the inactive one too, but not the one added after it woke, which
        // keeps its term below.
        var root = new EngineObject("Editor", active: false);
        var both = Display(root, "Positions/Hooker", "Positions/Dummy_Half");
        var one = Display(root, "Positions/Prop");
        var hidden = Display(root, "Positions/Wing", "Positions/Winger");
        hidden.Object.SetActive(false);
        var updater = root.AddComponent(new PlayerPositionDisplayUpdater());
        root.SetActive(true);
        var late = Display(root, "Positions/Centre", "Positions/Center");

        updater.SetTermVariant(Region.NRL);
        // NRL takes a display's second term and RFL its first; a display with a single term keeps
        // it for both.
        Assert.Equal(("Positions/Dummy_Half", "Positions/Prop", "Positions/Winger"), (TermOf(both), TermOf(one), TermOf(hidden)));
        Assert.Equal("Positions/Centre", TermOf(late));
        updater.SetTermVariant(Region.RFL);
        Assert.Equal(("Positions/Hooker", "Positions/Prop", "Positions/Wing"), (TermOf(both), TermOf(one), TermOf(hidden)));
    }

    /// <summary>
    /// Columns are the zone's corners, the cells across and down, the cell, then the expected scale
    /// and offset. Scale is 1 / (cells * zone size), and offset is cell / cells - zone minimum *
    /// scale. In the last row the zone is 0.5 wide from 0.25 with 4 cells across, so the scale is 1
    /// / (4 * 0.5) = 0.5, and cell 3 gives 3/4 - 0.25 * 0.5 = 0.625.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 1f, 1f, 4, 4, 1, 2, 0.5f, 0.5f, 0f, 0.25f)]
    [InlineData(0f, 0f, 1f, 1f, 2, 1, 1, 0, 0.5f, 1f, 0.5f, 0f)]
    [InlineData(0.25f, 0f, 0.75f, 0.5f, 4, 2, 3, 1, 0.5f, 1f, 0.625f, 0.5f)]
    public void AnAtlasCellIsMappedOntoTheKitsZoneOfEveryRendererSharingItsMaterial(
        float x0, float y0, float x1, float y1, int across, int down, int cellX, int cellY, float scaleX, float scaleY, float offsetX, float offsetY)
    {
        using var host = new HeadlessHost();
        var kit = new Material("Kit");
        var shirt = new EngineObject("Shirt").AddComponent(new SkinnedMeshRenderer { SharedMaterial = kit });
        var other = new EngineObject("Other").AddComponent(new SkinnedMeshRenderer { SharedMaterial = kit });
        var zone = new PlayerInfoPanel.TextureRemapZone { XMinimum = x0, YMinimum = y0, XMaximum = x1, YMaximum = y1 };
        PlayerInfoPanel.SetPlayerInformationPanel(zone, cellX, cellY, across, down, shirt);

        // Only the shirt was passed in; reading through the other renderer shows that the shared
        // material itself was changed, not a copy made for the shirt.
        var placement = other.SharedMaterial!.GetVector("_OverlayTex_ST");
        Assert.Equal(new Vector4(scaleX, scaleY, offsetX, offsetY), placement);
        Assert.Equal(new Vector4(x0, y0, x1, y1), kit.GetVector("_RemapZone"));

        // No renderer, nothing to change.
        PlayerInfoPanel.SetPlayerInformationPanel(zone, 0, 0, across, down, null);
        Assert.Equal(placement, kit.GetVector("_OverlayTex_ST"));
    }

    [Fact]
    public void TheFrameRateIsCountedOverASecondOfGameTimeAndStandsStillWhileTheGameIsPaused()
    {
        using var host = new HeadlessHost();
        var display = new EngineObject("Fps").AddComponent(new UiRect()).With(new FrameRateDisplay());
        var label = display.Label!;
        // Written large and white in a 200-unit square 10 units in from the left and 40 down from the top.
        var area = label.GetComponent<UiRect>()!;
        // Both anchors are the top left corner, so the offsets are measured from it with y
        // pointing up: 10 to 210 across and -240 to -40 down are 200 units each.
        Assert.Equal((new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(10f, -240f), new Vector2(210f, -40f)), (area.AnchorMin, area.AnchorMax, area.OffsetMin, area.OffsetMax));
        Assert.Equal((25f, Colour.White), (label.Size, label.Colour));
        host.RunFrame();
        // No full second has been counted after one frame, so the display still reads zero.
        Assert.Equal("0 FPS", label.Text);

        // Sixty frames of a sixtieth add up to a hair under the second, or just over it.
        host.RunSeconds(1.05f);
        Assert.InRange(display.Fps, 60f, 61f);
        Assert.Equal($"{display.Fps} FPS", label.Text);

        Time.TimeScale = 0.5f;
        // At half speed a second of game time takes about 120 frames. The 4.2 seconds run hold 2.1
        // of game time, enough to finish the count already begun at full speed and then a whole
        // one at half speed.
        host.RunSeconds(4.2f);
        Assert.InRange(display.Fps, 119f, 121f);

        float slowed = display.Fps;
        Time.TimeScale = 0f;
        host.RunSeconds(3f);
        // With the time scale at zero no game time passes, so no count ends and the last figure
        // stays.
        Assert.Equal(slowed, display.Fps);
    }

    [Fact]
    public void EnablingARefreshRebuildsTheActiveCanvasesNestedUnderItAtOnceAndNoOther()
    {
        using var host = new HeadlessHost();
        var panel = new EngineObject("Panel", active: true);
        panel.AddComponent(new Canvas());
        var own = panel.AddComponent(new EnableCounter());
        var refresh = panel.AddComponent(new CanvasRefresh());
        var shown = Nested(panel, "Shown", active: true);
        var hidden = Nested(panel, "Hidden", active: false);
        // The refresh is switched off and the counters cleared, so that the enables caused by
        // building the objects are not counted.
        refresh.Enabled = false;
        (own.Enables, shown.Enables, hidden.Enables) = (0, 0, 0);

        refresh.Enabled = true;
        // Only the active nested canvas is rebuilt: the one on the refresh's own object is left
        // alone, and the hidden one is not woken.
        Assert.Equal((0, 1, 0), (own.Enables, shown.Enables, hidden.Enables));
        Assert.True(shown.Object.ActiveSelf);
        Assert.False(hidden.Object.ActiveSelf);

        // Shown with its panel, a nested canvas is enabled once, not twice.
        panel.SetActive(false);
        shown.Enables = 0;
        panel.SetActive(true);
        Assert.Equal(1, shown.Enables);
    }

    private static EnableCounter Nested(EngineObject parent, string name, bool active)
    {
        // Built inactive, so that the counter's first enable can come only from the requested
        // state, once the object has its parent and canvas.
        var obj = new EngineObject(name, active: false);
        obj.Transform.SetParent(parent.Transform);
        obj.AddComponent(new Canvas());
        var counter = obj.AddComponent(new EnableCounter());
        obj.SetActive(active);
        return counter;
    }

    /// <summary>Counts the times its object is shown.</summary>
    private sealed class EnableCounter : Component
    {
        public int Enables { get; set; }

        protected override void OnEnable() => Enables++;
    }

    /// <summary>
    /// Makes a display whose label starts on its first term; the order of the terms is what the
    /// updater chooses by.
    /// </summary>
    private static PlayerPositionDisplay Display(EngineObject parent, params string[] terms)
    {
        var obj = new EngineObject("Position", active: true);
        obj.Transform.SetParent(parent.Transform);
        obj.AddComponent(new UiText());
        obj.AddComponent(new TermLabel { Term = terms[0] });
        return obj.AddComponent(new PlayerPositionDisplay { PossibleTerms = terms });
    }

    private static string TermOf(Component display) => display.GetComponent<TermLabel>()!.Term;
}
