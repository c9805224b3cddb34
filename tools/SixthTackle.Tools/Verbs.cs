using System.CommandLine;
using SixthTackle.Tools.Bench;
using SixthTackle.Tools.CareerRuns;
using SixthTackle.Tools.Checks;
using SixthTackle.Tools.Shots;
using SixthTackle.Tools.Simulate;

namespace SixthTackle.Tools;

/// <summary>The table of verbs; a new tool adds its line here.</summary>
public static class Verbs
{
    public static IEnumerable<Command> All() =>
    [
        ShotsVerb.Create(),
        CheckContentVerb.Create(),
        SimulateVerb.Create(),
        CareerVerb.Create(),
        BenchVerb.Create(),
    ];
}
