using Norvale.Core;
using Norvale.Core.Helpers;

namespace Norvale.Modules.Cloud.LiveEvents;

/// <summary>Live events starting and ending.</summary>
public sealed partial class LiveEvent
{
    /// <summary>Fed by the library's events 13 and 14; the first handlers forward to the event's own lists.</summary>
    public static class Events
    {
        static Events()
        {
            OnStart += static liveEvent => liveEvent?.RaiseStart();
            OnEnd += static liveEvent => liveEvent?.RaiseEnd();
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnLiveEventStart, static ptr => OnStart?.Invoke(GetOrAddLiveEvent(ptr)));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnLiveEventEnd, static ptr => OnEnd?.Invoke(GetOrAddLiveEvent(ptr)));
        }

        public delegate void LiveEventEventDelegate(LiveEvent? liveEvent);

        public static event LiveEventEventDelegate? OnStart;

        public static event LiveEventEventDelegate? OnEnd;

        /// <summary>Calling it runs the holder's set-up, so that per-event handlers hear without a static subscription.</summary>
        internal static void EnsureRegistered()
        {
        }
    }
}
