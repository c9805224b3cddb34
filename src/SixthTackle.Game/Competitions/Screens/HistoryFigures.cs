namespace SixthTackle.Game.Competitions.Screens;

/// <summary>
/// What a history shows: the counts, whole percentages, and the two ring fills, the lost ring drawn behind
/// the won ring and reaching past it. With no games the won ring is full and the percentages are "-".
/// </summary>
public readonly record struct HistoryFigures(int Played, int Won, int Lost, int Drawn, float WonFill, float LostFill, string WonPercent, string LostPercent, string DrawnPercent)
{
    public const string kNoPercentage = "-";

    public static HistoryFigures Of(int played, int won, int lost, int drawn)
    {
        if (played <= 0)
        {
            return new(played, won, lost, drawn, 1f, 0f, kNoPercentage, kNoPercentage, kNoPercentage);
        }

        float wonFill = won / (float)played;
        return new(played, won, lost, drawn, wonFill, wonFill + (lost / (float)played), Percent(won, played), Percent(lost, played), Percent(drawn, played));
    }

    private static string Percent(int count, int played) => $"{count * 100 / played}%";
}
