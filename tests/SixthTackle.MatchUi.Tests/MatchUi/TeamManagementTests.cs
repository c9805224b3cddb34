/*
 * Drives the team management screen of a running match and checks what it shows, what it lets the
 * user pick and what it hands to the side. Open plays until the ball is in play, pauses and enters
 * the screen; TrySwap or Choose then picks a pitch row, a bench row and the swap button. A swap
 * first lives only on the screen, in PreparedThisVisit and the exchanged row names. Confirming
 * copies it to the team's PreparedSubstitutions, which the match empties later, and backing out
 * drops it. Tests that alter the team beforehand must do so before the screen opens, so they reach
 * play themselves and pass alreadyInPlay.
 */
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.MatchUi;

namespace SixthTackle.MatchUi.Tests.MatchUi;

public sealed class TeamManagementTests
{
    /// <summary>
    /// Zero-based index that serves both as the row on the screen and as the entry in
    /// TeamConstruction.Positions, because pitch rows are listed in the order of the positions.
    /// </summary>
    private const int kHookerRow = 8;
    private const int kFirstBenchRow = GameMatchUITeamManagement.kFirstBenchRow;

    [Fact]
    public void A_swap_picked_by_pointer_goes_to_the_side_on_confirm_and_is_carried_out_on_the_pitch()
    {
        using var run = new MatchUiRun();
        var screen = Open(run);
        var team = run.Director.Match!.UserTeam!;
        Assert.True(screen.IsVisible);
        Assert.False(run.PauseShown);
        // The pause menu has given way to this screen, yet the match must stay stopped, so the
        // time scale is checked as well as the visibility.
        Assert.Equal(0f, Time.TimeScale);
        var positions = team.TeamConstruction!.Positions;
        // Row i must name the man now playing position i. Later checks rely on this to turn a row
        // index into a position and back.
        for (int i = 0; i < positions.Length; i++)
        {
            Assert.Equal(team.GetActivePlayer(positions[i].PositionValue, positions[i].SideValue)!.FullName, RowName(screen, i));
        }

        // Both men are looked up before the swap, because the swap exchanges the names on the two
        // rows and a later lookup by row would return the other man.
        var off = team.GetActivePlayer(positions[kHookerRow].PositionValue, positions[kHookerRow].SideValue)!;
        var on = PlayerNamed(team, RowName(screen, kFirstBenchRow));
        run.Click(screen.PlayerObjects[kHookerRow]);
        // One pick is not a pair, so the button stays hidden until a bench row is chosen too.
        Assert.False(screen.SwapButton!.ActiveSelf);
        run.Click(screen.PlayerObjects[kFirstBenchRow]);
        Assert.True(screen.SwapButton.ActiveSelf);
        Assert.Equal((off.FullName, on.FullName), (screen.SelectedPlayerName!.Text, screen.SelectedSubName!.Text));

        run.Click(screen.SwapButton.GetComponent<SixthTackle.Engine.Ui.Button>()!);
        Assert.Equal((on.FullName, off.FullName), (RowName(screen, kHookerRow), RowName(screen, kFirstBenchRow)));
        // A row already swapped on this visit is locked, so the same place cannot be used in a
        // second pair.
        Assert.False(screen.PlayerObjects[kHookerRow].RowToggle!.Interactable);
        // The rows have changed but the side has not been told yet; only confirming fills its
        // queue.
        Assert.Empty(team.PreparedSubstitutions);

        run.Click(screen.ConfirmButton!);
        Assert.False(screen.IsVisible);
        Assert.True(run.PauseShown);
        Assert.Equal([(off, on)], team.PreparedSubstitutions);

        run.Pause.OnResumeButtonClicked();
        // The queue empties once the match carries the change out, which waits for a stop in play,
        // so up to 36,000 frames are allowed after resuming.
        Assert.True(run.Host.RunUntil(() => team.PreparedSubstitutions.Count == 0, 60 * 600), "play never stopped for the substitution");
        Assert.Same(on, team.GetActivePlayer(positions[kHookerRow].PositionValue, positions[kHookerRow].SideValue));
        // Checking that the new man holds the position is not enough: the old one must also have
        // left the active list, or the side would field one too many.
        Assert.DoesNotContain(off, team.ActivePlayerList);
    }

    /// <summary>Substitutions already used and already queued, and whether the swap button shows for a first and a second pair.</summary>
    [Theory]
    [InlineData(11, 1, false, false)]
    [InlineData(10, 0, true, true)]
    [InlineData(9, 1, true, true)]
    [InlineData(10, 1, true, false)]
    public void The_swap_button_shows_only_while_a_substitution_is_left(int used, int queued, bool firstPair, bool secondPair)
    {
        using var run = new MatchUiRun();
        run.PlayUntilInPlay();
        var team = run.Director.Match!.UserTeam!;
        // The used count and the queue are both set before the screen opens, so that its opening
        // figures already include them.
        team.SubstitutionCount = used;
        for (int i = 0; i < queued; i++)
        {
            // Pairs are taken from the ends of both lists: i = 0 gives the last active player and
            // the last substitute.
            team.PreparedSubstitutions.Add((team.ActivePlayerList[^(1 + i)], team.SubPlayers[^(1 + i)]));
        }

        var screen = Open(run, alreadyInPlay: true);
        // Queued changes count against the limit of twelve just as used ones do: 10 used and 1
        // queued leaves 1, while 11 and 1 leaves 0.
        Assert.Equal($"{12 - used - queued}", screen.RemainingSubstitutions!.Text);
        Assert.Equal(firstPair, TrySwap(run, screen, kHookerRow, kFirstBenchRow));
        // A fresh pair of rows is used, since those of the first swap are locked. With 10 used and
        // 1 queued, the first swap takes the last substitution and this one is refused.
        Assert.Equal(secondPair, TrySwap(run, screen, kHookerRow + 1, kFirstBenchRow + 1));
        Assert.False(screen.SwapButton!.ActiveSelf);
        Assert.Equal("0", screen.RemainingSubstitutions.Text);

        // The limit is reached in every case; even called straight, a swap past it prepares nothing.
        int prepared = screen.PreparedThisVisit.Count;
        // Calls the method directly, past the hidden button, on rows not used so far, so only the
        // limit can stop it. The count is compared with its earlier value because the cases have
        // prepared zero, one or two swaps by now.
        screen.Swap(kHookerRow + 2, kFirstBenchRow + 2);
        Assert.Equal(prepared, screen.PreparedThisVisit.Count);
    }

    [Fact]
    public void Backing_out_forgets_the_visit_and_a_queued_player_cannot_be_picked_again()
    {
        using var run = new MatchUiRun();
        var screen = Open(run);
        var team = run.Director.Match!.UserTeam!;
        string before = RowName(screen, kHookerRow);
        Assert.True(TrySwap(run, screen, kHookerRow, kFirstBenchRow));
        // Escape leaves the screen without confirming and returns to the pause menu, so the swap
        // just made must not reach the side.
        run.Press(Key.Escape);
        Assert.True(run.PauseShown);
        Assert.Empty(team.PreparedSubstitutions);

        // Queues the man on row 0 directly on the team, as if an earlier visit had been confirmed,
        // then reopens the screen to see how it treats him.
        var queuedOff = team.ActivePlayerList.First(p => p.FullName == RowName(screen, 0));
        team.PreparedSubstitutions.Add((queuedOff, team.SubPlayers[0]));
        run.Pause.OnTeamManagementClicked();
        // The name from before the abandoned swap is back, which shows that the rows are refilled
        // from the team on each opening tested here and not left as the last visit had them.
        Assert.Equal(before, RowName(screen, kHookerRow));
        Assert.True(screen.PlayerObjects[0].Subbed!.ActiveSelf);
        Assert.False(screen.PlayerObjects[0].RowToggle!.Interactable);

        // The same row twice clears it; changing tabs clears the bench choice too.
        screen.SelectPlayer(kHookerRow);
        screen.SelectPlayer(kHookerRow);
        Assert.True(screen.UnselectedStats!.ActiveSelf);
        screen.SelectPlayer(kHookerRow);
        screen.SelectPlayer(kFirstBenchRow + 1);
        Assert.True(screen.SwapButton!.ActiveSelf);
        run.Click(screen.BacksToggle!);
        Assert.True(screen.Backs!.ActiveSelf && !screen.Forwards!.ActiveSelf);
        Assert.True(screen.UnselectedStats.ActiveSelf && screen.UnselectedBench!.ActiveSelf && !screen.SwapButton.ActiveSelf);
    }

    [Fact]
    public void A_shorter_bench_leaves_no_stale_row_and_a_match_with_no_user_side_offers_no_management()
    {
        // The block disposes the first run before the second is created, so the two matches do not
        // overlap.
        using (var run = new MatchUiRun())
        {
            var screen = Open(run);
            var team = run.Director.Match!.UserTeam!;
            run.Press(Key.Escape);
            team.DisabledPlayers.Add(team.SubPlayers[^1]);
            // The screen has already been filled once with the full bench, so the row of the
            // removed man holds old content and must be hidden when the screen reopens.
            team.SubPlayers.RemoveAt(team.SubPlayers.Count - 1);
            run.Pause.OnTeamManagementClicked();
            int benchRows = screen.PlayerObjects.Skip(kFirstBenchRow).Count(row => row.Object.ActiveSelf);
            Assert.Equal(team.SubPlayers.Count, benchRows);
        }

        using var nobody = new MatchUiRun(UserTeamSelection.Neither);
        nobody.PlayUntilInPlay();
        nobody.Press(Key.Escape);
        Assert.False(nobody.Pause.TeamManagementButton!.ActiveSelf);
        // Calls the handler although its button is hidden: with no user team it must leave the
        // pause menu up and the screen closed.
        nobody.Pause.OnTeamManagementClicked();
        Assert.True(nobody.PauseShown);
        Assert.False(nobody.Ui.UiTeamManagement!.IsVisible);
    }

    // The match shows the badge picture drawn for it at set-up, not the menus' design of the badge.
    [Fact]
    public void The_badge_is_the_side_s_match_picture()
    {
        using var run = new MatchUiRun();
        run.PlayUntilInPlay();
        var data = run.Director.Match!.UserTeam!.TeamData!;
        // Sixteen bytes are four for each of the 2 × 2 pixels. The content does not matter,
        // because the check is for this very object and not for an equal picture.
        var picture = new SixthTackle.Engine.Ui.Sprite("match badge", 2, 2, new byte[16]);
        data.BadgesExtra = [picture, null];
        var screen = Open(run, alreadyInPlay: true);
        Assert.Same(picture, screen.TeamBadge!.Shape!.Sprite);
    }

    // A thirteen-a-side bench sits on rows 15 and on, past the fifteen-a-side pack, but its men are rated at their
    // places on the bench, 13 and on; the rings read those ratings, and fill to them in full, not to their whole part.
    [Fact]
    public void Bench_rings_read_each_man_at_his_bench_place()
    {
        using var run = new MatchUiRun();
        var screen = Open(run);
        var team = run.Director.Match!.UserTeam!;
        Assert.Equal(13, team.TeamConstruction!.Positions.Length);
        for (int place = 0; place < team.SubPlayers.Count; place++)
        {
            int row = kFirstBenchRow + place;
            var data = PlayerNamed(team, RowName(screen, row)).PlayerData!;
            // The rating index counts from the end of the thirteen positions, not from the row:
            // the second bench man has place 1 and index 14, though he sits one row past
            // kFirstBenchRow.
            float rating = data.RosterIndexRating(13 + place);
            screen.SelectPlayer(row);
            Assert.Equal($"{(int)rating}", screen.SelectedSubOverall!.Text);
            // The text drops the fraction and the ring keeps it: a rating of 78.6 reads "78" but
            // fills to 0.786.
            Assert.Equal(rating / 100f, screen.SelectedSubOverallRadial!.FillAmount, 1e-6f);
            // Selecting the row again clears it, so the next man is picked with no bench choice
            // standing.
            screen.SelectPlayer(row);
        }

        var hooker = PlayerNamed(team, RowName(screen, kHookerRow)).PlayerData!;
        screen.SelectPlayer(kHookerRow);
        // For a man on the pitch the row and the rating index are the same number, with no shift.
        Assert.Equal($"{(int)hooker.RosterIndexRating(kHookerRow)}", screen.SelectedOverall!.Text);
    }

    // Fifteen-a-side laws set no limit to substitutions: the screen says so in the chosen language, and numbers
    // come back for laws that count them.
    [Theory]
    [InlineData("en", "No limit")]
    [InlineData("fr", "Sans limite")]
    [InlineData("es", "Sin límite")]
    [InlineData("it", "Nessun limite")]
    public void Unlimited_substitutions_are_said_in_words(string language, string shown)
    {
        using var run = new MatchUiRun(union: true);
        // The language is set before the screen opens, so its text is made in that language. A
        // code that is not recognised falls back to English, which would fail the other three
        // cases.
        SixthTackle.Engine.Localisation.Terms.Current.SetLanguage(SixthTackle.Engine.Localisation.LanguageCodes.FromCode(language) ?? SixthTackle.Engine.Localisation.Language.English);
        var screen = Open(run);
        Assert.Equal(shown, screen.RemainingSubstitutions!.Text);
        Assert.True(TrySwap(run, screen, 14, kFirstBenchRow));
        // A swap would lower a counted figure by one; here the words must stay as they were.
        Assert.Equal(shown, screen.RemainingSubstitutions.Text);
    }

    /// <summary>How the union swap is picked.</summary>
    public enum Device
    {
        Mouse,
        Keyboard,
        Pad,
    }

    // Fifteen-a-side: the eight forwards are on the forwards tab and the bench of eight after them, so the number
    // eight goes off for a bench forward, picked and confirmed by any one device.
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Pad)]
    public void A_union_swap_of_forwards_is_picked_and_confirmed_by_any_device(Device device)
    {
        using var run = new MatchUiRun(union: true);
        var screen = Open(run);
        var team = run.Director.Match!.UserTeam!;
        const int numberEightRow = 14;
        Assert.Equal(15, team.TeamConstruction!.Positions.Length);
        var off = PlayerNamed(team, RowName(screen, numberEightRow));
        var on = PlayerNamed(team, RowName(screen, kFirstBenchRow));
        Assert.Equal(Game.Matches.Core.PlayerPosition.Position.Number8, off.PlayerPosition);
        Assert.True(on.PlayerData!.PreferredPosition.IsForwardPosition(), $"{on.PlayerData.PreferredPosition} heads the bench");
        // With fifteen positions, bench rows start straight after the pitch rows, so the number of
        // active rows from there on must match the bench exactly.
        Assert.Equal(team.SubPlayers.Count, screen.PlayerObjects.Skip(kFirstBenchRow).Count(row => row.Object.ActiveSelf));

        Choose(run, device, screen.PlayerObjects[numberEightRow].RowToggle!);
        Choose(run, device, screen.PlayerObjects[kFirstBenchRow].RowToggle!);
        Assert.True(screen.SwapButton!.ActiveSelf);
        Choose(run, device, screen.SwapButton.GetComponent<SixthTackle.Engine.Ui.Button>()!);
        Choose(run, device, screen.ConfirmButton!);
        Assert.Equal([(off, on)], team.PreparedSubstitutions);
    }

    // The pointer clicks; a key or a button presses the focused control, the focus being moved there as the
    // arrows or the d-pad would.
    private static void Choose(MatchUiRun run, Device device, SixthTackle.Engine.Ui.Selectable control)
    {
        if (device == Device.Mouse)
        {
            run.Click(control);
            return;
        }

        run.Host.RunFrame();
        // Focus is set directly instead of being walked there, so the test covers the press on a
        // control and not the route between controls.
        SixthTackle.Engine.Ui.UiSystem.Current.Focus(control);
        InputSystem.Current.Post(device == Device.Keyboard ? InputEvent.KeyDown(Key.Enter) : InputEvent.PadDown(0, PadButton.South));
        // Press and release are both posted before the single frame that follows, so the screen
        // has to accept a press that begins and ends within one frame.
        InputSystem.Current.Post(device == Device.Keyboard ? InputEvent.KeyUp(Key.Enter) : InputEvent.PadUp(0, PadButton.South));
        run.Host.RunFrame();
    }

    /// <summary>
    /// Goes through the pause menu as a user would and returns the screen. Without alreadyInPlay it
    /// first runs the match into play; pass true when the caller has done that in order to change
    /// the team.
    /// </summary>
    private static GameMatchUITeamManagement Open(MatchUiRun run, bool alreadyInPlay = false)
    {
        if (!alreadyInPlay)
        {
            run.PlayUntilInPlay();
        }

        run.Press(Key.Escape);
        Assert.True(run.Pause.TeamManagementButton!.ActiveSelf);
        run.Click(run.Pause.TeamManagementButton.GetComponent<SixthTackle.Engine.Ui.Button>()!);
        return run.Ui.UiTeamManagement!;
    }

    /// <summary>Picks the two rows by pointer; true when the swap button offered itself and took the pair.</summary>
    private static bool TrySwap(MatchUiRun run, GameMatchUITeamManagement screen, int pitchRow, int benchRow)
    {
        run.Click(screen.PlayerObjects[pitchRow]);
        run.Click(screen.PlayerObjects[benchRow]);
        if (!screen.SwapButton!.ActiveSelf)
        {
            // The two rows are still selected after a refusal. Clearing them lets the next call
            // start from nothing, since clicking a selected row would deselect it.
            screen.ResetSelectedPlayers();
            return false;
        }

        run.Click(screen.SwapButton.GetComponent<SixthTackle.Engine.Ui.Button>()!);
        return true;
    }

    /// <summary>
    /// Reads the text now displayed, so the answer changes once a swap exchanges two rows.
    /// </summary>
    private static string RowName(GameMatchUITeamManagement screen, int row) => screen.PlayerObjects[row].PlayerName!.Text;

    /// <summary>
    /// Searches the whole squad, bench included, and skips its empty slots. Throws when nobody has
    /// the name, and returns the first man if two share it.
    /// </summary>
    private static Player PlayerNamed(Team team, string name) => team.Players.First(p => p?.FullName == name)!;
}
