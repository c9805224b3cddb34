using System.Diagnostics;

namespace SixthTackle.Tools.Simulate;

/// <summary>
/// Spreads matches over processes: each job is this tool again, playing a run of consecutive seeds and printing
/// a JSON line a match, which is read back here. A job's progress and stalls pass straight to standard error.
/// </summary>
public static class SimulationJobs
{
    public static List<MatchReport> Play(int matches, ulong firstSeed, int jobs, SimulateSettings settings)
    {
        var running = new List<(Process Process, Task<List<MatchReport>> Reports)>();
        int start = 0;
        for (int job = 0; job < jobs; job++)
        {
            int count = (matches - start) / (jobs - job);
            if (count > 0)
            {
                var process = Start(count, firstSeed + (ulong)start, settings);
                running.Add((process, ReadReports(process)));
            }

            start += count;
        }

        var reports = new List<MatchReport>();
        foreach (var (process, read) in running)
        {
            reports.AddRange(read.GetAwaiter().GetResult());
            process.WaitForExit();
            if (process.ExitCode is not (0 or ToolRun.kFault))
            {
                throw new ToolException($"A job ended with exit code {process.ExitCode}.");
            }

            process.Dispose();
        }

        return reports;
    }

    private static Process Start(int matches, ulong seed, SimulateSettings settings)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, UseShellExecute = false };
        var (program, prefix) = ThisTool();
        start.FileName = program;
        foreach (var argument in prefix)
        {
            start.ArgumentList.Add(argument);
        }

        string[] own = ["simulate", "--matches", matches.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--json"];
        foreach (var argument in own.Concat(settings.ToArguments()))
        {
            start.ArgumentList.Add(argument);
        }

        return Process.Start(start) ?? throw new ToolException("A job could not be started.");
    }

    private static async Task<List<MatchReport>> ReadReports(Process process)
    {
        var reports = new List<MatchReport>();
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.Length > 0)
            {
                reports.Add(MatchReportJson.Read(line));
            }
        }

        return reports;
    }

    // The tool's own assembly, run by the same .NET host, whether it was started as a program or from a test.
    private static (string Program, string[] Prefix) ThisTool()
    {
        string assembly = typeof(SimulationJobs).Assembly.Location;
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(host) && Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet")
        {
            host = path;
        }

        return (string.IsNullOrEmpty(host) ? "dotnet" : host, [assembly]);
    }
}
