using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>Moves the mixer between its menu, loading and game states, and silences it all while the sound is off.</summary>
public sealed class MixerController : Component
{
    public const string kMusicGroup = "Music";
    public const string kEffectsGroup = "Effects";
    public const string kMatchGroup = "Match";

    /// <summary>How long a change of state blends, seconds.</summary>
    public const float kBlendSeconds = 0.25f;

    private static readonly PerRun<MixerController> s_instance = new();

    private static readonly AudioSnapshot s_menu = Snapshot("Menu", music: 1f, effects: 1f, match: 0f);
    private static readonly AudioSnapshot s_loading = Snapshot("Loading", music: 0.3f, effects: 1f, match: 0f);
    private static readonly AudioSnapshot s_game = Snapshot("Game", music: 0f, effects: 1f, match: 1f);
    private static readonly AudioSnapshot s_silent = Snapshot("Silent", music: 0f, effects: 0f, match: 0f);

    private AudioSnapshot _state = s_menu;
    private bool _muted;

    public static MixerController? Instance => s_instance.Value.OrNull();

    /// <summary>While true every group stays silent, whatever state the game moves to.</summary>
    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            Apply(0f);
        }
    }

    /// <summary>The state the mixer is in or blending to: "Menu", "Loading" or "Game".</summary>
    public string State => _state.Name;

    public void SetInMenu() => Enter(s_menu);

    public void SetInLoading() => Enter(s_loading);

    public void SetInGame() => Enter(s_game);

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
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }

    private static AudioSnapshot Snapshot(string name, float music, float effects, float match) =>
        new(name, new Dictionary<string, float> { [kMusicGroup] = music, [kEffectsGroup] = effects, [kMatchGroup] = match });

    private void Enter(AudioSnapshot state)
    {
        _state = state;
        Apply(kBlendSeconds);
    }

    private void Apply(float seconds)
    {
        AudioMixer.For(Object.World).TransitionTo(_muted ? s_silent : _state, seconds);
    }
}
