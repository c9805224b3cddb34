using Norvalink.Saves;

namespace Norvalink.Analytics;

/// <summary>
/// Where analytics reports go: a short local log of the latest records, kept in the data folder and
/// never sent anywhere. Nothing is recorded while collection is off.
/// </summary>
internal sealed class AnalyticsLog(LibraryState state)
{
    /// <summary>Records kept; older ones drop off the front.</summary>
    public const int kCapacity = 200;

    private const string kFileName = "analytics";

    /// <summary>More than any record the game writes; a longer one read back from the file's tail is cut.</summary>
    private const int kMaxRecordBytes = 4096;

    private readonly Queue<string> _records = new();
    private readonly Dictionary<string, string[]> _registered = new(StringComparer.Ordinal);

    public bool Enabled { get; set; } = true;

    public int SendIntervalSeconds { get; set; }

    public int ImmediateSendLevel { get; set; }

    /// <summary>The snapshot being filled, or null when none is open.</summary>
    public List<string>? OpenSnapshot { get; set; }

    public IReadOnlyCollection<string> Records => _records;

    public IReadOnlyDictionary<string, string[]> Registered => _registered;

    public void Register(string kind, IEnumerable<string> names) => _registered[kind] = [.. names];

    public void Write(string record)
    {
        if (!Enabled)
        {
            return;
        }

        _records.Enqueue(record);
        while (_records.Count > kCapacity)
        {
            _records.Dequeue();
        }
    }

    public void Load()
    {
        if (Files?.Read(kFileName) is { } bytes)
        {
            // Only the tail can hold the records kept, so a huge file costs no more than they do.
            var tail = bytes.AsSpan(Math.Max(0, bytes.Length - (kCapacity * kMaxRecordBytes)));
            foreach (var line in System.Text.Encoding.UTF8.GetString(tail).Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(kCapacity))
            {
                _records.Enqueue(line);
            }
        }
    }

    /// <summary>Written at tear-down: the log is worth less than a frame's time during play.</summary>
    public void Save()
    {
        if (Files is { } files && state.CanWrite && files.Write(kFileName, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', _records))) is { } failure)
        {
            state.Log.Write(LogLevelCode.Warning, $"Could not keep the analytics log: {failure}");
        }
    }

    private SaveFiles? Files => state.FilesIn();
}
