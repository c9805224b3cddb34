/*
 * Covers small device services that answer without a network, and the link from native cloud
 * events to managed listeners. Each test starts a FrameworkRun so that counters and registrations
 * are read from a known library state. The event test makes the library-side call itself, using
 * the ID found in the delegate table, then pumps a frame so that the static Record handler stores
 * what arrived.
 */
using System.Collections;
using Norvale.Core.Cloud;
using Norvale.Core.Experience;
using Norvale.Core.Helpers;
using Norvale.Core.Networking;
using Norvale.Core.Platform;
using SixthTackle.Engine.Assets;

namespace Norvale.Tests;

/// <summary>The small device services, and the cloud events' registration.</summary>
public sealed class DeviceTests
{
    /// <summary>
    /// Written by Record during the frame and read after it; the handler is a static method, so its
    /// result has to be kept in a static field.
    /// </summary>
    private static (string? Text, bool Blocking) s_startup;

    [Fact]
    public void The_rating_prompt_is_due_at_the_authored_count_of_significant_events_and_only_once()
    {
        AssetRegistry.Register(AppRateData.AssetName, () => new AppRateData { SignificantEventCountInitialInstallFirstTime = 2 });
        using var run = new FrameworkRun();
        Assert.False(AppRate.HasShownAtLeastOnce());
        // The array elements run from left to right. With a count of 2, the first event is too
        // early, the second is due, and the third finds the prompt already shown.
        Assert.Equal([false, true, false], new[] { AppRate.RaiseSignificantEvent(), AppRate.RaiseSignificantEvent(), AppRate.RaiseSignificantEvent() });
        Assert.True(AppRate.HasShownAtLeastOnce());
    }

    [Fact]
    public void Offline_there_is_no_network_the_locale_is_read_and_expansion_files_are_ignored()
    {
        using var run = new FrameworkRun();
        Assert.False(Reachability.IsReachable);
        Assert.False(Reachability.IsReachableViaWifi);
        Assert.Equal(2, Localization.OSLanguage!.Length);
        Assert.NotNull(Localization.CountryCode);
        Assert.Equal(ExpansionFileHelper.AccessState.IgnorePlatform, ExpansionFileHelper.CurrentAccessState);
        IEnumerator wait = ExpansionFileHelper.EnsureAccessCoroutine();
        // The first step already ends the coroutine, since a platform without expansion files has
        // nothing to wait for.
        Assert.False(wait.MoveNext());
    }

    [Fact]
    public void The_cloud_events_register_one_forwarder_for_each_of_the_twelve_events()
    {
        using var run = new FrameworkRun();
        // Subscribing is what makes the forwarders register, and removing the listener does not
        // undo that. The IDs checked next are 0 to 11.
        CloudServices.Events.OnSaveRetrieved += Nothing;
        CloudServices.Events.OnSaveRetrieved -= Nothing;
        Assert.All(Enumerable.Range(0, 12), id => Assert.True(FrameworkRun.Library.Callbacks.RegisteredCount(id) >= 1));

        CloudServices.Events.OnStartupMessage += Record;
        try
        {
            // The zero pointer stands for a message without text, and the 1 arrives as true.
            Core.Helpers.NativeDelegateTypes.NativeDelegateFunctionPB(StartupMessageCallbackId(), 0, 1);
            run.Frame();
        }
        finally
        {
            CloudServices.Events.OnStartupMessage -= Record;
        }

        // A startup message with no text still reaches its listeners, with its blocking flag.
        Assert.Equal((null, true), s_startup);

        static void Nothing()
        {
        }
    }

    private static void Record(string? text, bool blocking) => s_startup = (text, blocking);

    /// <summary>The ID the startup-message forwarder was filed under: the (pointer, bool) table holds only it.</summary>
    private static int StartupMessageCallbackId() => DelegateCache<Action<nint, bool>>.Delegates.Keys.Single();
}
