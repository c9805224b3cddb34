using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Audio;

/// <summary>
/// Mixes the run's playing sources into stereo, once per game frame, through named groups whose volumes
/// blend between snapshots over unscaled time. Sources advance whether or not a device listens, so
/// <see cref="AudioSource.IsPlaying"/> is the same with no sound card.
/// </summary>
public sealed class AudioMixer : IStageRunner
{
    private const int kDefaultRate = 48000;

    private readonly Dictionary<string, float> _groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (float From, float To)> _blend = new(StringComparer.Ordinal);
    private readonly List<AudioSource> _playing = [];
    // Room for the shots of a busy moment of play, so that a tackle's sound in the middle of one allocates nothing.
    private readonly List<OneShot> _oneShots = new(16);
    private readonly Limiter _limiter = new();
    private readonly List<Tail> _tails = [];

    // Seconds over which a stopped sound fades, short enough to be heard as a stop.
    private const float kTailSeconds = 0.012f;
    private float[] _buffer = [];
    private float _blendSeconds;
    private float _blendElapsed;
    private double _owedFrames;
    private bool _attached;

    public IAudioOutput? Output { get; set; }

    public AudioListener? Listener { get; set; }

    /// <summary>The snapshot most recently asked for.</summary>
    public AudioSnapshot? CurrentSnapshot { get; private set; }

    public bool IsBlending => _blend.Count > 0;

    public int SampleRate => Output?.SampleRate ?? kDefaultRate;

    public IReadOnlyList<AudioSource> Playing => _playing;

    /// <summary>The one-shots sounding now.</summary>
    public int OneShotCount => _oneShots.Count;

    /// <summary>One of the one-shots sounding now: the source it is heard from and its clip.</summary>
    public (AudioSource Source, AudioClip Clip) OneShotAt(int index) => (_oneShots[index].Source, _oneShots[index].Clip);

    /// <summary>The run's mixer, which runs at the end of each of its frames from first use.</summary>
    public static AudioMixer For(World world)
    {
        var mixer = world.Service<AudioMixer>();
        if (!mixer._attached)
        {
            mixer._attached = true;
            world.AddRunner(FrameStage.EndOfFrame, mixer);
        }

        return mixer;
    }

    public void AddGroup(string name, float volume = 1f) => _groups[name] = Math.Clamp(volume, 0f, 1f);

    /// <summary>A group's volume now; a group never added is at full volume.</summary>
    public float GroupVolume(string name) => _groups.GetValueOrDefault(name, 1f);

    public void SetGroupVolume(string name, float volume)
    {
        _groups[name] = Math.Clamp(volume, 0f, 1f);
        _blend.Remove(name);
    }

    /// <summary>
    /// Blends every group the snapshot names from its volume now to the snapshot's over the seconds, so
    /// asking again mid-blend starts from where the blend had got to.
    /// </summary>
    public void TransitionTo(AudioSnapshot snapshot, float seconds)
    {
        CurrentSnapshot = snapshot;
        _blend.Clear();
        foreach (var (group, volume) in snapshot.GroupVolumes)
        {
            _blend[group] = (GroupVolume(group), Math.Clamp(volume, 0f, 1f));
        }

        _blendSeconds = Math.Max(0f, seconds);
        _blendElapsed = 0f;
        if (_blendSeconds == 0f)
        {
            Blend(0f);
        }
    }

    /// <summary>Advances blends and sources by the unscaled seconds, mixing into the output if there is one.</summary>
    public void Advance(double seconds)
    {
        Blend((float)seconds);
        _owedFrames += seconds * SampleRate;
        int frames = (int)_owedFrames;
        _owedFrames -= frames;
        if (frames <= 0)
        {
            return;
        }

        if (Output is { } output)
        {
            if (_buffer.Length < frames * 2)
            {
                _buffer = new float[frames * 2];
            }

            var stereo = _buffer.AsSpan(0, frames * 2);
            stereo.Clear();
            MixInto(stereo, frames);
            _limiter.Apply(stereo, SampleRate);
            output.Submit(stereo);
        }
        else
        {
            MixInto([], frames);
        }
    }

    void IStageRunner.RunStage(FrameStage stage) => Advance(World.Current.Clock.UnscaledDeltaTime);

    internal void Add(AudioSource source)
    {
        if (!_playing.Contains(source))
        {
            _playing.Add(source);
        }
    }

    internal void PlayOneShot(AudioSource source, AudioClip clip, float volume)
    {
        if (source.IsActiveAndEnabled)
        {
            _oneShots.Add(new OneShot(source, clip, Math.Clamp(volume, 0f, 1f)));
        }
    }

    /// <summary>Lets what a source was playing run on for a moment, fading, so its stop makes no click.</summary>
    internal void FadeOut(AudioSource source, AudioClip clip, double position, bool loop)
    {
        var (left, right) = source.Gains(this);
        if (left > 0f || right > 0f)
        {
            _tails.Add(new Tail(clip, position, left, right, loop, Math.Max(1, (int)(kTailSeconds * SampleRate))));
        }
    }

    private void Blend(float seconds)
    {
        if (_blend.Count == 0)
        {
            return;
        }

        _blendElapsed += seconds;
        float t = _blendSeconds <= 0f ? 1f : Math.Clamp(_blendElapsed / _blendSeconds, 0f, 1f);
        foreach (var (group, (from, to)) in _blend)
        {
            _groups[group] = from + ((to - from) * t);
        }

        if (t >= 1f)
        {
            _blend.Clear();
        }
    }

    // An empty span only moves the sources on: there is no device to hear them.
    private void MixInto(Span<float> stereo, int frames)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var source = _playing[i];
            if (!source.IsPlaying || !source.IsActiveAndEnabled || source.Clip is not { } clip)
            {
                _playing.RemoveAt(i);
                continue;
            }

            double position = source.Position;
            Render(clip, ref position, source.Gains(this), stereo, frames, source.Loop);
            source.Position = position;
            if (position >= clip.FrameCount || clip.FrameCount == 0)
            {
                source.ReachedEnd();
            }
        }

        for (int i = _tails.Count - 1; i >= 0; i--)
        {
            if (stereo.IsEmpty || !RenderTail(_tails[i], stereo, frames))
            {
                _tails.RemoveAt(i);
            }
        }

        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var shot = _oneShots[i];
            var (left, right) = shot.Source.Gains(this);
            double position = shot.Position;
            Render(shot.Clip, ref position, (left * shot.Volume, right * shot.Volume), stereo, frames, loop: false);
            shot.Position = position;
            if (position >= shot.Clip.FrameCount || !shot.Source.IsActiveAndEnabled)
            {
                _oneShots.RemoveAt(i);
            }
            else
            {
                _oneShots[i] = shot;
            }
        }
    }

    private void Render(AudioClip clip, ref double position, (float Left, float Right) gain, Span<float> stereo, int frames, bool loop)
    {
        double step = (double)clip.SampleRate / SampleRate;
        int length = clip.FrameCount;
        if (stereo.IsEmpty || length == 0)
        {
            position += step * frames;
            if (loop && length > 0)
            {
                position %= length;
            }

            return;
        }

        for (int f = 0; f < frames; f++)
        {
            if (position >= length)
            {
                if (!loop)
                {
                    return;
                }

                position %= length;
            }

            // Between two frames of the clip, so a clip at another rate plays without a buzz of steps.
            int at = (int)position;
            float frac = (float)(position - at);
            int next = at + 1 < length ? at + 1 : loop ? 0 : at;
            var (l0, r0) = clip.Frame(at);
            var (l1, r1) = clip.Frame(next);
            stereo[f * 2] += (l0 + ((l1 - l0) * frac)) * gain.Left;
            stereo[(f * 2) + 1] += (r0 + ((r1 - r0) * frac)) * gain.Right;
            position += step;
        }

        if (loop && position >= length)
        {
            position %= length;
        }
    }

    // True while the tail has more to play.
    private bool RenderTail(Tail tail, Span<float> stereo, int frames)
    {
        double step = (double)tail.Clip.SampleRate / SampleRate;
        int length = tail.Clip.FrameCount;
        for (int f = 0; f < frames && tail.Left > 0; f++)
        {
            if (tail.Position >= length)
            {
                if (!tail.Loop || length == 0)
                {
                    return false;
                }

                tail.Position %= length;
            }

            float fade = (float)tail.Left / tail.Frames;
            var (l, r) = tail.Clip.Frame((int)tail.Position);
            stereo[f * 2] += l * tail.GainLeft * fade;
            stereo[(f * 2) + 1] += r * tail.GainRight * fade;
            tail.Position += step;
            tail.Left--;
        }

        return tail.Left > 0;
    }

    /// <summary>The last moment of a stopped sound, fading to nothing.</summary>
    private sealed class Tail(AudioClip clip, double position, float gainLeft, float gainRight, bool loop, int frames)
    {
        public AudioClip Clip { get; } = clip;

        public double Position { get; set; } = position;

        public float GainLeft { get; } = gainLeft;

        public float GainRight { get; } = gainRight;

        public bool Loop { get; } = loop;

        public int Frames { get; } = frames;

        public int Left { get; set; } = frames;
    }

    /// <summary>A clip played once over a source, at the source's place.</summary>
    private struct OneShot(AudioSource source, AudioClip clip, float volume)
    {
        public readonly AudioSource Source { get; } = source;

        public readonly AudioClip Clip { get; } = clip;

        public readonly float Volume { get; } = volume;

        public double Position { get; set; }
    }
}
