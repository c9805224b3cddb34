using SixthTackle.Engine.Audio;

namespace SixthTackle.Content.FrontEnd;

/// <summary>The menus' tune and their click, made in code: no sound file ships.</summary>
public static class MenuSounds
{
    private const int kSampleRate = 48000;

    /// <summary>Beats a minute of the tune; a bar of four beats holds each chord.</summary>
    private const float kTempo = 104f;

    /// <summary>The tune's chords by the semitones of their notes above A 220 Hz: A minor, F, C, G, twice round.</summary>
    private static readonly int[][] s_chords = [[0, 3, 7], [-4, 0, 3], [3, 7, 10], [-2, 2, 5]];

    /// <summary>Which note of the chord each eighth of a bar plucks.</summary>
    private static readonly int[] s_pattern = [0, 1, 2, 1, 0, 2, 1, 2];

    /// <summary>A bright tick with a quick fall, 40 ms.</summary>
    public static AudioClip Click()
    {
        int length = kSampleRate / 25;
        var samples = new float[length];
        for (int i = 0; i < length; i++)
        {
            float t = (float)i / kSampleRate;
            float fall = MathF.Exp(-t * 140f);
            samples[i] = 0.35f * fall * (MathF.Sin(2f * MathF.PI * 1760f * t) + (0.4f * MathF.Sin(2f * MathF.PI * 3520f * t)));
        }

        return new AudioClip("MenuClick", samples, kSampleRate);
    }

    // The tune is made once a run, and beside the first building of the menus rather than before it.
    private static readonly Lazy<AudioClip> s_tune = new(() =>
    {
        var clip = new AudioClip("MenuTune", BarSamples * s_chords.Length * 2, RenderTune, kSampleRate);
        ThreadPool.QueueUserWorkItem(_ => _ = clip.Samples);
        return clip;
    });

    private static int BarSamples => (int)(4f * (60f / kTempo) * kSampleRate);

    /// <summary>Plucked arpeggios over a soft bass, one bar a chord; its end meets its start, so it loops without a seam.</summary>
    public static AudioClip Tune() => s_tune.Value;

    private static float[] RenderTune()
    {
        int barSamples = BarSamples;
        var samples = new float[barSamples * s_chords.Length * 2];
        for (int b = 0; b < s_chords.Length * 2; b++)
        {
            var chord = s_chords[b % s_chords.Length];
            Pluck(samples, b * barSamples, barSamples, Frequency(chord[0] - 12), 0.16f, decay: 1.5f);
            for (int step = 0; step < s_pattern.Length; step++)
            {
                int start = (b * barSamples) + (step * barSamples / s_pattern.Length);
                Pluck(samples, start, barSamples / 2, Frequency(chord[s_pattern[step]] + 12), 0.09f, decay: 6f);
            }
        }

        return samples;
    }

    private static float Frequency(int semitonesAboveA220) => 220f * MathF.Pow(2f, semitonesAboveA220 / 12f);

    /// <summary>Adds one plucked note: a few soft harmonics falling away, clipped to the clip's end so that the loop stays clean.</summary>
    private static void Pluck(float[] samples, int start, int length, float frequency, float level, float decay)
    {
        int end = Math.Min(samples.Length, start + length);
        for (int i = start; i < end; i++)
        {
            float t = (float)(i - start) / kSampleRate;
            float attack = MathF.Min(1f, t * 200f);
            float envelope = attack * MathF.Exp(-t * decay) * (1f - ((float)(i - start) / length));
            float phase = 2f * MathF.PI * frequency * t;
            samples[i] += level * envelope * (MathF.Sin(phase) + (0.3f * MathF.Sin(2f * phase)) + (0.1f * MathF.Sin(3f * phase)));
        }
    }
}
