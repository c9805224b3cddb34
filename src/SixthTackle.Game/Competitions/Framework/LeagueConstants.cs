namespace SixthTackle.Game.Competitions.Framework;

/// <summary>The countries and league systems of the world, and the code that teams of each carry.</summary>
public static class LeagueConstants
{
    /// <summary>A country or a league system; the values are saved, so they never change.</summary>
    public enum Region
    {
        International = 0,
        InternationalB = 1,
        SuperRuder = 2,
        Pro14 = 3,
        England = 4,
        France = 5,
        Wales = 6,
        Scotland = 7,
        Ireland = 8,
        Italy = 9,
        SouthAfrica = 10,
        NewZealand = 11,
        Australia = 12,
        Japan = 13,
        Argentina = 14,
        USA = 15,
        Canada = 16,
        Tonga = 17,
        Georgia = 18,
        Romania = 19,
        Russia = 20,
        Uruguay = 21,
        Fiji = 22,
        Samoa = 23,
        Namibia = 24,
        Spain = 25,
        Portugal = 26,
        Kenya = 27,
        Germany = 28,
        HongKong = 29,
        Belgium = 30,
        Korea = 31,
        CookIslands = 32,
        IvoryCoast = 33,
        Pacific = 34,
        Lebanon = 35,
        PapuaNewGuinea = 36,
        Jamaica = 37,
        Serbia = 38,
        Malta = 39,
    }

    /// <summary>Indexed by <see cref="Region"/>.</summary>
    public static readonly string[] CountryCode =
    [
        "INT", "INB", "SUP", "P14", "ENG", "FRA", "WAL", "SCO", "IRE", "ITA",
        "SA", "NZ", "AUS", "JPN", "ARG", "USA", "CAN", "TON", "GEO", "ROM",
        "RUS", "URU", "FIJ", "SAM", "NAM", "SPA", "POR", "KEN", "GER", "HK",
        "BEL", "KOR", "COK", "IVO", "PAC", "LEB", "PNG", "JAM", "SER", "MAL",
    ];

    public static string GetCountryCode(Region region) => CountryCode[(int)region];

    /// <summary>The region whose code this is, or null for a code no region has.</summary>
    public static Region? FindRegion(string code)
    {
        int index = Array.IndexOf(CountryCode, code);
        return index < 0 ? null : (Region)index;
    }
}
