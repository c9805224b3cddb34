/*
 * Checks the ready-made widgets as a player meets them: screens are built from nested widget
 * calls, shown, run for a frame and then worked with clicks and keys from the bench. BuildHub
 * makes a full example screen, used both for the fit and press test and for the allocation test,
 * and Hub records what its callbacks do. Other tests cover key hints, shirt colours, popups,
 * choice lists, empty lists and translated labels. Most steps need a frame before the next, since
 * focus and input change only as frames run. Over and Contrast work out how readable painted
 * colours are.
 */
using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Engine.Tests.Ui;

public sealed class WidgetTests
{
    private sealed class Hub
    {
        public UiText? RoundName;
        public int Plays;
        public List<int> Tabs { get; } = [];
    }

    /// <summary>
    /// The round's heading is assigned inside the expression, which both keeps it in the hub and
    /// hands it to the column. The hub's counter and list are changed later, by the callbacks, when
    /// a control is pressed.
    /// </summary>
    private static Canvas BuildHub(Hub hub) =>
        Screen("Hub", Column(
            TopBar(Heading("Northern League"), back: () => { }, Pill(Icons.Triangle(), Theme.Action, Label("Energy 9 / 9")), PillButton("Settings", () => { })),
            Row(
                Card(Column(
                    Eyebrow("Next match"),
                    hub.RoundName = Heading("Round 4"),
                    Row(TeamPlate("Harwick Hornets", "HH", Theme.Loss, Theme.Text, BadgeShape.Shield), Versus(), TeamPlate("Saltby Sailors", "SS", Colour(0.2f, 0.45f, 0.85f), Theme.Notice, BadgeShape.Hexagon)).Grow(),
                    PrimaryButton("Play match", () => hub.Plays++, "1 ticket").Centred())).Grow(),
                Card(Column(Heading("Table"), Tabs(["Fixtures", "Full table"], 0, hub.Tabs.Add))).Width(460f)).Grow(),
            KeyHints(new KeyHint("Select", "Enter", "A"), new KeyHint("Back", "Esc", "B"))));

    /// <summary>
    /// Within this class the method's name hides the type of the same name, which is why the type
    /// is written out in full elsewhere.
    /// </summary>
    private static Engine.Maths.Colour Colour(float r, float g, float b) => new(r, g, b);

    [Fact]
    public void AScreenBuiltFromTheWidgetsFitsTheCanvasAndItsControlsCanBePressed()
    {
        using var bench = new UiBench(1920f, 1080f);
        var hub = new Hub();
        var screen = BuildHub(hub).Show();
        bench.Frame();

        var canvasBox = screen.GetComponent<UiRect>()!.ScreenBounds();
        foreach (var rect in screen.Object.GetComponentsInChildren<UiRect>())
        {
            var box = rect.ScreenBounds();
            // Half a pixel of slack allows for rounding in the layout.
            Assert.True(box.Min.X >= canvasBox.Min.X - 0.5f && box.Max.X <= canvasBox.Max.X + 0.5f && box.Min.Y >= -0.5f && box.Max.Y <= canvasBox.Max.Y + 0.5f, $"{rect.Object.Path} lies off the screen at {box}");
            if (rect.GetComponent<UiText>() is { Text.Length: > 0 } text)
            {
                Assert.False(text.Layout().Truncated, $"{rect.Object.Path} is cut short");
            }
        }

        // Single throws if no button, or more than one, has this name, so the screen may hold only
        // one primary button.
        var play = screen.Object.GetComponentsInChildren<Button>().Single(b => b.Name == "Primary button");
        bench.Click(play);
        Assert.Equal(1, hub.Plays);
        Assert.Equal("Round 4", hub.RoundName!.Text);

        var tabs = screen.Object.GetComponentsInChildren<Toggle>();
        bench.Click(tabs[1]);
        // Pressing the tab that is already on reports nothing, so the list ends as 1, 0 and not 1,
        // 1, 0.
        bench.Click(tabs[1]);
        bench.Click(tabs[0]);
        Assert.Equal([1, 0], hub.Tabs);
    }

    [Fact]
    public void ASteadyFrameOfAScreenAllocatesNextToNothing()
    {
        // The head-up display is up for a whole match, so a frame must not leave garbage behind.
        using var bench = new UiBench();
        BuildHub(new Hub()).Show();
        // The first frames do one-off work such as the first layout, which must not count towards
        // a steady frame.
        bench.Host.RunFrames(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        bench.Host.RunFrames(60);
        // Whole-number division: the limit of 1024 a frame allows just under 61,440 bytes over the
        // 60 frames.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;

        Assert.True(perFrame < 1024, $"{perFrame} bytes a frame");
    }

    [Fact]
    public void KeyHintsNameTheKeysOfTheDeviceLastUsed()
    {
        using var bench = new UiBench();
        var hints = KeyHints(new KeyHint("Select", "Enter", "A"), new KeyHint("Back", "Esc", "B"));
        Screen("Hints", Column(Space(), hints)).Show();
        bench.Frame();
        Assert.Equal(["Enter", "Esc"], hints.Caps.Select(c => c.Cap.Text));

        // The bench starts with the keyboard's names; one press on a pad is enough to switch the
        // caps at the next frame.
        bench.Post(InputEvent.PadDown(0, PadButton.DPadDown));
        bench.Frame();
        Assert.Equal(["A", "B"], hints.Caps.Select(c => c.Cap.Text));
    }

    [Theory]
    [InlineData("#141414")]
    [InlineData("#14213D")]
    [InlineData("#F2F1EC")]
    [InlineData("#C8102E")]
    public void AShirtOfAnyKitShowsOnACardAndItsNumberReadsOnTheKit(string kit)
    {
        using var bench = new UiBench();
        var shirt = Shirt(Theme.Text, 32f, "7");
        shirt.ShowKit(Engine.Maths.Colour.FromHex(kit));

        // Each path as it is painted, over the card: one at least stands out from the card as large text must.
        var painted = shirt.Sprite!.Drawing!.Paths.Select(p => Over(p.Paint.Resolve(shirt.Primary, shirt.Secondary) * shirt.Colour, Theme.Card));
        // Only the best path counts: a dark kit may fade into the card as long as another path,
        // such as an outline, reaches a ratio of 3.
        Assert.True(painted.Max(c => Contrast(c, Theme.Card)) >= 3f, $"a {kit} shirt fades into the card");
        var number = shirt.GetComponentInChildren<UiText>(includeInactive: true)!;
        Assert.Equal("7", number.Text);
        // The number is compared with the kit itself, not the card, and to the stricter ratio of
        // 4.5.
        Assert.True(Contrast(number.Colour, Engine.Maths.Colour.FromHex(kit)) >= 4.5f, $"the number on a {kit} shirt does not read");
    }

    /// <summary>
    /// Mixes each channel by the top colour's alpha: at alpha 0.25, a channel of 1 over 0 gives
    /// 0.25. The contrast must be taken from this mix, as a half-clear path looks different from
    /// its own paint.
    /// </summary>
    private static Engine.Maths.Colour Over(Engine.Maths.Colour top, Engine.Maths.Colour under) =>
        new((top.R * top.A) + (under.R * (1f - top.A)), (top.G * top.A) + (under.G * (1f - top.A)), (top.B * top.A) + (under.B * (1f - top.A)));

    // The ratio of two colours' relative luminances, as legibility guides measure it.
    private static float Contrast(Engine.Maths.Colour a, Engine.Maths.Colour b)
    {
        // Undoes the sRGB curve, with its straight part near black, because luminance has to be
        // summed from linear light.
        static float Channel(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float Luminance(Engine.Maths.Colour c) => (0.2126f * Channel(c.R)) + (0.7152f * Channel(c.G)) + (0.0722f * Channel(c.B));
        var (la, lb) = (Luminance(a), Luminance(b));
        // The lighter colour goes on top, so the order of the arguments does not matter. White on
        // black gives 1.05 / 0.05 = 21, and two equal colours give 1; the added 0.05 also keeps
        // black from dividing by zero.
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    [Fact]
    public void APopupFrameCoversTheScreenAndOpensOnItsFirstButton()
    {
        using var bench = new UiBench();
        int beneath = 0, confirmed = 0;
        var screen = Screen("Menu", Column(PrimaryButton("Play", () => beneath++))).Show();
        bench.Frame();
        var popup = PopupFrame("Quit", "Quit the game?", Quiet("Your career is saved."), PrimaryButton("Quit", () => confirmed++), SecondaryButton("Stay", () => { })).Show();
        bench.Frame();

        Assert.Equal("Primary button", bench.Ui.Focused?.Name);
        // The button beneath has the same name, so the name alone would not prove that focus moved
        // into the popup.
        Assert.True(bench.Ui.Focused!.Object.Transform.IsChildOf(popup.Transform));
        // The popup covers this button, so the click must not reach it; Enter then presses the
        // focused button.
        bench.Click(screen.Object.GetComponentInChildren<Button>()!);
        bench.Key(Key.Enter);
        Assert.Equal((0, 1), (beneath, confirmed));

        // Closing, it fades out deaf to input and then goes; the screen beneath has the input at once.
        popup.GetComponent<UiAnimator>()!.Play(kPopupOut);
        bench.Click(screen.Object.GetComponentInChildren<Button>()!);
        Assert.Equal(1, beneath);
        // Still active here, so the click got through while the popup was fading, not after it had
        // gone.
        Assert.True(popup.Object.ActiveSelf);
        bench.Host.RunSeconds(Theme.MotionSeconds);
        Assert.False(popup.Object.ActiveSelf);
        Assert.False(popup.IsClosing);

        popup.Show();
        // Read before any frame runs: a popup shown again starts clear, ready to fade in, rather
        // than at the alpha it had before.
        Assert.Equal(0f, popup.GetComponent<GroupAlpha>()!.Alpha);
    }

    [Fact]
    public void AChoiceOpensItsListWhichAChoiceAPressElsewhereOrBackCloses()
    {
        using var bench = new UiBench();
        var chosen = new List<int>();
        var choice = Choice(["Calder Kings", "Harwick Hornets", "Saltby Sailors"], 0, chosen.Add);
        Screen("Teams", Column(choice.Width(300f).Aligned(StackAlign.Start), Space())).Show();
        bench.Frame();

        bench.Click(choice);
        Assert.True(choice.IsOpen);
        // The list opens in the frame of the click, but its first option has the focus only after
        // another.
        bench.Frame();
        Assert.Equal("Option", bench.Ui.Focused?.Name);
        var options = bench.Ui.TopPopup!.Object.GetComponentsInChildren<Button>().Where(b => b.Name == "Option").ToList();
        // Choosing closes the list, reports the option's index and puts its text on the choice.
        bench.Click(options[2]);
        Assert.False(choice.IsOpen);
        Assert.Equal([2], chosen);
        Assert.Equal("Saltby Sailors", choice.Label!.Text);

        bench.Click(choice);
        bench.Key(Key.Escape);
        Assert.False(choice.IsOpen);
        // The open list uses up the press, so a screen that asks BackPressed does not go back as
        // well; BackWentDown still tells that the key was pressed.
        Assert.False(bench.Input.BackPressed);
        Assert.True(bench.Input.BackWentDown);

        bench.Click(choice);
        // A point near the lower right corner, away from the list. The press closes it without
        // reporting a choice, so the record still holds only the 2 from before.
        bench.Click(new Vector2(1200f, 40f));
        Assert.False(choice.IsOpen);
        Assert.Equal([2], chosen);
    }

    [Fact]
    public void AnEmptyListSaysWhatWillAppear()
    {
        using var bench = new UiBench();
        // Builds one row, inactive until the list has use for it; the fill callback later finds
        // the text component added here.
        var row = new Template("Result", parent =>
        {
            var obj = new EngineObject("Result", parent, active: false);
            obj.AddComponent(new UiRect());
            obj.AddComponent(new LayoutItem { Height = 40f });
            obj.AddComponent(new UiText());
            return obj;
        });
        var list = List(row, "Results appear here after your first match.");
        Screen("Results", list).Show();
        bench.Frame();

        list.Fill(Array.Empty<string>(), (_, _, _) => { });
        Assert.True(list.EmptyText!.Object.ActiveSelf);
        // The callback is run for each item with its row, and one item must leave exactly one row.
        list.Fill(["Won 24-10"], (obj, text, _) => obj.GetComponent<UiText>()!.Text = text);
        Assert.False(list.EmptyText.Object.ActiveSelf);
        Assert.Single(list.Rows!.Rows);
    }

    [Fact]
    public void TermLabelsFollowTheLanguageWhileTheyAreShown()
    {
        using var bench = new UiBench();
        string preferences = Path.Combine(Path.GetTempPath(), $"terms-{Guid.NewGuid():N}.json");
        var tables = new Dictionary<Language, IReadOnlyDictionary<string, string>>
        {
            [Language.English] = new Dictionary<string, string> { ["Hub/Round"] = "Round {0}" },
            [Language.French] = new Dictionary<string, string> { ["Hub/Round"] = "Journée {0}" },
        };
        // Set before the labels are made, as they look up their text through the current terms. A
        // language with no table gets an empty one.
        Terms.Current = new Terms(Preferences.Open(preferences), language => tables.GetValueOrDefault(language, new Dictionary<string, string>()));
        var round = Heading().Term("Hub/Round", 4);
        var hidden = Label().Term("Hub/Round", 5);
        var screen = Screen("Hub", Column(round, hidden)).Show();
        // Hidden only after its English text is set, so that the change of language finds one
        // label shown and one not.
        hidden.Object.SetActive(false);
        Assert.Equal("Round 4", round.Text);

        Terms.Current.SetLanguage(Language.French);
        Assert.Equal("Journée 4", round.Text);
        // A hidden label keeps its old text when the language changes, and catches up as it is
        // shown again.
        Assert.Equal("Round 5", hidden.Text);
        hidden.Object.SetActive(true);
        Assert.Equal("Journée 5", hidden.Text);
        Assert.True(screen.IsShown);
        File.Delete(preferences);
    }
}
