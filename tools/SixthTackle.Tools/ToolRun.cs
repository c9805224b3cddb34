using System.CommandLine;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Tools;

/// <summary>
/// What every verb shares: a bad argument is one line on standard error and exit 2, a fault the tool
/// finds is exit 1, and progress goes to standard error so standard output stays data.
/// </summary>
public static class ToolRun
{
    public const int kFault = 1;
    public const int kBadArgument = 2;

    public static int Invoke(RootCommand root, string[] args)
    {
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"SixthTackle.Tools: {parsed.Errors[0].Message}");
            return kBadArgument;
        }

        // The tools play the real game, saves included, so each run gets a data folder of its own that it leaves no trace of.
        // The folder it replaces is put back after, so a caller in the same process is never left on a deleted one.
        string replaced = DataFolder.ForProgram.Path;
        using var data = DataFolder.CreateTemporary();
        DataFolder.UseForProgram(data.Path);
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (ToolException e)
        {
            Console.Error.WriteLine($"SixthTackle.Tools: {e.Message}");
            return kFault;
        }
        finally
        {
            DataFolder.UseForProgram(replaced);
        }
    }

    public static void Progress(string line) => Console.Error.WriteLine(line);
}
