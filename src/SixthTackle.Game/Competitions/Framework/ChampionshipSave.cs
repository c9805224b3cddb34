using Norvale.Core.Cloud;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Game.Competitions.Framework;

/// <summary>
/// The save of one competition's progress record in the game-state store, under the save name of its
/// settings. Nothing is written until the save has been looked for, so a fresh mode object cannot
/// overwrite a stored competition.
/// </summary>
public sealed class ChampionshipSave<TRecord>
    where TRecord : class
{
    private readonly SaveSerialiser _serialiser;
    private readonly Func<ChampionshipData?> _settings;

    public ChampionshipSave(SaveSerialiser serialiser, Func<ChampionshipData?> settings)
    {
        _serialiser = serialiser;
        _settings = settings;
    }

    public bool CanSave { get; private set; }

    public bool FileExists(string? filename)
    {
        if (SaveName(filename) is not { } name)
        {
            return false;
        }

        if (CloudServices.AccessGameStateData(name).GetItemExists(name))
        {
            return true;
        }

        CanSave = true;
        return false;
    }

    /// <summary>The stored record, or null when it is missing or unreadable; either way saving is allowed after.</summary>
    public TRecord? Load(string? filename)
    {
        if (SaveName(filename) is not { } name)
        {
            return null;
        }

        CanSave = true;
        var blob = CloudServices.AccessGameStateData(name);
        if (!blob.GetItemExists(name))
        {
            Log.Info("Item doesn't exist.");
            return null;
        }

        var read = GameStateRecord.ReadItem<TRecord>(_serialiser, name, name);
        if (!read.IsReadable)
        {
            Log.Warning($"Failed to deserialize save: {name} ({read.Problem})");
        }

        return read.Record;
    }

    /// <summary>Hands a stored record over; false, handing nothing, when it is missing or unreadable.</summary>
    public bool LoadInto(string? filename, Action<TRecord> take)
    {
        if (Load(filename) is not { } record)
        {
            return false;
        }

        take(record);
        return true;
    }

    /// <summary>False when saving is not allowed yet or there is no save name.</summary>
    public bool Save(string? filename, TRecord record)
    {
        if (SaveName(filename) is not { } name)
        {
            return false;
        }

        if (!CanSave)
        {
            Log.Warning($"Cloud Save disabled for some reason - {name} will not be saved.");
            return false;
        }

        Put(name, _serialiser.Write(record));
        return true;
    }

    /// <summary>The item stays, as one zero byte, so that a later load finds it unreadable.</summary>
    public bool Delete(string? filename)
    {
        if (SaveName(filename) is not { } name)
        {
            return false;
        }

        if (CloudServices.AccessGameStateData(name).GetItemExists(name))
        {
            Put(name, [0]);
        }

        return true;
    }

    private static void Put(string name, byte[] bytes)
    {
        var blob = CloudServices.AccessGameStateData(name);
        blob.EnableModify();
        try
        {
            blob.PutItem(name, bytes);
        }
        finally
        {
            blob.DisableModify();
        }
    }

    private string? SaveName(string? filename)
    {
        string? name = filename ?? _settings()?.SaveFileName;
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("Save file name not set up");
            return null;
        }

        return name;
    }
}
