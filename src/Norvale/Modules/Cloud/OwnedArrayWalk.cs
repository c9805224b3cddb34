using Norvale.Core.Helpers;
using Norvale.Core.Types;
using Norvale.Native;

namespace Norvale.Modules.Cloud;

/// <summary>
/// Walks a handle array that the library handed over, through a generation-tracking cache. The array
/// goes back once however the walk ends; only a walk that reached the end ends the generation, so an
/// abandoned walk drops nobody from the cache.
/// </summary>
internal static class OwnedArrayWalk
{
    public static IEnumerable<T?> Walk<T>(ObjectFlatCache<T> cache, Func<(nint Array, int Length)> fetch, ObjectFlatCache<T>.ConstructorDelegate make)
        where T : BaseObject
    {
        cache.MarkOldCache();
        var (array, length) = fetch();
        try
        {
            foreach (var ptr in PluginHelpers.EnumerateNativeObjectArray(array, length))
            {
                yield return cache.GetOrAddCachedObject(ptr, make);
            }

            cache.PurgeOldCache();
        }
        finally
        {
            if (array != 0)
            {
                PluginHelpers.FreeNativeObjectArray(array);
            }
        }
    }
}
