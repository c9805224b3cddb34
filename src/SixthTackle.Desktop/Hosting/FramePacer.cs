namespace SixthTackle.Desktop.Hosting;

/// <summary>
/// Turns real time into fixed game frames: as many as have come due, at most five at once (after a stall the
/// game slows rather than racing), and how far the display stands between the last two frames.
/// </summary>
public sealed class FramePacer(double frameSeconds)
{
    public const int kMaxFramesAtOnce = 5;

    private double? _last;
    private double _owed;

    /// <summary>0 at the previous frame, 1 at the newest: where drawing should show motion.</summary>
    public float Alpha => (float)Math.Clamp(_owed / frameSeconds, 0, 1);

    /// <summary>Frames to run now for the real time given in seconds.</summary>
    public int FramesDue(double now)
    {
        if (_last is not { } last)
        {
            _last = now;
            return 1;
        }

        _owed += Math.Max(0, now - last);
        _last = now;
        int due = (int)Math.Floor(_owed / frameSeconds);
        if (due > kMaxFramesAtOnce)
        {
            due = kMaxFramesAtOnce;
            _owed = 0;
        }
        else
        {
            _owed -= due * frameSeconds;
        }

        return due;
    }
}
