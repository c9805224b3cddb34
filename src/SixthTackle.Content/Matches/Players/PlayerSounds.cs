using SixthTackle.Content.Presentation.Audio;
using SixthTackle.Engine.Animation;
using SixthTackle.Engine.Audio;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The sounds that belong to the players' animations, heard from the man who makes them: the hit of a tackle on
/// the man it lands on, and his grunt, the strain of a pack for as long as it binds, the pass's call and
/// the try-scorer's shout. States not named here are silent.
/// </summary>
public static class PlayerSounds
{
    // The hit is heard from the man hit, the moment he is taken, and he grunts just after; a man brought down
    // by a dive is hit harder, so his grunt comes a little later.
    private const float kGruntAfterHit = 0.05f;
    private const float kGruntAfterDive = 0.12f;

    /// <summary>The sound makers of one state of the player's animator.</summary>
    public static IEnumerable<Func<StateBehaviour>> For(PlayerActionState state) => state.Name switch
    {
        "Standing Tackled Grabbed" => [Shot(FieldSoundClips.Impacts, 0f), Shot(PlayerSoundClips.Grunts, kGruntAfterHit)],
        "Dive Tackled" => [Shot(FieldSoundClips.Impacts, 0f), Shot(PlayerSoundClips.Grunts, kGruntAfterDive)],
        "Breakaway" => [Shot([FieldSoundClips.LightImpact], 0f)],
        "Tackle Get Up" or "Tackle Get Up Fast" => [Shot(PlayerSoundClips.Grunts, 0.2f)],
        "Scrum Bind" or "Ruck Engage" or "Maul Engage" => [Held(PlayerSoundClips.Heaves)],
        "Pass" => [Shot(PlayerSoundClips.Calls, 0f)],
        "Celebrate" => [Shot(PlayerSoundClips.Cheers, 0.1f)],
        _ => [],
    };

    private static Func<StateBehaviour> Shot(IReadOnlyList<AudioClip> pool, float delay) =>
        () => new PlayerAudioAction { AudioClipPool = [.. pool], PlayOneShot = true, AudioDelay = delay };

    // The strain is the source's own clip, cut when the man lets go.
    private static Func<StateBehaviour> Held(IReadOnlyList<AudioClip> pool) =>
        () => new PlayerAudioAction { AudioClipPool = [.. pool], StopOnEnd = true, AudioDelay = 0.15f };
}
