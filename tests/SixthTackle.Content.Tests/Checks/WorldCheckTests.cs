using SixthTackle.Content.Checks;

namespace SixthTackle.Content.Tests.Checks;

public class WorldCheckTests
{
    [Fact]
    public void TheShippedWorldHasNoFaults()
    {
        var problems = WorldCheck.ShippedProblems();
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }
}
