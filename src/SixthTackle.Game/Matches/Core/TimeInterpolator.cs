using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Core;

/// <summary>A value moving from a start to an end over a number of seconds, straight or eased, as a number or an angle.</summary>
public sealed class TimeInterpolator
{
    private float _startValue;
    private float _endValue;
    private float _delta;

    // Infinite until started, so a fresh interpolator stays at its start value.
    private float _duration = float.PositiveInfinity;

    public enum Interpolation
    {
        Linear = 0,
        Smoothstep = 1,
        LinearAngle = 2,
        SmoothstepAngle = 3,
    }

    public Interpolation InterpolationMode { get; set; } = Interpolation.Linear;

    /// <summary>The value now. Angles turn the short way and are not wrapped (350 to 10 ends at 370).</summary>
    public float CurrentValue
    {
        get
        {
            // A zero-length move has already arrived, rather than dividing nothing by nothing.
            float t = _duration > 0f ? _delta / _duration : 1f;
            return InterpolationMode switch
            {
                Interpolation.Linear => MathsX.Lerp(_startValue, _endValue, t),
                Interpolation.Smoothstep => MathsX.SmoothStep(_startValue, _endValue, t),
                Interpolation.LinearAngle => MathsX.LerpAngle(_startValue, _endValue, t),
                Interpolation.SmoothstepAngle => MathsX.LerpAngle(_startValue, _endValue, MathsX.SmoothStep(0f, 1f, t)),
                _ => _startValue,
            };
        }
    }

    public void StartVariance(float startValue, float endValue, float duration)
    {
        _startValue = startValue;
        _endValue = endValue;
        _duration = duration;
        _delta = 0f;
    }

    /// <summary>Moves on by <paramref name="delta"/> seconds; true once the end is reached.</summary>
    public bool Advance(float delta)
    {
        _delta = Math.Clamp(_delta + delta, 0f, MathF.Max(_duration, 0f));
        return _delta >= _duration;
    }
}
