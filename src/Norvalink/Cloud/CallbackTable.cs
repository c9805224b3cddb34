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
    private delegate*<int, int, void> _b;
    private delegate*<int, int, void> _i;
    private delegate*<int, nint, void> _p;
    private delegate*<int, int, int, void> _ii;
    private delegate*<int, int, nint, void> _ip;
    private delegate*<int, int, nint, int, void> _ipi;
    private delegate*<int, nint, long, void> _pl;
    private delegate*<int, nint, long, long, void> _pll;
    private delegate*<int, nint, nint, nint, void> _ppp;

    /// <summary>Keeps the shapes the library answers through; the others are not used.</summary>
    public void Attach(
        delegate*<int, void> v,
        delegate*<int, int, void> b,
        delegate*<int, int, void> i,
        delegate*<int, nint, void> p,
        delegate*<int, int, int, void> ii,
        delegate*<int, int, nint, void> ip,
        delegate*<int, int, nint, int, void> ipi,
        delegate*<int, nint, long, void> pl,
        delegate*<int, nint, long, long, void> pll,
        delegate*<int, nint, nint, nint, void> ppp)
    {
        _v = v;
        _b = b;
        _i = i;
        _p = p;
        _ii = ii;
        _ip = ip;
        _ipi = ipi;
        _pl = pl;
        _pll = pll;
        _ppp = ppp;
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
            AnswerV(id);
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

    public void RaisePL(int eventId, nint handle, long value)
    {
        foreach (var id in Registered(eventId))
        {
            if (_pl != null)
            {
                _pl(id, handle, value);
            }
        }
    }

    public void RaisePLL(int eventId, nint handle, long first, long second)
    {
        foreach (var id in Registered(eventId))
        {
            if (_pll != null)
            {
                _pll(id, handle, first, second);
            }
        }
    }

    /// <summary>The handles must stay valid until the handlers have run a frame later.</summary>
    public void RaisePPP(int eventId, nint first, nint second, nint third)
    {
        foreach (var id in Registered(eventId))
        {
            if (_ppp != null)
            {
                _ppp(id, first, second, third);
            }
        }
    }

    public void RaiseII(int eventId, int first, int second)
    {
        foreach (var id in Registered(eventId))
        {
            if (_ii != null)
            {
                _ii(id, first, second);
            }
        }
    }

    /// <summary>The pointer must stay valid until the handlers have run a frame later.</summary>
    public void RaiseIP(int eventId, int value, nint pointer)
    {
        foreach (var id in Registered(eventId))
        {
            if (_ip != null)
            {
                _ip(id, value, pointer);
            }
        }
    }

    /// <summary>The pointer must stay valid until the handlers have run a frame later.</summary>
    public void RaiseIPI(int eventId, int first, nint pointer, int second)
    {
        foreach (var id in Registered(eventId))
        {
            if (_ipi != null)
            {
                _ipi(id, first, pointer, second);
            }
        }
    }

    /// <summary>Event 11; the text must stay valid until the handler has run a frame later.</summary>
    public void RaiseError(int code, nint text) => RaiseIP(EventNumbers.Error, code, text);

    /// <summary>Answers a one-shot request of no arguments.</summary>
    public void AnswerV(int callbackId)
    {
        if (_v != null)
        {
            _v(callbackId);
        }
    }

    /// <summary>Answers a one-shot request whose outcome is a success flag.</summary>
    public void AnswerB(int callbackId, bool success)
    {
        if (_b != null)
        {
            _b(callbackId, success ? 1 : 0);
        }
    }

    /// <summary>Answers a one-shot request with a handle.</summary>
    public void AnswerP(int callbackId, nint handle)
    {
        if (_p != null)
        {
            _p(callbackId, handle);
        }
    }

    public int RegisteredCount(int eventId) => _events.TryGetValue(eventId, out var ids) ? ids.Count : 0;

    private int[] Registered(int eventId) => _events.TryGetValue(eventId, out var ids) ? [.. ids] : [];
}
