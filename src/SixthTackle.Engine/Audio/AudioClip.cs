namespace SixthTackle.Engine.Audio;

/// <summary>
/// A sound as PCM samples from -1 to 1, interleaved when stereo. Content makes them in code, either at once
/// or on first hearing: a clip made on demand knows its length from the start, so sources keep time with it
/// even where nothing ever asks for its samples.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, float[] samples, int sampleRate = 48000, int channels = 1)
        : this(name, sampleRate, channels, Check(samples, channels).Length / channels)
    {
        _samples = new Lazy<float[]>(samples);
    }

    /// <summary>
    /// A clip of <paramref name="frameCount"/> frames whose samples <paramref name="render"/> makes when first
    /// needed, on any thread; what it makes is cut or padded with silence to that length.
    /// </summary>
    public AudioClip(string name, int frameCount, Func<float[]> render, int sampleRate = 48000, int channels = 1)
        : this(name, sampleRate, channels, frameCount)
    {
        _samples = new Lazy<float[]>(() => Fit(render(), frameCount * channels));
    }

    private AudioClip(string name, int sampleRate, int channels, int frameCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(frameCount);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        }

        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = frameCount;

        // Each public constructor chains here and then sets the samples.
        _samples = null!;
    }

    public string Name { get; }

    /// <summary>The samples, made now if the clip was made on demand.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>True once the samples exist.</summary>
    public bool IsReady => _samples.IsValueCreated;

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Sample frames: one sample per channel.</summary>
    public int FrameCount { get; }

    /// <summary>Seconds.</summary>
    public double Length => (double)FrameCount / SampleRate;

    /// <summary>Makes the samples now, if they are not made yet.</summary>
    public void Prepare() => _ = _samples.Value;

    /// <summary>The left and right values at a frame, a mono clip giving the same to both.</summary>
    public (float Left, float Right) Frame(int frame)
    {
        var samples = Samples;
        if (Channels == 1)
        {
            float v = samples[frame];
            return (v, v);
        }

        return (samples[frame * 2], samples[(frame * 2) + 1]);
    }

    private static float[] Check(float[] samples, int channels)
    {
        if (channels is 1 or 2 && samples.Length % channels != 0)
        {
            throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        }

        return samples;
    }

    private static float[] Fit(float[] samples, int length)
    {
        if (samples.Length == length)
        {
            return samples;
        }

        var fitted = new float[length];
        Array.Copy(samples, fitted, Math.Min(length, samples.Length));
        return fitted;
    }
}
