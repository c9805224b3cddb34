namespace SixthTackle.Content;

/// <summary>A data file that cannot be read, naming the file and the entry at fault.</summary>
public sealed class DataFileException(string file, string entry, string problem, Exception? inner = null)
    : Exception($"{file}, {entry}: {problem}", inner)
{
    public string File { get; } = file;

    public string Entry { get; } = entry;
}
