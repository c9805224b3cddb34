/*
 * Builds the controls help page from the game's input map and checks, in English, which keys and
 * pad button stand beside each action. The labels are refreshed by hand before the rows are read
 * into a dictionary keyed by action name, so the asserts compare the text the page displays.
 */
using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Content.MatchUi;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Ui;

namespace SixthTackle.MatchUi.Tests.MatchUi;

public sealed class ControlsHelpTests
{
    [Fact]
    public void The_button_page_shows_the_keys_and_pad_buttons_the_match_answers_to_each_named_once()
    {
        using var host = new HeadlessHost(failOnFault: true);
        TermTables.StartTerms().SetLanguage(Language.English);
        var page = ControlsHelp.ButtonPage(GameInputs.Create());
        foreach (var label in page.Object.GetComponentsInChildren<TermLabel>(includeInactive: true))
        {
            label.Refresh();
        }

        // The page's first child is skipped, and each remaining row gives its texts in the order
        // action, keys, pad. ToDictionary throws on a repeated action, which is what proves each
        // is named once.
        var rows = page.Transform.Children
            .Select(row => row.Object.GetComponentsInChildren<UiText>(includeInactive: true).Select(t => t.Text).ToArray())
            .Skip(1)
            .ToDictionary(texts => texts[0], texts => (Keys: texts[1], Pad: texts[2]));

        Assert.Equal(("↑ ↓ ← →", "LS"), rows["Run"]);
        Assert.Equal(("Shift", "RT"), rows["Sprint"]);
        Assert.Equal(("Space", "A"), rows["Kick"]);
        Assert.Equal(("W", "D-pad ↑"), rows["Box kick"]);

        // Without the ball the kick and grubber keys tackle and dive.
        Assert.Equal(rows["Kick"], rows["Tackle (without the ball)"]);
        Assert.Equal(("S", "D-pad ↓"), rows["Dive tackle"]);
        Assert.Equal(("Esc", "Start"), rows["Pause"]);
    }
}
