namespace Norvalink.Cloud;

/// <summary>
/// The fourteen callbacks handed over at set-up and the callback IDs registered for each event. The
/// library answers only through them, from the call that caused the answer; it starts no threads.
/// Registrations last for the process, as the framework's own callback tables do.
/// </summary>
internal sealed unsafe class CallbackTable
{
    private readonly Dictionary<int, List<int>> _events = [];
    private delegate*<int, void> _v;
    private delegate*<int, int, void> _i;
    private delegate*<int, nint, void> _p;
    private delegate*<int, int, nint, void> _ip;

    /// <summary>Keeps the shapes this part of the library answers through; the others are not used here.</summary>
    public void Attach(delegate*<int, void> v, delegate*<int, int, void> i, delegate*<int, nint, void> p, delegate*<int, int, nint, void> ip)
    {
        _v = v;
        _i = i;
        _p = p;
        _ip = ip;
    }

    public void Register(int eventId, int callbackId)
    {
        if (!_events.TryGetValue(eventId, out var ids))
        {
            _events[eventId] = ids = [];
        }

        ids.Add(callbackId);
    }

    public void RaiseV(int eventId)
    {
        foreach (var id in Registered(eventId))
        {
            if (_v != null)
            {
                _v(id);
            }
        }
    }

    public void RaiseI(int eventId, int value)
    {
        foreach (var id in Registered(eventId))
        {
            if (_i != null)
            {
                _i(id, value);
            }
        }
    }

    public void RaiseP(int eventId, nint value)
    {
        foreach (var id in Registered(eventId))
        {
            if (_p != null)
            {
                _p(id, value);
            }
        }
    }

    /// <summary>Event 11; the text must stay valid until the handler has run a frame later.</summary>
    public void RaiseError(int code, nint text)
    {
        foreach (var id in Registered(EventNumbers.Error))
        {
            if (_ip != null)
            {
                _ip(id, code, text);
            }
        }
    }

    public int RegisteredCount(int eventId) => _events.TryGetValue(eventId, out var ids) ? ids.Count : 0;

    private int[] Registered(int eventId) => _events.TryGetValue(eventId, out var ids) ? [.. ids] : [];
}
