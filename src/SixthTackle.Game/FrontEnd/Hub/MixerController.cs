using System.Collections;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;
using SixthTackle.Game.Services.Adverts;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// Moves the mixer between its menu, loading and game states, silences it all while the sound is off, and plays the
/// menus' tune in the menus.
/// </summary>
public sealed class MixerController : Component
{
    public const string kMusicGroup = "Music";
    public const string kEffectsGroup = "Effects";
    public const string kMatchGroup = "Match";

    private static readonly PerRun<MixerController> s_instance = new();

    private static readonly AudioSnapshot s_menu = Snapshot("Menu", music: 1f, effects: 1f, match: 0f);
    private static readonly AudioSnapshot s_loading = Snapshot("Loading", music: 0.3f, effects: 1f, match: 0f);
    private static readonly AudioSnapshot s_game = Snapshot("Game", music: 0f, effects: 1f, match: 1f);
    private static readonly AudioSnapshot s_silent = Snapshot("Silent", music: 0f, effects: 0f, match: 0f);

    private AudioSnapshot _state = s_menu;
    private bool _muted;
    private Routine? _stoppingMusic;

    public static MixerController? Instance => s_instance.Value.OrNull();

    /// <summary>The menus' tune, in the music group; optional.</summary>
    public AudioSource? MenuMusicSource { get; set; }

    /// <summary>Seconds the sound takes to go or come back when it is switched off or on.</summary>
    public float MuteDuration { get; set; } = 0.2f;

    /// <summary>Seconds each change of state blends over.</summary>
    public float MenuBlendDuration { get; set; } = 2f;

    public float LoadingBlendDuration { get; set; } = 2f;

    public float GameBlendDuration { get; set; } = 2f;

    /// <summary>While true every group stays silent, whatever state the game moves to; the tune rests meanwhile.</summary>
    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            Apply(MuteDuration);
            if (_state != s_menu)
            {
                return;
            }

            if (value)
            {
                StopMusic(MuteDuration);
            }
            else
            {
                StartMusic();
            }
        }
    }

    /// <summary>The state the mixer is in or blending to: "Menu", "Loading" or "Game".</summary>
    public string State => _state.Name;

    public void SetInMenu()
    {
        Enter(s_menu, MenuBlendDuration);
        StartMusic();
    }

    public void SetInTransition() => Enter(s_loading, LoadingBlendDuration);

    /// <summary>The tune fades with the blend into the match, then rests.</summary>
    public void SetInGame()
    {
        Enter(s_game, GameBlendDuration);
        StopMusic(GameBlendDuration);
    }

    /// <summary>An advert with sound rests the tune; the mixer's state is left as it is.</summary>
    public void SetInAd()
    {
        StopRoutine(_stoppingMusic);
        _stoppingMusic = null;
        MenuMusicSource?.Pause();
    }

    protected override void OnStart()
    {
        AdProvider.AdAudioStarting += OnAdAudioStarting;
        AdProvider.AdAudioFinishing += OnAdAudioFinishing;
    }

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        s_instance.Value = this;
        EngineObject.DontDestroyOnLoad(Object);
        Apply(0f);
    }

    protected override void OnDestroy()
    {
        AdProvider.AdAudioStarting -= OnAdAudioStarting;
        AdProvider.AdAudioFinishing -= OnAdAudioFinishing;
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }

    private void OnAdAudioStarting() => SetInAd();

    /// <summary>In a match the game's mix carries on and the tune stays resting.</summary>
    private void OnAdAudioFinishing()
    {
        if (_state == s_menu)
        {
            SetInMenu();
        }
    }

    /// <summary>
    /// A stop still waiting would silence the tune just started, as a quick mute and unmute would: starting the tune
    /// cancels it.
    /// </summary>
    private void StartMusic()
    {
        StopRoutine(_stoppingMusic);
        _stoppingMusic = null;
        if (MenuMusicSource is { } music && (!music.IsPlaying || music.IsPaused))
        {
            music.Play();
        }
    }

    private void StopMusic(float delay)
    {
        StopRoutine(_stoppingMusic);
        _stoppingMusic = MenuMusicSource is null ? null : StartRoutine(PauseMusicAfter(delay));
    }

    private IEnumerator PauseMusicAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        MenuMusicSource?.Pause();
        _stoppingMusic = null;
    }

    private static AudioSnapshot Snapshot(string name, float music, float effects, float match) =>
        new(name, new Dictionary<string, float> { [kMusicGroup] = music, [kEffectsGroup] = effects, [kMatchGroup] = match });

    private void Enter(AudioSnapshot state, float seconds)
    {
        _state = state;
        Apply(seconds);
    }

    private void Apply(float seconds)
    {
        AudioMixer.For(Object.World).TransitionTo(_muted ? s_silent : _state, seconds);
    }
}
