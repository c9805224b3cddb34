using System.Numerics;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Audio;

/// <summary>
/// The sounds of the pitch itself, heard from where they happen: the referee's whistle when play stops, for a
/// try and at the end of each half, and the thud of bodies in a tackle.
/// </summary>
public sealed class FieldSounds : MatchWatcher
{
    // The whistle carries over the crowd without drowning it.
    private const float kWhistleVolume = 0.55f;

    private int _nextVoice;
    private int _nextImpact;

    /// <summary>A few sources that are moved to each sound's place, so that sounds close together overlap.</summary>
    public AudioSource[] Voices { get; set; } = [];

    public AudioClip? Whistle { get; set; }

    public AudioClip? LongWhistle { get; set; }

    /// <summary>The three blasts that end a half or the match.</summary>
    public AudioClip? EndWhistle { get; set; }

    /// <summary>Tackles, taken in turn so that no two in a row sound the same.</summary>
    public AudioClip[] Impacts { get; set; } = [];

    public AudioClip? LightImpact { get; set; }

    protected override void Watch(Match match)
    {
        match.Messenger?.OnPlayerMessage.Add(OnPlayerMessage);
        match.OnMatchStateChanged.Add(OnMatchStateChanged);
        match.Director?.OnDirectorStateChanged.Add(OnDirectorStateChanged);
    }

    protected override void Unwatch(Match match)
    {
        match.Messenger?.OnPlayerMessage.Remove(OnPlayerMessage);
        match.OnMatchStateChanged.Remove(OnMatchStateChanged);
        match.Director?.OnDirectorStateChanged.Remove(OnDirectorStateChanged);
    }

    private void OnPlayerMessage(Player? player, BaseMessage message)
    {
        switch (message.MessageName)
        {
            case "StandingTackleSuccess" or "DiveTackleSuccess" when Impacts.Length > 0:
                PlayAt(Impacts[_nextImpact++ % Impacts.Length], Where(message.ReferencePlayer ?? player), 0.8f);
                break;
            case "TackleBreakaway":
                PlayAt(LightImpact, Where(player), 0.6f);
                break;
            case "ScoreTry":
                PlayAt(LongWhistle, RefereePosition, kWhistleVolume);
                break;
        }
    }

    private void OnMatchStateChanged(Match.MatchState state)
    {
        if (state is Match.MatchState.Stopped or Match.MatchState.Penalty)
        {
            PlayAt(state == Match.MatchState.Penalty ? LongWhistle : Whistle, RefereePosition, kWhistleVolume);
        }
    }

    private void OnDirectorStateChanged(DirectorState.HighLevelState state)
    {
        if (state is DirectorState.HighLevelState.HalfTime or DirectorState.HighLevelState.FullTime)
        {
            PlayAt(EndWhistle, RefereePosition, kWhistleVolume);
        }
    }

    private Vector3? RefereePosition => Watched?.Referee is { } referee && referee.IsAlive() ? referee.Transform.Position : null;

    private static Vector3? Where(Player? player) => player.IsAlive() ? player.Transform.Position + new Vector3(0f, 1f, 0f) : null;

    // A sound with no place is heard from the middle of the pitch.
    private void PlayAt(AudioClip? clip, Vector3? position, float volume)
    {
        if (clip is null || Voices.Length == 0)
        {
            return;
        }

        var voice = Voices[_nextVoice++ % Voices.Length];
        voice.Transform.Position = position ?? Vector3.Zero;
        voice.PlayOneShot(clip, volume);
    }
}
