using System.Diagnostics;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Desktop.Tests;

/// <summary>
/// Starts the real program on the test display and drives it with the X tools. The data folders it made for the
/// games it started go when it is disposed, by which time those games have quit.
/// </summary>
internal sealed class GameProgram(TestDisplay display) : IDisposable
{
    private readonly List<TemporaryDataFolder> _folders = [];

    // Limits that only guard against a hang, so they are generous: on a machine busy with other work the game may
    // take many times its usual time to start, load a match or quit.
    public const int kExitMilliseconds = 60_000;

    public static readonly TimeSpan WindowLimit = TimeSpan.FromSeconds(120);

    public static string Dll => Path.Combine(AppContext.BaseDirectory, "SixthTackle.dll");

    /// <param name="environment">Variables to set, or with a null value to remove, as the machine's user would have them.</param>
    public Process Start(string dll, string arguments, bool noDisplay = false, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{dll}\" {arguments}") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }

        // A data folder of its own, so a copy of the game running elsewhere on the machine is never the one it meets.
        var folder = DataFolder.CreateTemporary();
        _folders.Add(folder);
        start.Environment["SIXTHTACKLE_DATA_DIR"] = folder.Path;
        if (noDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        }
        else
        {
            start.Environment["DISPLAY"] = display.Display;
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        }

        return Process.Start(start)!;
    }

    public void Dispose()
    {
        foreach (var folder in _folders)
        {
            folder.Dispose();
        }

        _folders.Clear();
    }

    public string Run(string tool, string arguments, TimeSpan? limit = null)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Display;
        using var process = Process.Start(start)!;
        // Read while waiting, and end a tool that outlives its limit (a search for a window that never came), so a
        // test fails instead of waiting for ever.
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit((int)(limit ?? TimeSpan.FromSeconds(10)).TotalMilliseconds))
        {
            process.Kill();
            process.WaitForExit();
        }

        return output.Result;
    }

    public XwdPicture Grab()
    {
        var start = new ProcessStartInfo("xwd", "-root -silent") { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Display;
        using var process = Process.Start(start)!;
        using var bytes = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        return new XwdPicture(bytes.ToArray());
    }

    /// <summary>Looks until the condition holds, every <paramref name="every"/> (a tenth of a second unless given), for at most the limit.</summary>
    public static bool WaitFor(Func<bool> condition, TimeSpan limit, TimeSpan? every = null)
    {
        var watch = Stopwatch.StartNew();
        do
        {
            if (condition())
            {
                return true;
            }

            Thread.Sleep(every ?? TimeSpan.FromMilliseconds(100));
        }
        while (watch.Elapsed < limit);

        return condition();
    }
}
