namespace SixthTackle.Engine.Platform;

/// <summary>Writes warnings and errors, and optionally info lines, to standard error.</summary>
public sealed class ConsoleLogSink(bool includeInfo = false) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info && !includeInfo)
        {
            return;
        }

        Console.Error.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}");
    }
}
