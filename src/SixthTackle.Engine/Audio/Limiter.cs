namespace SixthTackle.Engine.Audio;

/// <summary>
/// Keeps the mix below full scale without a click: when a block would go over, the gain glides down across it to
/// fit, then recovers smoothly; what still peaks while the gain is on its way is rounded off by a soft knee, so
/// nothing reaches full scale and no sample steps.
/// </summary>
internal sealed class Limiter
{
    private const float kCeiling = 0.9f;

    // The soft knee starts at kKnee and approaches kTop only as the input grows without bound.
    private const float kKnee = 0.9f;
    private const float kTop = 0.99f;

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
        for (int f = 0; f < frames; f++)
        {
            float g = start + ((end - start) * (f + 1) / frames);
            stereo[f * 2] = Knee(stereo[f * 2] * g);
            stereo[(f * 2) + 1] = Knee(stereo[(f * 2) + 1] * g);
        }

        Gain = end;
    }

    private static float Knee(float x)
    {
        float a = MathF.Abs(x);
        if (a <= kKnee)
        {
            return x;
        }

        float over = (a - kKnee) / (kTop - kKnee);
        return MathF.CopySign(kKnee + ((kTop - kKnee) * MathF.Tanh(over)), x);
    }
}
