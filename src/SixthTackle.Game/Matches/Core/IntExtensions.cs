using System.Globalization;

namespace SixthTackle.Game.Matches.Core;

/// <summary>Whole numbers as the menus show them: grouped digits, and prize figures rounded to a scale that suits their size.</summary>
public static class IntExtensions
{
    public static string GetLocalisedString(this int value) => value.ToString("#,0", CultureInfo.CurrentCulture);

    /// <summary>
    /// The value to the nearest 1, 10, 100, 1000 or 10000 as it grows past 100, 1000, 10000 and 100000,
    /// halves going to the even neighbour (1250 gives 1200). Negative values come back unchanged.
    /// </summary>
    public static int RoundToNearestRelevantScale(this int value)
    {
        int scale = value switch
        {
            <= 100 => 1,
            <= 1000 => 10,
            <= 10000 => 100,
            <= 100000 => 1000,
            _ => 10000,
        };

        // Decimal arithmetic, so 12.5 is exactly a half and goes to 12.
        return scale * (int)Math.Round((decimal)value / scale, MidpointRounding.ToEven);
    }
}
