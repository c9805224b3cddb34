namespace Norvalink.LiveEvents;

/// <summary>A computer rival on a score table, named as one so that no player mistakes it for a person.</summary>
internal sealed record Rival(string UserID, string UserName, double FinalScore, long Context)
{
    private static readonly string[] s_names =
    [
        "Ashcombe", "Brannock", "Coldwell", "Dunmore", "Elverton", "Farrant", "Garside", "Holloway", "Ingleby",
        "Jessop", "Kettering", "Lindqvist", "Marwood", "Netherton", "Oakshott", "Pellow", "Radford", "Stanway",
        "Thursby", "Upfield", "Varley", "Whitlow", "Yardley",
    ];

    /// <summary>The rivals of one table, seeded by the table's key; their scores run from low to beatable.</summary>
    public static IReadOnlyList<Rival> Draw(int count, int lowestScore, int highestScore, IReadOnlyList<int> teamIds, params long[] seed)
    {
        var draw = Seeded.For(seed);
        var rivals = new List<Rival>(count);
        for (int i = 0; i < count; i++)
        {
            var name = $"{s_names[draw.Next(0, s_names.Length)]} {draw.Next(10, 100)} (computer)";
            rivals.Add(new Rival($"computer-{string.Join('-', seed)}-{i}", name, draw.Next(lowestScore, highestScore), teamIds[draw.Next(0, teamIds.Count)]));
        }

        return rivals;
    }
}
