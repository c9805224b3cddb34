namespace Norvale.Native.Economy;

/// <summary>Declarations of one inventory slot, bound to the service library on first call.</summary>
internal static unsafe class InventorySlot
{
    private static nint s_getID, s_getItemGroupID, s_isEmpty, s_hasDefaultItemDefinition, s_getCurrentItem, s_getDefaultItemInfo, s_equipItem, s_unequipItem, s_burnItem;

    public static nint qvEconomyInventorySlot_getID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getID))(obj);

    public static nint qvEconomyInventorySlot_getItemGroupID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getItemGroupID))(obj);

    public static int qvEconomyInventorySlot_isEmpty(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isEmpty))(obj);

    public static int qvEconomyInventorySlot_hasDefaultItemDefinition(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_hasDefaultItemDefinition))(obj);

    public static nint qvEconomyInventorySlot_getCurrentItem(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getCurrentItem))(obj);

    public static nint qvEconomyInventorySlot_getDefaultItemInfo(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getDefaultItemInfo))(obj);

    public static int qvEconomyInventorySlot_equipItem(nint obj, nint item) => ((delegate*<nint, nint, int>)NativeBinding.Bind(ref s_equipItem))(obj, item);

    public static int qvEconomyInventorySlot_unequipItem(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_unequipItem))(obj);

    public static int qvEconomyInventorySlot_burnItem(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_burnItem))(obj);
}
