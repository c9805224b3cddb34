/*
 * Starts the game with no window through FrontEndRun and checks what start-up leaves behind: the
 * order and frames of scene loads, the names registered with the service library, and a saved
 * sound setting. Scene handlers are added after a run is constructed but before it is given
 * frames, so they catch the loads those frames cause. Each run holds the process-wide store lock
 * until disposed.
 */
using SixthTackle.Engine.Timing;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class StartUpTests
{
    [Fact]
    public void EachStartUpSceneLoadsOnceInOrderAfterASecondOfDrawnFrames()
    {
        using var run = new FrontEndRun();
        var loads = new List<(string Scene, int Frame)>();
        run.Host.World.Scenes.SceneLoaded.Add(scene => loads.Add((scene.Name, Time.FrameCount)));
        run.WaitForMenus();
        run.Host.RunSeconds(2f);

        // The two extra seconds run after the menus settle give a repeated load time to appear and
        // break this exact match.
        Assert.Equal([PreInitialiser.kInitialiserScene, Initialiser.kSceneLoaderScene, Initialiser.kFrontEndScene], loads.Select(l => l.Scene));

        // The first frame only starts the count, so a full second of frames follows it.
        Assert.InRange(loads[0].Frame, 61, 63);

        // The initialiser asks for the base scene as it starts, in the frame after its own scene came.
        Assert.Equal(loads[0].Frame + 1, loads[1].Frame);
        Assert.Null(BetterSceneLoader.Instance!.SplashScreen);
        Assert.Equal("Menu", MixerController.Instance!.State);
    }

    [Fact]
    public void TheServiceLibraryIsHandedTheUsageGoalsLeaderboardAndAchievementsByTheMenus()
    {
        using var run = new FrontEndRun();
        run.ReadyInMenus();
        var library = Norvalink.Library.State;

        Assert.Contains(nameof(UsageGoal.ReturnedToMainMenu), library.Analytics.Registered["UsageGoals"]);
        Assert.Equal("careerwins", library.Social.LeaderboardIDs["careerwins"]);
        Assert.Equal(13, library.Social.AchievementIDs.Count);
    }

    [Fact]
    public void SoundSwitchedOffLastsIntoTheNextStartAndMutesBeforeTheMenus()
    {
        // The lock is re-entrant, so both runs can take it on this thread while this outer hold
        // stops another run emptying the store between them.
        using var turn = FrontEndRun.TakeTurn();
        using (var first = new FrontEndRun())
        {
            first.ReadyInMenus();
            SettingsData.Instance.SoundOn = false;
            SettingsData.Save();
        }

        using var again = new FrontEndRun(emptyStore: false);
        bool mutedWhenMenusCame = false;
        // Samples the mixer as the front end scene loads, since a check after the wait would also
        // pass if muting came late.
        again.Host.World.Scenes.SceneLoaded.Add(scene => mutedWhenMenusCame |= scene.Name == Initialiser.kFrontEndScene && MixerController.Instance!.Muted);
        again.WaitForMenus();

        Assert.True(mutedWhenMenusCame);
    }
}
