using SixthTackle.Content.Presentation.Audio;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Audio;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The sounds that belong to the players' animations, heard from the man who makes them: the hit of a tackle as
/// it lands, the grunt of the man it lands on, the strain of a pack for as long as it binds, the pass's call and
/// the try-scorer's shout. States not named here are silent.
/// </summary>
public static class PlayerSounds
{
    // A tackle is heard as its shoulder lands, the trigger of its clip; the man tackled grunts just after.
    private const float kGruntAfterHit = 0.05f;

    /// <summary>The sound makers of one state of the player's animator.</summary>
    public static IEnumerable<Func<StateBehaviour>> For(PlayerActionState state) => state.Name switch
    {
        "Standing Tackle Front Grab" or "Dive Tackle Pre" => [Shot(FieldSoundClips.Impacts, HitTime(state))],
        "Breakaway" => [Shot([FieldSoundClips.LightImpact], 0f)],
        "Standing Tackled Grabbed" => [Shot(PlayerSoundClips.Grunts, kGruntAfterHit)],
        "Tackle Get Up" or "Tackle Get Up Fast" => [Shot(PlayerSoundClips.Grunts, 0.2f)],
        "Scrum Bind" or "Ruck Engage" or "Maul Engage" => [Held(PlayerSoundClips.Heaves)],
        "Pass" => [Shot(PlayerSoundClips.Calls, 0f)],
        "Celebrate" => [Shot(PlayerSoundClips.Cheers, 0.1f)],
        _ => [],
    };

    private static float HitTime(PlayerActionState state) => state.Triggers.Length > 0 ? state.Triggers[0] : 0f;

    private static Func<StateBehaviour> Shot(IReadOnlyList<AudioClip> pool, float delay) =>
        () => new PlayerAudioAction { AudioClipPool = [.. pool], PlayOneShot = true, AudioDelay = delay };

    // The strain is the source's own clip, cut when the man lets go.
    private static Func<StateBehaviour> Held(IReadOnlyList<AudioClip> pool) =>
        () => new PlayerAudioAction { AudioClipPool = [.. pool], StopOnEnd = true, AudioDelay = 0.15f };
}
