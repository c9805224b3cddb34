using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core;

/// <summary>Registration that never doubles up: the listener ends up on the list exactly once, and last.</summary>
public static class ListenerExtensions
{
    public static void AddListenerIfNotPresent(this ListenerList list, Action listener)
    {
        while (list.Remove(listener))
        {
        }

        list.Add(listener);
    }

    public static void AddListenerIfNotPresent<T>(this ListenerList<T> list, Action<T> listener)
    {
        while (list.Remove(listener))
        {
        }

        list.Add(listener);
    }

    public static void AddListenerIfNotPresent<T1, T2>(this ListenerList<T1, T2> list, Action<T1, T2> listener)
    {
        while (list.Remove(listener))
        {
        }

        list.Add(listener);
    }
}
