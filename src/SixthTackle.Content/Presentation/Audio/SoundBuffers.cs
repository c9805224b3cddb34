using SixthTackle.Engine.Audio;

namespace SixthTackle.Content.Presentation.Audio;

/// <summary>What every synthesised sound needs at the end: a level, a seamless loop, a clip.</summary>
public static class SoundBuffers
{
    /// <summary>Samples per second of the crowd and music; their energy lies well below half of it.</summary>
    public const int kCrowdRate = 32000;

    /// <summary>Samples per second of the sharp sounds of the pitch: whistle, boot, impacts.</summary>
    public const int kFieldRate = 48000;

    /// <summary>Scales the samples so that the loudest reaches <paramref name="peak"/>.</summary>
    public static void Normalise(Span<float> samples, float peak)
    {
        float max = 0f;
        foreach (float v in samples)
        {
            max = MathF.Max(max, MathF.Abs(v));
        }

        if (max <= 0f)
        {
            return;
        }

        float k = peak / max;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= k;
        }
    }

    /// <summary>
    /// Folds the last <paramref name="overlapFrames"/> frames over the first with an equal-power crossfade and drops
    /// them, so the sound runs on from its end into its start with no seam.
    /// </summary>
    public static float[] MakeLoop(float[] samples, int channels, int overlapFrames)
    {
        int frames = samples.Length / channels;
        int kept = frames - overlapFrames;
        var loop = new float[kept * channels];
        Array.Copy(samples, loop, loop.Length);
        for (int f = 0; f < overlapFrames; f++)
        {
            float t = (f + 0.5f) / overlapFrames;
            float fadeIn = MathF.Sin(t * MathF.PI * 0.5f), fadeOut = MathF.Cos(t * MathF.PI * 0.5f);
            for (int c = 0; c < channels; c++)
            {
                int at = (f * channels) + c;
                loop[at] = (samples[at] * fadeIn) + (samples[((kept + f) * channels) + c] * fadeOut);
            }
        }

        return loop;
    }

    /// <summary>
    /// Fades the first frames in and the last out, so that a one-shot starts and ends on silence: a short fade in
    /// keeps an attack sharp, a longer fade out lets a ringing tail die rather than stop.
    /// </summary>
    public static void FadeEnds(Span<float> samples, int channels, int fadeInFrames, int fadeOutFrames)
    {
        int frames = samples.Length / channels;
        fadeInFrames = Math.Min(fadeInFrames, frames / 2);
        fadeOutFrames = Math.Min(fadeOutFrames, frames / 2);
        for (int f = 0; f < fadeInFrames; f++)
        {
            for (int c = 0; c < channels; c++)
            {
                samples[(f * channels) + c] *= (float)f / fadeInFrames;
            }
        }

        for (int f = 0; f < fadeOutFrames; f++)
        {
            // Squared, so the tail fades as a sound does, quickly at first.
            float g = (float)f / fadeOutFrames;
            for (int c = 0; c < channels; c++)
            {
                samples[((frames - 1 - f) * channels) + c] *= g * g;
            }
        }
    }

    public static AudioClip Clip(string name, float[] samples, int sampleRate, int channels = 1) => new(name, samples, sampleRate, channels);
}
