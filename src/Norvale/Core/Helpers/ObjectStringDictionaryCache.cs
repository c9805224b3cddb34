using Norvale.Core.Types;

namespace Norvale.Core.Helpers;

/// <summary>Wrappers by text ID, whose miss function receives the ID in native form.</summary>
internal sealed class ObjectStringDictionaryCache<T>() : ObjectDictionaryCache<string, T>(StringComparer.Ordinal)
    where T : BaseObject
{
    public delegate T? NativeUTF8StringDelegate(NativeUTF8String nativeString);

    public delegate T? KRStringDelegate(KRString krString);

    public T? GetOrSetCachedObject(string key, NativeUTF8StringDelegate setDelegate) =>
        GetOrSetCachedObject(key, k =>
        {
            using var id = new NativeUTF8String(k);
            return setDelegate(id);
        });

    /// <summary>The ID's string object is released by its wrapper's finalisation, not by the cache.</summary>
    public T? GetOrSetCachedObject(string key, KRStringDelegate setDelegate) => GetOrSetCachedObject(key, k => setDelegate(new KRString(k)));
}
