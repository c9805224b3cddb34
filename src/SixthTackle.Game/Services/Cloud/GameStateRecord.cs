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

        var record = Serialiser<T>(heldTypes).Read<T>(blob.GetItem(name, (byte[]?)null) ?? []).Record;
        if (record is null)
        {
            Log.Warning(unreadableWarning, context);
        }

        return record;
    }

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
