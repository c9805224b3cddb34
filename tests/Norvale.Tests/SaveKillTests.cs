using System.Buffers.Binary;
using System.Diagnostics;

namespace Norvale.Tests;

/// <summary>
/// A game killed while it saves: the next start must find the last finished save or the one that was
/// being written, whole. The saving loop is a test of its own, which the killing test runs in a child process.
/// </summary>
public sealed class SaveKillTests
{
    private const string kFolderVariable = "NORVALE_SAVE_LOOP_FOLDER";
    private const string kIdentifier = "Career";
    private const string kProgressFile = "progress";

    // Large enough that a kill often lands in the middle of a write.
    private const int kSaveBytes = 512 * 1024;

    [Fact]
    public void Saves_in_a_row_each_come_back_whole()
    {
        var killedIn = Environment.GetEnvironmentVariable(kFolderVariable);
        using var run = new FrameworkRun(killedIn);
        int first = SaveNumber(SaveTests.Load(kIdentifier)) + 1;
        int last = killedIn is null ? first + 20 : int.MaxValue;
        for (int n = first; n <= last; n++)
        {
            SaveTests.Save(kIdentifier, SaveOf(n));
            WriteProgress(run.Folder, n);
        }

        using var after = run.Restart();
        Assert.Equal(last, SaveNumber(SaveTests.Load(kIdentifier)));
    }

    [Fact]
    public void A_killed_saving_process_leaves_the_old_save_or_the_new_one()
    {
        var folder = Directory.CreateTempSubdirectory("norvale-kill-").FullName;
        var random = new Random(4);
        try
        {
            for (int round = 0; round < 6; round++)
            {
                int finished = KillWhileSaving(folder, random.Next(0, 60));
                using var next = new FrameworkRun(folder);
                int found = SaveNumber(SaveTests.Load(kIdentifier));
                Assert.True(found == finished || found == finished + 1, $"round {round}: {finished} was finished, {found} was read");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Starts the saving loop in a child, kills it some milliseconds after its first save, and tells the last finished save.</summary>
    private static int KillWhileSaving(string folder, int delayMilliseconds)
    {
        var progress = Path.Combine(folder, kProgressFile);
        int before = ReadProgress(folder);
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["-method", $"{typeof(SaveKillTests).FullName}.{nameof(Saves_in_a_row_each_come_back_whole)}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment[kFolderVariable] = folder;
        using var child = Process.Start(start)!;
        // A generous limit: it only guards against a child that never saves, and a busy machine starts one slowly.
        var deadline = DateTime.UtcNow.AddSeconds(120);
        while (ReadProgress(folder) == before && !child.HasExited && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
        }

        Thread.Sleep(delayMilliseconds);
        child.Kill(entireProcessTree: true);
        child.WaitForExit();
        int finished = ReadProgress(folder);
        Assert.True(finished > before, "the child never saved");
        return finished;
    }

    private static byte[] SaveOf(int n)
    {
        var bytes = new byte[kSaveBytes];
        bytes.AsSpan().Fill((byte)n);
        BinaryPrimitives.WriteInt32LittleEndian(bytes, n);
        return bytes;
    }

    /// <summary>The number of a whole save; a save whose body disagrees with its number would be torn.</summary>
    private static int SaveNumber(byte[]? save)
    {
        if (save is null)
        {
            return 0;
        }

        int n = BinaryPrimitives.ReadInt32LittleEndian(save);
        Assert.Equal(kSaveBytes, save.Length);
        Assert.All(save[4..], b => Assert.Equal((byte)n, b));
        return n;
    }

    private static void WriteProgress(string folder, int n)
    {
        var temporary = Path.Combine(folder, kProgressFile + ".tmp");
        File.WriteAllText(temporary, n.ToString());
        File.Move(temporary, Path.Combine(folder, kProgressFile), overwrite: true);
    }

    private static int ReadProgress(string folder)
    {
        var path = Path.Combine(folder, kProgressFile);
        return File.Exists(path) && int.TryParse(File.ReadAllText(path), out int n) ? n : 0;
    }
}
