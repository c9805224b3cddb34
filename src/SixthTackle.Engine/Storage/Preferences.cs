using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Storage;

/// <summary>
/// Small values kept by key in the data folder: whole numbers, floats and texts. Each key holds one kind,
/// asking for another kind gives the default, and every change is written at once.
/// </summary>
public sealed class Preferences
{
    public const string kFileName = "preferences.json";

    private static readonly PerRun<Preferences> s_current = new();
    private static readonly SaveSerialiser s_serialiser = new([typeof(PreferenceTable)]);

    private readonly string _path;
    private readonly PreferenceTable _table;

    private Preferences(string path, PreferenceTable table)
    {
        _path = path;
        _table = table;
    }

    /// <summary>The preferences in this run's data folder, read on first use.</summary>
    public static Preferences Current => s_current.Value ??= Open(DataFolder.Current.FileNamed(kFileName));

    /// <summary>The part of the player's progress the preferences are, for the notice of what was lost.</summary>
    public const string kLossName = "Preferences";

    /// <summary>Reads the file, falling back on its previous copy, then on no preferences at all; the player is told of either.</summary>
    public static Preferences Open(string path)
    {
        var current = ReadTable(SafeFile.Read(path));
        var table = current ?? ReadTable(SafeFile.ReadPrevious(path));
        if (current is null && File.Exists(path))
        {
            Log.Warning(table is null
                ? $"The preferences file {System.IO.Path.GetFileName(path)} could not be read; starting afresh."
                : $"The preferences file {System.IO.Path.GetFileName(path)} could not be read; its previous copy is used.");
            LostProgress.Report(new SaveLoss(kLossName, Restored: table is not null));
        }

        return new Preferences(path, table ?? new PreferenceTable());
    }

    public bool HasKey(string key) => _table.Ints.ContainsKey(key) || _table.Floats.ContainsKey(key) || _table.Strings.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _table.Ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _table.Floats.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _table.Strings.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, _table.Ints, value);

    public void SetFloat(string key, float value) => Set(key, _table.Floats, value);

    public void SetString(string key, string value) => Set(key, _table.Strings, value);

    public void DeleteKey(string key)
    {
        if (Forget(key))
        {
            Save();
        }
    }

    public void DeleteAll()
    {
        _table.Ints.Clear();
        _table.Floats.Clear();
        _table.Strings.Clear();
        Save();
    }

    private void Set<T>(string key, Dictionary<string, T> kind, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (kind.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
        {
            return;
        }

        Forget(key);
        kind[key] = value;
        Save();
    }

    private bool Forget(string key) => _table.Ints.Remove(key) | _table.Floats.Remove(key) | _table.Strings.Remove(key);

    /// <summary>A preference that cannot be written (a full disk, a read-only folder) still holds for this run.</summary>
    private void Save()
    {
        try
        {
            SafeFile.Write(_path, s_serialiser.Write(_table));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {e.Message}");
        }
    }

    private static PreferenceTable? ReadTable(byte[]? bytes) => bytes is null ? null : s_serialiser.Read<PreferenceTable>(bytes).Record;

    /// <summary>What the preference file holds.</summary>
    private sealed class PreferenceTable
    {
        public Dictionary<string, int> Ints = [];
        public Dictionary<string, float> Floats = [];
        public Dictionary<string, string> Strings = [];
    }
}
