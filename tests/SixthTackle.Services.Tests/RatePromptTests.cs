/*
 * Checks when the rate prompt may open, what closes it, and which page rating leads to. The prompt
 * manager decides once a frame, and only in a frame that has been allowed, so the tests move the
 * clock and then ask through AllowedFrameOpens. Its statistics of prompts, sessions, updates and
 * ratings live in the preference store and so carry over a restart. Manager settings such as the
 * store page do not, and are set again after one.
 */
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Services.Prompts;

namespace SixthTackle.Services.Tests;

/// <summary>The rate prompt's criteria over a real preference file, played through with the frame clock.</summary>
public sealed class RatePromptTests
{
    /// <summary>
    /// Fetched at each use, since a restart puts a new manager in place of the old.
    /// </summary>
    private static RateAndShareManager Manager => RateAndShareManager.Instance ?? throw new InvalidOperationException("No rate prompt manager.");

    [Fact]
    public void The_prompt_waits_for_the_install_and_the_session_then_spaces_itself_and_stops_after_three_a_version()
    {
        var run = new EconomyRun();
        try
        {
            Manager.GooglePlayUrl = "https://example.invalid/store";
            Assert.False(AllowedFrameOpens(run));
            run.Wait(9 * 60);
            Assert.False(AllowedFrameOpens(run));
            // Nine minutes are refused; 61 seconds more bring the wait to 10 minutes and 1 second,
            // which is enough.
            run.Wait(61);
            Assert.True(AllowedFrameOpens(run));
            Manager.HidePromptForRating();

            // 18 hours apart, and no more than three in one version.
            run.Wait(60);
            Assert.False(AllowedFrameOpens(run));
            // The first prompt was opened above, so the loop accounts for the second and third.
            // Each step is 1080 * 60 = 64800 seconds, or 18 hours.
            for (int shown = 2; shown <= 3; shown++)
            {
                run.Host.Clock.Advance(1080 * 60);
                Assert.True(AllowedFrameOpens(run));
                Manager.HidePromptForRating();
            }

            run.Host.Clock.Advance(1080 * 60);
            // The spacing has been met again, so this refusal comes from the limit of three.
            Assert.False(AllowedFrameOpens(run));

            // A new version starts afresh; rating it ends the prompts for that version.
            run = run.Restart(version: "2.0");
            Manager.GooglePlayUrl = "https://example.invalid/store";
            // Five minutes are enough here although nine were not at the start, because the wait
            // after the install is already behind the player.
            run.Wait(5 * 60);
            // The new version raises the update count to 1 and sets the prompt count back to 0,
            // which lifts the limit of three.
            Assert.Equal((1, 0), (Manager.Stats?.UpdateCount, Manager.Stats?.PromptCount));
            Assert.True(AllowedFrameOpens(run));
            Manager.RateApp();
            Manager.HidePromptForRating();
            run.Host.Clock.Advance(30 * 86400);
            Assert.False(AllowedFrameOpens(run));
            // Forcing overrides even a version that has already been rated.
            Manager.ForceDisplay();
            Assert.True(AllowedFrameOpens(run));
        }
        finally
        {
            run.Dispose();
        }
    }

    [Theory]
    [InlineData(300, 1)]
    [InlineData(301, 2)]
    public void Only_a_gap_of_more_than_five_minutes_between_frames_starts_a_session(int gapSeconds, int sessions)
    {
        using var run = new EconomyRun();
        run.Host.Clock.Advance(gapSeconds);
        // The gap is noticed by the next frame, which compares its time with the previous one: 300
        // seconds continue the session, 301 start a second.
        run.Frame();
        Assert.Equal(sessions, Manager.Stats?.SessionCount);
    }

    [Fact]
    public void Long_values_are_kept_as_two_halves()
    {
        using var run = new EconomyRun();
        var store = Preferences.Current;
        RateAndShareStats.WriteLong(store, "qv_test", (1L << 32) + 5);
        // The value 2^32 + 5 has 5 in its low 32 bits and 1 in its high 32 bits, stored under the
        // name with _l and _h added.
        Assert.Equal((5, 1), (store.GetInt("qv_test_l"), store.GetInt("qv_test_h")));
    }

    // Nowhere to rate the game: the prompt waits for a forced showing, and then offers only "Not now".
    [Fact]
    public void With_no_store_page_the_prompt_comes_only_when_forced_and_has_no_rate_button()
    {
        using var run = new EconomyRun();
        // Eleven minutes would satisfy the waits, so the refusal that follows is due to the
        // missing store page.
        run.Wait(11 * 60);
        Assert.False(AllowedFrameOpens(run));
        Manager.ForceDisplay();
        Assert.True(AllowedFrameOpens(run));
        Assert.False(Manager.Prompt?.GetComponent<RatePromptMenu>()?.RateButton?.Object.ActiveInHierarchy ?? false);
    }

    [Fact]
    public void Rating_opens_the_store_page_and_the_review_address_takes_the_apps_identifier()
    {
        using var run = new EconomyRun();
        var opened = new List<string>();
        (Manager.GooglePlayUrl, Manager.OpenUrl) = ("https://example.invalid/store", opened.Add);
        Manager.ForceDisplay();
        Assert.True(AllowedFrameOpens(run));
        Manager.Prompt!.GetComponent<RatePromptMenu>()!.RateButton!.Clicked.Invoke();
        Assert.Equal(["https://example.invalid/store"], opened);
        Assert.True(Manager.Stats!.HasRatedThisVersion);
        Assert.False(Manager.IsPromptOpen);

        Manager.AppleReviewPageTemplates = ["store://review/APP_ID?write", "other/APP_ID"];
        // The first template is used, with APP_ID replaced by the identifier. An empty identifier
        // leaves the template as it stands.
        Assert.Equal("store://review/12345?write", Manager.getiOSUrl("12345"));
        Assert.Equal("store://review/APP_ID?write", Manager.getiOSUrl(""));
    }

    /// <summary>One frame in which the menus allow the prompt: whether it is open after it.</summary>
    private static bool AllowedFrameOpens(EconomyRun run)
    {
        // The permission lasts for one frame, so it is given again before each frame that is run.
        Manager.AllowShowPromptThisFrame();
        run.Frame();
        return Manager.IsPromptOpen;
    }
}
