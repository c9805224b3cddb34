using System.Collections;
using Norvale.Core.Helpers;
using SixthTackle.Engine.Timing;

namespace Norvale.Modules.Cloud.LiveEvents;

/// <summary>The lists of a live-event type.</summary>
public sealed partial class LiveEventType
{
    /// <summary>
    /// One list of a type's events, served by index from a cache. Events leave the active and future
    /// lists, so at most once a rendered frame those two forget their slots and refill them from the
    /// library: slot i then always holds what the library lists at i. Dropping only the slots of events
    /// seen to have left is not enough: when an event nobody had asked for leaves, the cached events
    /// behind it keep their old places, and one event is then served at two indices and another at none.
    /// </summary>
    public sealed class LiveEventCollection : IEnumerable<LiveEvent?>
    {
        private int _lastUpdateFrame;

        internal LiveEventCollection(nint ptr, LiveEventCountDelegate countDelegate, LiveEventGetDelegate getDelegate, Func<LiveEvent, bool>? condition)
        {
            Ptr = ptr;
            CountDelegate = countDelegate;
            GetDelegate = getDelegate;
            Condition = condition;
        }

        public nint Ptr { get; }

        public LiveEventCountDelegate CountDelegate { get; }

        public LiveEventGetDelegate GetDelegate { get; }

        public Func<LiveEvent, bool>? Condition { get; }

        /// <summary>Read on every call, without pruning.</summary>
        public int EventCount => CountDelegate(Ptr);

        internal ObjectListCache<LiveEvent> ListCache { get; } = new();

        public LiveEvent? this[int index]
        {
            get
            {
                UpdateCollection();
                return GetEvent(index);
            }
        }

        public LiveEvent? GetEvent(int index)
        {
            UpdateCollection();
            Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, EventCount - 1));
            return ListCache.GetOrSetCachedObject(index, i => LiveEvent.GetOrAddLiveEvent(GetDelegate(Ptr, i)));
        }

        public IEnumerator<LiveEvent?> GetEnumerator()
        {
            UpdateCollection();
            int count = EventCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetEvent(index);
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private void UpdateCollection()
        {
            if (Condition is null || _lastUpdateFrame == Time.FrameCount)
            {
                return;
            }

            ListCache.ClearCache();
            _lastUpdateFrame = Time.FrameCount;
        }
    }
}
