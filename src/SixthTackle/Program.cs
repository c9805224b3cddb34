using System.Reflection;
using SixthTackle.Startup;

namespace SixthTackle;

/// <summary>The program: reads the options and starts the game.</summary>
public static class Program
{
    public static string Version =>
        typeof(Program).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0";

    public static int Main(string[] args)
    {
        var root = new ProgramCommand().Build(GameStart.Run);
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            // One line, so that a script or a person sees at once what was wrong.
            Console.Error.WriteLine($"SixthTackle: {parsed.Errors[0].Message}");
            return 2;
        }

        return parsed.Invoke();
    }
}
