using System.Numerics;

namespace SixthTackle.Engine.Animation;

/// <summary>
/// Keeps the last frames of an animator (root transform and what each layer plays) and shows them again at
/// any time. Playback raises no events and changes no live state: the state machine stands still, and the
/// root goes back to where it was when playback stops.
/// </summary>
public sealed class AnimatorRecorder
{
    private readonly Animator _animator;
    private float[] _times = [];
    private Vector3[] _positions = [];
    private Quaternion[] _rotations = [];
    private PoseLayerSample[] _layers = [];
    private float[] _values = [];
    private int _valueCount;
    private int _capacity;
    private int _start;
    private int _count;
    private int _layerCount;
    private float _clock;
    private int _shown = -1;
    private float _playbackTime;
    private Vector3 _livePosition;
    private Quaternion _liveRotation;

    internal AnimatorRecorder(Animator animator) => _animator = animator;

    public AnimatorRecorderMode Mode { get; private set; }

    public int FrameCount => _count;

    /// <summary>Recorder seconds of the oldest kept frame; 0 when nothing is kept.</summary>
    public float StartTime => _count > 0 ? _times[_start] : 0f;

    /// <summary>Recorder seconds of the newest kept frame.</summary>
    public float StopTime => _count > 0 ? _times[Slot(_count - 1)] : 0f;

    /// <summary>Recorder seconds now shown; 0 outside playback.</summary>
    public float PlaybackTime
    {
        get => Mode == AnimatorRecorderMode.Playback ? _playbackTime : 0f;
        set
        {
            if (Mode == AnimatorRecorderMode.Playback && _count > 0)
            {
                _playbackTime = Math.Clamp(value, StartTime, StopTime);
                Show(_playbackTime);
            }
        }
    }

    /// <summary>Starts a new recording of at most this many frames; frames in which no time passed are not kept.</summary>
    public void StartRecording(int frameCount)
    {
        StopPlayback();
        _layerCount = _animator.LayerCount;
        _valueCount = _animator.ParameterCount;
        if (frameCount != _capacity || _layers.Length != frameCount * _layerCount || _values.Length != frameCount * _valueCount)
        {
            _capacity = Math.Max(0, frameCount);
            _times = new float[_capacity];
            _positions = new Vector3[_capacity];
            _rotations = new Quaternion[_capacity];
            _layers = new PoseLayerSample[_capacity * _layerCount];
            _values = new float[_capacity * _valueCount];
        }

        _start = 0;
        _count = 0;
        _clock = 0f;
        Mode = _capacity > 0 ? AnimatorRecorderMode.Record : AnimatorRecorderMode.Offline;
    }

    public void StopRecording()
    {
        if (Mode == AnimatorRecorderMode.Record)
        {
            Mode = AnimatorRecorderMode.Offline;
        }
    }

    /// <summary>Shows the recording from its oldest frame; the animator's own stepping stops until playback ends.</summary>
    public void StartPlayback()
    {
        if (_count == 0 || Mode == AnimatorRecorderMode.Playback)
        {
            return;
        }

        _livePosition = _animator.Transform.Position;
        _liveRotation = _animator.Transform.Rotation;
        Mode = AnimatorRecorderMode.Playback;
        PlaybackTime = StartTime;
    }

    public void StopPlayback()
    {
        if (Mode != AnimatorRecorderMode.Playback)
        {
            return;
        }

        Mode = AnimatorRecorderMode.Offline;
        _shown = -1;
        _animator.Transform.SetPositionAndRotation(_livePosition, _liveRotation);
    }

    internal void Clear()
    {
        StopPlayback();
        _capacity = 0;
        _count = 0;
        _layers = [];
        _values = [];
        Mode = AnimatorRecorderMode.Offline;
    }

    internal void Capture(float deltaTime)
    {
        if (Mode != AnimatorRecorderMode.Record)
        {
            return;
        }

        _clock += Math.Abs(deltaTime);
        int slot = Slot(_count);
        if (_count == _capacity)
        {
            _start = (_start + 1) % _capacity;
        }
        else
        {
            _count++;
        }

        _times[slot] = _clock;
        _positions[slot] = _animator.Transform.Position;
        _rotations[slot] = _animator.Transform.Rotation;
        var layers = _animator.Layers;
        for (int i = 0; i < _layerCount; i++)
        {
            _layers[(slot * _layerCount) + i] = layers[i].Sample;
        }

        _animator.Values.CopyTo(_values.AsSpan(slot * _valueCount, _valueCount));
    }

    /// <summary>The shown frame's layers and parameters during playback; false when the live state is to be drawn.</summary>
    internal bool FillSamples(Span<PoseLayerSample> samples, ref ReadOnlySpan<float> values)
    {
        if (_shown < 0)
        {
            return false;
        }

        _layers.AsSpan(_shown * _layerCount, _layerCount).CopyTo(samples);
        values = _values.AsSpan(_shown * _valueCount, _valueCount);
        return true;
    }

    private int Slot(int index) => (_start + index) % Math.Max(1, _capacity);

    private void Show(float time)
    {
        // Frames are in time order, so a binary search finds the last one at or before the time.
        int low = 0, high = _count - 1;
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (_times[Slot(mid)] <= time)
            {
                low = mid;
            }
            else
            {
                high = mid - 1;
            }
        }

        int a = Slot(low);
        _shown = a;
        if (low == _count - 1)
        {
            _animator.Transform.SetPositionAndRotation(_positions[a], _rotations[a]);
            return;
        }

        int b = Slot(low + 1);
        float span = _times[b] - _times[a];
        float t = span > 0f ? Math.Clamp((time - _times[a]) / span, 0f, 1f) : 0f;
        _animator.Transform.SetPositionAndRotation(
            Vector3.Lerp(_positions[a], _positions[b], t),
            Quaternion.Normalize(Quaternion.Lerp(_rotations[a], _rotations[b], t)));
    }
}
