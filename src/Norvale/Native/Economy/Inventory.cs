namespace Norvale.Native.Economy;

/// <summary>Declarations of one inventory, bound to the service library on first call.</summary>
internal static unsafe class Inventory
{
    private static nint s_getID, s_getInventorySlotCount, s_getInventorySlotByIndex, s_getInventorySlotByID, s_getInventorySlotCountByGroup, s_getInventorySlotByGroupAndIndex, s_getVirtualItemCount, s_getVirtualItemByIndex, s_getVirtualItemCountByGroup, s_getVirtualItemByGroupAndIndex, s_getVirtualItemByID, s_getVirtualItemCountByItemID, s_getVirtualItemByIDAndIndex, s_hasItemByID, s_hasItemByIDDelivered, s_hasItemByIDEquipped, s_hasItemByIDEquippedInSlotByID, s_consumeEquipped;

    public static nint qvEconomyInventory_getID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getID))(obj);

    public static int qvEconomyInventory_getInventorySlotCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getInventorySlotCount))(obj);

    public static nint qvEconomyInventory_getInventorySlotByIndex(nint obj, int slotIndex) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getInventorySlotByIndex))(obj, slotIndex);

    public static nint qvEconomyInventory_getInventorySlotByID(nint obj, nint slotID) => ((delegate*<nint, nint, nint>)NativeBinding.Bind(ref s_getInventorySlotByID))(obj, slotID);

    public static int qvEconomyInventory_getInventorySlotCountByGroup(nint obj, nint groupID) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_getInventorySlotCountByGroup))(obj, groupID);

    public static nint qvEconomyInventory_getInventorySlotByGroupAndIndex(nint obj, nint groupID, int slotIndex) => ((delegate*<nint, nint, int, nint>)NativeBinding.Bind(ref s_getInventorySlotByGroupAndIndex))(obj, groupID, slotIndex);

    public static int qvEconomyInventory_getVirtualItemCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getVirtualItemCount))(obj);

    public static nint qvEconomyInventory_getVirtualItemByIndex(nint obj, int itemIndex) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getVirtualItemByIndex))(obj, itemIndex);

    public static int qvEconomyInventory_getVirtualItemCountByGroup(nint obj, nint groupID) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_getVirtualItemCountByGroup))(obj, groupID);

    public static nint qvEconomyInventory_getVirtualItemByGroupAndIndex(nint obj, nint groupID, int itemIndex) => ((delegate*<nint, nint, int, nint>)NativeBinding.Bind(ref s_getVirtualItemByGroupAndIndex))(obj, groupID, itemIndex);

    public static nint qvEconomyInventory_getVirtualItemByID(nint obj, nint itemID) => ((delegate*<nint, nint, nint>)NativeBinding.Bind(ref s_getVirtualItemByID))(obj, itemID);

    public static int qvEconomyInventory_getVirtualItemCountByItemID(nint obj, nint itemID) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_getVirtualItemCountByItemID))(obj, itemID);

    public static nint qvEconomyInventory_getVirtualItemByIDAndIndex(nint obj, nint itemID, int itemIndex) => ((delegate*<nint, nint, int, nint>)NativeBinding.Bind(ref s_getVirtualItemByIDAndIndex))(obj, itemID, itemIndex);

    public static int qvEconomyInventory_hasItemByID(nint obj, nint itemID) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_hasItemByID))(obj, itemID);

    public static int qvEconomyInventory_hasItemByIDDelivered(nint obj, nint itemID) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_hasItemByIDDelivered))(obj, itemID);

    public static int qvEconomyInventory_hasItemByIDEquipped(nint obj, nint itemID, int recursiveSearch) => ((delegate*<nint, nint, int, int>)NativeBinding.Bind(ref s_hasItemByIDEquipped))(obj, itemID, recursiveSearch);

    public static int qvEconomyInventory_hasItemByIDEquippedInSlotByID(nint obj, nint itemID, nint slotID) => ((delegate*<nint, nint, nint, int>)NativeBinding.Bind(ref s_hasItemByIDEquippedInSlotByID))(obj, itemID, slotID);

    public static int qvEconomyInventory_consumeEquipped(nint obj, nint consumptionUnit) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_consumeEquipped))(obj, consumptionUnit);
}
