using Norvalink.Cloud;

namespace Norvalink.Calls;

/// <summary>
/// The rating prompt's counts, network reachability and the device's locale. There is no store to
/// rate in and no network, so the prompt only counts and reachability is always false.
/// </summary>
internal static class Device
{
    private static LibraryState S => Library.State;

    public static void SetupRating(string? supportEmail, int significantEventsBeforePrompt) =>
        S.Rating = new RatingPrompt(supportEmail, Math.Max(1, significantEventsBeforePrompt));

    /// <summary>True when this event is the one at which the prompt would show.</summary>
    public static int RaiseSignificantEvent()
    {
        var rating = S.Rating;
        rating.SignificantEvents++;
        bool due = !rating.Dismissed && !rating.Shown && rating.SignificantEvents >= rating.EventsBeforePrompt;
        rating.Shown |= due;
        return due ? 1 : 0;
    }

    public static void OffMachine(string what) => S.Log.Write(LogLevelCode.Info, $"{what} needs a network; nothing was opened.");

    /// <summary>The two-letter language and country of the user's locale settings, e.g. "en" and "GB".</summary>
    public static nint Locale(bool country)
    {
        var locale = Environment.GetEnvironmentVariable("LC_ALL") is { Length: > 0 } all ? all : Environment.GetEnvironmentVariable("LANG") ?? "";
        var parts = locale.Split('.', '@')[0].Split('_', '-');
        var text = country ? (parts.Length > 1 ? parts[1] : "") : (parts[0] is { Length: 2 } language ? language : "en");
        return Values.NewString(text);
    }
}
