/*
 * Saves small blobs through CloudServices, breaks something on disk or in the file operations, and
 * starts another FrameworkRun on the same folder to see what is read back. Save and Load are the
 * shared way in, and need a run to be open. FaultyFiles makes chosen operations fail, while other
 * tests change the files themselves after closing the run. CloudServices and the library's events
 * are static, so handlers are taken off again in a finally block. The last tests cover the claim
 * that keeps two processes from writing to one folder.
 */
using System.Diagnostics;
using Norvale.Core.Cloud;
using Norvalink.Saves;
using SixthTackle.Engine.Platform;

namespace Norvale.Tests;

/// <summary>Saves that are never lost: across restarts, failing file operations, damaged files and full disks.</summary>
public sealed class SaveTests
{
    // The operations of one save of a blob that already has a file: make the folder, write the
    // temporary file, copy the old file aside, rename the temporary file over it.
    private const int kOperationsPerSave = 4;

    [Fact]
    public void A_save_is_on_disk_when_the_bracket_closes_and_comes_back_after_a_restart()
    {
        using var first = new FrameworkRun();
        Save("Settings", [1, 2, 3]);
        var blob = CloudServices.AccessGameStateData("controlstutorial");
        blob.EnableModify();
        blob.PutItem("PassPanel", 4);
        blob.DisableModify();

        using var second = first.Restart();
        Assert.Equal([1, 2, 3], Load("Settings"));
        // The fallback is 0, so a 4 can only have come from the saved blob.
        Assert.Equal(4, CloudServices.AccessGameStateData("controlstutorial").GetItem("PassPanel", 0));
        Assert.False(CloudServices.AccessGameStateData("never used").GetItemExists("never used"));
    }

    public static TheoryData<int, bool> EachOperation()
    {
        var cases = new TheoryData<int, bool>();
        // Gives eight cases. With step 2, for example, copying the old file aside fails: once when
        // the flag is false, together with all later operations when it is true.
        for (int step = 0; step < kOperationsPerSave; step++)
        {
            cases.Add(step, false);
            cases.Add(step, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(EachOperation))]
    public void A_failing_file_operation_leaves_the_old_save_or_the_new_one(int step, bool fromThenOn)
    {
        using var first = new FrameworkRun();
        // This first save uses working files and gives the blob its file. Without it there would
        // be no old file to copy aside, and the steps would not match the four operations.
        Save("Career", [1]);

        using var faulty = first.Restart(new FaultyFiles(step, fromThenOn));
        string? told = null;
        CloudServices.Events.OnError += Tell;
        try
        {
            Save("Career", [2, 2]);
            // The frame gives an error sent through the main-thread queue its turn before told is
            // checked.
            faulty.Frame();
        }
        finally
        {
            CloudServices.Events.OnError -= Tell;
        }

        // Whatever failed, the running game still holds the new save and the player has been told.
        Assert.Equal([2, 2], Load("Career"));
        Assert.StartsWith("Progress is not being saved", told);
        Assert.Equal(told, CloudServices.LastFailureErrorString);

        using var after = faulty.Restart();
        // Which of the two is found depends on the step that failed; a missing or mixed save
        // matches neither.
        Assert.Contains(Load("Career"), new[] { new byte[] { 1 }, [2, 2] });

        void Tell(int code, string? text) => told = text;
    }

    [Fact]
    public void Saving_works_again_once_the_disk_has_room_and_the_failure_is_cleared()
    {
        using var first = new FrameworkRun();
        Save("history", [6]);
        // Only the first operation fails, so the save of 7 is lost on disk and the save of 8 goes
        // through.
        using var faulty = first.Restart(new FaultyFiles(failAt: 0, fromThenOn: false));
        Save("history", [7]);
        Assert.NotNull(CloudServices.LastFailureErrorString);

        Save("history", [8]);
        Assert.Null(CloudServices.LastFailureErrorString);
        using var after = faulty.Restart();
        Assert.Equal([8], Load("history"));
    }

    [Fact]
    public void A_read_only_folder_is_logged_and_the_older_save_stays_whole()
    {
        using var first = new FrameworkRun();
        Save("GDPRSave", [1]);
        // Every operation fails from the first on, with the exception made here, so neither later
        // save reaches the disk.
        using var locked = first.Restart(new FaultyFiles(failAt: 0, fromThenOn: true, () => new UnauthorizedAccessException("Access to the path is denied.")));
        Save("GDPRSave", [2]);
        Save("GDPRSave", [3]);

        // The player reads a plain reason; the system's own words, with their paths, go only to the log.
        Assert.Equal("Progress is not being saved: the data folder cannot be written", CloudServices.LastFailureErrorString);
        Assert.Equal(2, locked.LogLines.Count(line => line.Text.StartsWith("Could not save", StringComparison.Ordinal)));
        using var after = locked.Restart();
        Assert.Equal([1], Load("GDPRSave"));
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_the_previous_version_is_read()
    {
        using var first = new FrameworkRun();
        Save("LiveStats", [1]);
        // The second save moves the first into the backup, which is the version expected after the
        // damage.
        Save("LiveStats", [2]);
        var file = Directory.GetFiles(Path.Combine(first.Folder, "saves"), "*LiveStats.sav").Single();
        var bytes = File.ReadAllBytes(file);
        // XOR with 0xFF flips all eight bits, so the byte is certain to change whatever it held.
        bytes[^40] ^= 0xFF;
        first.Host.Dispose();
        File.WriteAllBytes(file, bytes);

        using var second = new FrameworkRun(first.Folder);
        Assert.Equal([1], Load("LiveStats"));
        Assert.True(File.Exists(file + ".damaged"));
        Assert.Contains(second.LogLines, line => line.Text.Contains("damaged", StringComparison.Ordinal));
    }

    public static TheoryData<string, bool> UnreadableInPlace() => new()
    {
        // A whole frame around items of a kind no blob has, then another save's file in its place, each with and without a backup.
        { "unlisted kind", true },
        { "unlisted kind", false },
        { "another file", true },
        { "another file", false },
        { "a link to endless zeros", true },
        { "a pipe nothing writes to", true },
    };

    [Theory]
    [MemberData(nameof(UnreadableInPlace))]
    public void A_whole_file_that_cannot_be_read_is_set_aside_and_its_backup_read(string fault, bool withBackup)
    {
        using var first = new FrameworkRun();
        Save("Career", [1]);
        if (withBackup)
        {
            Save("Career", [2]);
        }

        // The run is closed before its files are changed, so the fault is met by the next run and
        // not by this one.
        first.Host.Dispose();
        var file = Directory.GetFiles(Path.Combine(first.Folder, "saves"), "*Career.sav").Single();
        File.Delete(file + ".bak.damaged");
        if (fault == "a link to endless zeros")
        {
            Assert.SkipUnless(File.Exists("/dev/zero"), "there is no device of endless zeros here");
            File.Delete(file);
            // Reading this to its end would never finish, so the reader has to stop by itself. The
            // old file was deleted first because a link cannot be made over an existing one.
            File.CreateSymbolicLink(file, "/dev/zero");
        }
        else if (fault == "a pipe nothing writes to")
        {
            Assert.SkipUnless(File.Exists("/usr/bin/mkfifo"), "pipes cannot be made here");
            File.Delete(file);
            // Opening a pipe for reading normally waits until something opens it for writing, so a
            // plain open would hang the game here.
            using var make = Process.Start("mkfifo", [file]);
            make.WaitForExit();
        }
        else
        {
            // The first case has a good frame, so the refusal must come from its content: four
            // zero bytes, a count of 1, the one-letter key k and kind 99. The second is a whole,
            // readable file that belongs to the account.
            File.WriteAllBytes(file, fault == "unlisted kind"
                ? SaveEnvelope.Wrap([0, 0, 0, 0, 1, 0, 0, 0, 1, (byte)'k', 99])
                : File.ReadAllBytes(Path.Combine(first.Folder, "account.sav")));
        }

        if (!withBackup)
        {
            // File.Delete does nothing when the file is missing, so this holds whether or not one
            // save leaves a backup.
            File.Delete(file + ".bak");
        }

        var told = new List<(string, bool)>();
        Norvalink.Library.SaveUnreadable += Tell;
        try
        {
            using var second = new FrameworkRun(first.Folder);
            Assert.Equal(withBackup ? [1] : null, Load("Career"));
            Assert.True(File.Exists(file + ".damaged"));
            // One report is expected, with the blob's stored name and whether a backup took its
            // place.
            Assert.Equal([("g-~Career", withBackup)], told);

            // Once read, the save is whole again on disk and nothing more is told.
            Save("Career", [3]);
            using var third = second.Restart();
            Assert.Equal([3], Load("Career"));
            Assert.Single(told);
        }
        finally
        {
            Norvalink.Library.SaveUnreadable -= Tell;
        }

        void Tell(string name, bool restored) => told.Add((name, restored));
    }

    [Fact]
    public void A_save_over_a_link_to_endless_zeros_keeps_its_backup_instead_of_copying_without_end()
    {
        Assert.SkipUnless(File.Exists("/dev/zero"), "there is no device of endless zeros here");
        using var run = new FrameworkRun();
        Save("Career", [1]);
        Save("Career", [2]);
        var file = Directory.GetFiles(Path.Combine(run.Folder, "saves"), "*Career.sav").Single();
        // Taken before the link is made; this is the save of 1, the only good older version once
        // the file of 2 is deleted.
        var backup = File.ReadAllBytes(file + ".bak");
        File.Delete(file);
        File.CreateSymbolicLink(file, "/dev/zero");

        Save("Career", [3]);
        Assert.Equal(backup, File.ReadAllBytes(file + ".bak"));
        using var after = run.Restart();
        // The new save took the place of the link, so the next run reads an ordinary file.
        Assert.Equal([3], Load("Career"));
    }

    [Fact]
    public void An_identifier_cannot_reach_outside_the_saves_folder()
    {
        using var run = new FrameworkRun();
        foreach (var identifier in new[] { "../../escape", "/etc/passwd", "..", "a\\..\\b", "CON", "" })
        {
            Save(identifier, [9]);
        }

        var saves = Path.Combine(run.Folder, "saves");
        var written = Directory.GetFiles(run.Folder, "*", SearchOption.AllDirectories).Where(f => f.EndsWith(".sav", StringComparison.Ordinal) && !f.EndsWith("account.sav", StringComparison.Ordinal)).ToList();
        // Six files for six identifiers show that no two share a name. A save that escaped the
        // run's folder would not be found by this search and would leave the count short.
        Assert.Equal(6, written.Count);
        Assert.All(written, f => Assert.Equal(saves, Path.GetDirectoryName(f)));
    }

    [Fact]
    public void The_same_process_shares_its_claim_however_the_folder_is_written()
    {
        var folder = Directory.CreateTempSubdirectory("norvale-").FullName;
        // The second claim is made while the first is still held, and its closing separator spells
        // the same folder differently. Both are released before the folder is deleted.
        using (var claim = FolderClaim.TryClaim(folder))
        using (var again = FolderClaim.TryClaim(folder + Path.DirectorySeparatorChar))
        {
            Assert.True(claim.IsHeld);
            Assert.True(again.IsHeld);
        }

        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_told_so_and_writes_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("norvale-").FullName;
        // Claiming and releasing first shows that the folder can be claimed, so the refusal below
        // comes from the other process.
        using (var claim = FolderClaim.TryClaim(folder))
        {
            Assert.True(claim.IsHeld);
        }

        using var other = OtherCopyHolding(folder);
        // A refusal is an object whose IsHeld is false, not an exception.
        using (var refused = FolderClaim.TryClaim(folder))
        {
            Assert.False(refused.IsHeld);
        }

        using var second = new FrameworkRun(folder);
        Assert.Contains(second.LogLines, line => line.Level == LogLevel.Error && line.Text.Contains("Another copy of the game", StringComparison.Ordinal));
        Save("Settings", [5]);
        Assert.StartsWith("Progress is not being saved", CloudServices.LastFailureErrorString);
        // The search takes in every .sav file, so the account is not written either.
        Assert.Empty(Directory.GetFiles(folder, "*.sav", SearchOption.AllDirectories));
        other.Kill();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The identifier names both the blob and its single item. A failed write does not throw here;
    /// callers look at LastFailureErrorString or read the save back.
    /// </summary>
    internal static void Save(string identifier, byte[] bytes)
    {
        var blob = CloudServices.AccessGameStateData(identifier);
        blob.EnableModify();
        blob.PutItem(identifier, bytes);
        blob.DisableModify();
    }

    internal static byte[]? Load(string identifier)
    {
        var blob = CloudServices.AccessGameStateData(identifier);
        // Null means that nothing was saved, which keeps it apart from a saved empty array. The
        // fallback only satisfies GetItem, since the item is known to exist.
        return blob.GetItemExists(identifier) ? blob.GetItem(identifier, Array.Empty<byte>()) : null;
    }

    /// <summary>Another process holding the folder's lock, as a running copy of the game does.</summary>
    private static Process OtherCopyHolding(string folder)
    {
        // The shell command starts only once flock has the exclusive lock, and the sleep keeps it
        // for up to 30 seconds.
        var start = new ProcessStartInfo("flock", ["-x", Path.Combine(folder, "in-use.lock"), "-c", "echo held; sleep 30"]) { RedirectStandardOutput = true };
        var holder = Process.Start(start)!;
        // Waiting for this line makes sure that the lock is taken before the test goes on. The
        // caller has to stop the process.
        Assert.Equal("held", holder.StandardOutput.ReadLine());
        return holder;
    }
}
