namespace SixthTackle.Game.Matches.Core;

/// <summary>Picks a home and an away kit that can be told apart.</summary>
public static class KitClash
{
    /// <summary>A colour family of a kit.</summary>
    public enum ColorGroup
    {
        White = 0,
        Yellow = 1,
        Pink = 2,
        Red = 3,
        Green = 4,
        Grey = 5,
        LightBlue = 6,
        Blue = 7,
        DarkBlue = 8,
        Black = 9,
        Orange = 10,
        Purple = 11,
    }

    /// <summary>A set of colour families, one bit each.</summary>
    [Flags]
    public enum ClashMask
    {
        White = 1,
        Yellow = 2,
        Pink = 4,
        Red = 8,
        Green = 16,
        Grey = 32,
        LightBlue = 64,
        Blue = 128,
        DarkBlue = 256,
        Black = 512,
        Orange = 1024,
        Purple = 2048,
    }

    /// <summary>For each family, the families it cannot play against.</summary>
    public static readonly ClashMask[] kConflicts =
    [
        ClashMask.White,
        ClashMask.Yellow,
        ClashMask.Pink,
        ClashMask.Red,
        ClashMask.Green,
        ClashMask.Grey,
        ClashMask.LightBlue | ClashMask.Blue,
        ClashMask.LightBlue | ClashMask.Blue | ClashMask.DarkBlue,
        ClashMask.Blue | ClashMask.DarkBlue | ClashMask.Black | ClashMask.Purple,
        ClashMask.DarkBlue | ClashMask.Black | ClashMask.Purple,
        ClashMask.Orange,
        ClashMask.DarkBlue | ClashMask.Black | ClashMask.Purple,
    ];

    public static bool Clashes(ColorGroup home, ColorGroup away) => (kConflicts[(int)home] & (ClashMask)(1 << (int)away)) != 0;

    /// <summary>
    /// True and a pair that passes the clash test, or false and the pair of highest priority when none does;
    /// both kits are null when either side has none.
    /// </summary>
    public static bool ResolveKits(TeamData home, TeamData away, out KitData? homeKit, out KitData? awayKit)
    {
        var homeKits = home.Kits ?? [];
        var awayKits = away.Kits ?? [];
        if (FirstInWalk(homeKits, awayKits, (h, a) => !Clashes(h.ClashGroup, a.ClashGroup), out homeKit, out awayKit)
            || FirstInWalk(homeKits, awayKits, (h, a) => h.ClashGroup != a.ClashGroup, out homeKit, out awayKit))
        {
            return true;
        }

        homeKit = null;
        awayKit = null;
        GetNextPair(homeKits, awayKits, ref homeKit, ref awayKit);
        return false;
    }

    /// <summary>
    /// Moves a pair on to the next in the walk: falling summed priority, and scan order (home index, then
    /// away index) among equal sums. A null pair starts the walk. True when the new pair has both kits.
    /// </summary>
    public static bool GetNextPair(KitData?[] homeKits, KitData?[] awayKits, ref KitData? homeKit, ref KitData? awayKit)
    {
        int current = homeKit is null || awayKit is null ? int.MaxValue : homeKit.Priority + awayKit.Priority;
        bool metCurrent = false;
        (KitData Home, KitData Away)? sameSum = null;
        (KitData Home, KitData Away)? bestLower = null;
        foreach (var home in homeKits)
        {
            foreach (var away in awayKits)
            {
                if (home is null || away is null)
                {
                    continue;
                }

                int sum = home.Priority + away.Priority;
                if (sum == current)
                {
                    if (metCurrent)
                    {
                        sameSum = (home, away);
                        break;
                    }

                    metCurrent = ReferenceEquals(home, homeKit) && ReferenceEquals(away, awayKit);
                }
                else if (sum < current && (bestLower is null || sum > bestLower.Value.Home.Priority + bestLower.Value.Away.Priority))
                {
                    bestLower = (home, away);
                }
            }

            if (sameSum is not null)
            {
                break;
            }
        }

        var next = sameSum ?? bestLower;
        homeKit = next?.Home;
        awayKit = next?.Away;
        return next is not null;
    }

    private static bool FirstInWalk(
        KitData?[] homeKits,
        KitData?[] awayKits,
        Func<KitData, KitData, bool> accepts,
        out KitData? homeKit,
        out KitData? awayKit)
    {
        homeKit = null;
        awayKit = null;

        // A kit listed twice would send the walk round the same two pairs for ever, so it is bounded by the number of pairs.
        for (int step = homeKits.Length * awayKits.Length; step > 0; step--)
        {
            if (!GetNextPair(homeKits, awayKits, ref homeKit, ref awayKit))
            {
                break;
            }

            if (homeKit is { } home && awayKit is { } away && accepts(home, away))
            {
                return true;
            }
        }

        homeKit = null;
        awayKit = null;
        return false;
    }
}
