/*
 * Runs the career verb end to end and checks its exit code, its JSON report and its error text.
 * The success case expects a single output line that parses as one report; the failures are told
 * apart by exit code, a bad value giving kFault and a missing --seasons giving kBadArgument.
 */
using System.Text.Json;

namespace SixthTackle.Tools.Tests.CareerRuns;

[Collection(ConsoleCollection.kName)]
public class CareerVerbTests
{
    [Fact]
    public void An_Australian_career_of_three_seasons_signs_each_season_and_never_sticks_or_errs()
    {
        var (exit, lines, errors) = ToolOutput.Run("career", "--seasons", "3", "--seed", "4", "--position", "9", "--nation", "australia", "--json");
        Assert.True(exit == 0, errors);
        using var report = JsonDocument.Parse(lines.Single());
        var root = report.RootElement;
        Assert.Equal((3, 3, 0, 0), (root.GetProperty("seasons").GetInt32(), root.GetProperty("contracts").GetInt32(), root.GetProperty("stuck").GetInt32(), root.GetProperty("errors").GetInt32()));
        Assert.True(root.GetProperty("promotions").GetInt32() > 0);
        // The timing note is looked for in the error text, since lines.Single() above leaves no
        // room for a second output line.
        Assert.Contains("Saving took", errors, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("career", "--seasons", "0")]
    [InlineData("career", "--seasons", "2", "--position", "13")]
    [InlineData("career", "--seasons", "2", "--nation", "Atlantis")]
    public void A_bad_value_is_one_line_and_a_fault(params string[] args)
    {
        var (exit, _, errors) = ToolOutput.Run(args);
        Assert.Equal(ToolRun.kFault, exit);
        Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Seasons_are_required() => Assert.Equal(ToolRun.kBadArgument, Program.Main(["career"]));
}
