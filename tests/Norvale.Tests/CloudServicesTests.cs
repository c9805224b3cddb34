/*
 * Exercises the cloud wrappers against the in-process library with no server to talk to. Each test
 * opens a FrameworkRun, which resets the static service state and gives the library a data folder;
 * state changes show at once through properties, while events wait for the next frame. Restarting
 * on the same folder shows what was saved. The transfer and remote call tests follow an object
 * from constructor through Connect to Dispose, including the paths where no native object or no
 * answer exists.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using Norvale.Core.Cloud;
using Norvale.Core.Cloud.Files;
using Norvale.Core.Device;
using Norvalink;

namespace Norvale.Tests;

/// <summary>The cloud service working offline: game-state blobs, status, account, retention, e-mail, files and remote calls.</summary>
public sealed class CloudServicesTests
{
    [Fact]
    public void Two_wrappers_of_one_identifier_share_the_blob()
    {
        using var run = new FrameworkRun();
        var first = CloudServices.AccessGameStateData("GDPRSave");
        var second = CloudServices.AccessGameStateData("GDPRSave");
        Assert.NotSame(first, second);
        first.EnableModify();
        first.PutItem("GDPRSave", new byte[] { 1 });
        first.DisableModify();
        Assert.True(second.GetItemExists("GDPRSave"));
        // Both wrappers point at one blob, so a collected wrapper must not release what the other
        // still uses.
        Assert.False(second.ReleaseOnFinalize);
    }

    [Fact]
    public void Starting_the_service_synchronises_at_once_and_says_so()
    {
        using var run = new FrameworkRun();
        var seen = new List<CloudServices.SyncStatus>();
        // Each mention of seen.Add makes a new delegate, but delegates compare by target and
        // method, so the removal in the finally block still finds this one.
        CloudServices.Events.OnSynchroniseStatusChange += seen.Add;
        try
        {
            Assert.Equal(CloudServices.SyncStatus.Startup, CloudServices.SynchroniseStatus);
            CloudServices.URL = CloudServices.CloudServicesUrl.Live;
            CloudServices.ServiceStart(false);
            Assert.Equal(CloudServices.SyncStatus.Synchronised, CloudServices.SynchroniseStatus);
            // The property has already moved to Synchronised, but the event is queued, so a
            // listener hears of it one frame later.
            Assert.Empty(seen);
            run.Frame();
            Assert.Equal([CloudServices.SyncStatus.Synchronised], seen);
        }
        finally
        {
            CloudServices.Events.OnSynchroniseStatusChange -= seen.Add;
        }
    }

    [Fact]
    public void The_account_keeps_its_gamer_name_and_ids_across_runs()
    {
        using var first = new FrameworkRun();
        // Clearing the name with null reads back as an empty string, so callers need no null check
        // for it.
        CloudServices.GamerName = null;
        Assert.Equal("", CloudServices.GamerName);
        CloudServices.GamerName = "Prop Forward";
        var display = CloudServices.DisplayUID!;
        var account = CloudServices.CurrentAccountInformation;
        Assert.Same(account, CloudServices.CurrentAccountInformation);
        Assert.Equal("Prop Forward", account!.UserName);
        Assert.Equal(account.UserID, CloudServices.ConvertDisplayUIDToUserID(display));
        Assert.Null(CloudServices.ConvertDisplayUIDToUserID("nobody"));
        Assert.Null(CloudServices.NewAccountInformation);

        // The restart shares the first run's folder without owning it. The using declarations end
        // in reverse order, so the second run closes before the first deletes the folder.
        using var second = first.Restart();
        Assert.Equal("Prop Forward", CloudServices.GamerName);
        Assert.Equal(display, CloudServices.DisplayUID);
    }

    [Fact]
    public void Days_of_use_are_counted_from_the_install_day()
    {
        var day = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        var clock = Library.UtcClock;
        // The lambda reads the variable on every call, so assigning to day moves the library's
        // calendar. The clock is static and must be put back in the finally block, or later tests
        // would run on this date.
        Library.UtcClock = () => day;
        try
        {
            // Setting up this run makes 1 March the install day, day 0 in the counts below.
            using var first = new FrameworkRun();
            day = day.AddDays(2);
            using var second = first.Restart();
            Assert.Equal(2, CloudServices.DaysSinceInstall);
            // Day 0 and day 2 saw a start and day 1 did not, so two days are retained. The same
            // two are found when the range reaches far past today.
            Assert.Equal(2, CloudServices.TotalRetainedDays);
            Assert.Equal(2, CloudServices.GetRetainedDayCount(0, 1000));
            Assert.Equal([true, false, true], CloudServices.GetRetainedDayActivity(0, 2));
            // Both ends of the range are included, so 3 to 3 is one entry even though that day has
            // not come; a range whose end lies before its start gives an empty array.
            Assert.Single(CloudServices.GetRetainedDayActivity(3, 3));
            Assert.Empty(CloudServices.GetRetainedDayActivity(5, 1));
            // The gap on day 1 broke the streak, which leaves today alone.
            Assert.Equal(1, CloudServices.ConsecutiveDaysOfUse);
            // The day queries take buffers from the library; a count of zero shows that they were
            // all given back.
            Assert.Equal(0, FrameworkRun.Library.Buffers.OutstandingCount);
            // The library date is cut to midnight: noon less twelve hours.
            Assert.Equal(day.AddHours(-12), Timing.CurrentTime.Date);
        }
        finally
        {
            Library.UtcClock = clock;
        }
    }

    [Fact]
    public void E_mail_cannot_go_offline_and_the_failure_events_say_so()
    {
        using var run = new FrameworkRun();
        var failed = new List<string>();
        // Each lambda is held in a variable because the removal below needs the same delegate;
        // writing the lambda out again would make a different one and leave the handler on the
        // static event.
        Action registerFailed = () => failed.Add("register");
        Action sendFailed = () => failed.Add("send");
        CloudServices.Events.OnEmailRegisterFailed += registerFailed;
        CloudServices.Events.OnEmailSendFailed += sendFailed;
        try
        {
            CloudServices.RegisterEmailAddress("coach@club.example", true);
            CloudServices.SendEmailAsHtml("coach@club.example", "Team sheet", "<b>Saturday</b>");
            run.Frame();
            Assert.Equal(["register", "send"], failed);
        }
        finally
        {
            CloudServices.Events.OnEmailRegisterFailed -= registerFailed;
            CloudServices.Events.OnEmailSendFailed -= sendFailed;
        }
    }

    [Fact]
    public void User_files_are_kept_in_the_data_folder_and_come_back()
    {
        using var run = new FrameworkRun();
        // The block disposes the upload before the download starts. The name climbs out of its
        // folder on purpose, and the same name must find the same content again.
        using (var upload = new UserFileUploader("../../avatar.png", false, "picture"))
        {
            upload.Connect();
            Assert.True(upload.IsDone);
            Assert.False(upload.IsHTTPError);
        }

        var download = new UserFileDownloader("", "../../avatar.png", false);
        download.Connect();
        Assert.Equal("picture", download.ReceivedString);
        // Each read returns a new array, so callers should keep the result rather than read the
        // property in a loop.
        Assert.NotSame(download.ReceivedData, download.ReceivedData);
        download.Dispose();
        // A second Dispose must do nothing. A disposed transfer then reports itself done and
        // failed, and reading its text throws because there are no bytes left to decode.
        download.Dispose();
        Assert.True(download.IsDone);
        Assert.True(download.IsHTTPError);
        Assert.Throws<ArgumentNullException>(() => download.ReceivedString);

        // A missing file is reported through the error flag and null data; Connect itself does not
        // throw.
        var missing = new UserFileDownloader("someone else", "avatar.png", false);
        missing.Connect();
        Assert.True(missing.IsHTTPError);
        Assert.Null(missing.ReceivedData);
        Assert.All(Directory.GetFiles(run.Folder, "*", SearchOption.AllDirectories), f => Assert.StartsWith(run.Folder, f));
    }

    [Fact]
    public void A_transfer_is_released_once_by_dispose_and_when_dropped_only_if_it_owns_its_object()
    {
        using var run = new FrameworkRun();
        var handles = FrameworkRun.Library.Handles;
        // The handle table belongs to the whole library, so the test compares with this starting
        // count and not with zero.
        int before = handles.LiveCount;
        var upload = new UserFileUploader("notes", false, [1]);
        upload.Dispose();
        upload.Dispose();
        Assert.Equal(before, handles.LiveCount);

        DropTransfers(run.Folder);
        FrameworkRun.CollectGarbage();
        // Two transfers were dropped, and one handle remains: only the transfer that owns its
        // native object releases it when finalised. The other kind needs an explicit Dispose.
        Assert.Equal(before + 1, handles.LiveCount);
    }

    [Fact]
    public void Content_downloads_and_remote_calls_fail_honestly()
    {
        using var run = new FrameworkRun();
        var download = new ContentFileDownloader("stadium.bundle", Path.Combine(run.Folder, "stadium.bundle"));
        Assert.False(ContentFileDownloader.IsServerAccessible);
        Assert.Throws<InvalidOperationException>(() => download.Connect());
        download.Dispose();

        var call = new RPC<Fixture?>("Fixtures", "Next", null);
        // A null argument is sent as an empty JSON object, so the parameters are valid JSON even
        // for a call that takes none.
        Assert.Equal("{}", call.JSONParameters);
        var error = Assert.Throws<InvalidOperationException>(() => call.Connect());
        Assert.Equal("Cloud RPC: Failed to connect.", error.Message);
        Assert.True(call.IsHTTPError);
        // A call that was made but brought no answer back has no bytes for the decoder.
        Assert.Throws<ArgumentNullException>(() => call.GetResponse<Fixture>());

        // A call with no class name is refused by the library, so there is no call to connect.
        var refused = new RPC<Fixture?>(null!, "Next", null);
        // The constructor accepts the bad name, and the error comes only from Connect. With no
        // native call behind it, GetResponse returns null here instead of throwing as it does
        // above.
        error = Assert.Throws<InvalidOperationException>(() => refused.Connect());
        Assert.Equal("Cloud RPC: No connection generated - bad parameters.", error.Message);
        Assert.True(refused.IsDone);
        Assert.True(refused.IsHTTPError);
        Assert.Null(refused.JSONResponse);
        Assert.Null(refused.GetResponse<Fixture>());

        var sent = new RPC<Fixture>("Fixtures", "Save", new Fixture { Round = 3 });
        Assert.Equal("{\"Round\":3}", sent.JSONParameters);
        // Disposing a call that was never connected also ends it: it counts as done and has no
        // response.
        sent.Dispose();
        Assert.True(sent.IsDone);
        Assert.Null(sent.JSONResponse);
    }

    /// <summary>
    /// Inlining could leave references to the two objects in the caller's frame and keep them
    /// reachable, so the garbage collection would not finalise them and the handle count would be
    /// wrong.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DropTransfers(string folder)
    {
        _ = new ContentFileDownloader("kits.bundle", Path.Combine(folder, "kits.bundle"));
        _ = new UserFileDownloader("", "notes", false);
    }

    /// <summary>
    /// With a data contract only marked members are serialised, under their own names, so renaming
    /// Round changes the JSON that the remote call test expects.
    /// </summary>
    [DataContract]
    public sealed class Fixture
    {
        [DataMember]
        public int Round { get; set; }
    }
}
