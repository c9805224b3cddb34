namespace SixthTackle.Engine.Objects;

/// <summary>
/// Listeners called synchronously in the order they were added. A listener may add or remove listeners
/// while the list fires: that firing goes on over the list as it was when it began.
/// </summary>
public class ListenerList<T>
{
    private Action<T>[] _listeners = [];

    public int Count => _listeners.Length;

    public void Add(Action<T> listener) => _listeners = [.. _listeners, listener];

    /// <summary>Removes the last registration of the listener, if any.</summary>
    public bool Remove(Action<T> listener)
    {
        int index = Array.LastIndexOf(_listeners, listener);
        if (index < 0)
        {
            return false;
        }

        var next = new Action<T>[_listeners.Length - 1];
        Array.Copy(_listeners, 0, next, 0, index);
        Array.Copy(_listeners, index + 1, next, index, next.Length - index);
        _listeners = next;
        return true;
    }

    public void Clear() => _listeners = [];

    public void Invoke(T value)
    {
        var snapshot = _listeners;
        for (int i = 0; i < snapshot.Length; i++)
        {
            try
            {
                snapshot[i](value);
            }
            catch (Exception e) when (World.CurrentOrNull is not null)
            {
                World.Current.ReportFault(e, snapshot[i].Target);
            }
        }
    }
}
