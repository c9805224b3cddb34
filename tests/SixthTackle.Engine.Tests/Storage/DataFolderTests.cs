/*
 * Checks where the game's data goes and how files there are written. Resolve is given its
 * environment and platform as arguments, so one machine can test the places of three systems
 * without touching its own folders. The tests that do write use a temporary folder, deleted when
 * it is disposed.
 */
using System.Runtime.InteropServices;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    /// <summary>
    /// Option, environment variable, platform and expected path, in falling order of strength. An
    /// option of blanks counts as not given, so the third row falls through to the Linux place.
    /// </summary>
    public static TheoryData<string?, string?, string, string> Places() => new()
    {
        { "/games/mine", "/from/env", "Linux", "/games/mine" },
        { null, "/from/env", "Linux", "/from/env" },
        { "  ", null, "Linux", "/home/ann/.local/share/SixthTackle" },
        { null, null, "OSX", "/home/ann/Library/Application Support/SixthTackle" },
        { null, null, "Windows", "/roaming/SixthTackle" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void OptionThenEnvironmentThenThePlatformsPlace(string? option, string? variable, string platform, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.kEnvironmentVariable] = variable,
            ["HOME"] = "/home/ann",
            ["APPDATA"] = "/roaming",
        };
        // Upper case gives the names that OSPlatform's own values carry, such as LINUX.
        var folder = DataFolder.Resolve(option, name => environment.GetValueOrDefault(name), OSPlatform.Create(platform.ToUpperInvariant()));
        Assert.Equal(expected, folder.Path);
    }

    /// <summary>
    /// A relative value is ignored, not joined to anything: the path falls back to the one under
    /// HOME.
    /// </summary>
    [Theory]
    [InlineData("/data", "/data/SixthTackle")]
    [InlineData("relative/data", "/home/ann/.local/share/SixthTackle")]
    public void XdgDataHomeCountsOnlyWhenAbsolute(string xdg, string expected)
    {
        var environment = new Dictionary<string, string?> { ["HOME"] = "/home/ann", ["XDG_DATA_HOME"] = xdg };
        Assert.Equal(expected, DataFolder.Resolve(null, name => environment.GetValueOrDefault(name), OSPlatform.Linux).Path);
    }

    /// <summary>
    /// Backslash and colon are refused on whatever system the test runs, not only where they
    /// separate paths.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("C:evil")]
    public void FileNamesCannotReachOutsideTheFolder(string name) =>
        Assert.Throws<ArgumentException>(() => new DataFolder("/data").FileNamed(name));

    [Fact]
    public void EachRunCanHaveItsOwnTemporaryFolder()
    {
        // Declared outside the block because it is checked after the folder has been disposed.
        string path;
        using (var temporary = DataFolder.CreateTemporary())
        using (var host = new HeadlessHost())
        {
            path = temporary.Path;
            DataFolder.UseForRun(temporary.Folder);
            Assert.Same(temporary.Folder, DataFolder.Current);
            File.WriteAllText(DataFolder.Current.FileNamed("AdLimiterSave_7"), "x");
            // Starting another host moves Current away from the folder chosen above, so UseForRun
            // has to follow the creation of the host it is meant for.
            using var other = new HeadlessHost();
            Assert.NotEqual(path, DataFolder.Current.Path);
        }

        Assert.False(Directory.Exists(path));
    }

    [Fact]
    public void SafeWritesKeepThePreviousCopy()
    {
        using var temporary = DataFolder.CreateTemporary();
        var path = temporary.Folder.FileNamed("Settings");
        SafeFile.Write(path, "first"u8);
        // The second write turns the first content into the previous copy.
        SafeFile.Write(path, "second"u8);
        Assert.Equal("second"u8.ToArray(), SafeFile.Read(path));
        Assert.Equal("first"u8.ToArray(), SafeFile.ReadPrevious(path));
        Assert.Null(SafeFile.Read(temporary.Folder.FileNamed("missing")));

        // Removes the previous copy too; otherwise deleted data could come back through the
        // fallback.
        SafeFile.Delete(path);
        Assert.Null(SafeFile.Read(path));
        Assert.Null(SafeFile.ReadPrevious(path));
    }
}
