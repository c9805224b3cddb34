/*
 * Checks how time spans are worded for countdowns, deliveries and the stopwatch. The wording comes
 * from the current terms, which are shared state, so the theory sets them to a small English table
 * before it formats anything.
 */
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Matches.Tests.Core;

public sealed class TimeSpanTextTests
{
    private static readonly Dictionary<string, string> s_english = new()
    {
        ["Timer/DayPlural"] = "days",
        ["Timer/DaySingular"] = "day",
        ["Timer/HourPlural"] = "hours",
        ["Timer/HourSingular"] = "hour",
        ["Timer/HourAbbreviation"] = "h",
        ["Timer/MinutePlural"] = "minutes",
        ["Timer/MinuteSingular"] = "minute",
        ["Timer/MinuteAbbreviation"] = "m",
        ["Timer/SecondPlural"] = "seconds",
        ["Timer/SecondSingular"] = "second",
        ["Timer/SecondAbbreviation"] = "s",
    };

    /// <summary>
    /// At most two units appear: 3 days 5:20 loses its minutes, and 8 days 5:00 loses its hours
    /// too. The flag picks the delivery wording, which spells out "1 hour" where the countdown has
    /// "1h". Zero and negative spans give empty text.
    /// </summary>
    public static TheoryData<TimeSpan, bool, string> Texts => new()
    {
        { new TimeSpan(3, 5, 20, 0), false, "3 days 5h" },
        { new TimeSpan(8, 5, 0, 0), false, "8 days" },
        { new TimeSpan(0, 2, 30, 15), false, "2h 30m" },
        { new TimeSpan(0, 0, 9, 5), false, "9m 5s" },
        { TimeSpan.FromHours(1), true, "1 hour" },
        { TimeSpan.FromHours(1), false, "1h" },
        { TimeSpan.FromSeconds(45), true, "45 seconds" },
        { TimeSpan.Zero, true, "" },
        { TimeSpan.FromSeconds(-5), false, "" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void OnlyTheElementsThatMatterAtThatLengthAreShown(TimeSpan span, bool delivery, string expected)
    {
        using var host = new HeadlessHost();
        using var folder = DataFolder.CreateTemporary();
        Terms.Current = new Terms(Preferences.Open(Path.Combine(folder.Path, "prefs")), _ => s_english);

        Assert.Equal(expected, delivery ? span.GetDeliveryString() : span.GetCountdownString());
    }

    /// <summary>
    /// One day, 2:03:04 shows as 02:03:04, not as 26 hours.
    /// </summary>
    [Fact]
    public void TheStopwatchDropsWholeDays() => Assert.Equal("02:03:04", new TimeSpan(1, 2, 3, 4).GetStopWatchString());
}
