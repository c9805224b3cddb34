using Norvalink.Calls;

namespace Norvalink;

/// <summary>The cloud service and its account records.</summary>
public static partial class Exports
{
    public static void cloudServices_serviceStart(int withOrphanedAccount) { lock (Gate) CloudCalls.Start(); }

    public static void cloudServices_continueFromStartupMessage() { }

    public static void cloudServices_acceptDownloadedCloudData() { }

    public static void cloudServices_switchAccount(int doSwitch) { }

    public static void cloudServices_syncImmediately() { lock (Gate) S.Store.FlushAll(); }

    public static int cloudServices_unreachableForceRetry() => 0;

    public static void cloudServices_clearSummaryStatus() { lock (Gate) CloudCalls.ClearSummaryStatus(); }

    public static void cloudServices_debugEnableLocalCloudStorage() { }

    public static int cloudServices_getUrl() { lock (Gate) return S.Account.Url; }

    public static void cloudServices_setUrl(int url) { lock (Gate) S.Account.Url = url; }

    public static nint cloudServices_getUrlName() { lock (Gate) return CloudCalls.UrlName(); }

    public static nint cloudServices_getUrlPath(int url) { lock (Gate) return CloudCalls.UrlPath(url); }

    public static int cloudServices_getEnabled() => 1;

    public static int cloudServices_getSynchroniseStatus() { lock (Gate) return (int)S.Account.Status; }

    public static int cloudServices_getIsInStartupProcess() { lock (Gate) return S.Account.Status == Norvalink.Cloud.SyncState.Startup ? 1 : 0; }

    public static nint cloudServices_getStartupMessage() => 0;

    public static int cloudServices_getAccountSwitchRequired() => 0;

    public static int cloudServices_getUnreachableRetryCountdown() => 0;

    public static int cloudServices_getLastFailureErrorCode() { lock (Gate) return S.Account.FailureCode; }

    public static nint cloudServices_getLastFailureErrorString() { lock (Gate) return CloudCalls.FailureText(); }

    public static int cloudServices_hasDebugAccess() => 0;

    public static nint cloudServices_getActivityFeedString() => 0;

    public static nint cloudServices_getSummaryStatus() { lock (Gate) return CloudCalls.SummaryStatus(); }

    public static void cloudServices_setSummaryStatus(nint summaryStatus) { lock (Gate) CloudCalls.SetSummaryStatus(summaryStatus); }

    public static nint cloudServices_accessGameStateData(nint identifier) { lock (Gate) return S.Store.Access(UnmanagedBuffers.FromUtf8(identifier)); }

    public static int cloudServices_getSaveGamePriority() { lock (Gate) return S.Account.SaveGamePriority; }

    public static void cloudServices_setSaveGamePriority(int priority) { lock (Gate) S.Account.SaveGamePriority = priority; }

    public static int cloudServices_getNextGameStateVersion() { lock (Gate) return S.Account.NextGameStateVersion; }

    public static nint cloudServices_getGamerName() { lock (Gate) return CloudCalls.GamerName(); }

    public static void cloudServices_setGamerName(nint gamerName) { lock (Gate) CloudCalls.SetGamerName(gamerName); }

    public static nint cloudServices_getAppID() { lock (Gate) return CloudCalls.AppID(); }

    public static nint cloudServices_getDisplayUIDR() { lock (Gate) return CloudCalls.DisplayUID(); }

    public static nint cloudServices_convertDisplayUIDToUserIDR(nint displayUID) { lock (Gate) return CloudCalls.UserIDOfDisplayUID(displayUID); }

    public static nint cloudServices_getNewAccountInformation() => 0;

    public static nint cloudServices_getCurrentAccountInformation() { lock (Gate) return S.Account.CurrentRecord(); }

    public static nint cloudServices_getOrphanedAccountInformation() => 0;

    public static int cloudServices_getConsecutiveDaysOfUse() { lock (Gate) return CloudCalls.ConsecutiveDaysOfUse(); }

    public static int cloudServices_getDaysSinceInstall() { lock (Gate) return S.Account.DaysSinceInstall; }

    public static int cloudServices_getTotalRetainedDays() { lock (Gate) return S.Account.TotalRetainedDays; }

    public static int cloudServices_wasActiveOnRetainedDay(int dayIndex) { lock (Gate) return S.Account.WasActive(dayIndex) ? 1 : 0; }

    public static int cloudServices_getRetainedDayCount(int startDayIndex, int endDayIndex) { lock (Gate) return S.Account.ActiveDaysBetween(startDayIndex, endDayIndex); }

    public static nint cloudServices_getRetainedDayActivity(int startDayIndex, int endDayIndex) { lock (Gate) return CloudCalls.RetainedDayActivity(startDayIndex, endDayIndex); }

    public static void cloudServices_registerEmailAddress(nint emailAddress, int userAgreesAllowContact) { lock (Gate) CloudCalls.RegisterEmail(emailAddress); }

    public static void cloudServices_sendEmailAsText(nint fromEmailAddress, nint subject, nint message) { lock (Gate) CloudCalls.SendEmail(); }

    public static nint cloudAccountInfo_getUserID(nint accountInfo) { lock (Gate) return CloudCalls.AccountText(accountInfo, static r => r.UserID); }

    public static nint cloudAccountInfo_getUserName(nint accountInfo) { lock (Gate) return CloudCalls.AccountText(accountInfo, static r => r.UserName); }

    public static nint cloudAccountInfo_getUserSocialID(nint accountInfo) { lock (Gate) return CloudCalls.AccountText(accountInfo, static r => r.UserSocialID); }

    public static nint cloudAccountInfo_getSummaryStatus(nint accountInfo) { lock (Gate) return CloudCalls.AccountSummary(accountInfo); }
}
