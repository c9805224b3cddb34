/*
 * Queries and acts on an owned item through an opaque handle that comes first in every call. The
 * wrappers keep no item state: a query asks the library again each time, and only the export
 * addresses are cached. Yes-or-no answers arrive as int, so callers compare them with 0.
 */
namespace Norvale.Native.Economy;

/// <summary>Declarations of one owned item, bound to the service library on first call.</summary>
internal static unsafe class VirtualItem
{
    private static nint s_getInfo, s_getInventory, s_isDelivered, s_isEquipped, s_canRushBuy, s_getRemainingDeliveryTime, s_getRemainingConsumableLife, s_rushBuy, s_forceDelivery;

    public static nint qvEconomyVirtualItem_getInfo(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getInfo))(obj);

    public static nint qvEconomyVirtualItem_getInventory(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getInventory))(obj);

    public static int qvEconomyVirtualItem_isDelivered(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isDelivered))(obj);

    public static int qvEconomyVirtualItem_isEquipped(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isEquipped))(obj);

    public static int qvEconomyVirtualItem_canRushBuy(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_canRushBuy))(obj);

    public static int qvEconomyVirtualItem_getRemainingDeliveryTime(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getRemainingDeliveryTime))(obj);

    public static int qvEconomyVirtualItem_getRemainingConsumableLife(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getRemainingConsumableLife))(obj);

    /// <summary>
    /// Nothing here consults canRushBuy first; a caller that wants that check makes it itself. The
    /// int result is handed back uninterpreted, whereas forceDelivery returns nothing to test.
    /// </summary>
    public static int qvEconomyVirtualItem_rushBuy(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_rushBuy))(obj);

    public static void qvEconomyVirtualItem_forceDelivery(nint obj) => ((delegate*<nint, void>)NativeBinding.Bind(ref s_forceDelivery))(obj);
}
