namespace SixthTackle.Engine.Audio;

/// <summary>A sound as PCM samples from -1 to 1, interleaved when stereo. Content makes them in code.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate = 48000, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        }

        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        }

        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Sample frames: one sample per channel.</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Seconds.</summary>
    public double Length => (double)FrameCount / SampleRate;

    /// <summary>The left and right values at a frame, a mono clip giving the same to both.</summary>
    public (float Left, float Right) Frame(int frame)
    {
        if (Channels == 1)
        {
            float v = Samples[frame];
            return (v, v);
        }

        return (Samples[frame * 2], Samples[(frame * 2) + 1]);
    }
}
