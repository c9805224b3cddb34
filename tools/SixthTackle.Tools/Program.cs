using System.CommandLine;

namespace SixthTackle.Tools;

/// <summary>The development tools: one verb per file, each with its own options.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Sixth Tackle's development tools.");
        foreach (var verb in Verbs.All())
        {
            root.Subcommands.Add(verb);
        }

        return ToolRun.Invoke(root, args);
    }
}
