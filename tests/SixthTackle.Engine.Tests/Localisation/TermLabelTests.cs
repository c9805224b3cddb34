/*
 * Checks that a label attached to a UI text writes its term only while its object is active,
 * rewrites it at once when the language changes, and catches up on a change made while it was
 * hidden. The one test takes an inactive screen through showing, switching language, hiding and
 * destroying, and reads the texts after each step.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Engine.Tests.Localisation;

public sealed class TermLabelTests
{
    [Fact]
    public void LabelsFollowTheLanguageWhileShownAndCatchUpWhenShownAgain()
    {
        using var folder = DataFolder.CreateTemporary();
        using var host = new HeadlessHost();
        var terms = new Terms(Preferences.Open(folder.Folder.FileNamed(Preferences.kFileName)), language => new Dictionary<string, string>
        {
            ["Hub/Play"] = language == Language.Italian ? "Gioca" : "Play",
        });
        // Attach is given only a text and a key, so the terms have to be in place here before the
        // screen is shown.
        Terms.Current = terms;

        var screen = new EngineObject("Screen", active: false);
        var play = MakeText(screen, "Play");
        var missing = MakeText(screen, "Missing");
        TermLabel.Attach(play, "Hub/Play");
        TermLabel.Attach(missing, "Hub/NoSuchTerm");
        Assert.Equal("", play.Text);

        screen.SetActive(true);
        Assert.Equal("Play", play.Text);
        // A label shows the key itself when no term answers to it.
        Assert.Equal("Hub/NoSuchTerm", missing.Text);

        terms.SetLanguage(Language.Italian);
        Assert.Equal("Gioca", play.Text);

        screen.SetActive(false);
        terms.SetLanguage(Language.English);
        // Still Italian, because a hidden label does not follow the change to English.
        Assert.Equal("Gioca", play.Text);
        screen.SetActive(true);
        Assert.Equal("Play", play.Text);

        play.GetComponent<TermLabel>()!.Term = "Hub/NoSuchTerm"; // attached above
        Assert.Equal("Hub/NoSuchTerm", play.Text);

        EngineObject.DestroyImmediate(screen);
        // A label still subscribed after its destruction would keep this count above zero.
        Assert.Equal(0, terms.LanguageChanged.Count);
    }

    private static UiText MakeText(EngineObject parent, string name)
    {
        var obj = new EngineObject(name, parent);
        obj.AddComponent(new UiRect());
        return obj.AddComponent(new UiText());
    }
}
