using System.Collections.Concurrent;
using System.Diagnostics;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Desktop.Tests;

/// <summary>
/// The real program treated roughly: killed at any moment, and started on a data folder with each of its files
/// damaged in turn. It must always start again.
/// </summary>
[Collection(ProgramCollection.Name)]
public sealed class BreakTests(TestDisplay display) : IDisposable
{
    private readonly GameProgram _program = new(display);

    public void Dispose() => _program.Dispose();

    [Fact]
    public void Killed_at_any_moment_the_game_starts_again()
    {
        RequireTools();
        using var folder = DataFolder.CreateTemporary();
        string data = folder.Path;
        var random = new Random(7);
        for (int round = 0; round < 5; round++)
        {
            using var game = StartOn(data);

            // Some kills land while it loads, some in the menus, some after a press has started the first match.
            string window = WindowOf(game);
            if (round % 2 == 1)
            {
                _program.Run("xdotool", $"key --window {window} Return");
            }

            Thread.Sleep(random.Next(100, 5000));
            game.Kill();
            Assert.True(game.WaitForExit(GameProgram.kExitMilliseconds));
        }

        // Nothing a kill interrupted may cost a save: no file is found unreadable, so the player is told of no loss.
        StartsAndQuits(data, "after five kills");
        Assert.DoesNotContain(_lost, game => game.Value);
    }

    [Fact]
    public async Task Killed_just_after_a_match_ends_it_keeps_everything_older()
    {
        RequireTools();

        // The first match starts a minute from full time. Each game is killed a moment after the result starts
        // going to disk: at once, while the competition is written, and once the saves after it are under way.
        // They play side by side, as a match takes a minute or more of the machine's time.
        int[] delays = [0, 150, 600];
        var folders = delays.Select(_ => DataFolder.CreateTemporary()).ToList();
        try
        {
            var token = TestContext.Current.CancellationToken;
            await Task.WhenAll(delays.Zip(folders, (delay, folder) => Task.Run(() => KillJustAfterFullTime(folder.Path, delay), token)));
            foreach (var (delay, folder) in delays.Zip(folders))
            {
                StartsAndQuits(folder.Path, $"after a kill {delay} ms after full time");
                Assert.True(TeamChosen(folder.Path), $"the favourite team was lost by a kill {delay} ms after full time");
                Assert.Empty(Directory.EnumerateFiles(folder.Path, "*.damaged", SearchOption.AllDirectories));
                Assert.DoesNotContain(
                    Directory.EnumerateFiles(Path.Combine(folder.Path, "logs"), "*.log"),
                    log => File.ReadAllText(log).Contains("progress was lost", StringComparison.Ordinal));
            }

            Assert.DoesNotContain(_lost, game => game.Value);
        }
        finally
        {
            folders.ForEach(folder => folder.Dispose());
        }
    }

    /// <summary>Chooses a team, so the first match starts, and kills the game that long after its result starts being saved.</summary>
    private void KillJustAfterFullTime(string data, int delayMilliseconds)
    {
        using var game = StartOn(data);
        string window = WindowOf(game);
        Assert.True(
            GameProgram.WaitFor(() => TeamChosen(data) || Press(window, "Return"), TimeSpan.FromSeconds(120), TimeSpan.FromSeconds(2)),
            "the favourite team was never kept");
        // The match waits behind its welcome until a key is pressed; the first ball played shows it has gone on.
        string log = Path.Combine(data, "logs", "game.log");
        Assert.True(
            GameProgram.WaitFor(() => game.HasExited || LogSays(log, "Ball released") || Press(window, "Return"), TimeSpan.FromSeconds(120), TimeSpan.FromSeconds(2)),
            "the first match never got under way");
        Assert.True(
            GameProgram.WaitFor(() => game.HasExited || LogSays(log, "Save after match."), TimeSpan.FromSeconds(600), TimeSpan.FromMilliseconds(10)),
            "the first match never reached full time");
        Assert.False(game.HasExited, $"the game stopped in the first match, last saying: {_said.GetValueOrDefault(game.Id, "nothing")}");
        Thread.Sleep(delayMilliseconds);
        game.Kill();
        Assert.True(game.WaitForExit(GameProgram.kExitMilliseconds));
    }

    private static bool LogSays(string log, string text)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    [Fact]
    public void Every_file_of_the_data_folder_damaged_in_turn_still_lets_the_game_start()
    {
        RequireTools();
        using var madeFolder = DataFolder.CreateTemporary();
        string made = madeFolder.Path;
        using (var game = StartOn(made))
        {
            // Choosing a team starts the first match, so every kind of save has been written. The key is pressed
            // again until the choice is kept: on a busy machine the menus may not take keys yet.
            string window = WindowOf(game);
            Assert.True(
                GameProgram.WaitFor(() => TeamChosen(made) || Press(window, "Return"), TimeSpan.FromSeconds(120), TimeSpan.FromSeconds(2)),
                "the favourite team was never kept");
            Thread.Sleep(5000);
            Quit(game);
        }

        var files = Directory.EnumerateFiles(made, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(made, path))
            .Where(path => !path.StartsWith("logs", StringComparison.Ordinal))
            .ToList();
        Assert.Contains(files, path => path.EndsWith(".sav", StringComparison.Ordinal));
        foreach (string file in files)
        {
            using var copy = DataFolder.CreateTemporary();
            CopyFolder(made, copy.Path);
            Damage(Path.Combine(copy.Path, file));
            StartsAndQuits(copy.Path, $"with {file} damaged");
        }
    }

    private static bool TeamChosen(string data) =>
        Directory.Exists(Path.Combine(data, "saves")) && Directory.EnumerateFiles(Path.Combine(data, "saves"), "*Settings*.sav").Any();

    /// <summary>Presses the key in the window; false, so that a wait goes on to look again.</summary>
    private bool Press(string window, string key)
    {
        _program.Run("xdotool", $"key --window {window} {key}");
        return false;
    }

    private static void RequireTools() =>
        TestDisplay.Require(File.Exists("/usr/bin/xdotool"), "xdotool is needed to find and drive the window");

    private void StartsAndQuits(string data, string because)
    {
        using var game = StartOn(data);
        WindowOf(game);
        Thread.Sleep(3000);
        Assert.False(game.HasExited, $"the game stopped {because}, last saying: {_said.GetValueOrDefault(game.Id, "nothing")}");
        Quit(game);
        Assert.True(game.ExitCode == 0, $"the game exited with {game.ExitCode} {because}");
        Assert.Empty(Directory.EnumerateFiles(Path.Combine(data, "logs"), "crash-*"));
    }

    // The last line each game wrote to its error stream, to say why one that stopped early did.
    private readonly ConcurrentDictionary<int, string> _said = new();

    // Whether each game told the player that progress was lost.
    private readonly ConcurrentDictionary<int, bool> _lost = new();

    /// <summary>The game on that data folder, its output drained so that a talkative run never blocks on a full pipe.</summary>
    private Process StartOn(string data)
    {
        var game = _program.Start(GameProgram.Dll, $"--size 640x360 --data-dir {data}");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } said)
            {
                _said[game.Id] = said;
                if (said.Contains("progress was lost", StringComparison.Ordinal))
                {
                    _lost[game.Id] = true;
                }
            }
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    private string WindowOf(Process game)
    {
        string found = "";
        GameProgram.WaitFor(
            () => game.HasExited || (found = _program.Run("xdotool", $"search --onlyvisible --pid {game.Id}").Split('\n')[0].Trim()).Length > 0,
            GameProgram.WindowLimit);
        if (found.Length > 0)
        {
            return found;
        }

        Assert.Fail(game.HasExited
            ? $"the game stopped with {game.ExitCode} before it showed a window, last saying: {_said.GetValueOrDefault(game.Id, "nothing")}"
            : $"the game showed no window in {GameProgram.WindowLimit.TotalSeconds} s");
        return "";
    }

    // SDL turns the terminate signal into a quit event, so this is the orderly way out.
    private void Quit(Process game)
    {
        _program.Run("kill", $"-TERM {game.Id}");
        Assert.True(game.WaitForExit(GameProgram.kExitMilliseconds), $"the game did not quit, last saying: {_said.GetValueOrDefault(game.Id, "nothing")}");
    }

    /// <summary>Keeps the front half and turns the rest to noise, or empties a small file.</summary>
    private static void Damage(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 8)
        {
            File.WriteAllBytes(path, []);
            return;
        }

        var noise = new Random(bytes.Length);
        for (int i = bytes.Length / 2; i < bytes.Length; i++)
        {
            bytes[i] = (byte)noise.Next(256);
        }

        File.WriteAllBytes(path, bytes);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string path in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, path));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(path, target);
        }
    }
}
