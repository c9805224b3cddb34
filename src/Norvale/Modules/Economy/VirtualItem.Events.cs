using Norvale.Core;
using Norvale.Core.Helpers;

namespace Norvale.Modules.Economy;

/// <summary>Items granted, bought, given, equipped, unequipped, burnt, delivered and used.</summary>
public sealed partial class VirtualItem
{
    /// <summary>
    /// Fed by the library's events 27 to 32. The first handler of each equip, unequip, burn, delivery and
    /// consumption list forwards to the item's own event, so those run first; a grant has no item event,
    /// and one that nobody hears makes no wrapper. An event without an item reaches the static handlers with none.
    /// </summary>
    public static class Events
    {
        static Events()
        {
            OnEquip += static item => item?.Raise(EventManager.EventID.Economy_OnVirtualItemEquip);
            OnUnequip += static item => item?.Raise(EventManager.EventID.Economy_OnVirtualItemUnequip);
            OnBurn += static item => item?.Raise(EventManager.EventID.Economy_OnVirtualItemBurn);
            OnDelivered += static item => item?.Raise(EventManager.EventID.Economy_OnVirtualItemDelivered);
            OnConsume += static item => item?.Raise(EventManager.EventID.Economy_OnVirtualItemConsume);
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemGranted, static ptr => Raise(OnGranted, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemEquip, static ptr => Raise(OnEquip, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemUnequip, static ptr => Raise(OnUnequip, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemBurn, static ptr => Raise(OnBurn, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemDelivered, static ptr => Raise(OnDelivered, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Economy_OnVirtualItemConsume, static ptr => Raise(OnConsume, ptr));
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

        private static void Raise(VirtualItemEventDelegate? handlers, nint ptr)
        {
            if (handlers is not null)
            {
                handlers(GetOrAddVirtualItem(ptr));
            }
        }
    }
}
