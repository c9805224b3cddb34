using System.Globalization;

namespace SixthTackle.Game.Matches.Core;

/// <summary>Long whole numbers with grouped digits.</summary>
public static class LongExtensions
{
    public static string GetLocalisedString(this long value) => value.ToString("#,0", CultureInfo.CurrentCulture);
}
