namespace SixthTackle.Tools.Tests;

/// <summary>Runs a verb as the command line would and keeps what it wrote to each stream.</summary>
public static class ToolOutput
{
    public static (int Exit, string[] Lines, string Errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var (outBefore, errorBefore) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            int exit = Program.Main(args);
            return (exit, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), errors.ToString());
        }
        finally
        {
            Console.SetOut(outBefore);
            Console.SetError(errorBefore);
        }
    }
}
