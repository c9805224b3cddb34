namespace SixthTackle.Content.Matches.Core;

/// <summary>The patterns a kit can be painted with; each is a colourised texture under "Kits/".</summary>
public static class KitPatterns
{
    public static readonly IReadOnlyList<string> All =
        ["Plain", "Hoops", "Band", "Vee", "Chevron", "Sash", "Stripes", "Halves", "Quarters", "Yoke", "Shoulders", "Pinstripes"];

    public static string TextureName(string pattern) => "Kits/" + pattern;
}
