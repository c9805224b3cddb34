namespace SixthTackle.Desktop.Hosting;

/// <summary>
/// Holds drawing to a target rate: how long to wait before the next drawing so that drawings come one period
/// apart. After a stall of more than a period it starts the beat again rather than hurrying to catch up.
/// </summary>
public sealed class DrawPacer
{
    private double? _next;

    /// <summary>Seconds to wait, from <paramref name="now"/>, before drawing at <paramref name="targetFrameRate"/> a second; 0 or less never waits.</summary>
    public double WaitBeforeDrawing(double now, int targetFrameRate)
    {
        if (targetFrameRate <= 0)
        {
            _next = null;
            return 0;
        }

        double period = 1.0 / targetFrameRate;
        double drawAt = _next is { } next && next > now - period ? Math.Max(now, next) : now;
        _next = drawAt + period;
        return drawAt - now;
    }
}
