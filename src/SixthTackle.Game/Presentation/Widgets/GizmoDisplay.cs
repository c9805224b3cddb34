using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.Presentation.Widgets;

/// <summary>
/// Shows the debug lines while the debug display is open: each frame it has the stadium's wind drawn as arrows over
/// the pitch, then lays every line drawn this frame along one of its line renderers.
/// </summary>
public sealed class GizmoDisplay : Component, ILateUpdatable
{
    // Metres across a line.
    private const float kLineWidth = 0.08f;

    private readonly List<LineRenderer> _lines = [];

    /// <summary>Whether the display is open; closed, nothing is drawn.</summary>
    public Func<bool> IsOpen { get; set; } = () => true;

    public StadiumWeatherController? WeatherController { get; set; }

    public int LinesShown { get; private set; }

    /// <summary>The line renderers made so far; those past the lines shown are switched off.</summary>
    public IReadOnlyList<LineRenderer> Renderers => _lines;

    public void OnLateUpdate()
    {
        if (IsOpen())
        {
            (WeatherController ??= Object.World.FindObjectOfType<StadiumWeatherController>())?.DrawWindGizmos();
        }

        var lines = IsOpen() ? Gizmos.Lines : [];
        LinesShown = lines.Count;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = i < _lines.Count ? _lines[i] : Add();
            var (from, to, colour) = lines[i];
            line.SetPoints([from, to]);
            line.StartColour = line.EndColour = colour;
            line.Object.SetActive(true);
        }

        for (int i = lines.Count; i < _lines.Count; i++)
        {
            _lines[i].Object.SetActive(false);
        }
    }

    private LineRenderer Add()
    {
        // Lines are given in the match's frame, so they hang from no object that could move or scale them.
        var line = new EngineObject($"Gizmo line {_lines.Count}").AddComponent(new LineRenderer { StartWidth = kLineWidth, EndWidth = kLineWidth });
        _lines.Add(line);
        return line;
    }
}
