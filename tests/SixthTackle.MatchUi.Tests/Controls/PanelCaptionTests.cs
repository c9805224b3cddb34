using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>The words of the match controls are read over grass, snow and a night sky, so none stands on the bare play.</summary>
public sealed class PanelCaptionTests
{
    [Fact]
    public void Every_caption_of_every_panel_stands_on_a_plate_a_button_or_a_card()
    {
        using var fixture = new ControlsFixture();
        var bare = new List<string>();
        foreach (var panel in fixture.Controls.ButtonPanels)
        {
            fixture.Controls.DisableAllButtonPanels();
            fixture.Show(panel.Name);
            fixture.Frames();
            UiSystem.Current.LayOut();
            foreach (var text in panel.Object.GetComponentsInChildren<UiText>(includeInactive: true))
            {
                if (!StandsOnSomething(text, panel.Object))
                {
                    bare.Add($"{panel.Name}/{text.Object.Path} \"{text.Text}\"");
                }
            }
        }

        Assert.True(bare.Count == 0, $"on the bare play: {string.Join(", ", bare)}");
    }

    // Some image between the text and its panel, all but opaque, holds the whole of the text's box.
    private static bool StandsOnSomething(UiText text, EngineObject panel)
    {
        var box = text.GetComponent<UiRect>()!.ScreenBounds();
        for (var at = text.Object; at is not null && at != panel; at = at.Transform.Parent?.Object)
        {
            if (at.GetComponent<UiImage>() is { } image && image.Colour.A >= 0.8f && at.GetComponent<UiRect>() is { } rect)
            {
                var under = rect.ScreenBounds();
                if (box.Min.X >= under.Min.X - 0.5f && box.Min.Y >= under.Min.Y - 0.5f && box.Max.X <= under.Max.X + 0.5f && box.Max.Y <= under.Max.Y + 0.5f)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
