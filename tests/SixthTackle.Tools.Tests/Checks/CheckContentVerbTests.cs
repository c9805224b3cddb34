/*
 * Runs check-content in this process over the shipped content, first plain, then listing teams as
 * JSON lines, and checks that an unknown option is refused.
 */
using System.Text.Json;
using SixthTackle.Content;

namespace SixthTackle.Tools.Tests.Checks;

[Collection(ConsoleCollection.kName)]
public class CheckContentVerbTests
{
    [Fact]
    public void TheShippedContentPassesAndTheTeamsListAsJsonLines()
    {
        Assert.Equal(0, Program.Main(["check-content"]));

        var output = new StringWriter();
        var before = Console.Out;
        Console.SetOut(output);
        int exit;
        try
        {
            exit = Program.Main(["check-content", "--list-teams"]);
        }
        finally
        {
            // Restored in finally, so a verb that throws doesn't leave later tests writing into
            // this StringWriter.
            Console.SetOut(before);
        }

        Assert.Equal(0, exit);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(WorldData.Shipped.Teams.Count, lines.Length);
        // The comma after the 7 keeps ids such as 70 from matching, and Single fails if the team
        // is absent or listed twice.
        using var nz = JsonDocument.Parse(lines.Single(l => l.Contains("\"id\":7,", StringComparison.Ordinal)));
        Assert.Equal(("New Zealand", "International", 1), (nz.RootElement.GetProperty("name").GetString(), nz.RootElement.GetProperty("type").GetString(), nz.RootElement.GetProperty("rank").GetInt32()));
    }

    [Fact]
    public void AnUnknownOptionIsABadArgument() => Assert.Equal(ToolRun.kBadArgument, Program.Main(["check-content", "--teams"]));
}
