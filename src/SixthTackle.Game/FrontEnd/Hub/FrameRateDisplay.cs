using System.Globalization;
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// Frames per second, counted over each second of game time and written in large white figures near the top-left
/// corner of the canvas it stands on.
/// </summary>
public sealed class FrameRateDisplay : Component, IUpdatable
{
    private const float kTimedInterval = 1f;

    // Where the figures are written: units in from the left and down from the top, and the square they may fill.
    private const float kAreaLeft = 10f;
    private const float kAreaTop = 40f;
    private const float kAreaSize = 200f;

    private float _tickUpTime;
    private int _frameCount;
    private float _fps;
    private LabelStyle _bigFontStyle;

    /// <summary>The label the rate is drawn on, made when the display is created.</summary>
    public UiText? Label { get; private set; }

    public float Fps => _fps;

    protected override void OnCreate()
    {
        _tickUpTime = 0f;
        _bigFontStyle = new LabelStyle(25f, Colour.White);
        Label = DrawingArea(_bigFontStyle);
    }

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
        }

        Label?.Text = string.Format(CultureInfo.InvariantCulture, "{0} FPS", _fps);
    }

    /// <summary>The area the label is drawn in, counted down from the top-left corner as the interface's own labels are.</summary>
    private UiText DrawingArea(LabelStyle style)
    {
        var area = UiBuild.Element("FrameRate").Place(new Vector2(0f, 1f), new Vector2(kAreaSize), new Vector2(kAreaLeft, -kAreaTop));
        var label = area.With(new UiText { Size = style.FontSize, Colour = style.TextColour, Align = TextAlign.TopLeft, CatchesPointer = false });
        area.Object.SetParent(Object, keepWorldPose: false);
        area.Object.SetActive(true);
        return label;
    }

    /// <summary>How the rate is written: the size of its figures and their colour.</summary>
    private readonly record struct LabelStyle(float FontSize, Colour TextColour);
}
