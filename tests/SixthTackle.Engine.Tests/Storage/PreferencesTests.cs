/*
 * Checks that preferences last between openings and survive damaged, endless or unwritable files.
 * Setters and deletions write straight away, so opening the same path again shows what is on disk.
 * SafeFile keeps one earlier copy beside the file, and reading falls back on it. Tests that expect
 * warnings create a host that does not fail on faults and read its WarningCount or LostProgress.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Engine.Tests.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void ValuesSurviveReopeningAndEachKeyHoldsOneKind()
    {
        using var temporary = DataFolder.CreateTemporary();
        var path = temporary.Folder.FileNamed(Preferences.kFileName);
        var preferences = Preferences.Open(path);
        preferences.SetInt("qv_launches", 3);
        preferences.SetFloat("qv_rating", float.NaN);
        preferences.SetString("qv_version", "1.0 é");
        // The text set next replaces the number under the same key, so asking for an int later
        // gives the caller's default, -1.
        preferences.SetInt("switched", 1);
        preferences.SetString("switched", "now text");

        var reopened = Preferences.Open(path);
        Assert.Equal(3, reopened.GetInt("qv_launches"));
        Assert.True(float.IsNaN(reopened.GetFloat("qv_rating")));
        Assert.Equal("1.0 é", reopened.GetString("qv_version"));
        Assert.Equal("now text", reopened.GetString("switched"));
        Assert.Equal(-1, reopened.GetInt("switched", -1));
        Assert.Equal(0.5f, reopened.GetFloat("absent", 0.5f));
        Assert.False(reopened.HasKey("absent"));

        reopened.DeleteKey("qv_launches");
        Assert.False(Preferences.Open(path).HasKey("qv_launches"));
        reopened.DeleteAll();
        Assert.False(Preferences.Open(path).HasKey("switched"));
    }

    [Fact]
    public void DamagedFileFallsBackOnItsPreviousCopyThenOnNothing()
    {
        using var temporary = DataFolder.CreateTemporary();
        using var host = new HeadlessHost(failOnFault: false);
        var path = temporary.Folder.FileNamed(Preferences.kFileName);
        var preferences = Preferences.Open(path);
        preferences.SetInt("kept", 1);
        // This second write leaves "kept" alone in the previous copy and both keys in the main
        // file, which is why only "lost" goes missing below.
        preferences.SetInt("lost", 2);

        // Written directly, not through SafeFile, so the previous copy is left as it was.
        File.WriteAllBytes(path, [(byte)'{', 0, 0]);
        var fromPrevious = Preferences.Open(path);
        Assert.Equal(1, fromPrevious.GetInt("kept"));
        Assert.False(fromPrevious.HasKey("lost"));

        File.WriteAllText(path + SafeFile.kPreviousSuffix, "junk");
        File.WriteAllText(path, "junk");
        Assert.False(Preferences.Open(path).HasKey("kept"));

        // Both are logged and both are for the player to be told of: the latest change lost, then everything.
        Assert.Equal(2, host.World.WarningCount);
        var told = LostProgress.TakeUntold();
        Assert.Contains(new SaveLoss(Preferences.kLossName, Restored: true), told);
        Assert.Contains(new SaveLoss(Preferences.kLossName, Restored: false), told);
    }

    [Fact]
    public void A_file_made_a_link_to_endless_zeros_is_refused_and_its_previous_copy_read()
    {
        Assert.SkipUnless(File.Exists("/dev/zero"), "there is no device of endless zeros here");
        using var temporary = DataFolder.CreateTemporary();
        using var host = new HeadlessHost(failOnFault: false);
        var path = temporary.Folder.FileNamed(Preferences.kFileName);
        Preferences.Open(path).SetInt("kept", 1);
        // Leaves 2 in the file and 1 in the previous copy, so reading 1 later proves which of them
        // was used.
        Preferences.Open(path).SetInt("kept", 2);

        // The link cannot be created while a file of that name exists.
        File.Delete(path);
        File.CreateSymbolicLink(path, "/dev/zero");
        var reopened = Preferences.Open(path);
        Assert.Equal(1, reopened.GetInt("kept"));
        Assert.Contains(new SaveLoss(Preferences.kLossName, Restored: true), LostProgress.TakeUntold());

        // The next write keeps the good copy as the previous one instead of copying the device without end.
        reopened.SetInt("kept", 3);
        // The previous copy has the same format, so it can be opened as preferences in its own
        // right.
        Assert.Equal(1, Preferences.Open(path + SafeFile.kPreviousSuffix).GetInt("kept"));
        Assert.Equal(3, Preferences.Open(path).GetInt("kept"));
    }

    [Fact]
    public void CurrentLivesInTheRunsDataFolder()
    {
        using var temporary = DataFolder.CreateTemporary();
        using var host = new HeadlessHost();
        // Must come before the first use of Current, which takes its place from the run's data
        // folder.
        DataFolder.UseForRun(temporary.Folder);
        Preferences.Current.SetString("Language", "fr");
        Assert.True(File.Exists(Path.Combine(temporary.Path, Preferences.kFileName)));
        Assert.Same(Preferences.Current, Preferences.Current);
    }

    [Fact]
    public void A_preference_that_cannot_be_written_still_holds_for_the_run()
    {
        using var temporary = DataFolder.CreateTemporary();
        using var host = new HeadlessHost(failOnFault: false);

        // A file where the folder should be fails every write, even for a user who may write anywhere.
        File.WriteAllText(Path.Combine(temporary.Path, "blocked"), "");
        var preferences = Preferences.Open(Path.Combine(temporary.Path, "blocked", Preferences.kFileName));
        preferences.SetString("Language", "fr");
        Assert.Equal("fr", preferences.GetString("Language"));
        // Only the failed write warns; opening a path with no file there does not.
        Assert.Equal(1, host.World.WarningCount);
    }
}
