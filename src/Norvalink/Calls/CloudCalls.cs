using Norvalink.Cloud;
using Norvalink.Objects;

namespace Norvalink.Calls;

/// <summary>
/// The cloud service, working offline: the data folder is the cloud, so the service is synchronised
/// once started, there is no other account, and e-mail fails honestly.
/// </summary>
internal static class CloudCalls
{
    private static readonly string[] s_urlNames = ["Live", "AlternativeLive", "Stage", "AlternativeStage", "Debug", "AlternativeDebug"];

    private static LibraryState S => Library.State;

    private static CloudAccount Account => S.Account;

    public static void Start() => Account.Start();

    public static nint UrlName() => UrlPath(Account.Url);

    /// <summary>Every choice leads to the same place: the local folder.</summary>
    public static nint UrlPath(int url) => Kept(url >= 0 && url < s_urlNames.Length ? $"local:{s_urlNames[url]}" : "local:");

    public static nint FailureText() => S.Buffers.Keep(Account.FailureText);

    public static nint SummaryStatus()
    {
        if (Account.SummaryStatus == 0)
        {
            Account.SummaryStatus = S.Handles.Add(new KeyedBlob());
        }

        return Account.SummaryStatus;
    }

    public static void SetSummaryStatus(nint blob)
    {
        if (S.Handles.Get<KeyedBlob>(blob) is null)
        {
            return;
        }

        S.Handles.Retain(blob);
        ClearSummaryStatus();
        Account.SummaryStatus = blob;
    }

    public static void ClearSummaryStatus()
    {
        if (Account.SummaryStatus != 0)
        {
            S.Handles.Release(Account.SummaryStatus);
            Account.SummaryStatus = 0;
        }
    }

    public static nint GamerName() => Kept(Account.GamerName);

    public static void SetGamerName(nint stringObject) => Account.SetGamerName(Values.Text(stringObject) ?? "");

    public static nint AppID() => S.Buffers.Keep(Account.AppID);

    public static nint DisplayUID() => Values.NewString(Account.DisplayUID);

    public static nint UserIDOfDisplayUID(nint displayUid) =>
        UnmanagedBuffers.FromUtf8(displayUid) == Account.DisplayUID ? Values.NewString(Account.UserID) : 0;

    public static int ConsecutiveDaysOfUse()
    {
        int days = 0;
        for (int day = Account.DaysSinceInstall; Account.WasActive(day); day--)
        {
            days++;
        }

        return days;
    }

    /// <summary>One byte per day of the range, both ends included, in a buffer the caller frees.</summary>
    public static nint RetainedDayActivity(int first, int last)
    {
        if (first > last)
        {
            return 0;
        }

        var days = new byte[last - first + 1];
        for (int i = 0; i < days.Length; i++)
        {
            days[i] = Account.WasActive(first + i) ? (byte)1 : (byte)0;
        }

        return S.Buffers.GiveBytes(days);
    }

    public static void RegisterEmail(nint address)
    {
        S.Log.Write(LogLevelCode.Info, $"E-mail registration of {UnmanagedBuffers.FromUtf8(address)} cannot be sent offline.");
        S.Callbacks.RaiseV(EventNumbers.EmailRegisterFailed);
    }

    public static void SendEmail()
    {
        S.Log.Write(LogLevelCode.Info, "E-mail cannot be sent offline.");
        S.Callbacks.RaiseV(EventNumbers.EmailSendFailed);
    }

    public static nint AccountText(nint record, Func<AccountRecord, string?> field) =>
        S.Handles.Get<AccountRecord>(record) is { } r ? S.Buffers.Keep(field(r)) : 0;

    public static nint AccountSummary(nint record) => S.Handles.Get<AccountRecord>(record)?.SummaryStatus ?? 0;

    /// <summary>A string object the library keeps for the run, one per distinct text.</summary>
    private static nint Kept(string text) => S.KeptString(text);
}
