using Norvale.Core;
using Norvale.Core.Helpers;

namespace Norvale.Modules.Economy;

/// <summary>Items granted, bought, given, equipped, unequipped, burnt, delivered and used.</summary>
public sealed partial class VirtualItem
{
    /// <summary>
    /// Fed by the library's events 27 to 32; the item's own events run first. An event without an item
    /// still reaches the static handlers, with no item.
    /// </summary>
    public static class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            Register(EventManager.EventID.Economy_OnVirtualItemGranted, static item => OnGranted?.Invoke(item));
            Register(EventManager.EventID.Economy_OnVirtualItemEquip, static item => OnEquip?.Invoke(item));
            Register(EventManager.EventID.Economy_OnVirtualItemUnequip, static item => OnUnequip?.Invoke(item));
            Register(EventManager.EventID.Economy_OnVirtualItemBurn, static item => OnBurn?.Invoke(item));
            Register(EventManager.EventID.Economy_OnVirtualItemDelivered, static item => OnDelivered?.Invoke(item));
            Register(EventManager.EventID.Economy_OnVirtualItemConsume, static item => OnConsume?.Invoke(item));
        }

        public delegate void VirtualItemEventDelegate(VirtualItem? virtualItem);

        public static event VirtualItemEventDelegate? OnGranted;

        public static event VirtualItemEventDelegate? OnBuy;

        public static event VirtualItemEventDelegate? OnGift;

        public static event VirtualItemEventDelegate? OnEquip;

        public static event VirtualItemEventDelegate? OnUnequip;

        public static event VirtualItemEventDelegate? OnBurn;

        public static event VirtualItemEventDelegate? OnDelivered;

        public static event VirtualItemEventDelegate? OnConsume;

        public static void RaiseOnBuy(VirtualItem virtualItem) => OnBuy?.Invoke(virtualItem);

        public static void RaiseOnGift(VirtualItem virtualItem) => OnGift?.Invoke(virtualItem);

        /// <summary>Calling it runs the holder's set-up, so that the items' own events are heard.</summary>
        internal static void EnsureRegistered()
        {
        }

        private static void Register(EventManager.EventID id, Action<VirtualItem?> raiseStatic) =>
            EventManager.RegisterEvent<nint>(id, ptr =>
            {
                var item = GetOrAddVirtualItem(ptr);
                item?.Raise(id);
                raiseStatic(item);
            });
    }
}
