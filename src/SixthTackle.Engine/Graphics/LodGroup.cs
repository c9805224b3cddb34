using System.Numerics;

namespace SixthTackle.Engine.Graphics;

/// <summary>
/// Detail levels of one object: level i is drawn while the object fills at least its threshold of the
/// screen's height (and less than the level before's); below the last threshold nothing is drawn.
/// </summary>
public sealed class LodGroup : Objects.Component
{
    private readonly List<(float Threshold, Renderer[] Renderers)> _levels = [];

    public int LevelCount => _levels.Count;

    /// <summary>Draws this level whatever the distance; -1 chooses by screen height.</summary>
    public int ForcedLevel { get; set; } = -1;

    /// <summary>Sets the levels, most detailed first, with falling screen-height thresholds (0 to 1).</summary>
    public void SetLevels(IReadOnlyList<(float Threshold, Renderer[] Renderers)> levels)
    {
        foreach (var (_, renderers) in _levels)
        {
            foreach (var r in renderers)
            {
                r.LodGroup = null;
                r.LodLevel = -1;
            }
        }

        _levels.Clear();
        for (int i = 0; i < levels.Count; i++)
        {
            if (i > 0 && levels[i].Threshold > levels[i - 1].Threshold)
            {
                throw new ArgumentException("Detail thresholds must fall from level to level.", nameof(levels));
            }

            _levels.Add(levels[i]);
            foreach (var r in levels[i].Renderers)
            {
                r.LodGroup = this;
                r.LodLevel = i;
            }
        }
    }

    public IReadOnlyList<Renderer> RenderersOf(int level) => _levels[level].Renderers;

    /// <summary>The screen-height fraction at and above which the level is drawn.</summary>
    public float ThresholdOf(int level) => _levels[level].Threshold;

    /// <summary>The level to draw for the camera, or -1 when the object is too small to draw.</summary>
    public int SelectLevel(Camera camera)
    {
        if (ForcedLevel >= 0)
        {
            return Math.Min(ForcedLevel, _levels.Count - 1);
        }

        float fraction = ScreenHeightFraction(camera, Bounds());
        for (int i = 0; i < _levels.Count; i++)
        {
            if (fraction >= _levels[i].Threshold)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>How much of the camera's height the box fills, from its largest side and distance.</summary>
    public static float ScreenHeightFraction(Camera camera, Bounds bounds)
    {
        if (bounds.IsEmpty)
        {
            return 0f;
        }

        var size = bounds.Size;
        float extent = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        float distance = MathF.Max(Vector3.Distance(camera.Transform.Position, bounds.Centre), camera.NearClip);
        return extent / (2f * distance * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
    }

    private Bounds Bounds()
    {
        var bounds = Graphics.Bounds.Empty;
        foreach (var (_, renderers) in _levels)
        {
            foreach (var r in renderers)
            {
                bounds = bounds.Encapsulate(r.WorldBounds);
            }
        }

        return bounds;
    }
}
