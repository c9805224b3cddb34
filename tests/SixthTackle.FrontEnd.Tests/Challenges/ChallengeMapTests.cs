/*
 * Checks the challenge screens at two levels. The map tests call the placing functions directly
 * with plain numbers: fitting the map to its box, moving a pin clear of others and shifting a
 * hinted one. The two button test classes start a whole front end, open the challenges from the
 * main menu and compare what the rows and entries show with the saved progress. The menus read
 * that save as they open, so a test must change the progress, save it, and only then open or
 * reopen the menu.
 */
using System.Numerics;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.FrontEnd.Challenges;
using Direction = SixthTackle.Game.FrontEnd.Challenges.ChallengeMapMarker.OffsetDirection;

namespace SixthTackle.FrontEnd.Tests.Challenges;

public sealed class ChallengeMapTests
{
    [Theory]
    // A box twice as wide as a square map keeps its height and is narrowed, centred; a tall one is lowered.
    [InlineData(1000f, 500f, -250f, -250f, 500f, 500f)]
    [InlineData(500f, 1000f, -250f, -250f, 500f, 500f)]
    [InlineData(400f, 400f, -200f, -200f, 400f, 400f)]
    public void TheMapIsFittedToItsBoxWholeAndCentred(float width, float height, float x, float y, float fittedWidth, float fittedHeight)
    {
        var fitted = MenuChallengeSelect.FitMap(new UiBox(new Vector2(-width, -height) * 0.5f, new Vector2(width, height)), new Vector2(1000f, 1000f));
        Assert.Equal(new UiBox(new Vector2(x, y), new Vector2(fittedWidth, fittedHeight)), fitted);
    }

    /// <summary>
    /// The middle case, traced with pins 36 wide: at (10, 5) it overlaps the pin at 0, so it moves
    /// to 0 - 36 = -36. There it is 26 from the pin at -10, still an overlap, so it moves on to -10
    /// - 36 = -46. Only X changes.
    /// </summary>
    [Fact]
    public void APinOverAnEarlierOneMovesLeftOfItAndMayBeMovedAgain()
    {
        var size = new Vector2(36f, 36f);
        // Clear of every pin: it stays.
        Assert.Equal(new Vector2(100f, 0f), MenuChallengeSelect.DodgeOtherMapPins(new Vector2(100f, 0f), [new Vector2(0f, 0f)], size));
        // Over the first, then, moved, over the second: left of the second, its height kept.
        Assert.Equal(new Vector2(-46f, 5f), MenuChallengeSelect.DodgeOtherMapPins(new Vector2(10f, 5f), [new Vector2(0f, 0f), new Vector2(-10f, 0f)], size));
        // Touching edges are not an overlap.
        Assert.Equal(new Vector2(36f, 0f), MenuChallengeSelect.DodgeOtherMapPins(new Vector2(36f, 0f), [new Vector2(0f, 0f)], size));
    }

    /// <summary>
    /// The shift is half of 36 on each axis. Turns run anticlockwise from north-east, so north-west
    /// is 90 and south-east -90. The last row, with 7, gets neither shift nor turn.
    /// </summary>
    [Theory]
    [InlineData(Direction.NorthEast, 18f, 18f, 0f)]
    [InlineData(Direction.SouthEast, 18f, -18f, -90f)]
    [InlineData(Direction.SouthWest, -18f, -18f, 180f)]
    [InlineData(Direction.NorthWest, -18f, 18f, 90f)]
    [InlineData((Direction)7, 0f, 0f, 0f)]
    public void AHintedPinStandsHalfAPinTowardsItsSideTurnedToPointBack(Direction hint, float dx, float dy, float turn)
    {
        Assert.Equal(new Vector2(dx, dy), MenuChallengeSelect.HintShift(hint, new Vector2(36f, 36f)));
        Assert.Equal(turn, ChallengeMapMarker.TurnOf(hint));
    }
}

public sealed class ChallengeGroupButtonTests
{
    [Fact]
    public void EachDifficultyRowShowsItsCountBarAndStatusAndTheButtonOpensAtTheFirstNotComplete()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var runner = run.Host.World.FindObjectOfType<Game.Competitions.Runner.TournamentRunner>()!;
        var challenges = runner.GetChallengeMode()!;
        var northern = challenges.SaveData.Northern;
        if (northern.Groups.Count == 0)
        {
            // A save with no progress for the first group gets an entry with one place for each of
            // the group's challenges, so the indexes used below exist.
            northern.Groups.Add(new(challenges.GetChallengeStructure()!.GetGroupData(0, 0)!.Challenges.Count));
        }

        var progress = northern.Groups[0];
        var amateur = Game.Competitions.Modes.Challenges.ChallengeMode.CompletionFlags.Amateur;
        var semiPro = Game.Competitions.Modes.Challenges.ChallengeMode.CompletionFlags.SemiPro;
        (progress.Challenges[0], progress.Challenges[1]) = (amateur, amateur);
        // The menus read the challenges' save again as they open.
        challenges.Save();

        var button = OpenChallenges(run).Buttons[0][0];
        Assert.Equal(0, button.CurrentDifficulty);
        // Rows are in order of difficulty: 0 is amateur, 1 semi-pro and 2 pro. With amateur
        // unfinished, pro is still closed.
        var (playing, closed) = (button.Rows[0]!, button.Rows[2]!);
        Assert.Equal("2", playing.CompletedNumber!.Text);
        // Two challenges completed out of the group's four.
        Assert.Equal(0.5f, playing.CompletedBar!.Value, 3);
        Assert.Equal("+1 ticket for completion", playing.Status!.Text);
        Assert.Equal(1f, playing.CircleBackground!.Colour.A);
        // Not yet open: the unavailable line, a full bar and no circle; nothing completed shows no number.
        Assert.Equal(("Unavailable", 1f, 0f, ""), (closed.Status!.Text, closed.CompletedBar!.Value, closed.CircleBackground!.Colour.A, closed.CompletedNumber!.Text));

        // Complete at amateur and semi-pro: those rows are ticked and done, and the group opens at pro.
        for (int i = 0; i < progress.Challenges.Count; i++)
        {
            // The values are flags, so one challenge can hold several difficulties at once.
            progress.Challenges[i] = amateur | semiPro;
        }

        // The group keeps its own flags beside those of its challenges, and both are set here
        // before saving.
        progress.Completed = amateur | semiPro;
        challenges.Save();
        // Leaves the challenges for the main menu, as only opening them again reads the new save.
        run.Tap(Engine.Input.Key.Escape);
        run.WaitForMenus();
        button = OpenChallenges(run).Buttons[0][0];
        Assert.Equal(2, button.CurrentDifficulty);
        Assert.True(button.Rows[1]!.CompletedTick!.Object.ActiveSelf);
        Assert.False(button.Rows[1]!.CompletedNumber!.Object.ActiveSelf);
        Assert.Equal("Completed", button.Rows[1]!.Status!.Text);
        run.Click(button.Button!);
        run.WaitForMenus();
        // The difficulty shown on the button must carry over to each challenge in the menu it
        // opens.
        Assert.All(run.Navigation.CurrentMenu!.GetComponent<MenuChallengeSelect>()!.ChallengeIds, id => Assert.Equal(2, id.Difficulty));
    }

    /// <summary>
    /// Must start from the main menu, whose button it clicks, and returns once the new menu is
    /// ready.
    /// </summary>
    private static MenuChallenges OpenChallenges(FrontEndRun run)
    {
        run.Click(run.Navigation.CurrentMenu!.GetComponent<Game.FrontEnd.Hub.MainMenu>()!.ChallengesButton!);
        run.WaitForMenus();
        return run.Navigation.CurrentMenu!.GetComponent<MenuChallenges>()!;
    }
}

public sealed class ChallengeButtonTests
{
    [Fact]
    public void AnEntryShowsOneLookForItsStateAndStartsItsChallengeCountedFourToAGroup()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        run.FillPurses();
        run.Click(run.Navigation.CurrentMenu!.GetComponent<Game.FrontEnd.Hub.MainMenu>()!.ChallengesButton!);
        run.WaitForMenus();
        var menu = run.Navigation.CurrentMenu!.GetComponent<MenuChallenges>()!;
        // The four numbers are mode, group, challenge and difficulty, counted from 0: the second
        // challenge of the second group.
        var challenge = menu.ChallengesList!.GetChallengeData(new Game.Competitions.Modes.Challenges.ChallengeId(0, 1, 1, 0))!;
        var entry = ChallengeButton.Build();
        UiBuild.Adopt(UiBuild.RectOf(menu), entry.Button!);

        // Index 5 runs across the groups, four to each: 5 / 4 gives group 1, and the remainder
        // gives challenge 1. The label counts from 1 and so shows 6.
        entry.PopulateData(challenge, 5, ChallengeButton.State.Locked);
        Assert.Equal(("6", "6"), (entry.LockedNumber!.Text, entry.ActiveNumber!.Text));
        // The looks exclude each other: with the locked one on, the other three are off.
        Assert.Equal((false, true, false, false), (entry.ActiveCanvas!.ActiveSelf, entry.LockedCanvas!.ActiveSelf, entry.CompletedCanvas!.ActiveSelf, entry.NoAdvertCanvas!.ActiveSelf));
        entry.PopulateData(challenge, 5, ChallengeButton.State.Unlocked);
        Assert.True(entry.ActiveCanvas.ActiveSelf && !entry.LockedCanvas.ActiveSelf);
        Assert.Equal((challenge.HomeTeam!.GetFullTeamName(), $"{challenge.HomeScore}"), (entry.ActiveHomeTeamName!.Text, entry.ActiveHomeTeamScore!.Text));

        entry.ButtonPressed();
        var started = menu.TournamentRunner!.GetChallengeMode()!.GetCurrentChallengeId()!;
        // The entry has turned its running index 5 back into the group and challenge it was filled
        // from.
        Assert.Equal((0, 1, 1, 0), (started.Mode, started.Group, started.Challenge, started.Difficulty));
        // Loading takes many frames, so the wait is bounded at 60 * 20 = 1200; a match that never
        // loads fails with the message instead of hanging.
        Assert.True(run.Host.RunUntil(() => Game.Matches.Core.Generation.RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
        // Leaves the match so that the run can return to its menus, which the last wait confirms.
        Game.Matches.Core.Generation.RootGenerator.Instance!.CurrentDirector!.EndDirector(Game.Matches.Core.Directing.Director.EndCondition.ManualExit);
        run.WaitForMenus();
    }
}
