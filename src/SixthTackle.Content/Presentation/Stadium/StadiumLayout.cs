namespace SixthTackle.Content.Presentation.Stadium;

/// <summary>The shape of a ground's stands: a big two-tier bowl, an oval of single roofed stands, or a ground with open terraces behind the posts.</summary>
public sealed record StadiumLayout(StadiumLayout.Stand Sides, StadiumLayout.Stand Ends)
{
    public static readonly StadiumLayout Bowl = new(new Stand(UpperTier: true, Rows: 18, Roof: true), new Stand(UpperTier: true, Rows: 18, Roof: true));

    public static readonly StadiumLayout Oval = new(new Stand(UpperTier: false, Rows: 16, Roof: true), new Stand(UpperTier: false, Rows: 12, Roof: true));

    public static readonly StadiumLayout Terraces = new(new Stand(UpperTier: true, Rows: 18, Roof: true), new Stand(UpperTier: false, Rows: 10, Roof: false));

    private static readonly StadiumLayout[] s_all = [Bowl, Oval, Terraces];

    /// <summary>One or two tiers; a single tier has <paramref name="Rows"/> rows.</summary>
    public sealed record Stand(bool UpperTier, int Rows, bool Roof);

    /// <summary>Each ground keeps one layout for good, chosen from its name.</summary>
    public static StadiumLayout ForGround(string name) => s_all[NameHash(name) % (uint)s_all.Length];

    /// <summary>A hash of a ground's name that stays the same from run to run, for the choices a ground keeps.</summary>
    public static uint NameHash(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash = (hash ^ c) * 16777619;
        }

        return hash;
    }
}
