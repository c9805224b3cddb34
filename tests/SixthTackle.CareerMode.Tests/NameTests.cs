/*
 * Drives the career screens with unusual names and compares where every box lies with the layout
 * for an ordinary name. One journey passes through the editor, its confirm popup, the hub and the
 * squad screen; AssertSameLayout leaves the given name in place, and the next screen opens with
 * it. Until the contract is signed the name goes in through the editor's fields, afterwards
 * straight into the player's data. A second test checks the default name offered in each language.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using static SixthTackle.CareerMode.Tests.FrontEndJourney;

namespace SixthTackle.CareerMode.Tests;

/// <summary>
/// A player may give any name, or none: every career screen that shows it must keep the layout it has for an
/// ordinary name, with the name fitted inside its own box.
/// </summary>
public sealed class NameTests
{
    /// <summary>
    /// Nothing at all; 200 characters in each field, one without a break and one with hyphens (10 ×
    /// 20); right-to-left and mixed scripts with a symbol; and names that are not empty yet show
    /// nothing.
    /// </summary>
    public static TheoryData<string, string> OddNames => new()
    {
        { "", "" },
        { new string('W', 200), string.Concat(Enumerable.Repeat("Llewellyn-", 20)) },
        { "محمد", "山田太郎 Ðорђевић ⚽" },
        { "  ", "\u200b" },
    };

    [Theory]
    [MemberData(nameof(OddNames))]
    public void An_odd_name_moves_nothing_on_the_screens_that_show_it_and_fits_its_own_box(string first, string last)
    {
        using (CareerRun.TakeTurn())
        {
            using var host = Start(emptyStore: true);
            var navigation = PastTheFirstMatch(host);
            Click(host, CareerButton(host));
            host.RunSeconds(1f);
            var editorScreen = navigation.CurrentMenu!;
            var editor = editorScreen.GetComponent<CareerEditPlayer>()!;
            // Also serves the confirm popup, as the editor behind it still holds the fields.
            void Type(string firstName, string lastName)
            {
                editor.FirstName!.Text = firstName;
                editor.LastName!.Text = lastName;
                host.RunSeconds(0.2f);
            }

            AssertSameLayout(host, "editor", editorScreen, Type, first, last);
            Click(host, Find<Button>(editorScreen, "Career/Confirm"));
            host.RunSeconds(0.5f);
            var confirm = navigation.Popups.Single(p => p.Name == "CareerEditConfirmPopup");
            AssertSameLayout(host, "confirm", confirm, Type, first, last);
            Click(host, Find<Button>(confirm, "Career/Confirm"));
            host.RunSeconds(3f);

            var offers = navigation.Popups.Single(p => p.Name == "CareerContractOffersPopup").GetComponent<ContractOfferTable>()!;
            Click(host, offers.Rows[0].AcceptButton!);
            host.RunSeconds(1f);
            var career = (Career)ChampionshipManager.Instance!.ActiveChampionship!;
            var kept = career.GetCareerPlayer().CustomData;

            // The editor's fields stop taking letters at their length; what they kept is the career player's name.
            Assert.StartsWith(kept.FirstName ?? "", first, StringComparison.Ordinal);
            // The expected start comes first: what was kept must be the beginning of what was
            // typed. A null name counts as empty, which begins any text.
            Assert.StartsWith(kept.LastName ?? "", last, StringComparison.Ordinal);
            (first, last) = (kept.FirstName ?? "", kept.LastName ?? "");
            // Rename writes past the editor's length limit, which is why first and last were just
            // cut to what was kept: a longer name could never reach these screens.
            var runner = host.World.FindObjectOfType<TournamentRunner>()!;
            void Rename(string firstName, string lastName)
            {
                (kept.FirstName, kept.LastName) = (firstName, lastName);
                // Writing the data alone tells nobody; this call lets whatever listens to the
                // runner show the new name.
                runner.CareerPlayerChanged?.Invoke();
            }

            AssertSameLayout(host, "hub", navigation.CurrentMenu!, Rename, first, last);
            Click(host, Find<Button>(navigation.CurrentMenu!, "Career/ManageSquad"));
            host.RunSeconds(1f);
            Assert.NotNull(navigation.CurrentMenu!.GetComponent<TeamManagement>());
            AssertSameLayout(host, "squad", navigation.CurrentMenu!, Rename, first, last);
        }
    }

    [Theory]
    [InlineData(Language.English, "A", "Player")]
    [InlineData(Language.French, "Un", "Joueur")]
    [InlineData(Language.Spanish, "Un", "Jugador")]
    public void A_new_player_is_offered_the_default_name_of_the_players_language(Language language, string first, string last)
    {
        using (CareerRun.TakeTurn())
        {
            using var host = Start(emptyStore: true);
            var navigation = PastTheFirstMatch(host);
            // Start sets English, so the language is changed after it, and before the editor opens
            // and fills in its default name.
            Terms.Current.SetLanguage(language);
            Click(host, CareerButton(host));
            host.RunSeconds(1f);
            var editor = navigation.CurrentMenu!.GetComponent<CareerEditPlayer>()!;
            Assert.Equal((first, last), (editor.FirstName!.Text, editor.LastName!.Text));
        }
    }

    /// <summary>
    /// Lays the screen out with the odd name and again, shown afresh, with an ordinary one; every box must be where
    /// it was, and the odd name is put back.
    /// </summary>
    private static void AssertSameLayout(HeadlessHost host, string screenName, EngineObject screen, Action<string, string> name, string first, string last)
    {
        // Measured as the screen stands on entry, so the caller decides which name is on show. The
        // other measure follows only after the ordinary name is set and the screen shown again.
        var odd = Boxes(screen);
        name("Kane", "Whitlow");
        Reshow(host, screen);
        var ordinary = Boxes(screen);
        name(first, last);
        Reshow(host, screen);
        // Compares paths and boxes in order and leaves the text out, since that is meant to
        // differ. A box that appears or vanishes fails as well.
        Assert.True(ordinary.Select(b => (b.Path, b.Box)).SequenceEqual(odd.Select(b => (b.Path, b.Box))), $"{screenName} moved: {Differences(ordinary, odd)}");
    }

    private static void Reshow(HeadlessHost host, EngineObject screen)
    {
        // Switching the screen off and on makes it show itself as if newly opened, and the pause
        // lets it settle before it is measured.
        screen.SetActive(false);
        screen.SetActive(true);
        host.RunSeconds(0.3f);
    }

    /// <summary>Every shown box under the screen, in order; a text that overflows its box fails here.</summary>
    private static List<Shown> Boxes(EngineObject screen)
    {
        // Lays out first, so that the bounds read below belong to the present text and not to an
        // earlier frame.
        UiSystem.Current.LayOut();
        var boxes = new List<Shown>();
        foreach (var rect in screen.GetComponentsInChildren<UiRect>())
        {
            var box = rect.ScreenBounds();
            if (rect.GetComponent<UiText>() is { } text)
            {
                // The size the text needs is held against its own box with half a unit to spare:
                // in a box 100 wide, 100.4 passes and 100.6 fails. This applies to the ordinary
                // name too.
                var block = text.Layout();
                Assert.True(block.Width <= rect.Size.X + 0.5f && block.Height <= rect.Size.Y + 0.5f,
                    $"\"{text.Text}\" at {rect.Object.Path} needs {block.Width}×{block.Height} in {rect.Size}");
            }

            boxes.Add(new Shown(rect.Object.Path, Rounded(box), rect.GetComponent<UiText>()?.Text));
        }

        return boxes;
    }

    private static UiBox Rounded(UiBox box) => new(Round(box.Min), Round(box.Size));

    /// <summary>
    /// One decimal place hides floating-point noise: 10.01 and 10.04 both become 10.
    /// </summary>
    private static System.Numerics.Vector2 Round(System.Numerics.Vector2 v) => new(MathF.Round(v.X, 1), MathF.Round(v.Y, 1));

    private static string Differences(List<Shown> ordinary, List<Shown> odd)
    {
        // Pairs boxes by position, which means something only when both lists are equally long;
        // otherwise the counts are reported and this query never runs. At most six moves are
        // listed, to keep the message readable.
        var moved = ordinary.Zip(odd).Where(pair => (pair.First.Path, pair.First.Box) != (pair.Second.Path, pair.Second.Box))
            .Select(pair => $"{pair.First.Path} \"{pair.First.Text}\" {pair.First.Box} became \"{pair.Second.Text}\" {pair.Second.Box}");
        return ordinary.Count == odd.Count ? string.Join("; ", moved.Take(6)) : $"{ordinary.Count} boxes became {odd.Count}";
    }

    /// <summary>
    /// Text is carried only for the failure message.
    /// </summary>
    private readonly record struct Shown(string Path, UiBox Box, string? Text);
}
