/*
 * Gives game code a static face on the library's cloud service. The static constructor completes
 * the framework's set-up before the first member runs, and after that each member passes its
 * arguments down and converts the answer. Flags cross as integers, where non-zero means true, and
 * text comes back either as a string object, read through LibraryText, or as plain UTF-8. Text
 * arguments are copied into native memory that lives only for the call. The three account
 * properties share a pattern of static slots filled through FieldCache, and the retained-day query
 * is the one member that copies and frees a native array.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeCloud = Norvale.Native.Cloud.CloudServices;

namespace Norvale.Core.Cloud;

/// <summary>
/// The cloud service: start-up, server, status, the game-state blobs every save lives in, the account,
/// retention and e-mail. Each member makes one native call and converts what crosses.
/// </summary>
public static unsafe partial class CloudServices
{
    /// <summary>
    /// The three slots are passed by reference to FieldCache.GetSetValue, so they must stay fields;
    /// ResetForTests empties them together.
    /// </summary>
    private static CloudAccountInfo? _newAccountInformation;
    private static CloudAccountInfo? _currentAccountInformation;
    private static CloudAccountInfo? _orphanedAccountInformation;

    /// <summary>
    /// An explicit static constructor is guaranteed to run before the first static member is used,
    /// so no native call below can come ahead of set-up.
    /// </summary>
    static CloudServices() => PluginInterface.EnsureSetup();

    public static CloudServicesUrl URL
    {
        get => (CloudServicesUrl)NativeCloud.cloudServices_getUrl();
        // The enum's number goes to the library unchanged, so renumbering CloudServicesUrl would
        // select a different server.
        set => NativeCloud.cloudServices_setUrl((int)value);
    }

    public static string? URLName => LibraryText(NativeCloud.cloudServices_getUrlName());

    public static bool Enabled => NativeCloud.cloudServices_getEnabled() != 0;

    public static SyncStatus SynchroniseStatus => (SyncStatus)NativeCloud.cloudServices_getSynchroniseStatus();

    public static bool IsInStartupProcess => NativeCloud.cloudServices_getIsInStartupProcess() != 0;

    public static string? StartupMessage => LibraryText(NativeCloud.cloudServices_getStartupMessage());

    public static bool AccountSwitchRequired => NativeCloud.cloudServices_getAccountSwitchRequired() != 0;

    public static int UnreachableRetryCountdown => NativeCloud.cloudServices_getUnreachableRetryCountdown();

    public static int LastFailureErrorCode => NativeCloud.cloudServices_getLastFailureErrorCode();

    /// <summary>
    /// This text arrives as plain UTF-8, not as a string object, so it cannot go through
    /// LibraryText; AppID is the same.
    /// </summary>
    public static string? LastFailureErrorString => NativeUTF8String.ConvertFromNativeUTF8(NativeCloud.cloudServices_getLastFailureErrorString(), false);

    public static bool HasDebugAccess => NativeCloud.cloudServices_hasDebugAccess() != 0;

    public static string? ActivityFeedString => LibraryText(NativeCloud.cloudServices_getActivityFeedString());

    public static KRKeyedDataBlob? SummaryStatus
    {
        get => new KRKeyedDataBlob(NativeCloud.cloudServices_getSummaryStatus(), false).SafeNull();
        // A null blob is a caller error and fails in the conversion to its handle, before the library is called.
        set => NativeCloud.cloudServices_setSummaryStatus(value!);
    }

    public static int SaveGamePriority
    {
        get => NativeCloud.cloudServices_getSaveGamePriority();
        set => NativeCloud.cloudServices_setSaveGamePriority(value);
    }

    public static int NextGameStateVersion => NativeCloud.cloudServices_getNextGameStateVersion();

    /// <summary>Written as a new string object, which the library copies during the call.</summary>
    public static string? GamerName
    {
        get => LibraryText(NativeCloud.cloudServices_getGamerName());
        set
        {
            // A null name is written as an empty string, so the library receives a string object
            // in either case.
            var name = new KRString(value ?? "");
            NativeCloud.cloudServices_setGamerName(name);
            // Nothing uses the wrapper after its handle has been taken for the call, so the
            // collector could reclaim it while the library is still reading. This keeps it
            // reachable until the call has returned.
            GC.KeepAlive(name);
        }
    }

    public static string? AppID => NativeUTF8String.ConvertFromNativeUTF8(NativeCloud.cloudServices_getAppID(), false);

    /// <summary>
    /// Passes true where LibraryText passes false, as ConvertDisplayUIDToUserID does for the other
    /// native text call ending in R. Keep the flag with the call, and do not route these two
    /// through LibraryText.
    /// </summary>
    public static string? DisplayUID => new KRString(NativeCloud.cloudServices_getDisplayUIDR(), true).Value;

    /// <summary>
    /// The slot and the native getter must belong to the same account kind. The static lambda
    /// captures nothing, so reading the property allocates no closure.
    /// </summary>
    public static CloudAccountInfo? NewAccountInformation => FieldCache.GetSetValue(ref _newAccountInformation, static () => Account(NativeCloud.cloudServices_getNewAccountInformation()));

    public static CloudAccountInfo? CurrentAccountInformation => FieldCache.GetSetValue(ref _currentAccountInformation, static () => Account(NativeCloud.cloudServices_getCurrentAccountInformation()));

    public static CloudAccountInfo? OrphanedAccountInformation => FieldCache.GetSetValue(ref _orphanedAccountInformation, static () => Account(NativeCloud.cloudServices_getOrphanedAccountInformation()));

    public static int ConsecutiveDaysOfUse => NativeCloud.cloudServices_getConsecutiveDaysOfUse();

    public static int DaysSinceInstall => NativeCloud.cloudServices_getDaysSinceInstall();

    public static int TotalRetainedDays => NativeCloud.cloudServices_getTotalRetainedDays();

    public static void ServiceStart(bool withOrphanedAccount) => NativeCloud.cloudServices_serviceStart(withOrphanedAccount ? 1 : 0);

    public static void ContinueFromStartupMessage() => NativeCloud.cloudServices_continueFromStartupMessage();

    public static void AcceptDownloadedCloudData() => NativeCloud.cloudServices_acceptDownloadedCloudData();

    public static void SwitchAccount(bool doSwitch) => NativeCloud.cloudServices_switchAccount(doSwitch ? 1 : 0);

    public static void SyncImmediately() => NativeCloud.cloudServices_syncImmediately();

    public static bool UnreachableForceRetry() => NativeCloud.cloudServices_unreachableForceRetry() != 0;

    public static void ClearSummaryStatus() => NativeCloud.cloudServices_clearSummaryStatus();

    public static void DebugEnableLocalCloudStorage() => NativeCloud.cloudServices_debugEnableLocalCloudStorage();

    public static string? GetURLPath(CloudServicesUrl url) => LibraryText(NativeCloud.cloudServices_getUrlPath((int)url));

    /// <summary>The library's blob for a save identifier, usable from set-up on; never null.</summary>
    public static KRKeyedDataBlob AccessGameStateData(string identifier)
    {
        // The UTF-8 copy is released when the method leaves, which is after the return expression
        // has made its native call.
        using var id = new NativeUTF8String(identifier);
        // There is no SafeNull here, unlike in SummaryStatus, so the caller gets a wrapper object
        // whatever handle came back.
        return new KRKeyedDataBlob(NativeCloud.cloudServices_accessGameStateData(id), false);
    }

    public static string? ConvertDisplayUIDToUserID(string displayUID)
    {
        using var id = new NativeUTF8String(displayUID);
        // The string object is read into managed text before the argument's copy is released, so
        // the result depends on neither.
        return new KRString(NativeCloud.cloudServices_convertDisplayUIDToUserIDR(id), true).Value;
    }

    public static bool WasActiveOnRetainedDay(int dayIndex) => NativeCloud.cloudServices_wasActiveOnRetainedDay(dayIndex) != 0;

    public static int GetRetainedDayCount(int startDayIndex, int endDayIndex) => NativeCloud.cloudServices_getRetainedDayCount(startDayIndex, endDayIndex);

    /// <summary>One flag per day of the range, both ends included; a reversed range is empty and asks nothing.</summary>
    public static bool[] GetRetainedDayActivity(int startDayIndex, int endDayIndex)
    {
        // This must come before the count is used: days 5 to 3 would give a count of -1, and
        // creating an array of that length throws.
        if (endDayIndex < startDayIndex)
        {
            return [];
        }

        // Both ends count, so days 3 to 5 give 3 flags, and a single day, 4 to 4, gives 1.
        int count = endDayIndex - startDayIndex + 1;
        var buffer = NativeCloud.cloudServices_getRetainedDayActivity(startDayIndex, endDayIndex);
        // With no buffer from the library, the caller still gets one flag per day, all false, so
        // indexing by day minus startDayIndex works the same.
        if (buffer == 0)
        {
            return new bool[count];
        }

        try
        {
            // The library's array is read as one byte per day from startDayIndex on. The span
            // trusts the count given here, so the native side must supply at least that many
            // bytes.
            var days = new ReadOnlySpan<byte>((void*)buffer, count);
            var active = new bool[count];
            for (int i = 0; i < count; i++)
            {
                // Bytes 0, 1, 0 become false, true, false; a non-zero byte other than 1 also
                // counts as active.
                active[i] = days[i] != 0;
            }

            return active;
        }
        finally
        {
            // Runs even if creating the managed array throws, so the native array is released on
            // each path that received one. The flags were copied out first and do not refer to it.
            Native.PluginHelpers.FreeNativeObjectArray(buffer);
        }
    }

    public static void RegisterEmailAddress(string emailAddress, bool userAgreesAllowContact)
    {
        using var address = new NativeUTF8String(emailAddress);
        NativeCloud.cloudServices_registerEmailAddress(address, userAgreesAllowContact ? 1 : 0);
    }

    public static void SendEmailAsText(string fromEmailAddress, string subject, string message)
    {
        // Each text has its own native copy, and all three stay alive until the call returns; they
        // are then released in reverse order.
        using var from = new NativeUTF8String(fromEmailAddress);
        using var about = new NativeUTF8String(subject);
        using var body = new NativeUTF8String(message);
        NativeCloud.cloudServices_sendEmailAsText(from, about, body);
    }

    /// <summary>There is no separate HTML entry point: the same call as <see cref="SendEmailAsText"/>.</summary>
    public static void SendEmailAsHtml(string fromEmailAddress, string subject, string message) => SendEmailAsText(fromEmailAddress, subject, message);

    /// <summary>
    /// Drops only the managed wrappers and makes no native call of its own, so the library's
    /// accounts are untouched.
    /// </summary>
    internal static void ResetForTests() => _newAccountInformation = _currentAccountInformation = _orphanedAccountInformation = null;

    private static string? LibraryText(nint stringObject) => new KRString(stringObject, false).Value;

    private static CloudAccountInfo? Account(nint handle) => new CloudAccountInfo(handle).SafeNull();
}
