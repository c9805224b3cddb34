using System.Text.RegularExpressions;

namespace SixthTackle.Engine.Platform;

/// <summary>
/// Appends every line to a file as plain text, flushing so that a crash loses nothing. The files of the last few
/// runs are kept beside it, numbered from the most recent, so that one start does not wipe out what went wrong in
/// the run before.
/// </summary>
public sealed partial class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;

    /// <param name="keepPrevious">How many earlier files to keep, as "name.1.log" (the last run) onwards.</param>
    public FileLogSink(string path, int keepPrevious = 0)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        KeepPrevious(path, keepPrevious);
        _writer = new StreamWriter(path, append: false) { AutoFlush = true };
        Path = path;
    }

    public string Path { get; }

    /// <summary>False once a line could not be written (a full disk): the file then stops, never the game.</summary>
    public bool IsWriting { get; private set; } = true;

    /// <summary>The file of an earlier run: 1 is the run before this one.</summary>
    public static string PreviousPath(string path, int runsAgo) =>
        System.IO.Path.ChangeExtension(path, $"{runsAgo}{System.IO.Path.GetExtension(path)}");

    /// <summary>The message without the colour, bold and italic marks the match's log lines carry for a console that shows them.</summary>
    public static string PlainText(string message) => RichTextTag().Replace(message, "");

    public void Write(LogLevel level, string message)
    {
        if (!IsWriting)
        {
            return;
        }

        try
        {
            _writer.WriteLine($"{level,-7} {PlainText(message)}");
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

    // The oldest kept file goes, the others move one number up, and the last run's becomes number 1.
    private static void KeepPrevious(string path, int keep)
    {
        if (keep <= 0 || !File.Exists(path))
        {
            return;
        }

        File.Delete(PreviousPath(path, keep));
        for (int runsAgo = keep - 1; runsAgo >= 1; runsAgo--)
        {
            string older = PreviousPath(path, runsAgo);
            if (File.Exists(older))
            {
                File.Move(older, PreviousPath(path, runsAgo + 1));
            }
        }

        File.Move(path, PreviousPath(path, 1));
    }

    [GeneratedRegex("</?(?:color|b|i|size)(?:=[^>]*)?>")]
    private static partial Regex RichTextTag();
}
