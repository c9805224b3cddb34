using SixthTackle.Engine.Audio;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Presentation.Spectators;
using HighLevelState = SixthTackle.Game.Matches.Core.Directing.DirectorState.HighLevelState;

namespace SixthTackle.Game.Presentation.Audio;

/// <summary>
/// The music before the kick-off: the stadium's own tune over the fly-in and the run-out, and each side's anthem
/// while its name is on the screen. The second anthem starts where the first one's verse ends; the last one fades
/// out when the ceremony ends, skipped or not.
/// </summary>
public sealed class CeremonyMusic : MatchWatcher
{
    /// <summary>The captions that name the side whose anthem is sung.</summary>
    public const string kHomeAnthemOverlay = "introanthemhome";
    public const string kAwayAnthemOverlay = "introanthemaway";

    /// <summary>Seconds of real time an anthem takes to fade out, so that it is never cut mid-note.</summary>
    public const float kFadeSeconds = 0.75f;

    private Director? _director;
    private float _fullVolume = 1f;
    private bool _fading;
    private bool _introPlaying;

    public Crowd? Crowd { get; set; }

    /// <summary>Plays the anthems; its own volume is each anthem's full volume.</summary>
    public AudioSource? AnthemSource { get; set; }

    /// <summary>The anthems a side may have; a side always has the same one, picked by its team id.</summary>
    public AudioClip[] Anthems { get; set; } = [];

    /// <summary>The anthem of a side, or none when there are none to choose from.</summary>
    public AudioClip? AnthemFor(TeamData? team) =>
        Anthems.Length == 0 || team is null ? null : Anthems[(int)((uint)team.TeamId % (uint)Anthems.Length)];

    protected override void OnStart() => _fullVolume = AnthemSource?.Volume ?? 1f;

    protected override void Watch(Match match)
    {
        _director = match.Director;
        _director?.OnDirectorStateChanged.Add(OnDirectorStateChanged);
        _director?.OnDirectorMessage.Add(OnDirectorMessage);
    }

    protected override void Unwatch(Match match)
    {
        _director?.OnDirectorStateChanged.Remove(OnDirectorStateChanged);
        _director?.OnDirectorMessage.Remove(OnDirectorMessage);
        _director = null;
        StopAnthem();
        StopIntroMusic();
    }

    protected override void OnWatchedFrame() => FadeAnthem(Object.World.Clock.UnscaledDeltaTime);

    // The tune shares its source with the music after a home try, so only the tune this started is stopped.
    private void OnDirectorStateChanged(HighLevelState state)
    {
        switch (state)
        {
            case HighLevelState.PreMatchIntro:
                Crowd?.AudioSystem?.PlayMatchIntroMusic();
                _introPlaying = true;
                break;
            case HighLevelState.PreMatchPlayersRunOut:
                break;
            default:
                StopIntroMusic();
                _fading = AnthemSource is { IsPlaying: true };
                break;
        }
    }

    private void StopIntroMusic()
    {
        if (_introPlaying)
        {
            _introPlaying = false;
            Crowd?.AudioSystem?.StopMatchIntroMusic();
        }
    }

    private void OnDirectorMessage(DirectorBaseMessage message)
    {
        if (message.MessageName != "showoverlay" || message.ContextString is not (kHomeAnthemOverlay or kAwayAnthemOverlay))
        {
            return;
        }

        var match = Watched;
        var side = message.ContextString == kHomeAnthemOverlay ? match?.HomeTeam : match?.AwayTeam;
        PlayAnthem(AnthemFor(side?.TeamData));
    }

    private void PlayAnthem(AudioClip? anthem)
    {
        if (AnthemSource is not { } source || anthem is null)
        {
            return;
        }

        source.Stop();
        source.Clip = anthem;
        source.Volume = _fullVolume;
        source.Play();
        _fading = false;
    }

    private void FadeAnthem(float seconds)
    {
        if (!_fading || AnthemSource is not { } source)
        {
            return;
        }

        source.Volume = MathF.Max(0f, source.Volume - (_fullVolume * seconds / kFadeSeconds));
        if (source.Volume <= 0f)
        {
            StopAnthem();
        }
    }

    private void StopAnthem()
    {
        _fading = false;
        if (AnthemSource is { } source)
        {
            source.Stop();
            source.Volume = _fullVolume;
        }
    }
}
