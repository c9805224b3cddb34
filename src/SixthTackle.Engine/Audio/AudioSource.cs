using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Audio;

/// <summary>
/// Plays a clip once or looping, through a mixer group, optionally from its object's position. It keeps
/// time on the game's unscaled clock, so a one-shot ends on time with or without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
    }

    /// <summary>The mixer group's name; an unknown group plays at full volume.</summary>
    public string Group { get; set; } = "";

    /// <summary>Heard from its position relative to the listener.</summary>
    public bool Positional { get; set; }

    /// <summary>Metres within which a positional source is at full volume.</summary>
    public float MinDistance { get; set; } = 2f;

    /// <summary>Metres beyond which a positional source is silent.</summary>
    public float MaxDistance { get; set; } = 80f;

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Time
    {
        get => Clip is null ? 0 : Position / Clip.SampleRate;
        set => Position = Clip is null ? 0 : Math.Clamp(value, 0, Clip.Length) * Clip.SampleRate;
    }

    /// <summary>Clip frames into the clip.</summary>
    internal double Position { get; set; }

    /// <summary>Starts the clip from its beginning, also when it was already playing.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        FadeOutWhatPlays();
        Position = 0;
        IsPlaying = true;
        IsPaused = false;
        AudioMixer.For(Object.World).Add(this);
    }

    /// <summary>Stops and keeps the place, so that <see cref="UnPause"/> goes on from it.</summary>
    public void Pause()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            IsPaused = true;
        }
    }

    public void UnPause()
    {
        if (IsPaused && Clip is not null && IsActiveAndEnabled)
        {
            IsPaused = false;
            IsPlaying = true;
            AudioMixer.For(Object.World).Add(this);
        }
    }

    public void Stop()
    {
        FadeOutWhatPlays();
        IsPlaying = false;
        IsPaused = false;
        Position = 0;
    }

    /// <summary>Plays a clip once over whatever this source plays, at a volume (0 to 1).</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f) => AudioMixer.For(Object.World).PlayOneShot(this, clip, volume);

    /// <summary>The volume on each side for this source as heard now: own, group and distance.</summary>
    internal (float Left, float Right) Gains(AudioMixer mixer)
    {
        float gain = _volume * mixer.GroupVolume(Group);
        if (!Positional || mixer.Listener is not { } listener || !listener.IsActiveAndEnabled)
        {
            return (gain, gain);
        }

        var offset = Transform.Position - listener.Transform.Position;
        float distance = offset.Length();
        float falloff = distance <= MinDistance ? 1f : MinDistance / distance;
        float edge = Math.Clamp((MaxDistance - distance) / Math.Max(MaxDistance * 0.1f, 1e-3f), 0f, 1f);
        gain *= falloff * edge;
        float pan = distance > 1e-4f ? Vector3.Dot(Vector3.Normalize(offset), listener.Transform.Right) : 0f;

        // Equal-power panning keeps a sound as loud crossing from side to side.
        float angle = (pan + 1f) * MathF.PI / 4f;
        return (gain * MathF.Cos(angle) * MathF.Sqrt(2f), gain * MathF.Sin(angle) * MathF.Sqrt(2f));
    }

    // A sound cut off mid-wave clicks: what was playing fades out over a few milliseconds on its own.
    private void FadeOutWhatPlays()
    {
        if (IsPlaying && Clip is { } clip && AudioMixer.For(Object.World) is { Output: not null } mixer)
        {
            mixer.FadeOut(this, clip, Position, Loop);
        }
    }

    /// <summary>The clip reached its end: a loop goes round, anything else stops.</summary>
    internal void ReachedEnd()
    {
        if (Loop && Clip is { FrameCount: > 0 } clip)
        {
            Position %= clip.FrameCount;
        }
        else
        {
            Stop();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
