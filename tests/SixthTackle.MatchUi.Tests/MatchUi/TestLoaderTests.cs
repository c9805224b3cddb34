/*
 * Runs the development menu without a display and checks that its choices become the set-up of the
 * match it starts. OpenMenu registers what the menu scene needs and loads it; a test then sets
 * selectors, calls OnGoPressed and runs frames until RootGenerator holds a loaded director. From
 * there it compares the director's data, the rules and the interface with the selections. Ending
 * the director brings back a new TestLoader, so the tests wait for a different instance. One test
 * builds a bare TestLoader without the scene, to see what it does when it has no lists.
 */
using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Content.MatchUi;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.MatchUi;
using SixthTackle.Game.MatchUi.Debugging;
using SixthTackle.Game.MatchUi.Reference;

namespace SixthTackle.MatchUi.Tests.MatchUi;

public sealed class TestLoaderTests
{
    /// <summary>
    /// The language, teams, input map and scene are registered before LoadSingle, which finds the
    /// scene by name. Two frames then run so that the menu is up and TestLoader.Current can be read
    /// by the callers, who own the host and dispose it.
    /// </summary>
    private static HeadlessHost OpenMenu()
    {
        var host = new HeadlessHost(failOnFault: true);
        TermTables.StartTerms().SetLanguage(Language.English);
        TeamAssets.Register(WorldData.Shipped);
        InputSystem.Current.Map = GameInputs.Create();
        TestMenuScene.Register();
        host.World.Scenes.LoadSingle(TestLoader.kSceneName);
        host.RunFrames(2);
        return host;
    }

    [Fact]
    public void TheMenuFadesInItsMixAndItsPickerLoadsAScene()
    {
        using var host = OpenMenu();
        var loader = TestLoader.Current!;
        Assert.Same(loader.MenuSnapshot, SixthTackle.Engine.Audio.AudioMixer.For(host.World).CurrentSnapshot);
        // These are the settings before anything is touched: sprint and ground on, try off. The
        // match test leaves sprint alone and relies on that value.
        Assert.Equal((true, false, true), (TestLoaderSettings.Instance.AutoSprint, TestLoaderSettings.Instance.AutoTry, TestLoaderSettings.Instance.AutoGround));

        loader.GetComponent<TestPicker>()!.LoadScene(Content.Matches.StadiumScenes.kDefaultStadium);
        // Loading is not immediate, so frames must pass before the scene list is checked.
        host.RunFrames(2);
        Assert.True(host.World.Scenes.IsLoaded(Content.Matches.StadiumScenes.kDefaultStadium), "the picked scene never loaded");
        Assert.False(host.World.Scenes.IsLoaded(TestLoader.kSceneName), "the picked scene was loaded beside the menu, not in its place");
    }

    [Fact]
    public void TheMenuStartsTheChosenMatchAndComesBackWhenItIsLeft()
    {
        using var host = OpenMenu();
        var loader = TestLoader.Current!;
        // The away list opens on entry 1. The test then picks 2, so the team found in the match
        // can only come from the selection.
        Assert.Equal(1, loader.AwaySelector!.Value);

        loader.AwaySelector.Value = 2;
        // Turning the home switch off gives the user the away side, which is why UserTeam is later
        // compared with AwayTeam.
        loader.UserHomeSelector!.IsOn = false;
        loader.CodeSelector!.Value = 1;
        loader.MatchLengthSelector!.Value = 4;
        loader.ExtraTimeLengthSelector!.Value = 3;
        loader.StadiumSelector!.Value = 1;
        loader.WeatherSelector!.Value = 4;
        loader.GoldenPointExtraTimeSelector!.IsOn = true;
        loader.CanTieMatchNormalTimeSelector!.IsOn = false;
        loader.AutoTrySelector!.Value = 0;
        loader.AutoGroundSelector!.Value = 1;
        loader.CameraHeightSelector!.Value = 2;
        loader.OnGoPressed();
        // Loading spreads over many frames. The pattern fails quietly while the generator or its
        // director is still null, and waiting ends with an error after 3,600 frames.
        Assert.True(host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 60), "the match never loaded");
        var director = RootGenerator.Instance!.CurrentDirector!;
        var match = director.Match!;
        Assert.Same(loader.Teams[2], match.AwayTeam!.TeamData);
        Assert.Same(match.AwayTeam, match.UserTeam);
        Assert.IsType<MatchUnionRules>(match.Rules);
        Assert.All(new[] { match.HomeTeam!, match.AwayTeam }, side => Assert.Equal(15, side.ActivePlayerList.Count));
        // Entry 4 of the length list stands for 30 seconds of real time.
        Assert.Equal(30, director.DirectorData!.Match!.Timekeeping!.NormalRealtimeDurationSeconds);
        // The match uses the menu's own timekeeping object and not a copy, so the lengths chosen
        // are written into that object.
        Assert.Same(loader.TimekeepingData[0], director.DirectorData.Match.Timekeeping);
        Assert.True(director.DirectorData.GameplayOptions.ShowBroadcast, "a match from here has no ceremonies, breaks or full-time card");
        var setUp = director.DirectorData;

        // The menu's mix faded in as it opened; the match's fades in as play is handed over.
        var mixer = SixthTackle.Engine.Audio.AudioMixer.For(host.World);
        Assert.Same(loader.GameSnapshot, mixer.CurrentSnapshot);
        // Entry 3 of the extra-time list gives 60 seconds, while sudden death has the largest
        // integer as its length and so is not ended by the clock in practice.
        Assert.Equal((60, int.MaxValue), (setUp.Match.Timekeeping.ExtraTimeRealtimeDurationSeconds, setUp.Match.Timekeeping.SuddenDeathRealtimeDurationSeconds));
        Assert.Equal((false, true, true), (setUp.Match.Progression!.CanTieEndOfNormalTime, setUp.Match.Progression.CanTieEndOfExtraTime, setUp.Match.Progression.ExtraTimeGoldenPoint));
        // The flags combine three settings: sprint is on by default, ground was set to 1 and try
        // to 0, which leaves Sprint and Ground without the try flag.
        Assert.Equal(GameplayOptions.AutoMode.Sprint | GameplayOptions.AutoMode.Ground, setUp.GameplayOptions.UserAutoplayOptions);
        Assert.Equal((CameraHeight.High, Game.Presentation.Cameras.CameraType.GameplayFollowBehind), (setUp.GameplayOptions.CameraHeight, setUp.GameplayOptions.GameplayCameraType));
        Assert.Equal(("Stadium_night", true), (setUp.SceneOptions.StadiumSceneName, setUp.SceneOptions.IsNight));
        Assert.Same(loader.WeatherProfiles[4], setUp.WeatherProfile);
        Assert.Same(match, Game.Presentation.Spectators.Crowd.Instance!.CurrentMatch);

        director.EndDirector(Director.EndCondition.ManualExit);
        // The old loader is excluded by comparison, because a non-null Current alone would not
        // show that a new menu had been built.
        Assert.True(host.RunUntil(() => TestLoader.Current is { } now && now != loader, 60 * 30), "the menu never came back");
        Assert.Null(RootGenerator.Instance!.CurrentDirector);

        // The menu comes back fresh, its lists at their first-frame entries, ready for the next match.
        var again = TestLoader.Current!;
        // None of the values chosen before the match survive: the away team is back from 2 to 1
        // and the length from 4 to 0.
        Assert.Equal((1, 0, 0, 1, 1), (again.AwaySelector!.Value, again.MatchLengthSelector!.Value, again.ExtraTimeLengthSelector!.Value, again.AutoGroundSelector!.Value, again.CameraHeightSelector!.Value));
    }

    // A menu without length lists plays the longest: the match's own time, and sudden death practically forever,
    // written into the timekeeping it was given.
    [Fact]
    public void WithoutItsListsTheMenuPlaysTheLongestLengthsIntoTheTimekeepingItWasGiven()
    {
        using var host = new HeadlessHost(failOnFault: true);
        var timekeeping = new MatchTimekeepingData();
        // The timekeeping is assigned before the component is added, so it is in place when the
        // first frame runs. The selectors are left null on purpose.
        var loader = new TestLoader { TimekeepingData = [timekeeping] };
        new EngineObject("TestLoader").AddComponent(loader);
        host.RunFrames(1);

        loader.OnGoPressed();
        Assert.Same(timekeeping, loader.DirectorSetup.Match!.Timekeeping);
        // In seconds these are 80 minutes of normal time and 10 minutes of extra time, with no
        // practical end to sudden death.
        Assert.Equal((4800, 600, int.MaxValue), (timekeeping.NormalRealtimeDurationSeconds, timekeeping.ExtraTimeRealtimeDurationSeconds, timekeeping.SuddenDeathRealtimeDurationSeconds));
    }

    // The code and the interface are the menu's to choose, and only a match from here has the development buttons.
    [Theory]
    [InlineData(false, true, typeof(MatchUILeague), typeof(DebugLeagueCanvas), 25)]
    [InlineData(true, false, typeof(GameMatchUI), typeof(DebugUnionCanvas), 23)]
    public void TheMenuPicksTheCodeAndTheInterfaceAndAddsTheDevelopmentButtons(bool union, bool reference, Type shell, Type debug, int buttons)
    {
        using var host = OpenMenu();
        var loader = TestLoader.Current!;
        loader.CodeSelector!.Value = union ? 1 : 0;
        loader.InterfaceSelector!.Value = reference ? 1 : 0;
        loader.OnGoPressed();
        Assert.True(host.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 60), "the match never loaded");
        var director = RootGenerator.Instance!.CurrentDirector!;
        var match = director.Match!;
        // Inactive components are included because the debug buttons start closed and would
        // otherwise be missed.
        var responders = match.Object.GetComponentsInChildren<Component>(includeInactive: true);
        Assert.Contains(responders, c => c.GetType() == shell);
        // The two interfaces exclude each other: with the reference one chosen, the match must
        // hold no GameMatchUI at all, even inactive.
        Assert.Equal(reference, match.GetComponentInChildren<GameMatchUI>(includeInactive: true) is null);
        // Single throws unless exactly one component has this type, so a canvas added twice fails
        // here too.
        var canvas = (DebugCanvas)responders.Single(c => c.GetType() == debug);
        Assert.Equal(buttons, canvas.ContainingTransform!.GetComponentsInChildren<Button>(includeInactive: true).Count);

        // Closed until asked for, so the column hides nothing of the play.
        Assert.False(canvas.ButtonsShown);
        canvas.ToggleButtons();
        Assert.True(canvas.ButtonsShown);

        director.EndDirector(Director.EndCondition.ManualExit);
        Assert.True(host.RunUntil(() => TestLoader.Current is { } now && now != loader, 60 * 30), "the menu never came back");
        // The generator outlives the match, so its prefab list must be put back afterwards: the
        // usual interface is present again, even after a match that used the reference one, and
        // the debug layouts are gone.
        var kept = RootGenerator.Instance!.DirectorGenerator!.MatchGenerator!.ResponderPrefabs!;
        Assert.Contains(MatchUiTemplates.GameMatchUI, kept);
        Assert.DoesNotContain(DebugLayouts.League, kept);
        Assert.DoesNotContain(DebugLayouts.Union, kept);
    }
}
