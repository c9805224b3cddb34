namespace SixthTackle.Engine.Audio;

/// <summary>
/// Keeps the mix below full scale: when a block would clip, its gain drops at once to fit and then recovers
/// smoothly, so a roar over the music ducks rather than cracks.
/// </summary>
internal sealed class Limiter
{
    private const float kCeiling = 0.95f;

    // Seconds for the gain to climb back to one after a peak.
    private const float kReleaseSeconds = 0.25f;

    public float Gain { get; private set; } = 1f;

    public void Apply(Span<float> stereo, int sampleRate)
    {
        float peak = 0f;
        foreach (float v in stereo)
        {
            peak = MathF.Max(peak, MathF.Abs(v));
        }

        float target = peak > kCeiling ? kCeiling / peak : 1f;
        int frames = stereo.Length / 2;
        float start = Gain;
        float end = target < start ? target : MathF.Min(target, start + (frames / (kReleaseSeconds * sampleRate)));

        // A drop takes effect from the first frame, so no frame of the block clips; a recovery glides across it.
        if (end < start)
        {
            start = end;
        }

        for (int f = 0; f < frames; f++)
        {
            float g = start + ((end - start) * (f + 1) / frames);
            stereo[f * 2] *= g;
            stereo[(f * 2) + 1] *= g;
        }

        Gain = end;
    }
}
