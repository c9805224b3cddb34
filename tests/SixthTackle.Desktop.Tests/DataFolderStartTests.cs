/*
 * Prepares a bad data folder, launches the game on it as a separate process and judges it from
 * outside: by exit code, error stream and the files left behind. Tests of unusable folders go
 * through RunWithoutDisplay, which reads until the process ends by itself. Tests that must get as
 * far as the menus go through StartOn, WaitToBeSaid and QuitsCleanly, in that order. Error lines
 * arrive on other threads and reach the test through one shared queue. Folders come from
 * MadeFolder, which records them so that Dispose can unmount and delete them.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Norvalink.Objects;
using Norvalink.Saves;
using SixthTackle.Content;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Desktop.Tests;

/// <summary>
/// The real program started on data folders that are hostile or unusable: saves made to hurt their readers, a full
/// disk, a read-only folder and paths that lead nowhere. It must reach the menus and tell the player what was lost,
/// or say in one plain sentence, in the player's language, what is wrong with the folder.
/// </summary>
[Collection(ProgramCollection.Name)]
public sealed class DataFolderStartTests(TestDisplay display) : IDisposable
{
    private readonly GameProgram _program = new(display);
    private readonly List<string> _made = [];
    /// <summary>
    /// Filled by the process's read callbacks while the test thread polls it, hence a concurrent
    /// queue.
    /// </summary>
    private readonly ConcurrentQueue<string> _said = new();

    public void Dispose()
    {
        _program.Dispose();
        foreach (string path in _made.AsEnumerable().Reverse())
        {
            // Unmounting comes first: a mount point cannot be removed, and a read-only mount would
            // refuse to have its contents deleted.
            Unmount(path);
            if (Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
            }
        }
    }

    /// <summary>
    /// The first column also chooses the expected sentence in the test, so a changed label there
    /// must be changed in both places. The 300 letters exceed the 255 bytes that common Linux file
    /// systems allow for one name.
    /// </summary>
    public static TheoryData<string, string, string> OddPaths() => new()
    {
        // What stands where the folder should be, the folder asked for within it, and the locale the player uses.
        { "a file", "file", "en_GB.UTF-8" },
        { "a file", "file/saves", "fr_FR.UTF-8" },
        { "a link to nothing", "dangling", "es_ES.UTF-8" },
        { "a loop of links", "loop-a", "it_IT.UTF-8" },
        { "a name too long", new string('n', 300), "en_GB.UTF-8" },
    };

    [Theory]
    [MemberData(nameof(OddPaths))]
    public void A_folder_that_cannot_be_used_is_said_so_in_one_sentence_of_the_players_language(string what, string folder, string locale)
    {
        string root = MadeFolder();
        File.WriteAllText(Path.Combine(root, "file"), "");
        // The target is never created, so the link exists but resolves to nothing.
        File.CreateSymbolicLink(Path.Combine(root, "dangling"), Path.Combine(root, "nowhere"));
        // Each link names the other, so the system gives up resolving either of them.
        File.CreateSymbolicLink(Path.Combine(root, "loop-a"), Path.Combine(root, "loop-b"));
        File.CreateSymbolicLink(Path.Combine(root, "loop-b"), Path.Combine(root, "loop-a"));

        var (code, error) = RunWithoutDisplay(Path.Combine(root, folder), locale);
        Assert.True(code == 5, $"{what}: exited with {code}, saying {error}");
        // Exactly one line may be written; a stack trace or a second message fails here.
        var sentence = Assert.Single(error.Trim().Split('\n'));
        var term = what == "a name too long" ? "Startup/FolderTooLong" : "Startup/FolderNotAFolder";
        // The first two letters of the locale pick the term table, "fr" from "fr_FR.UTF-8". Only
        // the start is compared, so the sentence may go on after the term.
        Assert.StartsWith(TermTables.Load(locale[..2])[term], sentence, StringComparison.Ordinal);
    }

    [Fact]
    public void A_read_only_folder_is_said_so_and_not_taken_for_another_copy_running()
    {
        string folder = MadeFolder();
        // Mounting usually needs root; Mount gives false where it is refused or the tool is
        // missing.
        TestDisplay.Require(Mount(folder, "tmpfs", "size=64k,ro"), "a read-only file system cannot be mounted here");
        var (code, error) = RunWithoutDisplay(folder, "fr_FR.UTF-8");
        Assert.Equal(5, code);
        Assert.StartsWith(TermTables.Load("fr")["Startup/FolderReadOnly"], error, StringComparison.Ordinal);
    }

    [Fact]
    public void On_a_full_disk_the_game_plays_and_says_progress_is_not_being_saved()
    {
        RequireWindowTools();
        string folder = MadeFolder();
        TestDisplay.Require(Mount(folder, "tmpfs", "size=256k"), "a small file system cannot be mounted here");
        // Filled before the game starts, so its first write already finds no room.
        Fill(folder);

        using var game = StartOn(folder);
        Assert.True(WaitToBeSaid(game, "progress is not being saved (Saves/Why/DiskFull)"), $"the player was not told, the game last saying: {Last()}");
        QuitsCleanly(game);
    }

    /// <summary>
    /// Only the names are handed out as test data. The test looks up the payload function by name,
    /// so the large payloads are built when a case runs, not when the cases are listed.
    /// </summary>
    public static TheoryData<string> Hostile() => [.. s_hostile.Keys];

    // Each file as it would be found on disk: a whole frame around what its reader must refuse.
    private static readonly Dictionary<string, (string File, Func<byte[]> Payload)> s_hostile = new()
    {
        ["history nested fifty thousand deep"] = ("saves/g-~history.sav", () => Nested(50_000)),
        ["settings of an unlisted kind"] = ("saves/g-~Settings.sav", () => [0, 0, 0, 0, 1, 0, 0, 0, 8, .. "Settings"u8, 99]),
        ["balances with a length that runs on"] = ("economy.sav", () => [1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x0F]),
        ["an account counting two million days"] = ("account.sav", () => Account(2_000_000)),
        ["a history of two million empty results"] = ("saves/g-~history.sav", () => BlobCodec.Encode(HistoryOf("{\"version\":1,\"type\":\"History\",\"record\":{\"Results\":[" + string.Concat(Enumerable.Repeat("{},", 2_000_000)) + "{}]}}"))),
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_save_is_refused_the_game_reaches_the_menus_and_the_player_is_told(string what)
    {
        RequireWindowTools();
        var (file, payload) = s_hostile[what];
        string folder = MadeFolder();
        string path = Path.Combine(folder, file);
        // The new folder has no "saves" inside it; for a file at the top, such as economy.sav,
        // this finds the folder already there.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, SaveEnvelope.Wrap(payload()));

        using var game = StartOn(folder);
        Assert.True(WaitToBeSaid(game, "The player is told that progress was lost"), $"with {what} the player was not told, the game last saying: {Last()}");
        QuitsCleanly(game);
        // The refused file must be kept under its old name with a suffix, as in
        // economy.sav.damaged.
        Assert.True(File.Exists(path + ".damaged"), $"{what} was not set aside");
    }

    private (int Code, string Error) RunWithoutDisplay(string folder, string locale)
    {
        // LC_ALL outranks the other locale variables, so the settings of the machine running the
        // tests cannot change the language.
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = locale, ["LANG"] = locale };
        using var game = _program.Start(GameProgram.Dll, $"--data-dir \"{folder}\"", noDisplay: true, environment: environment);
        // Returns only once the error stream closes, which normally means the game has ended.
        string error = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(GameProgram.kExitMilliseconds));
        return (game.ExitCode, error);
    }

    private Process StartOn(string folder)
    {
        var game = _program.Start(GameProgram.Dll, $"--size 640x360 --data-dir \"{folder}\"");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) =>
        {
            // A null line marks the end of the stream. Blank lines are dropped too, so that Last
            // has words to show.
            if (line.Data is { Length: > 0 } said)
            {
                _said.Enqueue(said);
            }
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    /// <summary>
    /// An exit ends the wait early, so a crash does not use up the whole limit. It still counts as
    /// failure, even if the words were said before it.
    /// </summary>
    private bool WaitToBeSaid(Process game, string words) =>
        GameProgram.WaitFor(() => game.HasExited || _said.Any(line => line.Contains(words, StringComparison.Ordinal)), GameProgram.WindowLimit)
        && !game.HasExited;

    private string Last() => _said.LastOrDefault() ?? "nothing";

    // SDL turns the terminate signal into a quit event, so this is the orderly way out.
    private void QuitsCleanly(Process game)
    {
        _program.Run("kill", $"-TERM {game.Id}");
        Assert.True(game.WaitForExit(GameProgram.kExitMilliseconds), $"the game did not quit, last saying: {Last()}");
        // The exit code can be read only after the process has ended, so this follows the wait.
        Assert.True(game.ExitCode == 0, $"the game exited with {game.ExitCode}, last saying: {Last()}");
    }

    private static void RequireWindowTools() =>
        TestDisplay.Require(File.Exists("/usr/bin/xdotool"), "xdotool is needed to find the window");

    private string MadeFolder()
    {
        string folder = Directory.CreateTempSubdirectory("sixth-tackle-folder-").FullName;
        // Recorded at once, so the folder is cleaned up even if the test fails on its next step.
        _made.Add(folder);
        return folder;
    }

    /// <summary>
    /// The type is given twice because mount also wants a device, and tmpfs has none: "-t tmpfs -o
    /// size=256k tmpfs /folder".
    /// </summary>
    private static bool Mount(string folder, string type, string options) => RunTool("mount", $"-t {type} -o {options} {type} {folder}");

    private static void Unmount(string folder)
    {
        // The mount point stands between spaces in this list, so the spaces keep /tmp/a from
        // matching /tmp/ab. Folders that were never mounted are left alone.
        if (File.Exists("/proc/mounts") && File.ReadAllText("/proc/mounts").Contains($" {folder} ", StringComparison.Ordinal))
        {
            RunTool("umount", folder);
        }
    }

    /// <summary>Fills the file system until it refuses a byte more.</summary>
    private static void Fill(string folder)
    {
        try
        {
            using var filler = File.Create(Path.Combine(folder, "filler"));
            var block = new byte[4096];
            // The exception from a refused write is the only way out. The file stays behind and
            // keeps the disk full.
            while (true)
            {
                filler.Write(block);
                // Pushes the block out to the file system, so that a refusal shows up inside the
                // loop.
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    private static bool RunTool(string tool, string arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Thrown when the tool cannot be started, for instance because it is not installed.
            return false;
        }
    }

    /// <summary>
    /// Each level holds one entry named "n" whose value is the next level. A level takes 4 + 4 + 2
    /// + 1 = 11 bytes, so 50,000 of them need only about 550 kB. The last two zeros close the
    /// innermost level with no entries.
    /// </summary>
    private static byte[] Nested(int depth)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            for (int i = 0; i < depth; i++)
            {
                writer.Write(0);
                writer.Write(1);
                writer.Write("n");
                writer.Write((byte)ItemKind.Blob);
            }

            writer.Write(0);
            writer.Write(0);
        }

        // The writer is disposed by now and has closed the stream, but a MemoryStream still gives
        // up its bytes.
        return stream.ToArray();
    }

    private static byte[] Account(int days)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            writer.Write("0123456789abcdef");
            writer.Write("");
            writer.Write(9000);
            writer.Write(0);
            writer.Write(0);
            // The count is the last thing written: it promises two million days and none follow,
            // in a file of a few dozen bytes.
            writer.Write(days);
        }

        return stream.ToArray();
    }

    /// <summary>The history blob with the record under the name of each of the game's modes, so the one read first finds it.</summary>
    private static BlobContent HistoryOf(string record)
    {
        var blob = new BlobContent();
        var bytes = Encoding.UTF8.GetBytes(record);
        foreach (string key in new[] { "PacificCupHistory", "StateSeriesHistory", "AutumnSeries" })
        {
            blob.Put(key, new BlobItem(ItemKind.ByteArray, bytes));
        }

        return blob;
    }
}
