/*
 * Tests named animation states on a UI object, and the filling of a list with rows made from a
 * template. The animator tests count frames at 60 a second, so 6 frames are 0.1 seconds, and
 * compare the tweened values with the point the state should have reached. The row test needs no
 * frames, because filling takes effect during the call.
 */
using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Engine.Tests.Ui;

public sealed class AnimatorTests
{
    [Fact]
    public void StatesTweenSwitchAndEndWithTheirNumberWithoutRestartingWhenPlayedAgain()
    {
        using var bench = new UiBench();
        var panel = UiBench.Box(bench.Root, "Panel", new Vector2(0.5f, 0.5f), new Vector2(100f, 100f));
        var group = panel.Object.AddComponent(new GroupAlpha());
        var shine = new EngineObject("Shine", panel.Object, active: false);
        var animator = panel.Object.AddComponent(new UiAnimator());
        animator.Add(new UiAnimationState("Anim_IN", 0.2f,
            [new MoveTrack(panel, new Vector2(0f, -100f), Vector2.Zero, 0f, 0.2f, Ease.Linear), new FadeTrack(group, 0f, 1f, 0f, 0.2f, Ease.Linear), new SwitchTrack(shine, true, 0.1f)])
        {
            EndValue = 7,
        });
        animator.Add(new UiAnimationState("Anim_OUT", 0.1f, [new FadeTrack(group, 1f, 0f, 0f, 0.1f)]) { EndValue = 3 });
        var ended = new List<int>();
        animator.Ended.Add(ended.Add);

        // Play applies the start of the state at once: alpha is 0 before any frame has run.
        animator.Play("Anim_IN");
        Assert.Equal(0f, group.Alpha);
        // Halfway through 0.2 seconds, linear tracks give alpha 0.5 and a height of -100 + 50 =
        // -50. The switch set for 0.1 seconds has also just come due.
        bench.Host.RunFrames(6);
        Assert.Equal(0.5f, group.Alpha, 3);
        Assert.Equal(-50f, panel.AnchoredPosition.Y, 3);
        Assert.True(shine.ActiveSelf);

        // Playing the state that is already running must not rewind it. A rewind would put alpha
        // back to 0 here and leave it at 0.5 after the next six frames.
        animator.Play("Anim_IN");
        Assert.Equal(0.5f, group.Alpha, 3);
        bench.Host.RunFrames(6);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal([7], ended);
        // A finished state is no longer playing but stays the current one, so both answers hold
        // together.
        Assert.False(animator.IsPlaying);
        Assert.True(animator.IsInState("Anim_IN"));

        animator.Play("Anim_OUT");
        bench.Host.RunFrames(6);
        Assert.Equal([7, 3], ended);
        Assert.Throws<ArgumentException>(() => animator.Play("Missing"));
    }

    [Fact]
    public void TheDefaultStateStartsAfreshEachTimeTheObjectIsActivated()
    {
        using var bench = new UiBench();
        var panel = UiBench.Box(bench.Root, "Banner", new Vector2(0.5f, 0.5f), new Vector2(100f, 100f));
        var group = panel.Object.AddComponent(new GroupAlpha());
        // The states are added before the component joins the object, so the default state can be
        // found as soon as the animator becomes active.
        var animator = new UiAnimator { DefaultState = "Show" }
            .Add(new UiAnimationState("Show", 1f, [new FadeTrack(group, 0f, 1f, 0f, 1f, Ease.Linear)]))
            .Add(new UiAnimationState("Hide", 1f, []));
        panel.Object.AddComponent(animator);
        // Half of the one-second fade, so alpha is well above 0. Hide has no tracks and leaves it
        // there, which means that only a fresh start of Show can give the 0 asserted below.
        bench.Host.RunFrames(30);
        animator.Play("Hide");

        panel.Object.SetActive(false);
        panel.Object.SetActive(true);
        Assert.True(animator.IsInState("Show"));
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void TemplateRowsRebuildOneRowPerItemBoundBeforeItIsActive()
    {
        using var bench = new UiBench();
        var list = UiBench.Box(bench.Root, "List", new Vector2(0.5f, 0.5f), new Vector2(300f, 300f));
        var created = new List<string>();
        // The factory makes each row inactive, and the fill callback notes whether it still is
        // when it gets the row. That lets a row receive its data before it is first shown.
        var template = new Template("Row", parent =>
        {
            var row = new EngineObject("Row", parent, active: false);
            row.AddComponent(new UiRect());
            row.AddComponent(new UiText());
            return row;
        });
        var rows = list.Object.AddComponent(new TemplateRows { Row = template });

        rows.Fill(["Calder Kings", "Harwick Hornets", "Saltby Sailors"], (row, name, i) =>
        {
            row.GetComponent<UiText>()!.Text = $"{i + 1} {name}";
            created.Add(row.ActiveSelf ? "active" : "inactive");
        });
        // A second fill replaces the rows instead of adding to them: three rows become one within
        // the call.
        rows.Fill(["Eskdale Eagles"], (row, name, _) => row.GetComponent<UiText>()!.Text = name);

        Assert.Equal(["inactive", "inactive", "inactive"], created);
        var only = Assert.Single(list.Transform.Children);
        Assert.Equal("Eskdale Eagles", only.Object.GetComponent<UiText>()!.Text);
        Assert.True(only.Object.ActiveInHierarchy);
    }
}
