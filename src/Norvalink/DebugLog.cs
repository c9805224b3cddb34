namespace Norvalink;

/// <summary>Log levels of the line handed to the log callback.</summary>
internal enum LogLevelCode
{
    Info = 0,
    Warning = 1,
    Error = 2,
    Critical = 3,
}

/// <summary>The log callback handed over at set-up; lines before it are kept and sent once it comes.</summary>
internal sealed unsafe class DebugLog
{
    private delegate*<int, nint, void> _callback;
    private readonly List<(LogLevelCode, string)> _early = [];

    public void Attach(delegate*<int, nint, void> callback)
    {
        _callback = callback;
        foreach (var (level, text) in _early)
        {
            Send(level, text);
        }

        _early.Clear();
    }

    public void Write(LogLevelCode level, string text)
    {
        if (_callback == null)
        {
            _early.Add((level, text));
            return;
        }

        Send(level, text);
    }

    private void Send(LogLevelCode level, string text)
    {
        // The text is valid only during the call, as the callback's caller expects.
        var utf8 = UnmanagedBuffers.ToUtf8(text);
        try
        {
            _callback((int)level, utf8);
        }
        finally
        {
            System.Runtime.InteropServices.NativeMemory.Free((void*)utf8);
        }
    }
}
