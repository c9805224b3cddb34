/*
 * Packs both arguments into a tuple and leaves order and firing to the single-argument list.
 */
namespace SixthTackle.Engine.Objects;

/// <summary>A listener list whose listeners take two arguments.</summary>
public class ListenerList<T1, T2>
{
    private readonly ListenerList<(T1, T2)> _inner = new();
    /// <summary>
    /// Removal matches by delegate equality, so the wrapper that was added must be found again.
    /// Remove keeps the entry, as the listener may be registered more than once.
    /// </summary>
    private readonly Dictionary<Action<T1, T2>, Action<(T1, T2)>> _wrappers = [];

    public int Count => _inner.Count;

    public void Add(Action<T1, T2> listener)
    {
        if (!_wrappers.TryGetValue(listener, out var wrapper))
        {
            wrapper = pair => listener(pair.Item1, pair.Item2);
            _wrappers[listener] = wrapper;
        }

        _inner.Add(wrapper);
    }

    public bool Remove(Action<T1, T2> listener) =>
        _wrappers.TryGetValue(listener, out var wrapper) && _inner.Remove(wrapper);

    public void Clear()
    {
        _inner.Clear();
        _wrappers.Clear();
    }

    public void Invoke(T1 first, T2 second) => _inner.Invoke((first, second));
}
