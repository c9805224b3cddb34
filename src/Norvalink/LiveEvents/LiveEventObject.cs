using Norvalink.Objects;

namespace Norvalink.LiveEvents;

/// <summary>
/// Live game number <see cref="Id"/>: it covers the <see cref="Id"/>-th period of the schedule, and its
/// teams, conditions and rivals are drawn from that number alone.
/// </summary>
internal sealed class LiveEventObject : NativeObject
{
    public const string kHomeTeam = "HomeInternationalElite";
    public const string kAwayTeam = "AwayInternationalElite";

    private static readonly int[] s_matchLengths = [3, 4, 5];

    public LiveEventObject(int id, LiveEventSettings settings)
    {
        Id = id;
        Start = (long)id * settings.EventSeconds;
        End = Start + settings.EventSeconds;
        var draw = Seeded.For(id);
        int home = draw.Next(0, settings.TeamIds.Length);
        // The away side is drawn from the others, so the two always differ.
        int away = draw.Next(0, settings.TeamIds.Length - 1);
        away += away >= home ? 1 : 0;
        Texts = new() { ["HomeTeamType"] = kHomeTeam, ["AwayTeamType"] = kAwayTeam };
        Integers = new()
        {
            [kHomeTeam] = settings.TeamIds[home],
            [kAwayTeam] = settings.TeamIds[away],
            ["Difficulty"] = draw.Next(0, 3),
            ["Weather"] = draw.Next(0, 3),
            ["Stadium"] = draw.Next(0, settings.StadiumCount),
            ["TimeOfDay"] = draw.Next(0, 3),
            ["MatchLength"] = s_matchLengths[draw.Next(0, s_matchLengths.Length)],
        };
        foreach (var side in new[] { "Home", "Away" })
        {
            int games = draw.Next(40, 120);
            RivalResults[$"{side}MatchGames"] = games;
            RivalResults[$"{side}MatchWins"] = draw.Next(0, games + 1);
            RivalResults[$"{side}MatchPoints"] = games * draw.Next(8, 20);
        }
    }

    public override ClassType Type => ClassType.LiveEvent;

    public int Id { get; }

    /// <summary>Seconds since 2001.</summary>
    public long Start { get; }

    public long End { get; }

    public Dictionary<string, string> Texts { get; }

    public Dictionary<string, int> Integers { get; }

    /// <summary>What the computer rivals will have played by the event's end; they get there evenly.</summary>
    public Dictionary<string, double> RivalResults { get; } = [];

    /// <summary>The home side's table, then the away side's.</summary>
    public nint[] Tables { get; set; } = [];

    public double Progress(long now) => Math.Clamp((double)(now - Start) / (End - Start), 0, 1);
}
