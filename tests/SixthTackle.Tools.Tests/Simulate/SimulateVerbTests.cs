/*
 * Runs the simulate verb through ToolOutput.Run and checks its JSON lines, exit codes and error
 * text. Short matches show that a seed replays to the same hash, that splitting the work into jobs
 * changes nothing, and that union play and each tie rule reach the expected end. The remaining
 * tests cover weather profiles and refused arguments. Hash and Seed pull the compared values out
 * of a line.
 */
using System.Text.Json;
using SixthTackle.Tools.Simulate;

namespace SixthTackle.Tools.Tests.Simulate;

[Collection(ConsoleCollection.kName)]
public sealed class SimulateVerbTests
{
    /// <summary>
    /// The names are compared as a sequence, so a field added, dropped or moved in the report fails
    /// the test until this list follows.
    /// </summary>
    private static readonly string[] s_fields =
        ["seed", "homePoints", "awayPoints", "userWon", "finished", "endPeriod", "errors", "stalls", "rescues", "userKicks", "userKicksByBot", "userPassesAsked", "userPasses", "frames", "wallSeconds", "cpuSeconds", "processCpuSeconds", "allocatedBytes", "hash", "counts", "running"];

    /// <summary>
    /// The names inside the report's counts object, held to the same exact order.
    /// </summary>
    private static readonly string[] s_counts =
    [
        "tries", "conversionAttempts", "conversions", "penaltyGoals", "dropGoals", "sets", "completedSets", "setsCutShort",
        "metresGained",
        "playTheBalls", "passes", "offloads", "kicks", "quickKicks", "dodges", "errors", "tackles", "missedTackles", "scrums", "dropouts", "penalties",
        "handovers", "fortyTwenties", "rucks", "mauls", "lineouts", "ruckTurnovers",
    ];

    [Fact]
    public void EachMatchIsAJsonLineWithEveryFieldAndItsSeedReplaysIt()
    {
        var (exit, lines, errors) = ToolOutput.Run("simulate", "--matches", "2", "--seed", "3", "--length", "12", "--json");

        Assert.True(exit == 0, errors);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        var match = first.RootElement;
        Assert.Equal(s_fields, match.EnumerateObject().Select(p => p.Name));
        Assert.Equal(s_counts, match.GetProperty("counts").EnumerateObject().Select(p => p.Name));
        Assert.Equal((3UL, true, 0), (match.GetProperty("seed").GetUInt64(), match.GetProperty("finished").GetBoolean(), match.GetProperty("errors").GetInt32()));
        // Twelve seconds at 60 frames a second is 720 frames, the least the match can take.
        Assert.True(match.GetProperty("frames").GetInt64() >= 12 * 60);
        Assert.Matches("^[0-9a-f]{16}$", match.GetProperty("hash").GetString());

        // Matches take consecutive seeds from the one given, so the second match of the run from 3
        // is the first of a run from 4, and must hash alike though no match came before it.
        var (_, replay, _) = ToolOutput.Run("simulate", "--matches", "1", "--seed", "4", "--length", "12", "--json");
        Assert.Equal(Hash(lines[1]), Hash(replay[0]));
    }

    [Fact]
    public void JobsPlayTheSameMatchesAsOneProcess()
    {
        string[] args = ["simulate", "--matches", "3", "--seed", "10", "--length", "8", "--json"];
        var (_, alone, _) = ToolOutput.Run(args);
        var (exit, spread, errors) = ToolOutput.Run([.. args, "--jobs", "2"]);

        Assert.True(exit == 0, errors);
        // Comparing the seeds in order shows that the lines come out in match order, whichever job
        // finishes first; the hashes then show that the play itself is the same.
        Assert.Equal(alone.Select(Seed), spread.Select(Seed));
        Assert.Equal(alone.Select(Hash), spread.Select(Hash));
    }

    // Fifteen a side between the union sides: no play-the-ball, the ball recycled at rucks instead. The seed is one
    // whose first minute has tackles in it.
    [Fact]
    public void AUnionMatchFinishesWithRucksAndNoPlayTheBall()
    {
        var (exit, lines, errors) = ToolOutput.Run("simulate", "--code", "union", "--matches", "1", "--seed", "4", "--length", "60", "--json");

        Assert.True(exit == 0, errors);
        var match = JsonDocument.Parse(lines.Single()).RootElement;
        var counts = match.GetProperty("counts");
        // Finished alone is not enough: a match that had to be rescued or that stalled on the way
        // would also reach its end.
        Assert.Equal((true, 0, 0, 0), (match.GetProperty("finished").GetBoolean(), match.GetProperty("errors").GetInt32(), match.GetProperty("stalls").GetInt32(), match.GetProperty("rescues").GetInt32()));
        Assert.True(counts.GetProperty("rucks").GetInt32() > 0, counts.ToString());
        Assert.Equal(0, counts.GetProperty("playTheBalls").GetInt32());
    }

    // Four seconds of play end each period at its first tackle, too soon for a score, so the match is level at
    // full time and each rule is played out to its end.
    [Theory]
    [InlineData("league", "draw", "SecondHalf")]
    [InlineData("league", "extra-time", "ExtraTimeSecondHalf")]
    [InlineData("league", "golden-point", "ExtraTimeSecondHalf")]
    [InlineData("league", "kicking-competition", "KickingCompetition")]
    [InlineData("union", "kicking-competition", "KickingCompetition")]
    public void ALevelMatchGoesOnAsItsTieRuleSays(string code, string ties, string endPeriod)
    {
        // The length is short enough to leave the scores level, so --ties alone decides which
        // period comes last.
        var (exit, lines, errors) = ToolOutput.Run("simulate", "--code", code, "--matches", "1", "--seed", "7", "--length", "4", "--ties", ties, "--weather", "rain", "--json");

        Assert.True(exit == 0, errors);
        var match = JsonDocument.Parse(lines.Single()).RootElement;
        Assert.Equal((true, endPeriod), (match.GetProperty("finished").GetBoolean(), match.GetProperty("endPeriod").GetString()));
        bool level = match.GetProperty("homePoints").GetInt32() == match.GetProperty("awayPoints").GetInt32();
        // Only the kicking competition has to produce a winner; a draw, extra time and golden
        // point all end level here, as nobody scores in the added periods either.
        Assert.Equal(ties != "kicking-competition", level);
    }

    /// <summary>
    /// With no weather asked for there is no profile at all, and the ?. turns that into the null
    /// name expected by the first row.
    /// </summary>
    [Theory]
    [InlineData(SimulatedWeather.None, 2, null)]
    [InlineData(SimulatedWeather.Dry, 0, "Dry (Easy)")]
    [InlineData(SimulatedWeather.Rain, 1, "Rain (Normal)")]
    [InlineData(SimulatedWeather.Snow, 2, "Snow (Hard)")]
    public void TheWeatherIsTheGamesProfileForTheDifficulty(SimulatedWeather weather, int difficulty, string? profile) =>
        Assert.Equal(profile, SimulatedWeathers.Profile(weather, difficulty)?.Name);

    /// <summary>
    /// Each row has one thing wrong, the last being that --seed is missing, so a refusal can only
    /// come from that.
    /// </summary>
    [Theory]
    [InlineData("--seed", "1", "--matches", "1", "--weather", "fog")]
    [InlineData("--seed", "1", "--matches", "1", "--ties", "replay")]
    [InlineData("--seed", "1", "--matches", "0")]
    [InlineData("--seed", "1", "--matches", "1", "--code", "sevens")]
    [InlineData("--seed", "1", "--matches", "1", "--difficulty", "3")]
    [InlineData("--seed", "1", "--matches", "1", "--user", "person")]
    [InlineData("--seed", "1", "--matches", "1", "--jobs", "0")]
    [InlineData("--matches", "1")]
    public void ABadArgumentIsOneLineAndExitTwo(params string[] args)
    {
        var (exit, lines, errors) = ToolOutput.Run(["simulate", .. args]);

        Assert.Equal(ToolRun.kBadArgument, exit);
        // Nothing may reach the output before the refusal, or a reader of the JSON lines would
        // take it for a match.
        Assert.Empty(lines);
        Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The id is a well-formed number, so it passes as an argument and fails only when the team is
    /// looked up: kFault rather than kBadArgument, with the id named in the message.
    /// </summary>
    [Fact]
    public void AnUnknownTeamIsAFault()
    {
        var (exit, _, errors) = ToolOutput.Run("simulate", "--matches", "1", "--seed", "1", "--home", "999999");

        Assert.Equal(ToolRun.kFault, exit);
        Assert.Contains("999999", errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// A null hash becomes an empty string, but a line without the property throws.
    /// </summary>
    private static string Hash(string line) => JsonDocument.Parse(line).RootElement.GetProperty("hash").GetString() ?? "";

    /// <summary>
    /// Read as unsigned 64-bit, the type the seed is checked as above.
    /// </summary>
    private static ulong Seed(string line) => JsonDocument.Parse(line).RootElement.GetProperty("seed").GetUInt64();
}
