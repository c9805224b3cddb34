using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A sound of an animator state: a clip from a pool, played on entry or after a delay, optionally stopped on leaving.</summary>
public sealed class PlayerAudioAction : StateBehaviour
{
    private Player? _player;
    private bool _played;
    private float _wait;

    /// <summary>At least one clip.</summary>
    public AudioClip[] AudioClipPool { get; init; } = [];

    /// <summary>Play over whatever the source plays, rather than as its clip.</summary>
    public bool PlayOneShot { get; init; }

    /// <summary>Stops a clip that is not a one-shot when the state is left.</summary>
    public bool StopOnEnd { get; init; }

    /// <summary>Kept with the state; its clips play at the source's own volume.</summary>
    public float Volume { get; init; } = 1f;

    /// <summary>Seconds after entry; 0 or less plays at once.</summary>
    public float AudioDelay { get; init; }

    public Player? Player
    {
        get => _player;
        set => _player = value;
    }

    public override void OnStateEnter(Animator animator, LayerState state, int layer)
    {
        _wait = AudioDelay;
        _played = false;
        if (AudioDelay <= 0f)
        {
            PlayClip();
        }
    }

    public override void OnStateUpdate(Animator animator, LayerState state, int layer)
    {
        if (_played)
        {
            return;
        }

        _wait -= Time.DeltaTime;
        if (_wait <= 0f)
        {
            PlayClip();
        }
    }

    public override void OnStateExit(Animator animator, LayerState state, int layer)
    {
        if (StopOnEnd && _played && !PlayOneShot)
        {
            _player?.PlayerAudio?.Stop();
        }
    }

    private void PlayClip()
    {
        _played = true;
        var animatorWorld = Animator.Object.World;

        // Sound is only heard, so it draws from the cosmetic generator and leaves the match's numbers alone.
        var clip = AudioClipPool[animatorWorld.CosmeticRandom.Range(0, AudioClipPool.Length)];
        if (PlayOneShot)
        {
            _player?.PlayerAudio?.PlayOneShot(clip);
        }
        else
        {
            _player?.PlayerAudio?.Play(clip);
        }
    }
}
