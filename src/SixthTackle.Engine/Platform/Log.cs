using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Platform;

/// <summary>The log at three levels. Lines go to the sinks of the running world, or to standard error before one exists.</summary>
public static class Log
{
    public static void Info(string message, EngineObject? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, EngineObject? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    public static void Write(LogLevel level, string message, EngineObject? context = null)
    {
        var line = context is null ? message : $"{message} [{context.Path}]";
        var world = World.CurrentOrNull;
        if (world is null)
        {
            if (level != LogLevel.Info)
            {
                Console.Error.WriteLine($"{level}: {line}");
            }

            return;
        }

        world.WriteLog(level, line);
    }
}
