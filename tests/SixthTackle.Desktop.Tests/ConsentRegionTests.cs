using SixthTackle.Engine.Storage;

namespace SixthTackle.Desktop.Tests;

/// <summary>The real program started with the locale its user set, as a desktop session hands it to what it launches.</summary>
[Collection(ProgramCollection.Name)]
public sealed class ConsentRegionTests(TestDisplay display) : IDisposable
{
    private readonly GameProgram _program = new(display);

    public void Dispose() => _program.Dispose();

    [Theory]
    [InlineData("de_DE.UTF-8", null, "The user is in the EU")]
    [InlineData("en_AU.UTF-8", null, "The user is outside the EU")]
    [InlineData("en_US.UTF-8", "fr_FR.UTF-8", "The user is in the EU")]
    public void TheGameFindsWhetherTheUserIsInTheEUFromTheLocaleTheirMachineIsSetTo(string lang, string? messages, string line)
    {
        TestDisplay.Require(display.Display.Length > 0, "There is no display and no Xvfb to make one");
        using var folder = DataFolder.CreateTemporary();
        var machine = new Dictionary<string, string?> { ["LANG"] = lang, ["LC_MESSAGES"] = messages, ["LC_ALL"] = null };
        using var game = _program.Start(GameProgram.Dll, $"--size 640x360 --data-dir {folder.Path}", environment: machine);
        string log = Path.Combine(folder.Path, "logs", "game.log");
        try
        {
            Assert.True(GameProgram.WaitFor(() => Logged(log).Contains(line, StringComparison.Ordinal), TimeSpan.FromSeconds(90)), $"the log never said \"{line}\":\n{Logged(log)}");
        }
        finally
        {
            _program.Run("kill", $"-TERM {game.Id}");
            Assert.True(game.WaitForExit(GameProgram.kExitMilliseconds));
        }
    }

    /// <summary>What the game has logged so far; it keeps the file open, so it is read shared.</summary>
    private static string Logged(string path)
    {
        if (!File.Exists(path))
        {
            return "";
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
