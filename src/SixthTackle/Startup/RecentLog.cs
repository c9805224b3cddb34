using SixthTackle.Engine.Platform;

namespace SixthTackle.Startup;

/// <summary>Keeps the last lines of the log, so a crash report can show what led up to it.</summary>
public sealed class RecentLog(int capacity = 200) : ILogSink
{
    private readonly Queue<string> _lines = new();

    public IReadOnlyList<string> Lines => [.. _lines];

    public void Write(LogLevel level, string message)
    {
        _lines.Enqueue($"{level,-7} {message}");
        while (_lines.Count > capacity)
        {
            _lines.Dequeue();
        }
    }
}
