/*
 * Provides the shared lookups over the item store: resolving handles to typed objects, finding
 * handles by ID, group or position, and turning results into native form. The store's lists hold
 * handles, not objects, so each search resolves its candidates through Get. A miss is 0 for a
 * handle, null for an object and an empty list for a search.
 */
using Norvalink.Economy.Items;
using Norvalink.Objects;

namespace Norvalink.Calls;

/// <summary>Items, inventories, slots, levels, rewards, bundles, flash sales and exchanges.</summary>
internal static unsafe class ItemCalls
{
    private static LibraryState S => Library.State;

    private static ItemStore Items => S.Items;

    public static T? Get<T>(nint handle)
        where T : NativeObject => Items.Get<T>(handle);

    public static nint Text(string? text) => S.Buffers.Keep(text);

    public static string? Read(nint utf8) => UnmanagedBuffers.FromUtf8(utf8);

    public static int Bool(bool value) => value ? 1 : 0;

    /// <summary>
    /// A negative index or one equal to Count gives 0 instead of an exception, so callers can walk
    /// the list until they meet 0.
    /// </summary>
    public static nint At(IReadOnlyList<nint> list, int index) => index >= 0 && index < list.Count ? list[index] : 0;

    public static void Write<T>(T* target, T value)
        where T : unmanaged
    {
        if (target != null)
        {
            *target = value;
        }
    }

    public static string? GroupAt(int index) => Items.Groups.ElementAtOrDefault(index);

    public static List<nint> InGroup(string? group) => [.. Items.Definitions.Where(h => Get<ItemDefinition>(h)?.GroupID == group)];

    public static nint DefinitionByID(string? id) => Items.Definitions.Find(h => Get<ItemDefinition>(h)?.ID == id);

    /// <summary>The owned item goes to the out handle only when the action succeeded.</summary>
    public static int Handed(nint item, nint* newItem)
    {
        // A handle of 0 stands for a failed action, and the caller's slot then keeps what it held.
        if (item != 0)
        {
            Write(newItem, item);
        }

        return Bool(item != 0);
    }

    public static InventoryObject? Inventory(nint handle) => Get<InventoryObject>(handle);

    public static nint InventoryByID(string? id) => Items.AllInventories().FirstOrDefault(h => Get<InventoryObject>(h)?.ID == id);

    public static List<nint> SlotsInGroup(nint inventory, string? group) => [.. Inventory(inventory)?.Slots.Where(h => Get<SlotObject>(h)?.GroupID == group) ?? []];

    public static nint SlotByID(nint inventory, string? id) => Inventory(inventory)?.Slots.Find(h => Get<SlotObject>(h)?.ID == id) ?? 0;

    /// <summary>
    /// An item is skipped unless both it and its definition resolve, so the test is handed two live
    /// objects.
    /// </summary>
    public static List<nint> ItemsWhere(nint inventory, Func<OwnedItem, ItemDefinition, bool> test) =>
        [.. Inventory(inventory)?.Items.Where(h => Get<OwnedItem>(h) is { } item && Get<ItemDefinition>(item.Definition) is { } d && test(item, d)) ?? []];

    public static List<nint> ItemsOf(nint inventory, string? definitionId) => ItemsWhere(inventory, (_, d) => d.ID == definitionId);

    /// <summary>
    /// A null slotId accepts any slot: an item in slot "a" passes for null and "a" but not for "b",
    /// and an item with Slot 0 is not equipped at all.
    /// </summary>
    public static bool HasEquipped(nint inventory, string? definitionId, string? slotId) =>
        ItemsWhere(inventory, (item, d) => d.ID == definitionId && item.Slot != 0 && (slotId is null || Get<SlotObject>(item.Slot)?.ID == slotId)).Count > 0;

    public static nint LevelAt(int index) => At(Items.Levels, index);

    public static nint RewardAt(nint handle, int* type)
    {
        // The type slot is written for an unknown handle too, as 0.
        Write(type, Get<RewardObject>(handle)?.RewardType ?? 0);
        return Get<RewardObject>(handle) is null ? 0 : handle;
    }

    public static nint RewardByID(string? id) => Items.Rewards.Find(h => Get<RewardObject>(h)?.ID == id);

    /// <summary>
    /// Hands out the stored list itself when there is one, whereas the group searches build a new
    /// list, so changing this result would change the store.
    /// </summary>
    public static List<nint> Exchanges(nint currency) => Items.Exchanges.GetValueOrDefault(currency) ?? [];

    public static nint PerformanceData(nint definition, int* length)
    {
        // Both the definition and its array must resolve; otherwise length stays unwritten, so the
        // caller has to test the pointer before using it.
        if (Get<ItemDefinition>(definition) is not { } d || S.Handles.Get<NativeIntArray>(d.PerformanceData) is not { } array)
        {
            return 0;
        }

        Write(length, array.Length);
        return array.Buffer;
    }
}
