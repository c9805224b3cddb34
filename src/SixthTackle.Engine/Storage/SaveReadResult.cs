namespace SixthTackle.Engine.Storage;

/// <summary>What reading a save gave: the record and the version that wrote it, or why it is unreadable.</summary>
public readonly struct SaveReadResult<T>
    where T : class
{
    private SaveReadResult(T? record, int version, string problem)
    {
        Record = record;
        Version = version;
        Problem = problem;
    }

    public bool IsReadable => Record is not null;

    /// <summary>The record, or null when the save is unreadable.</summary>
    public T? Record { get; }

    public int Version { get; }

    /// <summary>Why the save is unreadable; empty when it was read.</summary>
    public string Problem { get; }

    internal static SaveReadResult<T> Read(T record, int version) => new(record, version, "");

    internal static SaveReadResult<T> Unreadable(string problem) => new(null, 0, problem);
}
