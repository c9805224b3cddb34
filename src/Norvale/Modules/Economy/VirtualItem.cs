/*
 * Wraps the native handle of an item the player owns and asks the library afresh for nearly all of
 * its state; only the inventory wrapper is kept in a field. Wrappers are obtained through
 * GetOrAddVirtualItem, which files them by pointer, so a later library event with that pointer can
 * reach the handlers a caller added earlier. The nested Events class resolves the pointer and
 * calls Raise, which picks the instance event that matches the event ID.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeItem = Norvale.Native.Economy.VirtualItem;

namespace Norvale.Modules.Economy;

/// <summary>One item the player owns: its delivery, its remaining life and whether it is equipped.</summary>
public sealed partial class VirtualItem : KRObject
{
    /// <summary>
    /// Not readonly, because ResetForTests swaps in an empty cache; after that, a known pointer
    /// gets a new wrapper without the handlers added to its old one.
    /// </summary>
    private static ObjectFlatCache<VirtualItem> FlatCache = new(false);

    private Inventory? _inventory;

    internal VirtualItem(nint ptr)
        : base(ptr, false)
    {
    }

    public event Action? OnEquip;

    public event Action? OnUnequip;

    public event Action? OnBurn;

    public event Action? OnDelivered;

    public event Action? OnConsume;

    public VirtualItemInfo? Info => VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeItem.qvEconomyVirtualItem_getInfo(this));

    public int RemainingConsumableLife => NativeItem.qvEconomyVirtualItem_getRemainingConsumableLife(this);

    public TimeSpan RemainingDeliveryTime => TimeSpan.FromSeconds(NativeItem.qvEconomyVirtualItem_getRemainingDeliveryTime(this));

    public bool IsDelivered => NativeItem.qvEconomyVirtualItem_isDelivered(this) != 0;

    public bool IsEquipped => NativeItem.qvEconomyVirtualItem_isEquipped(this) != 0;

    public bool CanRushBuy => NativeItem.qvEconomyVirtualItem_canRushBuy(this) != 0;

    /// <summary>A new pair on every read, priced for the delivery time left now; null without a rush currency.</summary>
    public Currency.CurrencyPair? RushCurrency => Info?.RushCurrency is { } currency ? new Currency.CurrencyPair(currency, currency.GetRushPrice(RemainingDeliveryTime)) : null;

    /// <summary>An equal wrapper to the collection's, made here for the item's own inventory.</summary>
    public Inventory? Inventory => FieldCache.GetSetValue(ref _inventory, () => new Inventory(NativeItem.qvEconomyVirtualItem_getInventory(this)).SafeNull());

    public bool RushBuy() => NativeItem.qvEconomyVirtualItem_rushBuy(this) != 0;

    public void ForceDelivery() => NativeItem.qvEconomyVirtualItem_forceDelivery(this);

    /// <summary>
    /// The values are read as the text is built, so it shows the item at that moment, and building
    /// it can fill the inventory memo.
    /// </summary>
    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("Info", Info),
            new ParamPair("RemainingConsumableLife", RemainingConsumableLife),
            new ParamPair("RemainingDeliveryTime", RemainingDeliveryTime),
            new ParamPair("IsDelivered", IsDelivered),
            new ParamPair("IsEquipped", IsEquipped),
            new ParamPair("RushCurrency", RushCurrency),
            new ParamPair("CanRushBuy", CanRushBuy),
            new ParamPair("Inventory", Inventory?.HandleText()));

    /// <summary>
    /// The maker answers null for a zero pointer, so callers can pass on a handle that the library
    /// left unset, as VirtualItemInfo.Handed does.
    /// </summary>
    public static VirtualItem? GetOrAddVirtualItem(nint ptr) => FlatCache.GetOrAddCachedObject(ptr, static p => p == 0 ? null : new VirtualItem(p));

    internal static void ResetForTests() => FlatCache = new(false);

    /// <summary>The item's own event for a library event; a grant has none.</summary>
    internal void Raise(EventManager.EventID eventId)
    {
        // An arm also yields null when its event has no subscriber, so an unlisted ID and an
        // unheard event both end without a call.
        var handler = eventId switch
        {
            EventManager.EventID.Economy_OnVirtualItemEquip => OnEquip,
            EventManager.EventID.Economy_OnVirtualItemUnequip => OnUnequip,
            EventManager.EventID.Economy_OnVirtualItemBurn => OnBurn,
            EventManager.EventID.Economy_OnVirtualItemDelivered => OnDelivered,
            EventManager.EventID.Economy_OnVirtualItemConsume => OnConsume,
            _ => null,
        };
        handler?.Invoke();
    }
}
