/*
 * Checks the activation count of LocalInstallTracker over a start, a pause and a return: 1 once
 * the menus are up, still 1 while paused, and 2 after the pause is lifted.
 */
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.FrontEnd.Tests.Flow;

public sealed class InstallTrackingTests
{
    [Fact]
    public void The_start_is_one_activation_once_the_tracker_is_ready_and_each_return_from_the_background_another()
    {
        using var run = new FrontEndRun();
        run.WaitForMenus();
        var tracker = run.Host.World.FindObjectOfType<LocalInstallTracker>()!;
        Assert.Equal(1, tracker.Activations);

        run.Host.World.SetApplicationPaused(true);
        run.Host.RunFrame();
        Assert.Equal(1, tracker.Activations);
        run.Host.World.SetApplicationPaused(false);
        run.Host.RunFrame();
        Assert.Equal(2, tracker.Activations);
    }
}
