using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>The on-screen buttons stand in one row from the bottom-right corner, leftwards in a fixed order, with no gaps.</summary>
public sealed class ButtonRowTests
{
    [Theory]
    [InlineData(kOpenPlayAttack, new[] { "Kick", "Grubber", kDodgeRight, "LongPassRight", "PassRight", "PassLeft", "LongPassLeft", kDodgeLeft })]
    [InlineData(kRuckMaulWithPassing, new[] { kPickAndGoRight, "LongPassRight", "PassRight", "PassLeft", "LongPassLeft", kPickAndGoLeft })]
    [InlineData(kOpenPlayDefense, new[] { "Tackle", "Dive" })]
    public void A_panels_row_closes_up_from_the_corner_in_order(string panelName, string[] fromTheCorner)
    {
        using var fixture = new ControlsFixture();
        fixture.Show(panelName);
        fixture.Frames();
        var panel = fixture.Controls.FindPanel(panelName)!;
        var row = panel.VirtualButtons.Select(b => b.GetComponent<UiRect>()!).OrderByDescending(r => r.ScreenBounds().Max.X).ToList();
        Assert.Equal(fromTheCorner, row.Select(r => r.Name));

        // Screen pixels: the canvas is 1280 units wide on a 1280 screen.
        Assert.Equal(1280f - Theme.Margin, row[0].ScreenBounds().Max.X, 0.5f);
        for (int i = 1; i < row.Count; i++)
        {
            float gap = row[i - 1].ScreenBounds().Min.X - row[i].ScreenBounds().Max.X;
            Assert.Equal(Theme.ListGap, gap, 0.5f);
        }

        // Nothing is larger than the button in the corner, and every button's key cap sits inside it.
        Assert.All(row.Skip(1), r => Assert.True(r.Size.X <= row[0].Size.X, $"{r.Name} is larger than the button in the corner"));
        foreach (var rect in row)
        {
            var cap = rect.Object.Find("Key")!.GetComponent<UiRect>()!.ScreenBounds();
            var button = rect.ScreenBounds();
            Assert.True(cap.Min.X >= button.Min.X && cap.Max.X <= button.Max.X && cap.Min.Y >= button.Min.Y && cap.Max.Y <= button.Max.Y, $"{rect.Name}'s key cap is outside it");
        }
    }
}
