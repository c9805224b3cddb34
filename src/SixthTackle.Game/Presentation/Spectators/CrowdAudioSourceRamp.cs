/*
 * Steps one reaction's volume through its stages and plays or stops the audio source to match.
 * Play stores the timings and leaves the off state, UpdateRamp must then be called every frame to
 * move time on, and SetState restarts the stage clock at each change. The source is touched only
 * when the volume has changed, or on Stop. With no source the stages still run, silently.
 */
using SixthTackle.Engine.Audio;

namespace SixthTackle.Game.Presentation.Spectators;

/// <summary>
/// The volume envelope of one crowd reaction: up, held, down, off. It starts its source on the first frame the
/// volume is above nothing and stops it once the volume falls back to nothing.
/// </summary>
public sealed class CrowdAudioSourceRamp(AudioSource? source)
{
    private readonly AudioSource? _source = source;
    private RampState _state = RampState.OFF;
    private float _currentVolume;
    private float _maximumVolume;
    private float _rampUpTime;
    private float _constantTime;
    private float _rampDownTime;
    private bool _playConstantly;
    private float _timeInState;

    public enum RampState
    {
        OFF = 0,
        RAMPING_UP = 1,
        CONSTANT = 2,
        RAMPING_DOWN = 3,
    }

    public AudioSource? Source => _source;

    public RampState State => _state;

    public float CurrentVolume => _currentVolume;

    /// <summary>
    /// Tells of the envelope, not the source: when a fade runs out the state is off at once, but
    /// the source is stopped by the next update.
    /// </summary>
    public bool IsPlaying => _state != RampState.OFF;

    public bool IsPlayingConstant => _state == RampState.CONSTANT;

    public bool IsFadingIn => _state == RampState.RAMPING_UP;

    /// <summary>Seconds for each stage; ignored unless the envelope is off.</summary>
    public void Play(float rampUpTime, float constantTime, float rampDownTime, float maximumVolume, bool playConstantly)
    {
        if (_state != RampState.OFF)
        {
            return;
        }

        _rampUpTime = rampUpTime;
        _constantTime = constantTime;
        _rampDownTime = rampDownTime;
        _maximumVolume = maximumVolume;
        _playConstantly = playConstantly;
        _timeInState = 0f;
        // A rise time of zero goes straight to the held stage, which also keeps UpdateRamp from
        // dividing by zero.
        SetState(rampUpTime <= 0f ? RampState.CONSTANT : RampState.RAMPING_UP);
    }

    public void UpdateRamp(float elapsed)
    {
        float before = _currentVolume;
        switch (_state)
        {
            case RampState.OFF:
                _currentVolume = 0f;
                break;
            case RampState.RAMPING_UP:
                _timeInState += elapsed;
                if (_timeInState >= _rampUpTime)
                {
                    // The volume reaches its maximum on the next update, and time beyond the end
                    // of the stage is not carried over.
                    SetState(RampState.CONSTANT);
                }
                else
                {
                    // With a rise of 0.5 seconds and a maximum of 0.5, 0.1 seconds in gives 0.2 *
                    // 0.5 = 0.1.
                    _currentVolume = Math.Clamp(_timeInState / _rampUpTime, 0f, 1f) * _maximumVolume;
                }

                break;
            case RampState.CONSTANT:
                _currentVolume = _maximumVolume;
                // When playing constantly the stage clock is not advanced, so only Stop,
                // FadeOutLoopingTrack or an outside SetState ends the stage.
                if (!_playConstantly)
                {
                    _timeInState += elapsed;
                    if (_timeInState >= _constantTime)
                    {
                        SetState(RampState.RAMPING_DOWN);
                    }
                }

                break;
            case RampState.RAMPING_DOWN:
                _timeInState += elapsed;
                // A fall time of zero passes this test at once, so the division below is never
                // reached with it. The volume keeps its last value until the next update, where
                // the off stage sets it to zero and thereby stops the source.
                if (_timeInState >= _rampDownTime)
                {
                    SetState(RampState.OFF);
                }
                else
                {
                    _currentVolume = (1f - Math.Clamp(_timeInState / _rampDownTime, 0f, 1f)) * _maximumVolume;
                }

                break;
        }

        // An envelope that stays off has no change to report, so it leaves alone a source that
        // other code has started directly, such as the stadium music.
        if (_currentVolume != before)
        {
            SetAudioSourceVolume();
        }
    }

    /// <summary>
    /// Applies the silence itself instead of waiting for an update, so the source is stopped by the
    /// time this returns.
    /// </summary>
    public void Stop()
    {
        _state = RampState.OFF;
        _timeInState = 0f;
        _currentVolume = 0f;
        SetAudioSourceVolume();
    }

    /// <summary>Lets a reaction that plays until told otherwise fade away.</summary>
    public void FadeOutLoopingTrack()
    {
        // The fall takes the time that was given to Play and counts down from the maximum volume.
        _playConstantly = false;
        _timeInState = 0f;
        _state = RampState.RAMPING_DOWN;
    }

    public void SetState(RampState state)
    {
        if (state == RampState.RAMPING_UP)
        {
            _currentVolume = 0f;
        }

        _state = state;
        _timeInState = 0f;
    }

    private void SetAudioSourceVolume()
    {
        if (_source is null)
        {
            return;
        }

        // The source is stopped at zero instead of being left running unheard, so the next
        // reaction has to start it again with Play.
        if (_currentVolume <= 0f)
        {
            if (_source.IsPlaying)
            {
                _source.Stop();
            }

            return;
        }

        _source.Volume = _currentVolume;
        if (!_source.IsPlaying)
        {
            _source.Play();
        }
    }
}
