using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Plays one of the referee's calls from where he stands, over what he is saying or in its place.</summary>
public sealed class RefereeAudioClip : MatchTask
{
    public AudioClip? AudioClip { get; set; }

    public bool PlayOneShot { get; set; }

    public float Volume { get; set; } = 1f;

    protected override NodeStatus Act(Match match)
    {
        if (AudioClip is not { } clip || match.Referee?.PlayerAudio is not { } voice)
        {
            return NodeStatus.Failure;
        }

        if (PlayOneShot)
        {
            voice.PlayOneShot(clip, Volume);
        }
        else
        {
            voice.Play(clip, Volume);
        }

        return NodeStatus.Success;
    }
}
