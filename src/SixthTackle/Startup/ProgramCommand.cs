/*
 * Turns the command line into GameOptions and hands them to the function given to Build.
 * Program.Main parses with the returned root command and stops at the first error, so the action
 * set here, and with it Read, runs only on a clean parse. The option fields serve twice, as
 * definitions added to the root and as keys for reading the values back.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SixthTackle.Content.FrontEnd;
using SixthTackle.Desktop.Hosting;

namespace SixthTackle.Startup;

/// <summary>The program's options; <c>--help</c> and <c>--version</c> come with the root command.</summary>
public sealed class ProgramCommand
{
    private readonly Option<string?> _dataDir = new("--data-dir") { Description = "Folder for saves, settings and logs" };
    private readonly Option<string> _scene = new("--scene") { Description = "Scene to open", DefaultValueFactory = _ => FrontEndScenes.kFirstScene };
    private readonly Option<(int Width, int Height)> _size = new("--size")
    {
        Description = "Window size as WIDTHxHEIGHT",
        DefaultValueFactory = _ => (1280, 720),
        CustomParser = ParseSize,
    };

    private readonly Option<bool> _fullscreen = new("--fullscreen") { Description = "Start in borderless full screen" };
    private readonly Option<ulong?> _seed = new("--seed") { Description = "Seed for the game's random numbers" };

    public RootCommand Build(Func<GameOptions, int> run)
    {
        var root = new RootCommand("Sixth Tackle: rugby league, thirteen a side.") { _dataDir, _scene, _size, _fullscreen, _seed };
        root.SetAction(result => run(Read(result)));
        return root;
    }

    /// <summary>
    /// Runs only when --size is given; otherwise DefaultValueFactory supplies 1280 by 720.
    /// </summary>
    private static (int Width, int Height) ParseSize(ArgumentResult result)
    {
        string text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        if (WindowOptions.TryParseSize(text, out var size))
        {
            return size;
        }

        // The error, not the returned value, rejects the size: Program.Main prints it and exits
        // with 2, so the 0 by 0 returned below opens no window.
        result.AddError($"--size wants WIDTHxHEIGHT, such as 1280x720 (at least 320x240), not '{text}'.");
        return default;
    }

    private GameOptions Read(ParseResult result)
    {
        var (width, height) = result.GetValue(_size);
        return new GameOptions
        {
            DataDirectory = result.GetValue(_dataDir),
            Scene = result.GetValue(_scene) ?? FrontEndScenes.kFirstScene,
            Width = width,
            Height = height,
            Fullscreen = result.GetValue(_fullscreen),
            Seed = result.GetValue(_seed),
        };
    }
}
