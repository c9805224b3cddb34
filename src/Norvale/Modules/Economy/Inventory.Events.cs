namespace Norvale.Modules.Economy;

/// <summary>Inventories whose equipped items were used.</summary>
public sealed partial class Inventory
{
    /// <summary>Fed by the library's event 33, after the inventory's own event.</summary>
    public static class Events
    {
        public delegate void InventoryEventDelegate(Inventory inventory);

        public static event InventoryEventDelegate? OnConsume;

        internal static void Raise(Inventory inventory) => OnConsume?.Invoke(inventory);
    }
}
