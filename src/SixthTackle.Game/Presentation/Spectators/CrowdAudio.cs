/*
 * Drives the crowd's sound each frame from two kinds of state: the reaction envelopes, and an
 * excitement level that other code hands in. OnCreate builds one envelope per reaction, OnStart
 * silences everything and starts the ambient bed, and OnUpdate then advances the envelopes, the
 * incidental calls and the loud layers. Incidentals and loud layers run only while the bed is
 * playing. The sources must be assigned before OnCreate, because each envelope keeps the source it
 * was built with.
 */
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Game.Presentation.Spectators;

/// <summary>
/// The crowd's sound: a breathing ambient bed with now and then an incidental call, two louder beds that swell
/// with the crowd's excitement, and sixteen reactions, each on its own volume envelope. Only heard, so its
/// random numbers are the cosmetic ones.
/// </summary>
public sealed partial class CrowdAudio : Component, IUpdatable
{
    private const float kIncidentalMin = 30f;
    private const float kIncidentalMax = 90f;
    /// <summary>
    /// Added to every wait but the first: the first call comes after 30 to 90 seconds, later ones
    /// after 38 to 98.
    /// </summary>
    private const float kIncidentalExtraDelay = 8f;
    /// <summary>
    /// The two layers split the upper half of the excitement scale between them. At 0.6 the first
    /// layer aims for (0.6 - 0.5) / 0.25 = 0.4 and the second for 0; at 0.9 the first is at 1 and
    /// the second aims for 0.6.
    /// </summary>
    private const float kExcitedMinimum = 0.5f;
    private const float kExcitedMaximum = 0.75f;
    private const float kVeryExcitedMinimum = 0.75f;
    private const float kVeryExcitedMaximum = 1.0f;
    /// <summary>
    /// Limits both layers, so a full swell from silence, or a full fall, takes two seconds however
    /// suddenly the excitement jumps.
    /// </summary>
    private const float kMaxExcitementChangePerSecond = 0.5f;
    private const float kAmbientVolumeChangeTimeMin = 0.2f;
    private const float kAmbientVolumeChangeTimeMax = 1.0f;
    private const float kAmbientVolumeChangeStepMin = -0.1f;
    private const float kAmbientVolumeCHangeStepMax = 0.1f;
    private const float kAmbientVolumeMin = 0.6f;
    private const float kAmbientVolumeMax = 1.0f;
    private const float kCrowdSoundVolumeLevel = 0.5f;
    private const float kAwayFansVolumeLevel = 0.75f;
    private const float kTackletReactionMinGap = 10f;

    /// <summary>
    /// Indexed by the numeric value of RampingAudioSources, so the list built in OnCreate must keep
    /// the enum's order; a new reaction needs its entry at the matching place in both. It is empty
    /// until OnCreate, and Ramp would throw before then.
    /// </summary>
    private CrowdAudioSourceRamp[] _rampingAudioTracks = [];
    private float _crowdExcitement;
    private float _incidentalCountdown;
    private AudioSource? _nextIncidental;
    private float _currentExcitedLevel;
    private float _currentVeryExcitedLevel;
    /// <summary>
    /// Records that the layer has been switched on, not that its source is sounding: it is set even
    /// when the source is missing, so starting is tried once per swell and not every frame.
    /// </summary>
    private bool _isExcitedCrowdAmbientPlaying;
    private bool _isVeryExcitedCrowdAmbientPlaying;
    private float _ambientVolumeLevel = 1f;
    private float _ambientTimeTillVolumeChange;
    private float _tackleReactionTimeSinceLastPlay;

    /// <summary>The reactions, numbered as their envelopes are kept.</summary>
    public enum RampingAudioSources
    {
        Welcome = 0,
        Cheer = 1,
        CheerTry = 2,
        CheerSmall = 3,
        StadiumMusic = 4,
        Disappointed = 5,
        Boo = 6,
        ClappingQuiet = 7,
        ClappingLoud = 8,
        RoarQuiet = 9,
        RuckVoices = 10,
        TackleReaction = 11,
        ConversionBuildUp = 12,
        Jeer = 13,
        WinMatch = 14,
        WinTournament = 15,
    }

    public AudioSource? Ambient { get; set; }

    public AudioSource? AmbientLoud { get; set; }

    public AudioSource? AmbientLoudest { get; set; }

    public AudioSource[] Incidental { get; set; } = [];

    public AudioSource? Welcome { get; set; }

    public AudioSource? Cheer { get; set; }

    public AudioSource? CheerTry { get; set; }

    public AudioSource? CheerSmall { get; set; }

    public AudioSource? StadiumMusic { get; set; }

    public AudioSource? Disappointed { get; set; }

    public AudioSource? Boo { get; set; }

    public AudioSource? ClappingQuiet { get; set; }

    public AudioSource? ClappingLoud { get; set; }

    public AudioSource? RoarQuiet { get; set; }

    public AudioSource? RuckVoices { get; set; }

    public AudioSource? TackleReaction { get; set; }

    public AudioSource? ConversionBuildUp { get; set; }

    public AudioSource? Jeer { get; set; }

    public AudioSource? WinMatch { get; set; }

    public AudioSource? WinTournament { get; set; }

    public AudioSource? PeriodHooter { get; set; }

    /// <summary>0 to 1, written by the crowd every frame.</summary>
    public float CrowdExcitement => _crowdExcitement;

    public float AmbientVolumeLevel => _ambientVolumeLevel;

    public float CurrentExcitedLevel => _currentExcitedLevel;

    public float CurrentVeryExcitedLevel => _currentVeryExcitedLevel;

    public CrowdAudioSourceRamp Ramp(RampingAudioSources source) => _rampingAudioTracks[(int)source];

    /// <summary>
    /// The level is stored as given; UpdateAmbientLayers clamps what it derives from it, so a value
    /// outside 0 to 1 does no more than silence or fill the layers.
    /// </summary>
    public void UpdateCrowdExcitement(float level) => _crowdExcitement = level;

    /// <summary>The crowd's loudness follows its excitement every frame; nothing else sets it.</summary>
    public void UpdateAmbientVolumes()
    {
    }

    public bool IsAmbientPlaying() => IsSourcePlaying(Ambient);

    /// <summary>
    /// Asks about just these three sources, whose sound keeps an incidental call from being played
    /// over them.
    /// </summary>
    public bool IsNonAmbientPlaying() => IsSourcePlaying(Cheer) || IsSourcePlaying(Disappointed) || IsSourcePlaying(Welcome);

    public static bool IsSourcePlaying(AudioSource? source) => source is { Clip: not null, IsPlaying: true };

    public void PlayMusic(AudioSource? source, float volume) => PlayAmbientEffect(source, volume);

    public void PlayAmbientEffect(AudioSource? source, float volume)
    {
        // A source that is already playing is neither restarted nor given the new volume, and one
        // without a clip is passed over.
        if (source?.Clip is not null && !source.IsPlaying)
        {
            source.Volume = volume;
            source.Play();
        }
    }

    public static void StopMusic(AudioSource? source)
    {
        if (source is { IsPlaying: true })
        {
            source.Stop();
        }
    }

    public void StopRampingAudio(RampingAudioSources source) => Ramp(source).Stop();

    public void StopAll()
    {
        // Stopping an envelope also stops its source when the envelope itself is off, so stadium
        // music started directly by PlayMusic ends here too.
        foreach (var ramp in _rampingAudioTracks)
        {
            ramp.Stop();
        }

        StopAmbient();
    }

    /// <summary>Quietens everything over the bed; the bed itself keeps playing.</summary>
    public void StopAmbient()
    {
        // Cleared before the check, so the excitement is dropped even when the bed is silent and
        // there is nothing else to stop. The reaction envelopes are not touched here; StopAll
        // deals with those.
        _crowdExcitement = 0f;
        if (!IsAmbientPlaying())
        {
            return;
        }

        foreach (var incidental in Incidental)
        {
            StopMusic(incidental);
        }

        StopMusic(AmbientLoud);
        StopMusic(AmbientLoudest);
    }

    void IUpdatable.OnUpdate()
    {
        // Envelopes, incidental waits and the tackle gap follow scaled time and so slow down or
        // halt with the game. The loud layers and the bed's wandering take unscaled time and carry
        // on regardless.
        var clock = Object.World.Clock;
        float scaled = clock.DeltaTime;
        // The envelopes go first, so a cheer that starts in this frame is already playing when
        // UpdateIncidentals decides whether to hold its call back.
        foreach (var ramp in _rampingAudioTracks)
        {
            ramp.UpdateRamp(scaled);
        }

        UpdateIncidentals(scaled);
        if (IsAmbientPlaying())
        {
            UpdateAmbientLayers(clock.UnscaledDeltaTime);
        }

        _tackleReactionTimeSinceLastPlay += scaled;
    }

    // The envelopes exist from creation, so a reaction asked for before the first frame finds them.
    protected override void OnCreate() => _rampingAudioTracks =
    [
        new(Welcome), new(Cheer), new(CheerTry), new(CheerSmall), new(StadiumMusic), new(Disappointed), new(Boo), new(ClappingQuiet),
        new(ClappingLoud), new(RoarQuiet), new(RuckVoices), new(TackleReaction), new(ConversionBuildUp), new(Jeer), new(WinMatch), new(WinTournament),
    ];

    protected override void OnStart()
    {
        foreach (var ramp in _rampingAudioTracks)
        {
            ramp.Stop();
        }

        StopAmbient();
        // The flags and levels are reset together: a flag left set with its source stopped would
        // keep SwitchLoudLayers from starting that layer again.
        _isExcitedCrowdAmbientPlaying = _isVeryExcitedCrowdAmbientPlaying = false;
        _currentExcitedLevel = _currentVeryExcitedLevel = 0f;
        _ambientVolumeLevel = 1f;
        if (Ambient?.Clip is not null && !Ambient.IsPlaying)
        {
            Ambient.Loop = true;
            // The bed starts silent and WanderBed gives it its volume. On the component's first
            // update the wait is already used up, so the bed comes in at between 0.9 and 1.0: the
            // level of 1 plus a step of up to 0.1 either way, capped at 1.
            Ambient.Volume = 0f;
            Ambient.Play();
            ChooseIncidental(0f);
        }
    }

    private RandomSource Random => Object.World.CosmeticRandom;

    private void UpdateIncidentals(float elapsed)
    {
        // No incidental has been chosen until OnStart has started the bed with a non-empty list.
        // While the bed is silent the countdown stands still.
        if (_nextIncidental is null || !IsAmbientPlaying())
        {
            return;
        }

        _incidentalCountdown -= elapsed;
        if (_incidentalCountdown < 0f)
        {
            // A call that falls due during a cheer, a groan or the welcome is dropped, not
            // postponed; a new call and a new wait are chosen either way.
            if (!IsNonAmbientPlaying())
            {
                _nextIncidental.Play();
            }

            ChooseIncidental(kIncidentalExtraDelay);
        }
    }

    private void ChooseIncidental(float extraDelay)
    {
        // With an empty list the pending call stays null, which keeps UpdateIncidentals idle.
        if (Incidental.Length == 0)
        {
            return;
        }

        _incidentalCountdown = Random.Range(kIncidentalMin, kIncidentalMax) + extraDelay;
        _nextIncidental = Incidental[Random.Range(0, Incidental.Length)];
    }

    private void UpdateAmbientLayers(float elapsed)
    {
        float excitedTarget = Math.Clamp(MathsX.InverseLerp(kExcitedMinimum, kExcitedMaximum, _crowdExcitement), 0f, 1f);
        float veryExcitedTarget = Math.Clamp(MathsX.InverseLerp(kVeryExcitedMinimum, kVeryExcitedMaximum, _crowdExcitement), 0f, 1f);
        // Both levels move towards their targets by at most this much: a frame of 0.02 seconds
        // allows a change of 0.01.
        float step = kMaxExcitementChangePerSecond * elapsed;
        _currentExcitedLevel = Math.Clamp(MathsX.MoveTowards(_currentExcitedLevel, excitedTarget, step), 0f, 1f);
        _currentVeryExcitedLevel = Math.Clamp(MathsX.MoveTowards(_currentVeryExcitedLevel, veryExcitedTarget, step), 0f, 1f);
        // Must come before the volumes are written: a layer is started at volume 1, and the lines
        // below bring it down to its real level, perhaps 0.01, within the same frame.
        SwitchLoudLayers();
        WanderBed(elapsed);
        if (_isExcitedCrowdAmbientPlaying && AmbientLoud is not null)
        {
            AmbientLoud.Volume = _currentExcitedLevel;
        }

        if (_isVeryExcitedCrowdAmbientPlaying && AmbientLoudest is not null)
        {
            AmbientLoudest.Volume = _currentVeryExcitedLevel;
        }
    }

    private void SwitchLoudLayers()
    {
        if (_currentExcitedLevel > 0f)
        {
            if (!_isExcitedCrowdAmbientPlaying)
            {
                PlayAmbientEffect(AmbientLoud, 1f);
                _isExcitedCrowdAmbientPlaying = true;
            }

            if (_currentVeryExcitedLevel > 0f && !_isVeryExcitedCrowdAmbientPlaying)
            {
                PlayAmbientEffect(AmbientLoudest, 1f);
                _isVeryExcitedCrowdAmbientPlaying = true;
            }
        }

        // The loudest layer never outlasts the loud one: once the loud level reaches zero both are
        // stopped, while the other branch ends the loudest alone and leaves the loud one sounding.
        if (_currentExcitedLevel <= 0f && _isExcitedCrowdAmbientPlaying)
        {
            StopMusic(AmbientLoud);
            StopMusic(AmbientLoudest);
            _isExcitedCrowdAmbientPlaying = _isVeryExcitedCrowdAmbientPlaying = false;
        }
        else if (_currentVeryExcitedLevel <= 0f && _isVeryExcitedCrowdAmbientPlaying)
        {
            StopMusic(AmbientLoudest);
            _isVeryExcitedCrowdAmbientPlaying = false;
        }
    }

    // The bed's volume takes a small random step every fraction of a second, so the crowd seems to breathe.
    private void WanderBed(float elapsed)
    {
        _ambientTimeTillVolumeChange -= elapsed;
        if (_ambientTimeTillVolumeChange >= 0f)
        {
            return;
        }

        _ambientTimeTillVolumeChange = Random.Range(kAmbientVolumeChangeTimeMin, kAmbientVolumeChangeTimeMax);
        // Steps add up from the last level, so the volume drifts instead of jumping, and the clamp
        // keeps it within 0.6 to 1.0: from 0.95 a step of 0.08 gives 1.0, not 1.03.
        _ambientVolumeLevel = Math.Clamp(_ambientVolumeLevel + Random.Range(kAmbientVolumeChangeStepMin, kAmbientVolumeCHangeStepMax), kAmbientVolumeMin, kAmbientVolumeMax);
        var first = IsSourcePlaying(Ambient) ? Ambient : IsSourcePlaying(AmbientLoud) ? AmbientLoud : IsSourcePlaying(AmbientLoudest) ? AmbientLoudest : null;
        if (first is not null)
        {
            first.Volume = _ambientVolumeLevel;
        }
    }

    /// <summary>
    /// Gives 0.5 for the home side and 0.5 * 0.75 = 0.375 for the visitors, whose followers are
    /// heard more quietly.
    /// </summary>
    private static float SideVolume(bool home) => home ? kCrowdSoundVolumeLevel : kCrowdSoundVolumeLevel * kAwayFansVolumeLevel;

    /// <summary>
    /// The log line is written before the envelope decides, so it shows that a reaction was asked
    /// for, not that it was heard. Must not be called before OnCreate.
    /// </summary>
    private void Start(RampingAudioSources source, string sound, float up, float constant, float down, float volume, bool constantly = false)
    {
        Log.Info($"Crowd: {sound}");
        Ramp(source).Play(up, constant, down, volume, constantly);
    }
}
