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

    /// <summary>False once a line could not be written (a full disk): the file then stops, never the game.</summary>
    public bool IsWriting { get; private set; } = true;

    public void Write(LogLevel level, string message)
    {
        if (!IsWriting)
        {
            return;
        }

        try
        {
            _writer.WriteLine($"{level,-7} {message}");
        }
        catch (IOException)
        {
            IsWriting = false;
        }
    }

    public void Dispose()
    {
        try
        {
            _writer.Dispose();
        }
        catch (IOException)
        {
            // What could not be written before cannot be now; the file is closed all the same.
        }
    }
}
