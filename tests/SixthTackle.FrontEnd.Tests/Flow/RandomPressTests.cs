/*
 * Drives the front end with seeded random keys and clicks, one press and one frame per step, and
 * checks after each frame which scenes are up. A match that has loaded is ended at once, so the
 * presses also fall on the way back to the menus. After the last step the run must settle in the
 * menus without further input.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class RandomPressTests
{
    /// <summary>
    /// Keys are drawn by index, so changing this list's length or order changes what a given seed
    /// presses.
    /// </summary>
    private static readonly Key[] s_keys = [Key.Enter, Key.Escape, Key.Left, Key.Right, Key.Up, Key.Down, Key.Space];

    // Presses land anywhere, twice at a time too, through fades, covers and matches: the game must never fault,
    // stick, or have the front end and a match (or two front ends) up at once.
    [Theory]
    [InlineData(1UL)]
    [InlineData(7UL)]
    public void ThousandsOfRandomPressesNeverCrashStickOrLoadTwice(ulong seed)
    {
        using var run = new FrontEndRun();
        run.WaitForMenus();
        run.FillPurses();
        var random = new RandomSource(seed);
        var input = InputSystem.Current;
        int matches = 0;
        for (int step = 0; step < 3000; step++)
        {
            Press(input, random);
            run.Host.RunFrame();
            var scenes = run.Host.World.Scenes;
            int frontEnds = scenes.Loaded.Count(s => s.Name == Initialiser.kFrontEndScene);
            var director = RootGenerator.Instance?.CurrentDirector;
            // Neither being up is allowed, as between scenes; a director counts even before its
            // match has loaded.
            Assert.True(frontEnds <= 1 && !(frontEnds == 1 && director is not null), $"step {step}: {frontEnds} front ends, director {director is not null}");
            if (director is { Loaded: true })
            {
                // A match is over as soon as it has shown; the road back is what is being pressed through.
                matches++;
                // Either ending may be drawn, so both ways out of a match get pressed through.
                director.EndDirector(random.Chance(0.5f) ? Director.EndCondition.MatchFinish : Director.EndCondition.ManualExit);
            }
        }

        // The last presses may have started a match that loads only now, so the wait itself ends
        // any that appears.
        bool settled = run.Host.RunUntil(() => EndAnyMatchShown() && run.InMenus, 60 * 60);
        Assert.True(settled, $"the menus never settled: scale {run.Host.World.Clock.TimeScale}, fading {MenuNavigation.Instance?.IsFading}, loading {BetterSceneLoader.Instance?.IsLoading}, splash {BetterSceneLoader.Instance?.SplashScreen is not null}, input {SixthTackle.Engine.Ui.UiSystem.Current.InputEnabled}, director {RootGenerator.Instance?.CurrentDirector is not null}, scenes {string.Join(",", run.Host.World.Scenes.Loaded.Select(x => x.Name))}");
        Assert.NotNull(run.Navigation.CurrentMenu);
        // Without a match the checks above would pass having tested little.
        Assert.True(matches > 0, "no match was started by the presses");
    }

    private static bool EndAnyMatchShown()
    {
        if (RootGenerator.Instance?.CurrentDirector is { Loaded: true } director)
        {
            director.EndDirector(Director.EndCondition.ManualExit);
        }

        // The result is constant so that the caller's condition rests on InMenus alone.
        return true;
    }

    private static void Press(InputSystem input, RandomSource random)
    {
        // About half the steps press a key, four in ten click once and one in ten (0.5 * 0.2)
        // clicks twice.
        if (random.Chance(0.5f))
        {
            var key = s_keys[random.Range(0, s_keys.Length)];
            // Down and up are posted together, before the caller runs the next frame.
            input.Post(InputEvent.KeyDown(key));
            input.Post(InputEvent.KeyUp(key));
            return;
        }

        var at = new Vector2(random.Range(0f, 1280f), random.Range(0f, 720f));
        input.Post(InputEvent.MouseMove(at));
        int clicks = random.Chance(0.2f) ? 2 : 1;
        for (int i = 0; i < clicks; i++)
        {
            input.Post(InputEvent.MouseDown(MouseButton.Left, at));
            input.Post(InputEvent.MouseUp(MouseButton.Left, at));
        }
    }
}
