namespace SixthTackle.Game.Matches.Core.Services;

/// <summary>
/// The match log. It costs nothing and writes nothing in the game; a tool that wants the lines sets
/// <see cref="Sink"/> for its run.
/// </summary>
public static class Logging
{
    private static readonly SixthTackle.Engine.Objects.PerRun<Action<string>> s_sink = new();

    /// <summary>Where the lines go in this run; null (the default) drops them.</summary>
    public static Action<string>? Sink
    {
        get => s_sink.Value;
        set => s_sink.Value = value;
    }

    public static void LogVerboseTimestamp(string message) => Write("verbose", message);

    public static void LogVerboseFormatTimestamp(string format, params object?[] args) => WriteFormat("verbose", format, args);

    public static void LogTimestamp(string message) => Write("log", message);

    public static void LogFormatTimestamp(string format, params object?[] args) => WriteFormat("log", format, args);

    public static void LogWarningTimestamp(string message) => Write("warning", message);

    public static void LogWarningFormatTimestamp(string format, params object?[] args) => WriteFormat("warning", format, args);

    public static void LogErrorTimestamp(string message) => Write("error", message);

    public static void LogErrorFormatTimestamp(string format, params object?[] args) => WriteFormat("error", format, args);

    private static void Write(string level, string message) => Sink?.Invoke($"{SixthTackle.Engine.Timing.Time.TimeSinceStart:0.000} {level}: {message}");

    private static void WriteFormat(string level, string format, object?[] args)
    {
        if (Sink is not null)
        {
            Write(level, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));
        }
    }
}
