using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Audio;

/// <summary>The ears that positional sounds are heard from; the most recently enabled one listens.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => AudioMixer.For(Object.World).Listener = this;

    protected override void OnDisable()
    {
        var mixer = AudioMixer.For(Object.World);
        if (mixer.Listener == this)
        {
            mixer.Listener = null;
        }
    }
}
