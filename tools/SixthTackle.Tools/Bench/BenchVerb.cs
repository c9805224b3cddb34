/*
 * Builds the bench command and runs it. Create turns the options into a call to Run, which opens a
 * hidden 1280 by 720 window with vertical sync off and lets BenchRun measure in it. The window
 * stays open for the whole measurement and is disposed before the figures are printed as a table
 * or as JSON.
 */
using System.CommandLine;
using System.Text.Json;
using SixthTackle.Desktop.Hosting;
using SixthTackle.Desktop.Rendering;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Tools.Bench;

/// <summary><c>bench</c>: how fast the real game starts, loads a match and draws it at 1280×720, and what memory it keeps.</summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON line instead of a table" };
        var matches = new Option<int>("--matches")
        {
            Description = "Matches to load in all; memory growth is measured from the second to the last, so fewer than three skip it",
            DefaultValueFactory = _ => BenchRun.kMatches,
        };
        var command = new Command("bench", "Measure start-up, match loading, frame times, draw calls and memory at 1280x720.") { json, matches };
        // Zero or a negative count is raised to 1, so --matches 0 still loads one match.
        command.SetAction(result => Run(result.GetValue(json), Math.Max(1, result.GetValue(matches))));
        return command;
    }

    private static int Run(bool json, int matches)
    {
        // With no display the offscreen driver still gives a real GL context.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            GameWindow.PreferOffscreen();
        }

        ImageCodec.Install(new SkiaImageCodec());
        GameWindow window;
        try
        {
            window = GameWindow.Open(new WindowOptions { Width = 1280, Height = 720, Hidden = true, VSync = false });
        }
        catch (PlatformUnavailableException e)
        {
            // A platform that cannot open a window ends the verb as a tool failure that carries
            // only the message.
            throw new ToolException(e.Message);
        }

        BenchFigures figures;
        using (window)
        {
            figures = new BenchRun(window, matches).Measure();
        }

        // The web defaults write camel-case names without indentation, which keeps the JSON on one
        // line.
        Console.WriteLine(json ? JsonSerializer.Serialize(figures, new JsonSerializerOptions(JsonSerializerDefaults.Web)) : figures.ToTable());
        return 0;
    }
}
