using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;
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
        var root = new EngineObject("Editor", active: false);
        var both = Display(root, "Positions/Hooker", "Positions/Dummy_Half");
        var one = Display(root, "Positions/Prop");
        var hidden = Display(root, "Positions/Wing", "Positions/Winger");
        hidden.Object.SetActive(false);
        var updater = root.AddComponent(new PlayerPositionDisplayUpdater());
        root.SetActive(true);
        var late = Display(root, "Positions/Centre", "Positions/Center");

        updater.SetTermVariant(Region.NRL);
        Assert.Equal(("Positions/Dummy_Half", "Positions/Prop", "Positions/Winger"), (TermOf(both), TermOf(one), TermOf(hidden)));
        Assert.Equal("Positions/Centre", TermOf(late));
        updater.SetTermVariant(Region.RFL);
        Assert.Equal(("Positions/Hooker", "Positions/Prop", "Positions/Wing"), (TermOf(both), TermOf(one), TermOf(hidden)));
    }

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
