/*
 * Defines the simulate command and runs it. Create declares the options, attaches their checks and
 * sets an action that packs the parsed values into a SimulateSettings for Run. Run checks the team
 * ids, plays the matches either in this process through PlayHere or spread over others through
 * SimulationJobs, prints the results and returns the exit code. Those other processes run this
 * same command with --json, and their standard output is read back line by line, so in that mode
 * nothing but JSON lines may be written there.
 */
using System.CommandLine;

namespace SixthTackle.Tools.Simulate;

/// <summary>
/// <c>simulate</c>: plays whole matches with no window and prints a score table and means, or a JSON line a
/// match. Match k is played with seed S + k. A match that errs, stalls or never reaches full time is a fault,
/// and so are more rescues than one in ten matches: the tool exits 1.
/// </summary>
public static class SimulateVerb
{
    /// <summary>
    /// The option names and values here must agree with SimulateSettings.ToArguments, which writes
    /// them out again for each job's process. An option that affects play has to be added in both
    /// places, or the jobs would play with its default.
    /// </summary>
    public static Command Create()
    {
        var matches = new Option<int>("--matches") { Description = "How many matches to play", Required = true };
        var seed = new Option<ulong>("--seed") { Description = "Seed of the first match; match k uses seed + k", Required = true };
        var code = new Option<string>("--code") { Description = "league or union", DefaultValueFactory = _ => "league" };
        var length = new Option<int>("--length") { Description = "Seconds of play in a match, both halves", DefaultValueFactory = _ => 360 };
        var difficulty = new Option<int>("--difficulty") { Description = "0 easy, 1 middling or 2 hard", DefaultValueFactory = _ => 1 };
        var weather = new Option<string>("--weather") { Description = "none, or dry, rain or snow at the difficulty's wind", DefaultValueFactory = _ => "none" };
        var ties = new Option<string>("--ties") { Description = "What a level score at full time leads to: draw, extra-time, golden-point or kicking-competition", DefaultValueFactory = _ => "draw" };
        // Nullable, so that a team left out stays null and differs from any id given. The id
        // itself is checked later, in CheckTeams.
        var home = new Option<int?>("--home") { Description = "Id of the home team (check-content --list-teams); a middling club by default" };
        var away = new Option<int?>("--away") { Description = "Id of the away team; a middling club by default" };
        var user = new Option<string>("--user") { Description = "none, or bot to play the home side through key presses, bot-pad through a pad, or bot-touch through the screen alone", DefaultValueFactory = _ => "none" };
        var jobs = new Option<int>("--jobs") { Description = "Processes to spread the matches over", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Print the match log on standard error" };
        var json = new Option<bool>("--json") { Description = "Print one JSON line a match instead of the table" };
        var challenge = new Option<int?>("--challenge") { Description = $"Play an authored challenge (0 to {ChallengeMatches.Count - 1}, map by map) from its authored state at the map's difficulty --difficulty; --user bot plays the challenge's side" };
        var command = new Command("simulate", "Play whole matches with no window and report what happened.")
        {
            matches, seed, code, length, difficulty, weather, ties, home, away, user, jobs, trace, json, challenge,
        };
        AtLeast(matches, 1);
        AtLeast(length, 2);
        AtLeast(jobs, 1);
        Within(difficulty, 0, 2);
        OneOf(code, "league", "union");
        OneOf(user, "none", "bot", "bot-pad", "bot-touch");
        // These are the same arrays that Parse searches, so a name that passes has an index. An
        // unlisted name would give -1, which is no member of the enum.
        OneOf(weather, SimulatedWeathers.Names);
        OneOf(ties, TieRules.Names);
        // Needs a check of its own because the option is nullable: left out, it passes. With 12
        // challenges, 0 to 11 are taken and 12 is refused.
        challenge.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is { } index && (index < 0 || index >= ChallengeMatches.Count))
            {
                result.AddError($"--challenge wants 0 to {ChallengeMatches.Count - 1}, not {index}.");
            }
        });
        // Runs only when parsing and the checks above found no error, and what Run returns becomes
        // the command's exit code. Both none and bot end up with Keyboard hands; the UserBot flag
        // tells them apart.
        command.SetAction(result => Run(
            result.GetValue(matches),
            result.GetValue(seed),
            result.GetValue(jobs),
            result.GetValue(json),
            new SimulateSettings
            {
                Union = result.GetValue(code) == "union",
                LengthSeconds = result.GetValue(length),
                Difficulty = result.GetValue(difficulty),
                Weather = SimulatedWeathers.Parse(result.GetValue(weather) ?? ""),
                Ties = TieRules.Parse(result.GetValue(ties) ?? ""),
                HomeId = result.GetValue(home),
                AwayId = result.GetValue(away),
                UserBot = result.GetValue(user) is "bot" or "bot-pad" or "bot-touch",
                BotHands = result.GetValue(user) switch
                {
                    "bot-pad" => UserBot.Hands.Pad,
                    "bot-touch" => UserBot.Hands.Touch,
                    _ => UserBot.Hands.Keyboard,
                },
                Trace = result.GetValue(trace),
                Challenge = result.GetValue(challenge),
            }));
        return command;
    }

    // Each check says what is wrong in one line, as every bad argument of the tools is told.
    private static void AtLeast(Option<int> option, int least) => Within(option, least, int.MaxValue);

    /// <summary>
    /// Both bounds are allowed values. A most of int.MaxValue stands for no upper bound and only
    /// changes the message: --difficulty 3 gives "--difficulty wants 0 to 2, not 3.", --jobs 0
    /// gives "--jobs wants at least 1."
    /// </summary>
    private static void Within(Option<int> option, int least, int most) =>
        option.Validators.Add(result =>
        {
            int value = result.GetValueOrDefault<int>();
            if (value < least || value > most)
            {
                result.AddError(most == int.MaxValue ? $"{option.Name} wants at least {least}." : $"{option.Name} wants {least} to {most}, not {value}.");
            }
        });

    private static void OneOf(Option<string> option, params string[] values) =>
        option.Validators.Add(result =>
        {
            string value = result.GetValueOrDefault<string>() ?? "";
            // The comparison is exact, so Union is refused where union is taken.
            if (!values.Contains(value))
            {
                result.AddError($"{option.Name} wants {string.Join(" or ", values)}, not '{value}'.");
            }
        });

    private static int Run(int matches, ulong seed, int jobs, bool json, SimulateSettings settings)
    {
        // Comes before any play, so that an unknown id stops the run at once and not after a job's
        // process has been started.
        CheckTeams(settings);
        // Jobs are capped at the number of matches: 8 jobs for 3 matches start 3 processes of one
        // match each. A job is started without --jobs, so it falls back to 1 and plays its share
        // itself instead of spreading it again.
        var reports = jobs > 1 && matches > 1
            ? SimulationJobs.Play(matches, seed, Math.Min(jobs, matches), settings)
            : PlayHere(matches, seed, settings, json);
        // With --json, PlayHere has already printed its own lines, so only reports gathered from
        // jobs are printed here. The condition must stay the same as the one that chose the jobs,
        // or lines would be doubled or lost. Jobs are read in the order they were started, which
        // keeps the lines in seed order.
        if (!json)
        {
            Console.Write(ScoreTable.Format(reports));
        }
        else if (jobs > 1 && matches > 1)
        {
            reports.ForEach(r => Console.WriteLine(MatchReportJson.Write(r)));
        }

        // Judged over all the reports, whatever exit code a single job gave: a job of one match
        // with one rescue faults by itself, yet the same rescue among 10 matches passes here,
        // since 1 * 10 is not more than 10. Two rescues in 10 matches, or one in 9, are a fault.
        return reports.Any(IsFaulty) || TooManyRescues(reports) ? ToolRun.kFault : 0;
    }

    // Each line is printed as its match ends, so a long run shows its results as it goes.
    private static List<MatchReport> PlayHere(int matches, ulong seed, SimulateSettings settings, bool json)
    {
        var reports = new List<MatchReport>();
        for (int k = 0; k < matches; k++)
        {
            // A new simulation for each match, with its own seed: from seed 100 the third match
            // plays 102, which can be replayed alone with --matches 1 --seed 102.
            var report = new MatchSimulation(seed + (ulong)k, settings).Play();
            reports.Add(report);
            // UserWon has three states: null adds nothing to the progress line, while true and
            // false each add their own words.
            string outcome = report.UserWon is { } won ? (won ? ", won by the user's side" : ", not won by the user's side") : "";
            ToolRun.Progress($"Match {k + 1} of {matches} (seed {report.Seed}): {report.HomePoints}-{report.AwayPoints}{(report.Finished ? $", ended in {report.EndPeriod}" : ", unfinished")}{outcome}");
            if (json)
            {
                Console.WriteLine(MatchReportJson.Write(report));
            }
        }

        return reports;
    }

    private static void CheckTeams(SimulateSettings settings)
    {
        foreach (var id in new[] { settings.HomeId, settings.AwayId })
        {
            if (id is { } teamId)
            {
                // Called only for the exception it throws on an unknown id; the team it builds is
                // dropped. A null id is skipped, as it means the default side.
                SimulatedTeams.Build(teamId);
            }
        }
    }

    /// <summary>
    /// One error or one stall is enough, even in a match that reached its end.
    /// </summary>
    private static bool IsFaulty(MatchReport report) => !report.Finished || report.Errors > 0 || report.Stalls > 0;

    // A rescue is a hand-shake that failed; play may lean on one in ten matches at most.
    private static bool TooManyRescues(List<MatchReport> reports) => reports.Sum(r => r.Rescues) * 10 > reports.Count;
}
