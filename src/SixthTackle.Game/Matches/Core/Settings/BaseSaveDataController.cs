using Norvale.Core.Cloud;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Game.Matches.Core.Settings;

/// <summary>
/// The base of small controllers that keep one save structure in the game-state store, under an item named
/// after the structure's type. Nothing is saved before the first load.
/// </summary>
public abstract class BaseSaveDataController : Component
{
    private bool _canSave;

    public bool CanSave => _canSave;

    /// <summary>
    /// The structure type's name with its outer types, without the nesting marks: a nested type reads outer then
    /// inner, as ExampleControllerSaveDataStructure.
    /// </summary>
    public static string GetFilename<T>() => WithoutNesting(FullName(typeof(T))[NamespaceLength(typeof(T))..]);

    // Saves kept before the item lost its namespace are under the whole name, namespace and all.
    private static string GetFormerFilename<T>() => WithoutNesting(FullName(typeof(T)));

    private static string FullName(Type type) => type.FullName ?? type.Name;

    private static int NamespaceLength(Type type) => string.IsNullOrEmpty(type.Namespace) ? 0 : type.Namespace.Length + 1;

    private static string WithoutNesting(string name) => name.Replace("+", "", StringComparison.Ordinal);

    /// <summary>
    /// Fills the structure from the store; a missing item leaves it untouched, an unreadable one is logged. A
    /// structure kept under its former name is read from there until it is next saved.
    /// </summary>
    public void Load<T>(ref T structure)
        where T : BaseSaveDataStructure
    {
        string name = GetFilename<T>();
        var blob = CloudServices.AccessGameStateData(name);
        if (!blob.GetItemExists(name) && GetFormerFilename<T>() is var former && former != name
            && CloudServices.AccessGameStateData(former) is var kept && kept.GetItemExists(former))
        {
            name = former;
            blob = kept;
        }

        if (blob.GetItemExists(name))
        {
            var read = GameStateRecord.ReadItem<T>(Serialiser<T>(), name, name);
            if (!read.IsReadable)
            {
                Log.Error($"Failed to deserialize {typeof(T).FullName} data.", Object);
            }

            if (read.Record is { } loaded)
            {
                structure = (T)loaded.Clone();
            }
            else
            {
                Log.Error($"Error with {typeof(T).FullName} data.", Object);
            }
        }

        _canSave = true;
    }

    public void Save<T>(T structure)
        where T : BaseSaveDataStructure
    {
        if (!_canSave)
        {
            return;
        }

        string name = GetFilename<T>();
        var bytes = Serialiser<T>().Write(structure);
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

    private static SaveSerialiser Serialiser<T>() => new([typeof(T)]);

    /// <summary>The base of save structures: a member-wise copy is all a structure needs.</summary>
    public abstract class BaseSaveDataStructure : ICloneable
    {
        public object Clone() => MemberwiseClone();
    }
}
