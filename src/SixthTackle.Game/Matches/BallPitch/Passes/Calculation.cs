using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>
/// A result worked out lazily, at most once a frame and only when read, which a lock can freeze (while a pass is
/// in the air). Unlocking works it out again at once.
/// </summary>
public abstract class Calculation<T>
{
    private bool _lock;
    private int _lastCalculationFrame = -1;

    /// <summary>Allocated once; calculations clear and refill it in place.</summary>
    protected readonly T _results;

    protected Calculation(T results) => _results = results;

    public bool Lock
    {
        get => _lock;
        set
        {
            _lock = value;
            if (!value)
            {
                Recalculate();
            }
        }
    }

    public void LazyRecalculate()
    {
        if (!_lock && Time.FrameCount != _lastCalculationFrame)
        {
            Recalculate();
        }
    }

    public void Recalculate()
    {
        _lastCalculationFrame = Time.FrameCount;
        ResetResults();
        Calculate();
    }

    protected abstract void ResetResults();

    protected abstract void Calculate();
}
