namespace SixthTackle.Engine.Platform;

/// <summary>Appends every line to a file, flushing so that a crash loses nothing.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        _writer = new StreamWriter(path, append: false) { AutoFlush = true };
        Path = path;
    }

    public string Path { get; }

    public void Write(LogLevel level, string message) => _writer.WriteLine($"{level,-7} {message}");

    public void Dispose() => _writer.Dispose();
}
