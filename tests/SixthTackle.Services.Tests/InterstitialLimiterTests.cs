/*
 * Checks when the advert placement after a match may show its card, using the usage record's clock
 * in place of real waiting. Tests set that clock with DebugSetGameUsageTime, ask through Offered,
 * and play a card from opening to closing with Show. The limiter weighs progress, play time since
 * earlier adverts and the number of cards in the last day of play. The clock must be set before
 * each question, since the spacing is measured in play time.
 */
using SixthTackle.Game.Services.Adverts;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Services.Tests;

/// <summary>The card after a match: it waits for the player's progress, keeps its spacing in play time, and stops at the day's target, across a restart.</summary>
public sealed class InterstitialLimiterTests
{
    private const string kPlacement = "Interstitial";

    [Fact]
    public void The_post_match_card_waits_for_progress_keeps_its_spacing_over_a_restart_and_stops_at_the_days_target()
    {
        // The variable is given a new run by the restart, which a using declaration does not
        // allow, so the finally block disposes of whichever run is current.
        var run = new EconomyRun();
        try
        {
            Usage.DebugSetGameUsageTime(600);
            Assert.False(Offered(progress: 13));
            // Progress of 14 is the lowest accepted here; 13 is refused at the same clock.
            Assert.True(Offered(progress: 14));
            Show(run);

            // Three minutes of play must pass after a card, and the usage record keeps the last one over a restart.
            Assert.False(Offered(progress: 15));
            run = run.Restart();
            Usage.DebugSetGameUsageTime(700);
            Assert.False(Offered(progress: 15));
            // The card was shown at about 600, so 700 is some 100 seconds later and too soon,
            // while 800 is some 200 seconds later and past the 180 needed.
            Usage.DebugSetGameUsageTime(800);
            Assert.True(Offered(progress: 15));
            Show(run);

            Usage.DebugSetGameUsageTime(1000);
            Assert.True(Offered(progress: 16));
            Show(run);

            // Three cards make the day's target, however long the player plays on.
            Usage.DebugSetGameUsageTime(2000);
            Assert.Equal(3, Usage.InterstitialAdWatchesInLast24Hours);
            Assert.False(Offered(progress: 17));
        }
        finally
        {
            run.Dispose();
        }
    }

    [Fact]
    public void A_rewarded_advert_holds_the_card_back_for_five_minutes_of_play()
    {
        using var run = new EconomyRun();
        Usage.DebugSetGameUsageTime(1000);
        Usage.RewardedAdWatched();
        // The bound is exclusive: exactly 300 seconds after the rewarded advert is still refused,
        // and 301 is accepted.
        Usage.DebugSetGameUsageTime(1000 + 300);
        Assert.False(Offered(progress: 20));
        Usage.DebugSetGameUsageTime(1000 + 301);
        Assert.True(Offered(progress: 20));
    }

    [Fact]
    public void Debugging_tells_every_reason_that_holds_not_only_the_first()
    {
        using var run = new EconomyRun();
        var lines = new List<string>();
        run.Host.World.Logged.Add((_, line) => lines.Add(line));
        var limiter = Adverts.Placement(kPlacement)!.InterstitialAdWatchLimiter!;
        limiter.DebugOutputEnabled = true;
        // At 100 seconds of play with progress 13, both the progress rule and the spacing rule
        // refuse, so a limiter that stopped at its first refusal would miss the second line.
        Usage.DebugSetGameUsageTime(100);
        Assert.False(limiter.ShouldShowAd(13f));
        Assert.Contains(lines, l => l.StartsWith("No Interstitials: User not make enough progress. Progress=13", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("Rewarded Watched last 24 hours: 0", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("No Interstitials: Not enought time between interstitials", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.StartsWith("Should show interstitial", StringComparison.Ordinal));
    }

    /// <summary>
    /// Looked up at each use, because a restart replaces the controller and a kept reference would
    /// point at the earlier run's.
    /// </summary>
    private static ClientSideMetricsController Usage => ClientSideMetricsController.instance ?? throw new InvalidOperationException("No usage record.");

    private static AdvertisementController Adverts => AdvertisementController.Instance ?? throw new InvalidOperationException("No advert controller.");

    private static bool Offered(float progress)
    {
        // The placement is evaluated with the same progress before it is asked, so that the answer
        // rests on the current clock and not on an earlier evaluation.
        Adverts.EvaluateAdAvailable(kPlacement, progress);
        return Adverts.ShouldShowAd(kPlacement, progress, gdprPromptAllowed: false);
    }

    private static void Show(EconomyRun run)
    {
        // Each card is opened, closed and given a moment to report back, so the next question is
        // not refused merely because an advert is still showing.
        Assert.True(Adverts.ShowAd(kPlacement, "PostMatch", gdprPromptAllowed: false));
        run.Wait(1);
        Adverts.GetComponent<HouseAdverts>()!.Close(AdvertKind.Interstitial);
        run.Wait(0.1);
        Assert.False(Adverts.IsAdShowing());
    }
}
