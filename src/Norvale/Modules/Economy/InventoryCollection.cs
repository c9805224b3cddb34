using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeCollection = Norvale.Native.Economy.InventoryCollection;

namespace Norvale.Modules.Economy;

/// <summary>The root inventory and the additional ones, one wrapper per inventory.</summary>
public static class InventoryCollection
{
    private static ObjectListCache<Inventory> ListCache = new();
    private static ObjectStringDictionaryCache<Inventory> DictionaryCache = new();
    private static Inventory? _root;

    static InventoryCollection()
    {
        PluginInterface.EnsureSetup();
        VirtualItem.Events.EnsureRegistered();
        Inventory.Events.EnsureRegistered();
    }

    public static Inventory? Root => _root ??= new Inventory(NativeCollection.qvEconomyInventory_getRootInventory()).SafeNull();

    public static int AdditionalInventoryCount => ListCache.ReservedCount(() => NativeCollection.qvEconomyInventory_getInventoryCount());

    public static IEnumerable<Inventory?> AdditionalInventories
    {
        get
        {
            int count = AdditionalInventoryCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetInventory(index);
            }
        }
    }

    public static Inventory? GetInventory(int index)
    {
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, AdditionalInventoryCount - 1));
        return ListCache.GetOrSetCachedObject(index, static i => GetOrSetInventory(NativeCollection.qvEconomyInventory_getInventoryByIndex(i)));
    }

    public static Inventory GetInventory(string id)
    {
        var inventory = DictionaryCache.GetOrSetCachedObject(id, static (NativeUTF8String nativeId) => GetOrSetInventory(NativeCollection.qvEconomyInventory_getInventoryByID(nativeId)));
        if (inventory is null)
        {
            DictionaryCache.RemoveCachedObject(id);
            Exceptions.CreateThrowBadIDExceptionAction(nameof(id), id)();
        }

        // The not-found action above has thrown for a null inventory.
        return inventory!;
    }

    public static Inventory? GetOrSetInventory(nint ptr) =>
        ptr == 0 ? null : DictionaryCache.GetOrSetCachedObject(ptr, static p => new Inventory(p), static i => i.ID ?? "");

    /// <summary>
    /// The wrapper a consumption is told to: the root's own when it is the root, since the root lives apart
    /// from the other inventories' cache; else the first additional inventory of that handle; else none.
    /// </summary>
    internal static Inventory? ConsumedInventory(nint ptr) =>
        Root is { } root && root.Ptr == ptr ? root : AdditionalInventories.FirstOrDefault(inventory => inventory is not null && inventory.Ptr == ptr);

    /// <summary>A fresh library state has fresh handles.</summary>
    internal static void ResetForTests()
    {
        ListCache = new();
        DictionaryCache = new();
        _root = null;
        VirtualItem.ResetForTests();
        VirtualItemInfoCollection.ResetForTests();
    }
}
