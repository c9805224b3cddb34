using System.Collections;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Routines;
using SixthTackle.Game.Services.Adverts;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>
/// Moves the mixer between its menu, loading and game snapshots, silences it all while the sound is off, and plays the
/// menus' tune in the menus.
/// </summary>
public sealed class MixerController : Component
{
    public const string kMusicGroup = "Music";
    public const string kEffectsGroup = "Effects";
    public const string kMatchGroup = "Match";

    private static readonly PerRun<MixerController> s_instance = new();

    private readonly List<Routine> _stoppingMusic = [];
    private bool _muted;

    /// <summary>The snapshot last asked for while the sound is on; none until the first request.</summary>
    private AudioSnapshot? _unmutedSnapshot;

    public static MixerController? Instance => s_instance.Value.OrNull();

    public AudioSnapshot MenuSnapshot { get; set; } = Snapshot("Menu", music: 1f, effects: 1f, match: 0f);

    /// <summary>The tune carries on quietly under the loading cover.</summary>
    public AudioSnapshot LoadingSnapshot { get; set; } = Snapshot("Loading", music: 0.3f, effects: 1f, match: 0f);

    public AudioSnapshot GameSnapshot { get; set; } = Snapshot("Game", music: 0f, effects: 1f, match: 1f);

    public AudioSnapshot MutedSnapshot { get; set; } = Snapshot("Muted", music: 0f, effects: 0f, match: 0f);

    /// <summary>The menus' tune, in the music group; optional.</summary>
    public AudioSource? MenuMusicSource { get; set; }

    /// <summary>Seconds the sound takes to go or come back when it is switched off or on.</summary>
    public float MuteDuration { get; set; } = 0.2f;

    /// <summary>Seconds each change of situation blends over.</summary>
    public float MenuBlendDuration { get; set; } = 2f;

    public float LoadingBlendDuration { get; set; } = 2f;

    public float GameBlendDuration { get; set; } = 2f;

    /// <summary>While true every group stays silent; the situations only record their snapshot, for the unmute to return to.</summary>
    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            bool inMenu = _unmutedSnapshot == MenuSnapshot && MenuMusicSource is not null;
            if (value)
            {
                Blend(MutedSnapshot, MuteDuration);
                if (inMenu)
                {
                    StartStopMusic(MuteDuration);
                }
            }
            else
            {
                SetSnapshot(_unmutedSnapshot, MuteDuration);
                if (inMenu)
                {
                    PlayMusic();
                }
            }
        }
    }

    /// <summary>The situation the mixer is in or blending to: "Menu", "Loading" or "Game"; empty before the first.</summary>
    public string State => _unmutedSnapshot?.Name ?? "";

    /// <summary>Records the snapshot for the unmuted mix and blends to it, unless the sound is off.</summary>
    public void SetSnapshot(AudioSnapshot? snapshot, float duration)
    {
        _unmutedSnapshot = snapshot;
        if (!_muted && snapshot is not null)
        {
            Blend(snapshot, duration);
        }
    }

    /// <summary>The menus' mix, and their tune from the start; it plays under a mute too, unheard.</summary>
    public void SetInMenu()
    {
        SetSnapshot(MenuSnapshot, MenuBlendDuration);
        PlayMusic();
    }

    public void SetInTransition() => SetSnapshot(LoadingSnapshot, LoadingBlendDuration);

    /// <summary>The tune fades with the blend into the match, then rests.</summary>
    public void SetInGame()
    {
        SetSnapshot(GameSnapshot, GameBlendDuration);
        StartStopMusic(GameBlendDuration);
    }

    /// <summary>An advert with sound rests the tune; the mix is left as it is.</summary>
    public void SetInAd() => MenuMusicSource?.Pause();

    /// <summary>The routine that rests the tune after <paramref name="delay"/> seconds of game time; nothing happens until it is started.</summary>
    public IEnumerator StopMusic(float delay)
    {
        yield return Wait.Seconds(delay);
        MenuMusicSource?.Pause();
    }

    public void OnAdAudioStarting() => SetInAd();

    /// <summary>In a match the game's mix carries on and the tune stays resting.</summary>
    public void OnAdAudioFinishing()
    {
        if (_unmutedSnapshot == MenuSnapshot)
        {
            SetInMenu();
        }
    }

    protected override void OnStart()
    {
        AdProvider.AdAudioStarting += OnAdAudioStarting;
        AdProvider.AdAudioFinishing += OnAdAudioFinishing;
    }

    /// <summary>The first controller is the one; a later one does not take its place.</summary>
    protected override void OnCreate() => s_instance.Value ??= this;

    protected override void OnDestroy()
    {
        AdProvider.AdAudioStarting -= OnAdAudioStarting;
        AdProvider.AdAudioFinishing -= OnAdAudioFinishing;
    }

    /// <summary>
    /// The tune starts again from its beginning. A rest still waiting would silence it at once, as after a quick mute
    /// and unmute, or a return to the menus before the blend into a match was over, so playing it cancels those rests.
    /// </summary>
    private void PlayMusic()
    {
        foreach (var rest in _stoppingMusic)
        {
            StopRoutine(rest);
        }

        _stoppingMusic.Clear();
        MenuMusicSource?.Play();
    }

    /// <summary>Each rest runs its course: a later one neither replaces nor delays one already waiting.</summary>
    private void StartStopMusic(float delay)
    {
        if (MenuMusicSource is null)
        {
            return;
        }

        _stoppingMusic.RemoveAll(rest => !rest.IsRunning);
        _stoppingMusic.Add(StartRoutine(StopMusic(delay)));
    }

    private static AudioSnapshot Snapshot(string name, float music, float effects, float match) =>
        new(name, new Dictionary<string, float> { [kMusicGroup] = music, [kEffectsGroup] = effects, [kMatchGroup] = match });

    private void Blend(AudioSnapshot snapshot, float seconds) => AudioMixer.For(Object.World).TransitionTo(snapshot, seconds);
}
