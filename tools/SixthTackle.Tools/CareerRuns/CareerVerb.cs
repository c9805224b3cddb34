/*
 * Plays one or more simulated careers and reports what happened in them, how long saving and
 * loading took, and whether anything went wrong. Run checks the options, picks a position and
 * nation for each career, and calls PlayOne, which sets up a fresh host and content before driving
 * a CareerSimulation. One Totals object is shared by the whole run: the simulation times its work
 * through it, and PlayOne adds each career's counts at the end. Report then prints the totals, and
 * the exit code tells whether any career stuck or erred.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Norvale.Core;
using Norvalink;
using SixthTackle.Content;
using SixthTackle.Content.CareerMode;
using SixthTackle.Content.Competitions;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Tools.CareerRuns;

/// <summary><c>career</c>: plays careers through the real status machine with made-up results, saving and reloading after every round.</summary>
public static class CareerVerb
{
    /// <summary>
    /// The order of this list decides which nation a seed or career number picks, so reordering it
    /// changes what a given seed plays.
    /// </summary>
    private static readonly LeagueConstants.Region[] s_nations =
        [.. WorldData.Shipped.Nations.Select(nation => nation.Country)];

    public static Command Create()
    {
        var seasons = new Option<int>("--seasons") { Description = "Club seasons to complete", Required = true };
        var seed = new Option<ulong>("--seed") { Description = "The run's random seed", DefaultValueFactory = _ => 1 };
        var json = new Option<bool>("--json") { Description = "Print one JSON line" };
        var every = new Option<bool>("--every") { Description = "One career for each of the 13 positions, taking every nation in turn" };
        var position = new Option<int?>("--position") { Description = "Line-up index 0-12 of the player's position (default: drawn from the seed)" };
        var nation = new Option<string?>("--nation") { Description = "The player's nation (default: drawn from the seed)" };
        var command = new Command("career", "Play careers with made-up results and check that nothing sticks, errs or is lost.")
        {
            seasons, seed, json, every, position, nation,
        };
        command.SetAction(result => Run(
            result.GetValue(seasons), result.GetValue(seed), result.GetValue(json), result.GetValue(every),
            result.GetValue(position), result.GetValue(nation)));
        return command;
    }

    /// <summary>
    /// Bad options throw before any career starts. With --every, position and nation are still
    /// checked but then ignored, because both come from the career number.
    /// </summary>
    private static int Run(int seasons, ulong seed, bool json, bool every, int? position, string? nation)
    {
        if (seasons < 1)
        {
            throw new ToolException("--seasons must be 1 or more.");
        }

        // A null position matches neither pattern, so leaving the option out passes and the seed
        // chooses later.
        if (position is < 0 or >= 13)
        {
            throw new ToolException("--position must be a line-up index from 0 to 12.");
        }

        LeagueConstants.Region? chosenNation = null;
        if (nation is not null)
        {
            // Enum parsing also accepts numbers and regions that have no career, so the parsed
            // value must be in the nation list as well.
            chosenNation = Enum.TryParse<LeagueConstants.Region>(nation, ignoreCase: true, out var parsed) && s_nations.Contains(parsed)
                ? parsed
                : throw new ToolException($"There is no career nation \"{nation}\"; the nations are {string.Join(", ", s_nations)}.");
        }

        var totals = new Totals();
        int careers = every ? CareerPositions.All.Length : 1;
        for (int k = 0; k < careers; k++)
        {
            // Each career gets its own seed: --seed 5 with --every gives 5 to the first career, 6
            // to the second and so on.
            ulong careerSeed = seed + (ulong)k;
            // Without --every or --position the seed picks the index: seed 20 gives 20 % 13 = 7.
            int index = every ? k : position ?? (int)(careerSeed % 13);
            // The nation turns with every seed, as the position does, so that a few seeds already take in an Australian and his state.
            var region = every ? s_nations[k % s_nations.Length] : chosenNation ?? s_nations[(int)(careerSeed % (ulong)s_nations.Length)];
            ToolRun.Progress($"Career {k + 1} of {careers}: {CareerPositions.All[index].Position} ({CareerPositions.All[index].Side}) of {region}, seed {careerSeed}");
            PlayOne(careerSeed, index, region, seasons, totals);
        }

        Report(totals, seasons, careers, json);
        // Faults change the exit code only after the report is out, so a failing run still prints
        // its totals.
        return totals.Stuck > 0 || totals.Errors > 0 ? ToolRun.kFault : 0;
    }

    /// <summary>
    /// Plays one career in its own host and adds its outcome to the totals, even when it breaks off
    /// early. The seed also picks an Australian's state, 51 for an even seed and 52 for an odd one;
    /// other nations pass -1.
    /// </summary>
    private static void PlayOne(ulong seed, int position, LeagueConstants.Region nation, int seasons, Totals totals)
    {
        using var host = new HeadlessHost(seed, failOnFault: false);
        var errors = new List<string>();
        // Listening starts before the services and assets are set up, so errors logged during
        // setup count against the career too.
        host.World.Logged.Add((level, text) =>
        {
            if (level == LogLevel.Error)
            {
                errors.Add(text);
            }
        });
        StartServices();
        TeamAssets.Register(WorldData.Shipped);
        CompetitionAssets.Register();
        CareerAssets.Register(WorldData.Shipped);
        // An Australian plays for a state, so that state call-ups are tried as well.
        int state = nation == LeagueConstants.Region.Australia ? 51 + (int)(seed % 2) : -1;
        var definition = CareerSimulation.Shipped();
        // The simulation times its work through this delegate, which files each duration under the
        // name it is given; Report reads "save" and "load".
        var simulation = new CareerSimulation(definition) { Measure = totals.Measure };
        try
        {
            simulation.Start(position, nation, state);
            simulation.PlaySeasons(seasons);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException or IndexOutOfRangeException or KeyNotFoundException)
        {
            // These exceptions end this career but not the run: each becomes one error, and the
            // next career still plays. Any other exception type leaves PlayOne and stops the verb.
            errors.Add(e.ToString());
        }

        // The career is null when the start failed before making one, and the size from an earlier
        // career then stays.
        if (simulation.Career is { } career)
        {
            totals.SaveBytes = CareerSaveTypes.Serialiser.Write(career.SaveData).Length;
        }

        foreach (var fault in simulation.Faults.Concat(errors))
        {
            ToolRun.Progress($"  fault: {fault}");
        }

        totals.Add(simulation, errors.Count);
    }

    /// <summary>The service framework over the run's own data folder, set up once per process.</summary>
    private static void StartServices()
    {
        // Later careers in the process return here and keep the paths set by the first call.
        if (FrameworkEnvironment.Current is not null)
        {
            return;
        }

        // The library name and the folder paths are both in place before EnsureSetup runs.
        LibraryLoader.Register(Norvale.Native.NativeBinding.kLibraryName, typeof(Exports));
        string folder = Engine.Storage.DataFolder.Current.Path;
        FrameworkEnvironment.Current = new FrameworkEnvironment { StreamingAssetsPath = folder, PersistentDataPath = folder };
        PluginInterface.EnsureSetup();
    }

    private static void Report(Totals totals, int seasons, int careers, bool json)
    {
        // The timings go out as progress, apart from the result printed below. Whole-number
        // division rounds the size down, so 2047 bytes show as 1 KiB.
        ToolRun.Progress($"Saving took {totals.Median("save"):0.0} ms (median), {totals.Percentile("save", 0.99):0.0} ms (99th percentile) and {totals.Max("save"):0.0} ms at most; "
            + $"loading {totals.Median("load"):0.0} ms, {totals.Percentile("load", 0.99):0.0} ms and {totals.Max("load"):0.0} ms; each save holds about {totals.SaveBytes / 1024} KiB.");
        if (json)
        {
            // Seasons here is the number asked for over all careers, so 2 seasons in 13 careers
            // give 26, whereas the text line gives seasons per career.
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                seasons = seasons * careers,
                contracts = totals.Contracts,
                callUps = totals.CallUps,
                stateCallUps = totals.StateCallUps,
                worldCups = totals.WorldCups,
                promotions = totals.Promotions,
                stuck = totals.Stuck,
                errors = totals.Errors,
                saveMsMax = Math.Round(totals.Max("save"), 1),
                loadMsMax = Math.Round(totals.Max("load"), 1),
            }));
            return;
        }

        Console.WriteLine($"{careers} career{(careers == 1 ? "" : "s")} of {seasons} seasons: {totals.Contracts} contracts, {totals.CallUps} call-ups ({totals.StateCallUps} to a state, {totals.WorldCups} to a World Cup), {totals.Promotions} promotions, {totals.Stuck} stuck, {totals.Errors} errors.");
    }

    /// <summary>What every career of the run adds up to, and how long each save and load took.</summary>
    private sealed class Totals
    {
        private readonly Dictionary<string, List<double>> _times = [];

        public int Contracts;
        public int CallUps;
        public int StateCallUps;
        public int WorldCups;
        public int Promotions;
        public int Stuck;
        public int Errors;

        /// <summary>
        /// Runs the action and keeps its time in milliseconds under the given name. An action that
        /// throws leaves no time behind, and the exception passes to the caller.
        /// </summary>
        public void Measure(string what, Action action)
        {
            var clock = Stopwatch.StartNew();
            action();
            if (!_times.TryGetValue(what, out var list))
            {
                _times[what] = list = [];
            }

            list.Add(clock.Elapsed.TotalMilliseconds);
        }

        /// <summary>Bytes of the last save written.</summary>
        public int SaveBytes;

        public double Median(string what) => Percentile(what, 0.5);

        /// <summary>
        /// Sorts the times and takes the one at count times share, rounded down and capped at the
        /// last. Ten times give index 5 for 0.5, the sixth smallest, and index 9 for 0.99. A name
        /// with no times gives 0.
        /// </summary>
        public double Percentile(string what, double share) =>
            _times.TryGetValue(what, out var list) && list.Count > 0 ? list.Order().ElementAt(Math.Min(list.Count - 1, (int)(list.Count * share))) : 0;

        public double Max(string what) => _times.TryGetValue(what, out var list) && list.Count > 0 ? list.Max() : 0;

        public void Add(CareerSimulation simulation, int errors)
        {
            Contracts += simulation.Contracts;
            CallUps += simulation.CallUps;
            StateCallUps += simulation.StateCallUps;
            WorldCups += simulation.WorldCups;
            Promotions += simulation.Promotions;
            Stuck += simulation.Stuck;
            // Stuck cases are taken out so that they are not counted twice, which relies on each
            // of them also being in Faults. Three faults with one stuck, plus two caught errors,
            // add 2 + 3 - 1 = 4.
            Errors += errors + simulation.Faults.Count - simulation.Stuck;
        }
    }
}
