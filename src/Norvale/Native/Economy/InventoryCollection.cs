namespace Norvale.Native.Economy;

/// <summary>Declarations of the player's inventories, bound to the service library on first call.</summary>
internal static unsafe class InventoryCollection
{
    private static nint s_getRootInventory, s_getInventoryCount, s_getInventoryByIndex, s_getInventoryByID;

    public static nint qvEconomyInventory_getRootInventory() => ((delegate*<nint>)NativeBinding.Bind(ref s_getRootInventory))();

    public static int qvEconomyInventory_getInventoryCount() => ((delegate*<int>)NativeBinding.Bind(ref s_getInventoryCount))();

    public static nint qvEconomyInventory_getInventoryByIndex(int index) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getInventoryByIndex))(index);

    public static nint qvEconomyInventory_getInventoryByID(nint id) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getInventoryByID))(id);
}
