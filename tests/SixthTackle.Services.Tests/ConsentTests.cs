/*
 * Follows consent from finding the player's location to storing the answer. The location comes
 * from a LocationServer on this machine, from the locale given to EconomyRun, or from a forced
 * debug value, and it decides whether the popup is needed. Host settings must be in place before
 * the run starts, because the controller asks for the location as it starts up. Game time moves
 * with run.Wait, while FramesUntil also lets real time pass so that a network reply can arrive.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Services.Adverts;
using SixthTackle.Game.Services.Cloud;
using SixthTackle.Game.Services.Economy;
using static SixthTackle.Game.Services.Adverts.GDPRData;

namespace SixthTackle.Services.Tests;

/// <summary>Consent as the game asks it: the location from a real request or the system's region, the popup, and the answer kept.</summary>
public sealed class ConsentTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart it gives the controller of the new run.
    /// </summary>
    private static GDPRConsentController Consent => GDPRConsentController.instance ?? throw new InvalidOperationException("No consent controller.");

    [Fact]
    public void A_reply_from_outside_the_EU_needs_no_consent_and_says_so_in_the_same_frame()
    {
        using var server = new LocationServer("""{"Success": true, "is_eu": false}""");
        // Set before the run is made, so that the first query already goes to the test's server.
        // Disposal runs in reverse order, which ends the run before the host is cleared and the
        // server closed.
        using var hosts = new HostScope(server.Host, "0123");
        var heard = new List<GDPRConsentController.ConsentStatus>();
        void Heard(GDPRConsentController.ConsentStatus status) => heard.Add(status);
        // Subscribed before the run exists, since the reply may come while the run's first frames
        // are played.
        GDPRConsentController.ConsentChangedEvent += Heard;
        try
        {
            using var run = new EconomyRun();
            Assert.True(run.FramesUntil(() => heard.Count > 0));
            // The exact list shows that the change was announced once, and the record below must
            // already agree with it.
            Assert.Equal([GDPRConsentController.ConsentStatus.kNotRequired], heard);
            Assert.Equal((GDPRInEUStatus.kNotInEU, GDPRConsentStatus.kConsentNotRequired), (Consent.Data?.LastInEU, Consent.Data?.ConsentStatus));
            // Only the EU flag is asked for, along with the key, and Single shows that one request
            // was enough.
            Assert.Equal("/userlocation?access_key=0123&data=is_eu", Assert.Single(server.Queries));
        }
        finally
        {
            GDPRConsentController.ConsentChangedEvent -= Heard;
        }
    }

    [Fact]
    public void An_unreadable_reply_is_a_failed_attempt_and_the_query_runs_again_an_hour_later()
    {
        using var server = new LocationServer("not json");
        using var hosts = new HostScope(server.Host, "0123");
        using var run = new EconomyRun();
        Assert.True(run.FramesUntil(() => server.Queries.Count == 1));
        // Five seconds of frames for the unreadable reply to be taken in: it must leave the location unknown.
        run.FramesUntil(() => false, TimeSpan.FromSeconds(5));
        Assert.Equal(GDPRConsentController.InEUStatus.kUnknown, Consent.InEU());
        // While the location is unknown no advert is offered, as consent might turn out to be
        // needed.
        Assert.False(EconomyRun.Energy.IsAdAvailable);

        // The reply is made readable before the hour passes, so that the second query succeeds.
        server.Body = """{"Success": true, "is_eu": false}""";
        // This moves the game's hour on without waiting for it in real time; the reply itself
        // still needs the real time that FramesUntil gives it.
        run.Wait(3600);
        Assert.True(run.FramesUntil(() => Consent.InEU() == GDPRConsentController.InEUStatus.kNotInEU));
        Assert.Equal(2, server.Queries.Count);
    }

    [Fact]
    public void A_service_that_never_answers_holds_up_nothing_and_is_a_failed_attempt_after_its_time_out()
    {
        using var server = new LocationServer(body: null);
        using var hosts = new HostScope(server.Host, "0123");
        using var run = new EconomyRun();
        Assert.True(run.FramesUntil(() => server.Queries.Count == 1));

        // While the request hangs the game plays on: a match is paid for, and two seconds of play do not wait
        // for the request's time-out to pass.
        var energy = EconomyRun.Energy;
        int before = energy.CurrentBalance;
        energy.PlayGame();
        // The stopwatch measures real time. If a frame waited for the hanging request, two seconds
        // of play would last about as long as the time-out, so half of that is the limit.
        var played = System.Diagnostics.Stopwatch.StartNew();
        run.Wait(2);
        Assert.True(played.Elapsed < TimeSpan.FromSeconds(LocationQuery.kTimeoutSeconds / 2.0), $"two seconds of play took {played.Elapsed}");
        Assert.Equal(before - energy.CostToPlay, energy.CurrentBalance);
        Assert.Equal(GDPRConsentController.InEUStatus.kUnknown, Consent.InEU());

        // The request's time-out runs in real time, which the game's clock cannot hurry, so the
        // test really sleeps past it. The frame after it lets the controller take in the failure
        // before the server begins to answer.
        Thread.Sleep(TimeSpan.FromSeconds(LocationQuery.kTimeoutSeconds + 1));
        run.Frame();
        server.Body = """{"Success": true, "is_eu": false}""";
        run.Wait(3600);
        Assert.True(run.FramesUntil(() => Consent.InEU() == GDPRConsentController.InEUStatus.kNotInEU));
        Assert.Equal(2, server.Queries.Count);
    }

    [Fact]
    public void In_the_EU_the_first_advert_asks_first_and_follows_the_answer_which_is_kept_over_a_restart()
    {
        ServiceHosts.LocationHost = "";
        // Not a using declaration, because Restart replaces the run: it disposes the old host and
        // hands the folder on, and the finally block disposes whichever run is current.
        var run = new EconomyRun(locale: "fr_FR.UTF-8");
        try
        {
            run.Wait(1);
            // No server is asked here: the region FR in the locale is what places the player in
            // the EU.
            Assert.Equal(GDPRConsentController.InEUStatus.kInEU, Consent.InEU());
            Assert.False(Consent.IsPromptActive);

            // The shop offers the advert; pressing it asks for consent, and the advert comes after the answer.
            var energy = EconomyRun.Energy;
            energy.PlayGame();
            Assert.True(energy.IsAdAvailable);
            energy.ShowRewardedAd(EnergyShopPopup.kAdLocation);
            Assert.True(Consent.IsPromptActive);
            // False refuses consent. The advert still follows, so a refusal is an answer and does
            // not block adverts.
            Consent.HidePromptForConsent(false);
            Assert.Equal(GDPRConsentStatus.kConsentNotGiven, Consent.Data?.ConsentStatus);
            // The card comes a little after the answer: not yet at one second, but there by three.
            run.Wait(1);
            Assert.Null(HouseCard().Card);
            run.Wait(2);
            Assert.NotNull(HouseCard().Card);

            run = run.Restart(locale: "fr_FR.UTF-8");
            Assert.Equal(GDPRConsentStatus.kConsentNotGiven, Consent.Data?.ConsentStatus);
            // The restart reads the record from the same folder, and a refusal counts as answered,
            // so the player is not asked again.
            Assert.False(Consent.NeedToPromptForConsent());
        }
        finally
        {
            run.Dispose();
        }
    }

    [Fact]
    public void In_the_EU_the_popup_opens_by_itself_only_once_allowed()
    {
        // The locale carries an encoding and a modifier after the region, and IE must still be
        // read out of it.
        using var run = new EconomyRun(locale: "en_IE.UTF-8@euro");
        run.Wait(1);
        Assert.False(Consent.IsPromptActive);
        // Being in the EU is not enough for the popup to open by itself; it opens in the frame
        // after this permission is given.
        Consent.SetGDPRPromptAllowed(true);
        run.Frame();
        Assert.True(Consent.IsPromptActive);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/privacy", true)]
    public void The_policy_button_is_there_only_with_a_policy_address_and_opens_it(string address, bool shown)
    {
        using var run = new EconomyRun(locale: "fr_FR.UTF-8");
        var opened = new List<string>();
        (GDPRConsentPopup.PrivacyPolicyURL, GDPRConsentPopup.OpenUrl) = (address, opened.Add);
        try
        {
            var popup = GDPRConsentPopup.Build(Consent).GetComponent<GDPRConsentPopup>()!;
            run.Frame();
            Assert.Equal(shown, popup.PrivacyPolicyButton!.Object.ActiveInHierarchy);
            // The click is raised even where the button is hidden, so that case also shows that
            // nothing would be opened. The opener only adds to a list, which keeps a browser from
            // starting.
            popup.PrivacyPolicyButton.Clicked.Invoke();
            Assert.Equal(shown ? [address] : [], opened);
        }
        finally
        {
            (GDPRConsentPopup.PrivacyPolicyURL, GDPRConsentPopup.OpenUrl) = ("", null);
        }
    }

    [Fact]
    public void A_forced_location_is_taken_without_asking_and_reevaluation_forgets_the_answer()
    {
        // The server is there to be ignored: it would answer if asked, so its empty query list
        // proves that the forced location sent no request.
        using var server = new LocationServer("""{"Success": true, "is_eu": false}""");
        using var hosts = new HostScope(server.Host, "0123");
        using var run = new EconomyRun(buildEconomy: false);
        // The stored record says the opposite of what is expected in all three fields. It has to
        // be saved before the controller starts, which is why the run is made without the economy
        // and its own controller.
        GameStateRecord.Save(GDPRConsentController.kPersistentFileName, new GDPRData { LastInEU = GDPRInEUStatus.kInEU, EverInEU = GDPRInEUStatus.kInEU, ConsentStatus = GDPRConsentStatus.kConsentGiven });
        var obj = new EngineObject("Consent", active: false);
        obj.AddComponent(new GDPRConsentController
        {
            DebugForceReevaluation = true,
            DebugForceLocation = true,
            DebugForceLocationValue = GDPRConsentController.DebugLocation.NotInEurope,
        });
        obj.SetActive(true);
        run.Wait(2);
        Assert.Empty(server.Queries);
        // EverInEU is overwritten too, so the re-evaluation forgets the history and not just the
        // latest location.
        Assert.Equal((GDPRInEUStatus.kNotInEU, GDPRInEUStatus.kNotInEU, GDPRConsentStatus.kConsentNotRequired), (Consent.Data?.LastInEU, Consent.Data?.EverInEU, Consent.Data?.ConsentStatus));
    }

    [Fact]
    public void A_record_retrieved_from_the_cloud_replaces_the_answer_and_an_unreadable_one_leaves_a_fresh_record()
    {
        using var run = new EconomyRun(locale: "fr_FR.UTF-8");
        run.Wait(1);
        Consent.ShowPromptForConsent();
        Consent.HidePromptForConsent(true);
        Assert.Equal(GDPRConsentStatus.kConsentGiven, Consent.Data?.ConsentStatus);

        // Saving changes only the stored record; the controller keeps its own answer until the
        // library reports that a save was retrieved and a frame delivers that event.
        GameStateRecord.Save(GDPRConsentController.kPersistentFileName, new GDPRData { LastInEU = GDPRInEUStatus.kInEU, EverInEU = GDPRInEUStatus.kInEU, ConsentStatus = GDPRConsentStatus.kConsentNotGiven });
        Norvalink.Library.State.Callbacks.RaiseV(Norvalink.Cloud.EventNumbers.SaveRetrieved);
        run.Frame();
        Assert.Equal(GDPRConsentStatus.kConsentNotGiven, Consent.Data?.ConsentStatus);

        var blob = Norvale.Core.Cloud.CloudServices.AccessGameStateData(GDPRConsentController.kPersistentFileName);
        blob.EnableModify();
        // Three bytes cannot be read as a record. They are written between EnableModify and
        // DisableModify, past the normal save, which could only store a readable one.
        blob.PutItem(GDPRConsentController.kPersistentFileName, [1, 2, 3]);
        blob.DisableModify();
        Norvalink.Library.State.Callbacks.RaiseV(Norvalink.Cloud.EventNumbers.SaveRetrieved);
        run.Frame();
        // The status falls back to unknown and not to the refusal loaded before, so the player's
        // answer has to be asked for again.
        Assert.Equal(GDPRConsentStatus.kConsentUnknown, Consent.Data?.ConsentStatus);
    }

    private static HouseAdverts HouseCard() =>
        AdvertisementController.Instance?.GetComponent<HouseAdverts>() ?? throw new InvalidOperationException("No house adverts.");

    /// <summary>Sets the location service for one test.</summary>
    private sealed class HostScope : IDisposable
    {
        /// <summary>
        /// Both settings are static and shared by all the tests in the process, so a host left set
        /// would send a later run's query to a server that has gone.
        /// </summary>
        public HostScope(string host, string key) => (ServiceHosts.LocationHost, ServiceHosts.LocationAccessKey) = (host, key);

        public void Dispose() => (ServiceHosts.LocationHost, ServiceHosts.LocationAccessKey) = ("", "");
    }
}
