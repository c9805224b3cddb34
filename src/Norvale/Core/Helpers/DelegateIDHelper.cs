namespace Norvale.Core.Helpers;

/// <summary>
/// Hands out callback IDs from one counter shared by every callback shape. The counter and every
/// callback table share one lock, since registration and delivery run on different threads.
/// </summary>
public static class DelegateIDHelper
{
    internal static readonly object Gate = new();
    private static int _nextID;

    public static int GenerateID()
    {
        lock (Gate)
        {
            int id = _nextID;
            int next = unchecked(id + 1);
            _nextID = next < 0 ? 0 : next;
            return id;
        }
    }

    /// <summary>Sets where the counter stands, for tests of its wrap-around.</summary>
    internal static void SetNextIdForTests(int nextId)
    {
        lock (Gate)
        {
            _nextID = nextId;
        }
    }
}
