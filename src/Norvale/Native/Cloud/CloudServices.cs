/*
 * Fronts the native cloud service: starting it, answering startup and account switch questions,
 * syncing, game state access, player identity, retention figures and email. Every method follows
 * one path: its own slot goes by ref to NativeBinding.Bind, the returned address is cast to a
 * function pointer type, and arguments and result pass through unchanged. The class keeps no
 * service state, only the slots, so each getter asks the native side again. Flags are plain
 * integers and text or records are raw pointers, which callers must interpret.
 */
namespace Norvale.Native.Cloud;

/// <summary>Declarations of the cloud service, bound to the service library on first call.</summary>
internal static unsafe class CloudServices
{
    /// <summary>
    /// Each slot belongs to one method. The address it leads to is cast to that method's signature
    /// without a check, so reusing a slot elsewhere could call a function with the wrong arguments.
    /// </summary>
    private static nint s_serviceStart, s_continueFromStartupMessage, s_acceptDownloadedCloudData, s_switchAccount, s_syncImmediately, s_unreachableForceRetry, s_clearSummaryStatus, s_debugEnableLocalCloudStorage, s_getUrl, s_setUrl, s_getUrlName, s_getUrlPath, s_getEnabled, s_getSynchroniseStatus, s_getIsInStartupProcess, s_getStartupMessage, s_getAccountSwitchRequired, s_getUnreachableRetryCountdown, s_getLastFailureErrorCode, s_getLastFailureErrorString, s_hasDebugAccess, s_getActivityFeedString, s_getSummaryStatus, s_setSummaryStatus, s_accessGameStateData, s_getSaveGamePriority, s_setSaveGamePriority, s_getNextGameStateVersion, s_getGamerName, s_setGamerName, s_getAppID, s_getDisplayUIDR, s_convertDisplayUIDToUserIDR, s_getNewAccountInformation, s_getCurrentAccountInformation, s_getOrphanedAccountInformation, s_getConsecutiveDaysOfUse, s_getDaysSinceInstall, s_getTotalRetainedDays, s_wasActiveOnRetainedDay, s_getRetainedDayCount, s_getRetainedDayActivity, s_registerEmailAddress, s_sendEmailAsText;

    /// <summary>
    /// The orphaned account choice is an int rather than a bool, so the caller picks the number;
    /// nothing here narrows it to 0 or 1.
    /// </summary>
    public static void cloudServices_serviceStart(int withOrphanedAccount) => ((delegate*<int, void>)NativeBinding.Bind(ref s_serviceStart))(withOrphanedAccount);

    public static void cloudServices_continueFromStartupMessage() => ((delegate*<void>)NativeBinding.Bind(ref s_continueFromStartupMessage))();

    public static void cloudServices_acceptDownloadedCloudData() => ((delegate*<void>)NativeBinding.Bind(ref s_acceptDownloadedCloudData))();

    public static void cloudServices_switchAccount(int doSwitch) => ((delegate*<int, void>)NativeBinding.Bind(ref s_switchAccount))(doSwitch);

    public static void cloudServices_syncImmediately() => ((delegate*<void>)NativeBinding.Bind(ref s_syncImmediately))();

    /// <summary>
    /// Unlike syncImmediately, this reports back with an integer, which is returned uninterpreted.
    /// </summary>
    public static int cloudServices_unreachableForceRetry() => ((delegate*<int>)NativeBinding.Bind(ref s_unreachableForceRetry))();

    public static void cloudServices_clearSummaryStatus() => ((delegate*<void>)NativeBinding.Bind(ref s_clearSummaryStatus))();

    public static void cloudServices_debugEnableLocalCloudStorage() => ((delegate*<void>)NativeBinding.Bind(ref s_debugEnableLocalCloudStorage))();

    /// <summary>
    /// The url is handled as a number, not as text: setUrl accepts the same type, and getUrlPath
    /// takes such a number and returns a pointer, while getUrlName takes no argument.
    /// </summary>
    public static int cloudServices_getUrl() => ((delegate*<int>)NativeBinding.Bind(ref s_getUrl))();

    public static void cloudServices_setUrl(int url) => ((delegate*<int, void>)NativeBinding.Bind(ref s_setUrl))(url);

    public static nint cloudServices_getUrlName() => ((delegate*<nint>)NativeBinding.Bind(ref s_getUrlName))();

    public static nint cloudServices_getUrlPath(int url) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getUrlPath))(url);

    public static int cloudServices_getEnabled() => ((delegate*<int>)NativeBinding.Bind(ref s_getEnabled))();

    public static int cloudServices_getSynchroniseStatus() => ((delegate*<int>)NativeBinding.Bind(ref s_getSynchroniseStatus))();

    public static int cloudServices_getIsInStartupProcess() => ((delegate*<int>)NativeBinding.Bind(ref s_getIsInStartupProcess))();

    public static nint cloudServices_getStartupMessage() => ((delegate*<nint>)NativeBinding.Bind(ref s_getStartupMessage))();

    public static int cloudServices_getAccountSwitchRequired() => ((delegate*<int>)NativeBinding.Bind(ref s_getAccountSwitchRequired))();

    public static int cloudServices_getUnreachableRetryCountdown() => ((delegate*<int>)NativeBinding.Bind(ref s_getUnreachableRetryCountdown))();

    /// <summary>
    /// The code and the text of the last failure come from two separate calls, and nothing here
    /// ties them together if another failure happens in between.
    /// </summary>
    public static int cloudServices_getLastFailureErrorCode() => ((delegate*<int>)NativeBinding.Bind(ref s_getLastFailureErrorCode))();

    public static nint cloudServices_getLastFailureErrorString() => ((delegate*<nint>)NativeBinding.Bind(ref s_getLastFailureErrorString))();

    public static int cloudServices_hasDebugAccess() => ((delegate*<int>)NativeBinding.Bind(ref s_hasDebugAccess))();

    public static nint cloudServices_getActivityFeedString() => ((delegate*<nint>)NativeBinding.Bind(ref s_getActivityFeedString))();

    public static nint cloudServices_getSummaryStatus() => ((delegate*<nint>)NativeBinding.Bind(ref s_getSummaryStatus))();

    public static void cloudServices_setSummaryStatus(nint summaryStatus) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_setSummaryStatus))(summaryStatus);

    /// <summary>
    /// Only a pointer comes back, with no length beside it, so the size of what it refers to cannot
    /// be learned from this call.
    /// </summary>
    public static nint cloudServices_accessGameStateData(nint identifier) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_accessGameStateData))(identifier);

    public static int cloudServices_getSaveGamePriority() => ((delegate*<int>)NativeBinding.Bind(ref s_getSaveGamePriority))();

    public static void cloudServices_setSaveGamePriority(int priority) => ((delegate*<int, void>)NativeBinding.Bind(ref s_setSaveGamePriority))(priority);

    public static int cloudServices_getNextGameStateVersion() => ((delegate*<int>)NativeBinding.Bind(ref s_getNextGameStateVersion))();

    public static nint cloudServices_getGamerName() => ((delegate*<nint>)NativeBinding.Bind(ref s_getGamerName))();

    public static void cloudServices_setGamerName(nint gamerName) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_setGamerName))(gamerName);

    public static nint cloudServices_getAppID() => ((delegate*<nint>)NativeBinding.Bind(ref s_getAppID))();

    public static nint cloudServices_getDisplayUIDR() => ((delegate*<nint>)NativeBinding.Bind(ref s_getDisplayUIDR))();

    public static nint cloudServices_convertDisplayUIDToUserIDR(nint displayUID) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_convertDisplayUIDToUserIDR))(displayUID);

    /// <summary>
    /// The new, current and orphaned account getters share one signature and differ only by slot.
    /// CloudAccountInfo reads a record through a pointer of this type, and zero is not filtered out
    /// here, so test the result first.
    /// </summary>
    public static nint cloudServices_getNewAccountInformation() => ((delegate*<nint>)NativeBinding.Bind(ref s_getNewAccountInformation))();

    public static nint cloudServices_getCurrentAccountInformation() => ((delegate*<nint>)NativeBinding.Bind(ref s_getCurrentAccountInformation))();

    public static nint cloudServices_getOrphanedAccountInformation() => ((delegate*<nint>)NativeBinding.Bind(ref s_getOrphanedAccountInformation))();

    public static int cloudServices_getConsecutiveDaysOfUse() => ((delegate*<int>)NativeBinding.Bind(ref s_getConsecutiveDaysOfUse))();

    public static int cloudServices_getDaysSinceInstall() => ((delegate*<int>)NativeBinding.Bind(ref s_getDaysSinceInstall))();

    public static int cloudServices_getTotalRetainedDays() => ((delegate*<int>)NativeBinding.Bind(ref s_getTotalRetainedDays))();

    public static int cloudServices_wasActiveOnRetainedDay(int dayIndex) => ((delegate*<int, int>)NativeBinding.Bind(ref s_wasActiveOnRetainedDay))(dayIndex);

    /// <summary>
    /// Start and end are both ints, so swapping them compiles. Neither their order nor their bounds
    /// are checked before the call.
    /// </summary>
    public static int cloudServices_getRetainedDayCount(int startDayIndex, int endDayIndex) => ((delegate*<int, int, int>)NativeBinding.Bind(ref s_getRetainedDayCount))(startDayIndex, endDayIndex);

    /// <summary>
    /// Takes the same start and end as getRetainedDayCount but yields a pointer without a length,
    /// so the caller must know the extent before reading through it.
    /// </summary>
    public static nint cloudServices_getRetainedDayActivity(int startDayIndex, int endDayIndex) => ((delegate*<int, int, nint>)NativeBinding.Bind(ref s_getRetainedDayActivity))(startDayIndex, endDayIndex);

    /// <summary>
    /// Consent travels in the same call as the address, as an int passed on untouched, so the
    /// caller must have settled it before registering.
    /// </summary>
    public static void cloudServices_registerEmailAddress(nint emailAddress, int userAgreesAllowContact) => ((delegate*<nint, int, void>)NativeBinding.Bind(ref s_registerEmailAddress))(emailAddress, userAgreesAllowContact);

    /// <summary>
    /// Sender, subject and message are three pointers of one type, which the compiler accepts in
    /// any order. Nothing is returned, so a failed send cannot be seen from the result.
    /// </summary>
    public static void cloudServices_sendEmailAsText(nint fromEmailAddress, nint subject, nint message) => ((delegate*<nint, nint, nint, void>)NativeBinding.Bind(ref s_sendEmailAsText))(fromEmailAddress, subject, message);
}
