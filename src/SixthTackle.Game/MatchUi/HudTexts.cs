using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.MatchUi;

/// <summary>
/// The head-up display's figures written once for the whole run, so that refreshing it every frame makes no
/// garbage: clock times to the second, scores, tackle counts and wind speeds.
/// </summary>
public static class HudTexts
{
    /// <summary>Two hours of match time covers extra time and a long sudden death; later times are written as they come.</summary>
    private const int kClockSeconds = 2 * 60 * 60;

    private const int kNumbers = 1000;

    private static readonly Lazy<string[]> s_clock = new(() => [.. Enumerable.Range(0, kClockSeconds).Select(s => MatchClock.GetDisplayTimeMMSS(s))]);
    private static readonly Lazy<string[]> s_numbers = new(() => [.. Enumerable.Range(0, kNumbers).Select(n => n.ToString())]);
    private static readonly Lazy<string[]> s_tackles = new(() => [.. Enumerable.Range(0, kNumbers).Select(n => string.Format("T{0}", n))]);

    /// <summary>The clock at a time in match seconds, which shows whole seconds.</summary>
    public static string Clock(float seconds)
    {
        int whole = (int)MathF.Floor(seconds);
        return whole >= 0 && whole < kClockSeconds ? s_clock.Value[whole] : MatchClock.GetDisplayTimeMMSS(seconds);
    }

    public static string Number(int value) => value >= 0 && value < kNumbers ? s_numbers.Value[value] : value.ToString();

    /// <summary>The tackle count as "T" and the count; a count below nought shows as T0.</summary>
    public static string Tackles(int count)
    {
        int shown = Math.Max(count, 0);
        return shown < kNumbers ? s_tackles.Value[shown] : string.Format("T{0}", shown);
    }
}
