/*
 * Holds callbacks in an array that is replaced, not edited, on every change, so a firing under way
 * keeps to the array it began with.
 */
namespace SixthTackle.Engine.Objects;

/// <summary>A listener list whose listeners take no argument.</summary>
public class ListenerList
{
    private Action[] _listeners = [];

    public int Count => _listeners.Length;

    public void Add(Action listener) => _listeners = [.. _listeners, listener];

    /// <summary>
    /// Removes one registration, the latest: after adding A, B, A it leaves A, B.
    /// </summary>
    public bool Remove(Action listener)
    {
        int index = Array.LastIndexOf(_listeners, listener);
        if (index < 0)
        {
            return false;
        }

        var next = new Action[_listeners.Length - 1];
        Array.Copy(_listeners, 0, next, 0, index);
        Array.Copy(_listeners, index + 1, next, index, next.Length - index);
        _listeners = next;
        return true;
    }

    public void Clear() => _listeners = [];

    public void Invoke()
    {
        var snapshot = _listeners;
        for (int i = 0; i < snapshot.Length; i++)
        {
            try
            {
                snapshot[i]();
            }
            catch (Exception e) when (World.CurrentOrNull is not null)
            {
                // Reporting lets the remaining listeners run; with no current World the exception
                // reaches the caller instead.
                World.Current.ReportFault(e, snapshot[i].Target);
            }
        }
    }
}
