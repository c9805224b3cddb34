using Norvalink.Economy.Items;
using Norvalink.Objects;
using static Norvalink.Calls.ItemCalls;

namespace Norvalink;

/// <summary>Item definitions, owned items, inventories and their slots.</summary>
public static unsafe partial class Exports
{
    public static int qvEconomyVirtualItemInfo_getGroupCount() { lock (Gate) return S.Items.Groups.Count(); }

    public static nint qvEconomyVirtualItemInfo_getGroupIDByIndex(int index) { lock (Gate) return Text(GroupAt(index)); }

    public static int qvEconomyVirtualItemInfo_getVirtualItemInfoCountInGroup(nint groupID) { lock (Gate) return InGroup(Read(groupID)).Count; }

    public static nint qvEconomyVirtualItemInfo_getVirtualItemInfoByGroupAndIndex(nint groupID, int index) { lock (Gate) return At(InGroup(Read(groupID)), index); }

    public static nint qvEconomyVirtualItemInfo_getVirtualItemInfoByID(nint id) { lock (Gate) return DefinitionByID(Read(id)); }

    public static nint qvEconomyVirtualItemInfo_getID(nint obj) { lock (Gate) return Text(Get<ItemDefinition>(obj)?.ID); }

    public static nint qvEconomyVirtualItemInfo_getItemGroupID(nint obj) { lock (Gate) return Text(Get<ItemDefinition>(obj)?.GroupID); }

    public static nint qvEconomyVirtualItemInfo_getConsumptionUnits(nint obj) { lock (Gate) return Text(Get<ItemDefinition>(obj)?.ConsumptionUnits); }

    public static int qvEconomyVirtualItemInfo_canBuy(nint obj, nint inventory) { lock (Gate) return Bool(S.Items.CanBuy(obj, inventory)); }

    public static int qvEconomyVirtualItemInfo_buy(nint obj, nint inventory, int overwrite, int autoEquip, nint* newItem) { lock (Gate) return Handed(S.Items.Buy(obj, inventory, overwrite != 0, autoEquip != 0), newItem); }

    public static int qvEconomyVirtualItemInfo_buyVariable(nint obj, int cost, nint inventory, int overwrite, int autoEquip, nint* newItem) { lock (Gate) return Handed(S.Items.Buy(obj, inventory, overwrite != 0, autoEquip != 0, cost), newItem); }

    public static int qvEconomyVirtualItemInfo_gift(nint obj, nint inventory, int overwrite, int autoEquip, int overrideDependency, nint* newItem) { lock (Gate) return Handed(S.Items.Gift(obj, inventory, overwrite != 0, autoEquip != 0), newItem); }

    public static nint qvEconomyVirtualItemInfo_getPurchaseCurrency(nint obj) { lock (Gate) return Get<ItemDefinition>(obj)?.PurchaseCurrency ?? 0; }

    public static nint qvEconomyVirtualItemInfo_getRushCurrency(nint obj) { lock (Gate) return Get<ItemDefinition>(obj)?.RushCurrency ?? 0; }

    public static int qvEconomyVirtualItemInfo_getPurchaseCurrencyAmount(nint obj) { lock (Gate) return Get<ItemDefinition>(obj)?.Price ?? 0; }

    public static float qvEconomyVirtualItemInfo_getCurrencyMultiplier(nint obj, nint currencyID) { lock (Gate) return Get<ItemDefinition>(obj)?.CurrencyMultipliers.GetValueOrDefault(Read(currencyID) ?? "", 1f) ?? 0f; }

    public static int qvEconomyVirtualItemInfo_getCurrencyBonus(nint obj, nint currencyID) { lock (Gate) return Get<ItemDefinition>(obj)?.CurrencyBonuses.GetValueOrDefault(Read(currencyID) ?? "") ?? 0; }

    public static int qvEconomyVirtualItemInfo_isOnSale(nint obj) { lock (Gate) return Bool(Get<ItemDefinition>(obj)?.IsOnSale == true); }

    public static int qvEconomyVirtualItemInfo_isConsumable(nint obj) { lock (Gate) return Bool(Get<ItemDefinition>(obj)?.IsConsumable == true); }

    public static int qvEconomyVirtualItemInfo_isMultipleOwnershipAllowed(nint obj) { lock (Gate) return Bool(Get<ItemDefinition>(obj)?.MultipleOwnershipAllowed == true); }

    public static int qvEconomyVirtualItemInfo_getConsumableLife(nint obj) { lock (Gate) return Get<ItemDefinition>(obj)?.ConsumableLife ?? 0; }

    public static int qvEconomyVirtualItemInfo_getLevelAvailableAt(nint obj) { lock (Gate) return Get<ItemDefinition>(obj)?.LevelAvailableAt ?? 0; }

    public static int qvEconomyVirtualItemInfo_getInventorySlotCount(nint obj) { lock (Gate) return Get<ItemDefinition>(obj)?.InventorySlotCount ?? 0; }

    public static int qvEconomyVirtualItemInfo_getDeliveryTime(nint obj) { lock (Gate) return Get<ItemDefinition>(obj)?.DeliverySeconds ?? 0; }

    public static float qvEconomyVirtualItemInfo_getXPMultiplier(nint obj) { lock (Gate) return Get<ItemDefinition>(obj)?.XPMultiplier ?? 0f; }

    public static nint qvEconomyVirtualItemInfo_getGamePerformanceData(nint obj, int* length) { lock (Gate) return PerformanceData(obj, length); }

    public static nint qvEconomyVirtualItem_getInfo(nint obj) { lock (Gate) return Get<OwnedItem>(obj)?.Definition ?? 0; }

    public static nint qvEconomyVirtualItem_getInventory(nint obj) { lock (Gate) return Get<OwnedItem>(obj)?.Inventory ?? 0; }

    public static int qvEconomyVirtualItem_isDelivered(nint obj) { lock (Gate) return Bool(Get<OwnedItem>(obj) is { } item && S.Items.IsDelivered(item)); }

    public static int qvEconomyVirtualItem_isEquipped(nint obj) { lock (Gate) return Bool(Get<OwnedItem>(obj)?.Slot is not (null or 0)); }

    public static int qvEconomyVirtualItem_canRushBuy(nint obj) { lock (Gate) return Bool(Get<OwnedItem>(obj) is { } item && S.Items.CanRush(item)); }

    public static int qvEconomyVirtualItem_getRemainingDeliveryTime(nint obj) { lock (Gate) return Get<OwnedItem>(obj) is { } item ? S.Items.RemainingDelivery(item) : 0; }

    public static int qvEconomyVirtualItem_getRemainingConsumableLife(nint obj) { lock (Gate) return Get<OwnedItem>(obj)?.RemainingLife ?? 0; }

    public static int qvEconomyVirtualItem_rushBuy(nint obj) { lock (Gate) return Bool(S.Items.Rush(obj)); }

    public static void qvEconomyVirtualItem_forceDelivery(nint obj) { lock (Gate) S.Items.Deliver(obj); }

    public static nint qvEconomyInventory_getRootInventory() { lock (Gate) return S.Items.Root; }

    public static int qvEconomyInventory_getInventoryCount() { lock (Gate) return S.Items.Inventories.Count; }

    public static nint qvEconomyInventory_getInventoryByIndex(int index) { lock (Gate) return At(S.Items.Inventories, index); }

    public static nint qvEconomyInventory_getInventoryByID(nint id) { lock (Gate) return InventoryByID(Read(id)); }

    public static nint qvEconomyInventory_getID(nint obj) { lock (Gate) return Text(Inventory(obj)?.ID); }

    public static int qvEconomyInventory_getInventorySlotCount(nint obj) { lock (Gate) return Inventory(obj)?.Slots.Count ?? 0; }

    public static nint qvEconomyInventory_getInventorySlotByIndex(nint obj, int slotIndex) { lock (Gate) return At(Inventory(obj)?.Slots ?? [], slotIndex); }

    public static nint qvEconomyInventory_getInventorySlotByID(nint obj, nint slotID) { lock (Gate) return SlotByID(obj, Read(slotID)); }

    public static int qvEconomyInventory_getInventorySlotCountByGroup(nint obj, nint groupID) { lock (Gate) return SlotsInGroup(obj, Read(groupID)).Count; }

    public static nint qvEconomyInventory_getInventorySlotByGroupAndIndex(nint obj, nint groupID, int slotIndex) { lock (Gate) return At(SlotsInGroup(obj, Read(groupID)), slotIndex); }

    public static int qvEconomyInventory_getVirtualItemCount(nint obj) { lock (Gate) return Inventory(obj)?.Items.Count ?? 0; }

    public static nint qvEconomyInventory_getVirtualItemByIndex(nint obj, int itemIndex) { lock (Gate) return At(Inventory(obj)?.Items ?? [], itemIndex); }

    public static int qvEconomyInventory_getVirtualItemCountByGroup(nint obj, nint groupID) { lock (Gate) return ItemsInGroup(obj, groupID).Count; }

    public static nint qvEconomyInventory_getVirtualItemByGroupAndIndex(nint obj, nint groupID, int itemIndex) { lock (Gate) return At(ItemsInGroup(obj, groupID), itemIndex); }

    public static nint qvEconomyInventory_getVirtualItemByID(nint obj, nint itemID) { lock (Gate) return At(ItemsOf(obj, Read(itemID)), 0); }

    public static int qvEconomyInventory_getVirtualItemCountByItemID(nint obj, nint itemID) { lock (Gate) return ItemsOf(obj, Read(itemID)).Count; }

    public static nint qvEconomyInventory_getVirtualItemByIDAndIndex(nint obj, nint itemID, int itemIndex) { lock (Gate) return At(ItemsOf(obj, Read(itemID)), itemIndex); }

    public static int qvEconomyInventory_hasItemByID(nint obj, nint itemID) { lock (Gate) return Bool(ItemsOf(obj, Read(itemID)).Count > 0); }

    public static int qvEconomyInventory_hasItemByIDDelivered(nint obj, nint itemID) { lock (Gate) return Bool(ItemsWhere(obj, (item, d) => d.ID == Read(itemID) && S.Items.IsDelivered(item)).Count > 0); }

    // Inventories hold no inventories here, so a recursive search looks no further.
    public static int qvEconomyInventory_hasItemByIDEquipped(nint obj, nint itemID, int recursiveSearch) { lock (Gate) return Bool(HasEquipped(obj, Read(itemID), null)); }

    public static int qvEconomyInventory_hasItemByIDEquippedInSlotByID(nint obj, nint itemID, nint slotID) { lock (Gate) return Bool(HasEquipped(obj, Read(itemID), Read(slotID) ?? "")); }

    public static int qvEconomyInventory_consumeEquipped(nint obj, nint consumptionUnit) { lock (Gate) return Bool(S.Items.ConsumeEquipped(obj, Read(consumptionUnit))); }

    public static nint qvEconomyInventorySlot_getID(nint obj) { lock (Gate) return Text(Get<SlotObject>(obj)?.ID); }

    public static nint qvEconomyInventorySlot_getItemGroupID(nint obj) { lock (Gate) return Text(Get<SlotObject>(obj)?.GroupID); }

    public static int qvEconomyInventorySlot_isEmpty(nint obj) { lock (Gate) return Bool(Get<SlotObject>(obj) is { Current: 0 }); }

    public static int qvEconomyInventorySlot_hasDefaultItemDefinition(nint obj) { lock (Gate) return Bool(Get<SlotObject>(obj) is { DefaultItem: not 0 }); }

    public static nint qvEconomyInventorySlot_getCurrentItem(nint obj) { lock (Gate) return Get<SlotObject>(obj)?.Current ?? 0; }

    public static nint qvEconomyInventorySlot_getDefaultItemInfo(nint obj) { lock (Gate) return Get<SlotObject>(obj)?.DefaultItem ?? 0; }

    public static int qvEconomyInventorySlot_equipItem(nint obj, nint item) { lock (Gate) return Bool(S.Items.Equip(obj, item)); }

    public static int qvEconomyInventorySlot_unequipItem(nint obj) { lock (Gate) return Bool(S.Items.Unequip(obj)); }

    public static int qvEconomyInventorySlot_burnItem(nint obj) { lock (Gate) return Bool(S.Items.Burn(obj)); }

    private static List<nint> ItemsInGroup(nint inventory, nint groupID)
    {
        var group = Read(groupID);
        return ItemsWhere(inventory, (_, d) => d.GroupID == group);
    }
}
