/*
 * Links callback IDs to main-thread calls. CacheDelegate files a callback in the DelegateCache
 * table for its exact type and returns the ID; DelayCallDelegate later looks that ID up and queues
 * the callback with its values instead of running it on the calling thread. Both sides must use
 * the same argument types, because each shape has its own table.
 */
namespace Norvale.Core.Helpers;

/// <summary>Files callbacks by their shape, and turns a delivery by ID into a call on the main thread.</summary>
public static class DelegateWrapper
{
    public static int CacheDelegate(Action? delegateObject, bool oneShot) => DelegateCache<Action>.CacheDelegate(delegateObject, oneShot);

    public static int CacheDelegate<T1>(Action<T1>? delegateObject, bool oneShot) => DelegateCache<Action<T1>>.CacheDelegate(delegateObject, oneShot);

    public static int CacheDelegate<T1, T2>(Action<T1, T2>? delegateObject, bool oneShot) => DelegateCache<Action<T1, T2>>.CacheDelegate(delegateObject, oneShot);

    public static int CacheDelegate<T1, T2, T3>(Action<T1, T2, T3>? delegateObject, bool oneShot) => DelegateCache<Action<T1, T2, T3>>.CacheDelegate(delegateObject, oneShot);

    public static void DelayCallDelegate(int id, bool forceRemoveDelegate)
    {
        // The lookup also removes a one-shot entry, so a second delivery finds nothing. An unknown
        // ID, or one filed with a null callback, is ignored silently.
        if (DelegateCache<Action>.GetCachedDelegate(id, forceRemoveDelegate) is { } callback)
        {
            PluginInterface.QueueRunOnMainThread(callback);
        }
    }

    /// <summary>
    /// T1 is usually inferred from the value: an ID filed as Action&lt;int&gt; but delivered with a
    /// long is not found, nothing is queued, and the entry stays in its table.
    /// </summary>
    public static void DelayCallDelegate<T1>(int id, T1 value1, bool forceRemoveDelegate)
    {
        if (DelegateCache<Action<T1>>.GetCachedDelegate(id, forceRemoveDelegate) is { } callback)
        {
            PluginInterface.QueueRunOnMainThread(callback, value1);
        }
    }

    public static void DelayCallDelegate<T1, T2>(int id, T1 value1, T2 value2, bool forceRemoveDelegate)
    {
        if (DelegateCache<Action<T1, T2>>.GetCachedDelegate(id, forceRemoveDelegate) is { } callback)
        {
            PluginInterface.QueueRunOnMainThread(callback, value1, value2);
        }
    }

    public static void DelayCallDelegate<T1, T2, T3>(int id, T1 value1, T2 value2, T3 value3, bool forceRemoveDelegate)
    {
        if (DelegateCache<Action<T1, T2, T3>>.GetCachedDelegate(id, forceRemoveDelegate) is { } callback)
        {
            PluginInterface.QueueRunOnMainThread(callback, value1, value2, value3);
        }
    }
}
