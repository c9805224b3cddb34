using System.Globalization;
using System.Text;
using SixthTackle.Engine.Localisation;

namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>The short texts of countdowns and delivery times in the current language, and a stopwatch text.</summary>
public static class TimeSpanExtensions
{
    public const int kMinimumMinutesToHideSeconds = 10;
    public const int kMinimumHoursToHideMinutes = 12;
    public const int kMinimumDaysToHideHours = 7;

    public static string DayPlural => Terms.Current.Get("Timer/DayPlural");

    public static string DaySingular => Terms.Current.Get("Timer/DaySingular");

    public static string HourPlural => Terms.Current.Get("Timer/HourPlural");

    public static string HourSingular => Terms.Current.Get("Timer/HourSingular");

    public static string HourAbbreviation => Terms.Current.Get("Timer/HourAbbreviation");

    public static string MinutePlural => Terms.Current.Get("Timer/MinutePlural");

    public static string MinuteSingular => Terms.Current.Get("Timer/MinuteSingular");

    public static string MinuteAbbreviation => Terms.Current.Get("Timer/MinuteAbbreviation");

    public static string SecondPlural => Terms.Current.Get("Timer/SecondPlural");

    public static string SecondSingular => Terms.Current.Get("Timer/SecondSingular");

    public static string SecondAbbreviation => Terms.Current.Get("Timer/SecondAbbreviation");

    public static string GetCountdownString(this TimeSpan span) => span.GetString(fullWordIfSingleElement: false);

    public static string GetDeliveryString(this TimeSpan span) => span.GetString(fullWordIfSingleElement: true);

    /// <summary>Hours, minutes and seconds; whole days are dropped.</summary>
    public static string GetStopWatchString(this TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);

    /// <summary>
    /// Only the elements that matter at this length: seconds go once ten minutes are left, minutes at twelve hours,
    /// hours at a week. A lone element may be written as a full word.
    /// </summary>
    public static string GetString(this TimeSpan span, bool fullWordIfSingleElement)
    {
        bool days = span.Days >= 1;
        bool hours = span.Hours >= 1 && span.TotalDays < kMinimumDaysToHideHours;
        bool minutes = span.Minutes >= 1 && span.TotalHours < kMinimumHoursToHideMinutes;
        bool seconds = span.Seconds >= 1 && span.TotalMinutes < kMinimumMinutesToHideSeconds;
        int shown = (days ? 1 : 0) + (hours ? 1 : 0) + (minutes ? 1 : 0) + (seconds ? 1 : 0);
        if (shown == 0)
        {
            return "";
        }

        if (shown == 1 && fullWordIfSingleElement)
        {
            return days ? Word(span.Days, DaySingular, DayPlural)
                : hours ? Word(span.Hours, HourSingular, HourPlural)
                : minutes ? Word(span.Minutes, MinuteSingular, MinutePlural)
                : Word(span.Seconds, SecondSingular, SecondPlural);
        }

        var text = new StringBuilder();
        if (days)
        {
            text.Append(Word(span.Days, DaySingular, DayPlural));
        }

        AppendAbbreviated(text, hours, days, span.Hours, HourAbbreviation);
        AppendAbbreviated(text, minutes, hours, span.Minutes, MinuteAbbreviation);
        AppendAbbreviated(text, seconds, minutes, span.Seconds, SecondAbbreviation);
        return text.ToString();
    }

    private static string Word(int number, string singular, string plural) =>
        string.Create(CultureInfo.InvariantCulture, $"{number} {(number > 1 ? plural : singular)}");

    // A blank separates an element only from the one just before it in the order days, hours, minutes, seconds.
    private static void AppendAbbreviated(StringBuilder text, bool show, bool previousShown, int number, string abbreviation)
    {
        if (!show)
        {
            return;
        }

        if (previousShown)
        {
            text.Append(' ');
        }

        text.Append(number.ToString(CultureInfo.InvariantCulture)).Append(abbreviation);
    }
}
