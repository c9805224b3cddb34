using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// Plays one of the referee's calls from where he stands, over what he is saying or in its place. It is only heard,
/// so it succeeds whether or not there is a referee to hear: the laws around it go on the same either way.
/// </summary>
public sealed class RefereeAudioClip : MatchTask
{
    public AudioClip? AudioClip { get; set; }

    public bool PlayOneShot { get; set; }

    public float Volume { get; set; } = 1f;

    protected override NodeStatus Act(Match match)
    {
        if (AudioClip is not { } clip || match.Referee?.PlayerAudio is not { } voice)
        {
            return NodeStatus.Success;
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
