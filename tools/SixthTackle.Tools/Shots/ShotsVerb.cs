using System.CommandLine;
using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Desktop.Hosting;
using SixthTackle.Desktop.Rendering;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Tools.Shots;

/// <summary><c>shots</c>: draws the named pictures as PNG files with the real renderer, in a hidden window.</summary>
public static class ShotsVerb
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "Folder for the PNG files", Required = true };
        var only = new Option<string?>("--only") { Description = "Draw only pictures whose name starts with this" };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "Picture size as WIDTHxHEIGHT",
            DefaultValueFactory = _ => (1280, 720),
            CustomParser = result =>
            {
                string text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
                if (WindowOptions.TryParseSize(text, out var parsed))
                {
                    return parsed;
                }

                result.AddError($"--size wants WIDTHxHEIGHT, such as 1280x720, not '{text}'.");
                return default;
            },
        };
        var list = new Option<bool>("--list") { Description = "Print the picture names and draw nothing" };
        var command = new Command("shots", "Draw named pictures as PNG with the real renderer.") { output, only, size, list };
        command.SetAction(result =>
        {
            var shots = ShotTable.All.Where(s => s.Name.StartsWith(result.GetValue(only) ?? "", StringComparison.Ordinal)).ToList();
            if (result.GetValue(list))
            {
                shots.ForEach(s => Console.WriteLine(s.Name));
                return 0;
            }

            var (width, height) = result.GetValue(size);
            return Draw(shots, result.GetValue(output)!.FullName, width, height);
        });
        return command;
    }

    private static int Draw(IReadOnlyList<Shot> shots, string folder, int width, int height)
    {
        if (shots.Count == 0)
        {
            throw new ToolException("No picture has that name.");
        }

        // With no display the offscreen driver still gives a real GL context.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            GameWindow.PreferOffscreen();
        }

        ImageCodec.Install(new SkiaImageCodec());
        GameWindow window;
        try
        {
            window = GameWindow.Open(new WindowOptions { Width = width, Height = height, Hidden = true, VSync = false });
        }
        catch (PlatformUnavailableException e)
        {
            throw new ToolException(e.Message);
        }

        int faults = 0;
        using (window)
        {
            foreach (var shot in shots)
            {
                faults += DrawOne(shot, window, folder) ? 0 : 1;
            }
        }

        ToolRun.Progress($"{shots.Count - faults} of {shots.Count} pictures drawn into {folder}");
        return faults == 0 ? 0 : ToolRun.kFault;
    }

    private static bool DrawOne(Shot shot, GameWindow window, string folder)
    {
        try
        {
            // The window's host comes first, so what a shot builds sees a device and makes its geometry.
            using var headless = new HeadlessHost(logSinks: [new ConsoleLogSink()]);
            using var host = new DesktopHost(headless.World, window);
            var stage = new ShotStage(headless);

            // The game's own keys and pad buttons, so that buttons and help pages show what a player presses.
            InputSystem.Current.Map = GameInputs.Create();

            // Every picture has the game's words, in English unless the shot asks for another language.
            TermTables.StartTerms().SetLanguage(Language.English);
            var missingBefore = Terms.Current.MissingTerms.ToHashSet();
            shot.Build(stage);
            host.Interface = stage.Interface;
            var pixels = host.Capture(out int w, out int h);
            string path = Path.Combine(folder, shot.Name.Replace('/', Path.DirectorySeparatorChar) + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, ImageCodec.Installed.EncodePng(w, h, pixels));
            ToolRun.Progress($"{shot.Name}: {path}");

            // The picture is kept either way, so that what is wrong with it can be seen.
            var problems = ShotChecks.Problems(headless.World, missingBefore);
            foreach (string problem in problems)
            {
                Console.Error.WriteLine($"{shot.Name}: {problem}");
            }

            return problems.Count == 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{shot.Name}: {e.GetType().Name}: {e.Message}");
            return false;
        }
    }
}
