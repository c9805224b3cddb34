/*
 * Checks that named time scale requests multiply together and do not outlive the host they were
 * made under.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Matches.Tests.Core;

public sealed class TimescaleStackTests
{
    [Fact]
    public void TheTimeScaleIsTheProductOfEveryRequestHeld()
    {
        using var host = new HeadlessHost();
        TimescaleStack.SetTimescale("SubstitutionUI", 0f);
        TimescaleStack.SetTimescale("KickBullet", 0.02f);
        // 0 times 0.02 is 0, so a pause wins over slow motion until it is released.
        Assert.Equal(0f, Time.TimeScale);

        TimescaleStack.UnsetTimescale("SubstitutionUI");
        Assert.Equal(0.02f, Time.TimeScale);
        // Releasing a name that is not held changes nothing.
        TimescaleStack.UnsetTimescale("NotHeld");
        Assert.Equal(0.02f, Time.TimeScale);

        TimescaleStack.ResetStack();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void ANewRunStartsWithNoRequests()
    {
        using (var first = new HeadlessHost())
        {
            // Left held on purpose when the first host is disposed.
            TimescaleStack.SetTimescale("GameMatchPause", 0f);
        }

        using var second = new HeadlessHost();
        Assert.False(TimescaleStack.IsHeld("GameMatchPause"));
    }
}
