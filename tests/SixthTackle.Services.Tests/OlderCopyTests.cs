/*
 * Checks what happens when a saved record cannot be understood although the file around it is
 * intact. A readable record is saved first, then Put writes other bytes under the same name, which
 * leaves the good one as the file's older copy. Restarting makes the next load read from disk, and
 * LostProgress then holds what the player is to be told. The use of older copies is a process-wide
 * setting, which OlderCopiesScope switches on and puts back.
 */
using System.Text;
using Norvale.Core.Cloud;
using Norvalink;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Services.Tests;

/// <summary>A saved record the game cannot read, in a file that is whole, gives way to the file's older copy, and the player is told.</summary>
public sealed class OlderCopyTests
{
    private const string kName = "Tally";

    /// <summary>
    /// Each row pairs a label for the failure message with stored text that fails in its own way: a
    /// version of 99, a record type other than Tally, and JSON cut off in the middle.
    /// </summary>
    public static TheoryData<string, string> Unreadable() => new()
    {
        { "written by a later game", """{"version":99,"type":"Tally","record":{"Count":5}}""" },
        { "another save's record", """{"version":1,"type":"History","record":{"Won":5}}""" },
        { "damaged", """{"version":1,"type":"Tally","record":{"Count":""" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void The_older_copy_is_read_the_unreadable_file_set_aside_and_the_player_told(string what, string stored)
    {
        // Declared before the runs, so it is disposed after them and the setting holds until they
        // have closed.
        using var scope = new OlderCopiesScope();
        using var first = new EconomyRun(buildEconomy: false);
        GameStateRecord.Save(kName, new Tally { Count = 1 });
        Put(Encoding.UTF8.GetBytes(stored));

        using var second = first.Restart();
        Assert.True(GameStateRecord.Load<Tally>(kName, "unreadable", null)?.Count == 1, $"a record {what} did not give way to its older copy");
        // Taking the losses also clears them, so each is told once.
        Assert.Equal([new SaveLoss("Progress", Restored: true)], LostProgress.TakeUntold());
        Assert.Single(Directory.GetFiles(Path.Combine(first.Folder, "saves"), "*Tally.sav.damaged"));

        // The older copy is the save now, on disk too: the next start reads it without a word.
        using var third = second.Restart();
        Assert.Equal(1, GameStateRecord.Load<Tally>(kName, "unreadable", null)?.Count);
        Assert.Empty(LostProgress.TakeUntold());
    }

    [Fact]
    public void With_no_readable_older_copy_the_record_starts_afresh_and_the_player_is_told()
    {
        using var scope = new OlderCopiesScope();
        using var first = new EconomyRun(buildEconomy: false);
        // No good Tally is saved beforehand, so there is nothing to restore and the loss is
        // reported with Restored false.
        Put(Encoding.UTF8.GetBytes("""{"version":99,"type":"Tally","record":{}}"""));

        using var second = first.Restart();
        Assert.Null(GameStateRecord.Load<Tally>(kName, "unreadable", null));
        Assert.Equal([new SaveLoss("Progress", Restored: false)], LostProgress.TakeUntold());
    }

    [Fact]
    public void A_deleted_record_is_no_loss_and_brings_back_no_older_copy()
    {
        using var scope = new OlderCopiesScope();
        using var run = new EconomyRun(buildEconomy: false);
        GameStateRecord.Save(kName, new Tally { Count = 1 });
        // A single zero byte marks the record as deleted. It loads as null like an unreadable one,
        // but the Count of 1 saved before it must not come back.
        Put([0]);
        Assert.Null(GameStateRecord.Load<Tally>(kName, "unreadable", null));
        Assert.Empty(LostProgress.TakeUntold());
    }

    private static void Put(byte[] bytes)
    {
        // Writes beneath GameStateRecord, which would otherwise wrap the value in a valid version
        // and type. The blob is opened for changes just around the write.
        var blob = CloudServices.AccessGameStateData(kName);
        blob.EnableModify();
        blob.PutItem(kName, bytes);
        blob.DisableModify();
    }

    public sealed class Tally
    {
        public int Count;
    }

    /// <summary>The program's way to older copies, for the test's length.</summary>
    private sealed class OlderCopiesScope : IDisposable
    {
        /// <summary>
        /// The field initializer runs before the constructor's body, so this holds the setting from
        /// before the scope changed it.
        /// </summary>
        private readonly Func<string, bool> _previous = OlderCopies.Use;

        public OlderCopiesScope() => OlderCopies.Use = Library.UseOlderCopy;

        public void Dispose() => OlderCopies.Use = _previous;
    }
}
