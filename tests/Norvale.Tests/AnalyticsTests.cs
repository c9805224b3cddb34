/*
 * Drives analytics and local notifications through the framework's calls, then reads what the
 * service library recorded. Each test opens a FrameworkRun first, and FrameworkRun.Library is
 * reached statically, which is why the assembly's tests take turns. Analytics tests switch
 * Tellwatch on and compare plain text records, so the expected strings also fix field order, enum
 * numbers and the placeholders for null. Notification tests read the pending schedule, or call
 * run.Frame to let queued answers reach their handlers.
 */
using System.Runtime.Serialization;
using Norvale.Modules.Analytics;
using Norvale.Modules.Economy;
using Norvale.Modules.Notifications;
using Norvalink.Calls;
using SixthTackle.Engine.Assets;

namespace Norvale.Tests;

/// <summary>Analytics go to a short local log only while enabled; notifications are scheduled and answered locally.</summary>
public sealed class AnalyticsTests
{
    [Fact]
    public void Reports_are_logged_locally_only_while_enabled_and_the_log_stays_short()
    {
        using var run = new FrameworkRun();
        var log = FrameworkRun.Library.Analytics;
        Tellwatch.Enabled = true;
        Tellwatch.LogMonetisationAdvertViewed(Tellwatch.AdvertType.Rewarded, "EnergyShopPopup", CurrencyCollection.GetCurrency("Energy"));
        // The null currency is recorded as "-" with amount 0, which keeps the number of fields the
        // same as in the record before it.
        Tellwatch.LogMonetisationAdvertUnavailable(Tellwatch.AdvertType.Interstitial, "PostMatch", null);
        Tellwatch.LogOwnAdSelected("Hub", "Cup");
        Tellwatch.LogOwnAdViewed("Hub", "Cup");
        Assert.Equal(["AdvertViewed 1 EnergyShopPopup Energy 9", "AdvertUnavailable 0 PostMatch - 0", "OwnAdViewed Hub Cup", "OwnAdViewed Hub Cup"], log.Records);

        Tellwatch.Enabled = false;
        Assert.False(Tellwatch.Enabled);
        Tellwatch.LogUsageGoal("ReturnedToMainMenu");
        // The usage goal logged while disabled left no record, so the count stays at the four from
        // above.
        Assert.Equal(4, log.Records.Count);

        Tellwatch.Enabled = true;
        // With the four earlier records this makes 504, enough to fill the log. The oldest must
        // give way: the count stops at kCapacity while the last record is still the newest, i =
        // 499.
        for (int i = 0; i < 500; i++)
        {
            Tellwatch.LogCoreGameplayEnd(i, 0, Tellwatch.GameplayEndMode.Success);
        }

        Assert.Equal(Norvalink.Analytics.AnalyticsLog.kCapacity, log.Records.Count);
        Assert.Equal("GameplayEnd 499 0 0", log.Records.Last());
    }

    [Fact]
    public void The_log_is_kept_in_the_data_folder_at_tear_down()
    {
        using var first = new FrameworkRun();
        Tellwatch.Enabled = true;
        Tellwatch.LogCoreGameplayStart("LeagueCup", "Hard");
        // Restart begins a second run over the first one's data, so the record found below can
        // only have come through what the first run stored when it ended.
        using var second = first.Restart();
        Assert.Contains("GameplayStart LeagueCup Hard", FrameworkRun.Library.Analytics.Records);
    }

    [Fact]
    public void A_custom_event_sends_its_attributes_in_first_added_order_and_is_handed_over()
    {
        using var run = new FrameworkRun();
        Tellwatch.Enabled = true;
        var match = new CustomEvent("MatchEnded");
        match.AddAttribute("Tries", 3);
        match.AddAttribute("Team", (string?)null);
        match.AddAttribute("Minutes", 80);
        // Adding a name again replaces its value but keeps its first place: Tries goes 3 to 4.5
        // and still comes before Minutes in the sent text. Team, added as null, is left out of
        // that text.
        match.AddAttribute("Tries", 4.5f);
        Assert.Equal(4.5f, match.GetAttribute<float>("Tries"));
        // A missing attribute answers the type's default, while one held as another type throws:
        // Minutes is an int, so asking for a string fails.
        Assert.Equal(0, match.GetAttribute<int>("Absent"));
        Assert.Throws<InvalidCastException>(() => match.GetAttribute<string>("Minutes"));

        // Sending must give back the handles it takes, so the live count is the same after three
        // sends as before them.
        int live = FrameworkRun.Library.Handles.LiveCount;
        match.SendEvent(Tellwatch.MessageUrgencyLevel.Low);
        match.SendEvent(Tellwatch.MessageUrgencyLevel.Low);
        // An event without attributes still ends in the separating space, as in "Event Empty 3 ".
        new CustomEvent("Empty").SendEvent(Tellwatch.MessageUrgencyLevel.High);
        Assert.Equal(live, FrameworkRun.Library.Handles.LiveCount);
        Assert.Equal(["Event MatchEnded 1 Tries=4.5,Minutes=80", "Event MatchEnded 1 Tries=4.5,Minutes=80", "Event Empty 3 "], FrameworkRun.Library.Analytics.Records.TakeLast(3));
    }

    [Fact]
    public void Funnels_end_once_snapshots_close_once_and_the_authored_names_are_registered()
    {
        using var run = new FrameworkRun();
        Tellwatch.Enabled = true;
        using (var funnel = Tellwatch.LogFunnelStart("FirstMatch"))
        {
            funnel.LogStep("Kickoff", 1, null);
            funnel.LogEnd();
            // The second LogEnd and the disposal that follows must both do nothing; the full list
            // of records below allows one FunnelEnd.
            funnel.LogEnd();
        }

        using (var snapshot = Tellwatch.SnapshotUserDataStart(12))
        {
            snapshot.SetData("Wins", 3);
            // End writes the snapshot as one record with its data joined on, and the disposal
            // after it must not write another.
            snapshot.End();
        }

        Assert.Equal(["FunnelStart FirstMatch", "FunnelStep FirstMatch Kickoff 1 -", "FunnelEnd FirstMatch", "Snapshot 12,Wins=3"], FrameworkRun.Library.Analytics.Records);

        // RegisterNames takes the names from this asset, so it is registered first. Funnels is not
        // filled in and must still be listed, as an empty group.
        AssetRegistry.Register(TellwatchData.AssetName, () => new TellwatchData
        {
            UsageGoals = [new() { Name = "AppStarted", Index = 0 }, new() { Name = "ReturnedToMainMenu", Index = 1 }],
        });
        Tellwatch.RegisterNames();
        Assert.Equal(["AppStarted", "ReturnedToMainMenu"], FrameworkRun.Library.Analytics.Registered["UsageGoals"]);
        Assert.Empty(FrameworkRun.Library.Analytics.Registered["Funnels"]);
    }

    [Fact]
    public void Notifications_are_scheduled_by_identifier_in_whole_seconds()
    {
        var now = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);
        // The clock stands still for the whole test, so start is the same number for each
        // notification that is due now.
        using var clock = FrameworkRun.Clock(() => now);
        using var run = new FrameworkRun();
        var schedule = FrameworkRun.Library.Notifications;
        long start = Runtime.SecondsSince2001();
        NotificationManager.ShowNotificationDelayed("EnergyFull", TimeSpan.FromHours(3.5), "Your energy is full");
        // The same identifier replaces the notification of 3.5 hours before it, and 0.9 seconds is
        // cut to 0, so this one is due at start itself.
        NotificationManager.ShowNotificationDelayed("EnergyFull", TimeSpan.FromSeconds(0.9), "Replaced", "Play");
        // Times count in seconds from the start of 2001, so one minute past midnight that day is
        // 60.
        NotificationManager.ShowNotificationAtTime("NewYear", new DateTime(2001, 1, 1, 0, 1, 0, DateTimeKind.Utc), "Old");
        NotificationManager.ShowNotificationNow("Now", "Body");
        Assert.Equal(
            [new("EnergyFull", start, "Replaced", "Play", null), new("NewYear", 60, "Old", null, null), new Norvalink.Notifications.ScheduledNotification("Now", start, "Body", null, null)],
            schedule.Pending);

        NotificationManager.CancelNotification("NewYear");
        NotificationManager.ShowNotificationDelayed("Later", TimeSpan.FromHours(1), "Later");
        // The update drops what is already due: EnergyFull and Now stand at start, and NewYear was
        // cancelled. Later lies 3600 seconds ahead and stays.
        Norvalink.Exports.eventManager_coreUpdate(1f);
        Assert.Equal(["Later"], schedule.Pending.Select(n => n.Identifier));
        NotificationManager.CancelAllNotifications();
        Assert.Empty(schedule.Pending);
    }

    [Fact]
    public void Responses_reach_the_handlers_with_their_typed_data_and_wait_until_finished()
    {
        using var run = new FrameworkRun();
        // With no responses, index 0 answers null so that a caller may ask without counting first;
        // index 1 is out of range.
        Assert.Null(NotificationManager.GetNotificationResponse(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => NotificationManager.GetNotificationResponse(1));

        var seen = new List<(string?, Reminder?)>();
        var handler = NotificationManager.Events.CreateJSONDecoderEventDelegate<Reminder>((id, data, _) => seen.Add((id, data)));
        NotificationManager.Events.OnNotificationResponse += handler;
        try
        {
            foreach (var id in new[] { "a", "b", "c" })
            {
                NotificationCalls.Respond(id, NotificationManager.EncodeToJSON(new Reminder { Mode = id, Matches = 2 }));
            }

            // Responses wait for the frame; the handler then gets them in the order they were
            // given, a, b, c.
            run.Frame();
            Assert.Equal([("a", new Reminder { Mode = "a", Matches = 2 }), ("b", new Reminder { Mode = "b", Matches = 2 }), ("c", new Reminder { Mode = "c", Matches = 2 })], seen);
        }
        finally
        {
            // Events is static, so a handler left on it would outlive this test and hear the
            // responses of later ones.
            NotificationManager.Events.OnNotificationResponse -= handler;
        }

        // The list runs newest first, the reverse of delivery. Delivery does not remove a
        // response: all three remain until MarkAsFinished takes one away and leaves two.
        Assert.Equal(["c", "b", "a"], NotificationManager.NotificationResponses.Select(r => r?.Identifier));
        var first = NotificationManager.GetNotificationResponse(0);
        Assert.Equal(first, NotificationManager.GetNotificationResponse(0));
        first!.MarkAsFinished();
        Assert.Equal(2, NotificationManager.NotificationResponseCount);
    }

    [Fact]
    public void Remote_registration_answers_once_that_it_failed()
    {
        using var run = new FrameworkRun();
        var answers = new List<bool>();
        NotificationManager.RegisterForRemoteNotifications(answers.Add, sandbox: true);
        // The answer must not come inside the call itself; the first frame brings it, and the
        // second shows that it is not repeated.
        Assert.Empty(answers);
        run.Frame();
        run.Frame();
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// A record compares by value, so the decoded copies can be checked against freshly built ones.
    /// </summary>
    [DataContract]
    private sealed record Reminder
    {
        [DataMember]
        public string? Mode { get; init; }

        [DataMember]
        public int Matches { get; init; }
    }
}
