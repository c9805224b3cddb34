namespace Norvalink.LiveEvents;

/// <summary>
/// A computer rival on a score table. Its identifier starts with <see cref="kIdPrefix"/>, so the game can mark it
/// as a computer in the player's own language; its name is a plain one, the same in every language.
/// </summary>
internal sealed record Rival(string UserID, string UserName, double FinalScore, long Context)
{
    public const string kIdPrefix = "computer-";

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
            var name = $"{s_names[draw.Next(0, s_names.Length)]} {draw.Next(10, 100)}";
            rivals.Add(new Rival($"{kIdPrefix}{string.Join('-', seed)}-{i}", name, draw.Next(lowestScore, highestScore), teamIds[draw.Next(0, teamIds.Count)]));
        }

        return rivals;
    }
}
