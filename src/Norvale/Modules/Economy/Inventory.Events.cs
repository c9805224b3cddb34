using Norvale.Core;
using Norvale.Core.Helpers;

namespace Norvale.Modules.Economy;

/// <summary>Inventories whose equipped items were used.</summary>
public sealed partial class Inventory
{
    /// <summary>
    /// Fed by the library's event 33. The first handler forwards to the inventory's own event, so that one
    /// runs before the other static handlers; a consumption in no known inventory is dropped.
    /// </summary>
    public static class Events
    {
        static Events()
        {
            OnConsume += static inventory => inventory?.RaiseConsume();
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnInventoryConsume, static ptr =>
            {
                if (InventoryCollection.ConsumedInventory(ptr) is { } inventory)
                {
                    OnConsume?.Invoke(inventory);
                }
            });
        }

        public delegate void InventoryEventDelegate(Inventory inventory);

        public static event InventoryEventDelegate? OnConsume;

        /// <summary>Calling it runs the holder's set-up, so that the inventories' own events are heard.</summary>
        internal static void EnsureRegistered()
        {
        }
    }
}
