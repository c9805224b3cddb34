/*
 * Runs the touch source by itself and plots what it reports. Each update first applies the
 * toggles, then polls, marks every waiting sample and clears the source, so a sample is drawn in
 * one update only. Mark gives each sample the next crosshair in the ring, which leaves a trail of
 * recent samples until the ring comes round and reuses the oldest. Samples of one pointer share a
 * colour, kept in _colors until its up sample.
 */
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls.Touch;

namespace SixthTackle.Game.Controls.Debugging;

/// <summary>The touch test screen: switches the touch source from two toggles and shows the latest samples on a ring of markers.</summary>
public sealed class TestTouchBehaviour : Component, IUpdatable
{
    private readonly Dictionary<int, Colour> _colors = [];
    private int _crosshairIndex;

    public Toggle? LegacyToggle { get; set; }

    public Toggle? EnableToggle { get; set; }

    public IReadOnlyList<Crosshair> Crosshairs { get; set; } = [];

    void IUpdatable.OnUpdate()
    {
        // Written only on a difference, so the source's setter is not run on every update.
        if (LegacyToggle is { } legacy && legacy.IsOn != TouchManager.UseLegacyTouch)
        {
            TouchManager.UseLegacyTouch = legacy.IsOn;
        }

        if (EnableToggle is { } enable && enable.IsOn != TouchManager.Enabled)
        {
            TouchManager.Enabled = enable.IsOn;
        }

        TouchManager.PollForTouches();
        // The count check also protects Mark, which indexes the list and takes a remainder by its
        // size; with no crosshairs the samples are just cleared.
        for (int i = 0; i < TouchManager.TouchUpdateCount && Crosshairs.Count > 0; i++)
        {
            TouchManager.GetTouchUpdate(i, out var sample);
            Mark(sample);
        }

        TouchManager.Clear();
    }

    protected override void OnCreate()
    {
        TouchManager.Clear();
        // The toggles start from the source's present settings; otherwise the first update would
        // overwrite those settings with the toggles' own state.
        LegacyToggle?.SetIsOnWithoutNotify(TouchManager.UseLegacyTouch);
        EnableToggle?.SetIsOnWithoutNotify(TouchManager.Enabled);
    }

    private void Mark(TouchUpdate sample)
    {
        if (!_colors.TryGetValue(sample.PointerID, out var colour))
        {
            colour = RandomColour();
            _colors[sample.PointerID] = colour;
        }

        var crosshair = Crosshairs[_crosshairIndex];
        crosshair.Object.SetActive(true);
        crosshair.SetColor(colour);
        crosshair.SetPosition(sample.X, sample.Y);
        switch (sample.Phase)
        {
            case TouchManager.kTouchUp:
                crosshair.SetUp();
                // Forgetting the pointer here gives its next press a new random colour.
                _colors.Remove(sample.PointerID);
                break;
            case TouchManager.kTouchDown:
                crosshair.SetDown();
                break;
            default:
                crosshair.SetNormal();
                break;
        }

        _crosshairIndex = (_crosshairIndex + 1) % Crosshairs.Count;
    }

    // Only drawn, so it takes from the cosmetic source and leaves the match's numbers alone.
    private static Colour RandomColour()
    {
        var random = World.Current.CosmeticRandom;
        // Full range of hue, but limited saturation and brightness, which keeps the markers from
        // coming out grey or dark.
        return FromHsv(random.Value, random.Range(0.5f, 0.7f), random.Range(0.8f, 1f));
    }

    /// <summary>
    /// Splits the hue into six sectors: c is the strongest channel, x the one in between, and m
    /// lifts all three to the wanted brightness. For h 0.5, s 0.5, v 1: c is 0.5, x is 0.5, m is
    /// 0.5 and the sector is 3, giving (0.5, 1, 1). A hue of exactly 1 falls to the last case with
    /// x at 0, the same red as hue 0.
    /// </summary>
    private static Colour FromHsv(float h, float s, float v)
    {
        float c = v * s;
        float x = c * (1f - MathF.Abs(((h * 6f) % 2f) - 1f));
        float m = v - c;
        var (r, g, b) = (int)(h * 6f) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Colour(r + m, g + m, b + m);
    }
}
