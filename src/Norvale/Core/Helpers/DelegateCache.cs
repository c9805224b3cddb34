namespace Norvale.Core.Helpers;

/// <summary>The framework callbacks of one shape, by callback ID.</summary>
public static class DelegateCache<T>
    where T : Delegate
{
    internal static readonly Dictionary<int, DelegatePair> Delegates = new(IntEqualityComparer.Instance);

    public static int CacheDelegate(T? delegateObject, bool oneShot)
    {
        lock (DelegateIDHelper.Gate)
        {
            int id = DelegateIDHelper.GenerateID();
            Delegates[id] = new DelegatePair(delegateObject, oneShot);
            return id;
        }
    }

    /// <summary>The callback under the ID, or null; a one-shot entry leaves the table as it is found.</summary>
    public static T? GetCachedDelegate(int id, bool forceRemoveDelegate)
    {
        lock (DelegateIDHelper.Gate)
        {
            if (!Delegates.TryGetValue(id, out var pair))
            {
                return null;
            }

            if (pair.OneShot || forceRemoveDelegate)
            {
                Delegates.Remove(id);
            }

            return pair.DelegateObject;
        }
    }

    /// <summary>One stored callback and whether it is removed when delivered.</summary>
    public sealed record DelegatePair(T? DelegateObject, bool OneShot);
}
