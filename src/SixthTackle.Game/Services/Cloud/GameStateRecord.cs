using Norvale.Core.Cloud;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Game.Services.Cloud;

/// <summary>One record kept whole in the game-state store: the item of its blob's own name.</summary>
public static class GameStateRecord
{
    /// <summary>The stored record; null when there is none, and null with the warning when it cannot be read.</summary>
    /// <param name="heldTypes">The other records <typeparamref name="T"/> holds, such as the entries of its lists.</param>
    public static T? Load<T>(string name, string unreadableWarning, EngineObject? context, params Type[] heldTypes)
        where T : class
    {
        var blob = CloudServices.AccessGameStateData(name);
        if (!blob.GetItemExists(name))
        {
            return null;
        }

        var record = ReadItem<T>(Serialiser<T>(heldTypes), name, name).Record;
        if (record is null)
        {
            Log.Warning(unreadableWarning, context);
        }

        return record;
    }

    /// <summary>
    /// The record under the key of the identifier's blob. One that cannot be read (damaged, of another save, written
    /// by a later game) sends the blob back to its older copy, once, and is read again there; the player is told what
    /// was lost either way. An item deleted (one zero byte) or missing holds no record and loses nothing.
    /// </summary>
    public static SaveReadResult<T> ReadItem<T>(SaveSerialiser serialiser, string identifier, string key)
        where T : class
    {
        var bytes = CloudServices.AccessGameStateData(identifier).GetItem(key, (byte[]?)null) ?? [];
        var read = serialiser.Read<T>(bytes);
        if (read.IsReadable || IsDeleted(bytes))
        {
            return read;
        }

        bool older = OlderCopies.Use(identifier);
        if (older)
        {
            read = serialiser.Read<T>(CloudServices.AccessGameStateData(identifier).GetItem(key, (byte[]?)null) ?? []);
        }

        LostProgress.Report(new SaveLoss(LossNames.Of(identifier), Restored: older && read.IsReadable));
        return read;
    }

    private static bool IsDeleted(byte[] bytes) => !bytes.AsSpan().ContainsAnyExcept((byte)0);

    public static void Save<T>(string name, T record, params Type[] heldTypes)
        where T : class
    {
        var blob = CloudServices.AccessGameStateData(name);
        blob.EnableModify();
        try
        {
            blob.PutItem(name, Serialiser<T>(heldTypes).Write(record));
        }
        finally
        {
            blob.DisableModify();
        }
    }

    private static SaveSerialiser Serialiser<T>(Type[] heldTypes) => new([typeof(T), .. heldTypes]);
}
