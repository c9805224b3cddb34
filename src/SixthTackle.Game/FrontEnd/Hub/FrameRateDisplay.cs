using System.Globalization;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>Frames per second, counted over each second of game time and written on its label.</summary>
public sealed class FrameRateDisplay : Component, IUpdatable
{
    private const float kTimedInterval = 1f;

    private float _tickUpTime;
    private int _frameCount;
    private float _fps;

    /// <summary>The label it writes on; the debug canvas lays it out at its corner.</summary>
    public UiText? Label { get; set; }

    public float Fps => _fps;

    protected override void OnCreate() => _tickUpTime = 0f;

    /// <summary>Scaled time: while the game is paused the rate shown stands still.</summary>
    void IUpdatable.OnUpdate()
    {
        _tickUpTime += Time.DeltaTime;
        _frameCount++;
        if (_tickUpTime >= kTimedInterval)
        {
            _fps = _frameCount;
            _tickUpTime -= kTimedInterval;
            _frameCount = 0;
            Label?.Text = string.Format(CultureInfo.InvariantCulture, "{0} FPS", _fps);
        }
    }
}
