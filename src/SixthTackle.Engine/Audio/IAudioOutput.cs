namespace SixthTackle.Engine.Audio;

/// <summary>Where the mixed sound goes: a sound device, or nowhere when there is none.</summary>
public interface IAudioOutput
{
    /// <summary>Frames per second the output wants.</summary>
    int SampleRate { get; }

    /// <summary>Takes one game frame's worth of interleaved stereo samples.</summary>
    void Submit(ReadOnlySpan<float> stereo);
}
