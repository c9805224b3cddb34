namespace Norvale.Core.Helpers;

/// <summary>
/// Hands out callback IDs from one counter shared by every callback shape. The counter and every
/// callback table share one lock, since registration and delivery run on different threads.
/// </summary>
public static class DelegateIDHelper
{
    internal static readonly object Gate = new();
    private static readonly List<Action> s_tableResets = [];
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

    internal static void AddTable(Action clear)
    {
        lock (Gate)
        {
            s_tableResets.Add(clear);
        }
    }

    /// <summary>Empties every table and restarts the counter, for tests that begin a fresh process state.</summary>
    internal static void ResetForTests(int nextId = 0)
    {
        lock (Gate)
        {
            _nextID = nextId;
            s_tableResets.ForEach(static clear => clear());
        }
    }
}
