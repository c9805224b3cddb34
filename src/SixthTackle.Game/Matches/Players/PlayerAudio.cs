using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Players;

/// <summary>Plays a player's (or the referee's) sounds from his own position.</summary>
public sealed class PlayerAudio : Component
{
    private AudioSource? _audioSource;

    /// <summary>On top of whatever plays.</summary>
    public void PlayOneShot(AudioClip clip) => _audioSource?.PlayOneShot(clip);

    public void PlayOneShot(AudioClip clip, float volume) => _audioSource?.PlayOneShot(clip, volume);

    /// <summary>Makes the clip the source's own and plays it from the start.</summary>
    public void Play(AudioClip clip)
    {
        if (_audioSource is null)
        {
            return;
        }

        _audioSource.Stop();
        _audioSource.Clip = clip;
        _audioSource.Play();
    }

    /// <summary>The volume stays for later plays.</summary>
    public void Play(AudioClip clip, float volume)
    {
        if (_audioSource is not null)
        {
            _audioSource.Volume = volume;
        }

        Play(clip);
    }

    public void Stop() => _audioSource?.Stop();

    protected override void OnCreate() => _audioSource = GetComponent<AudioSource>();
}
