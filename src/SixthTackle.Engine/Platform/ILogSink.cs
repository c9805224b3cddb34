namespace SixthTackle.Engine.Platform;

/// <summary>Receives every line written to the log.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
