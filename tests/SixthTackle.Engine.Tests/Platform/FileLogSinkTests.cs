using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Platform;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"log-test-{Guid.NewGuid():N}");

    // Six runs of a game that keeps four earlier logs: the newest four are there, numbered from the last run, the
    // oldest is gone, and none carries the marks meant for a console.
    [Fact]
    public void EachRunStartsAFreshLogAndKeepsTheLastFewInPlainText()
    {
        string path = Path.Combine(_folder, "logs", "game.log");
        for (int run = 1; run <= 6; run++)
        {
            using var sink = new FileLogSink(path, keepPrevious: 4);
            sink.Write(LogLevel.Info, $"<color=#8888ff>Pass released</color>: <b>Run {run}</b> releases ball for pass to <i>no player</i>.");
        }

        Assert.Equal(["Info    Pass released: Run 6 releases ball for pass to no player."], File.ReadAllLines(path));
        Assert.Equal(
            ["Run 5", "Run 4", "Run 3", "Run 2"],
            Enumerable.Range(1, 4).Select(ago => File.ReadAllText(FileLogSink.PreviousPath(path, ago)).Split(':')[1].Split(" releases")[0].Trim()));
        Assert.False(File.Exists(FileLogSink.PreviousPath(path, 5)));
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
