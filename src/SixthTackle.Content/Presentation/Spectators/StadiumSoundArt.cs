/*
 * Puts the crowd, its sounds and the hoardings' scrolling onto a stadium whose look has already
 * been built. Build makes one "Crowd" object, and under it a child object with its own AudioSource
 * for each sound. Those sources are gathered into a CrowdAudio component, which the Crowd
 * component takes along with the look's crowd renderers. The reactions and the ceremony music are
 * added last because both need that Crowd.
 */
using SixthTackle.Content.Presentation.Audio;
using SixthTackle.Content.Presentation.Stadium;
using SixthTackle.Engine.Audio;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Presentation.Audio;
using SixthTackle.Game.Presentation.Spectators;
using SixthTackle.Game.Presentation.Hoardings;

namespace SixthTackle.Content.Presentation.Spectators;

/// <summary>
/// The stadium's living parts: the crowd on its seats with all its sounds, and the
/// hoardings' scrolling. Everything heard goes through the mixer's match group.
/// </summary>
public static class StadiumSoundArt
{
    public static Crowd Build(EngineObject root, StadiumLook look)
    {
        // With no audio output only this preparation is skipped; the sources and components below
        // are still made, so the crowd has the same structure either way.
        if (AudioMixer.For(World.Current).Output is not null)
        {
            // Made on worker threads while the match loads, so that no sound is made the moment it is wanted.
            CrowdSounds.PrepareInBackground();
        }

        var obj = new EngineObject("Crowd", root);
        var audio = obj.AddComponent(CrowdAudio(obj));
        var crowd = obj.AddComponent(new Crowd { CrowdRenderers = [.. look.CrowdRenderers], AudioSystem = audio });
        obj.AddComponent(new CrowdReactions { Crowd = crowd });
        // The source starts with anthem 0 and plays it without looping, while the whole set is
        // handed over beside it.
        obj.AddComponent(new CeremonyMusic { Crowd = crowd, AnthemSource = Source(obj, MatchMusic.Anthem(0), volume: 0.9f), Anthems = MatchMusic.Anthems() });
        // Side and end boards are separate objects with separate materials, so the component sits
        // on the side boards and is given the end boards' object as well.
        look.Hoardings.Object.AddComponent(new ScrollingAdBoards { gatewayObject = look.EndHoardings.Object });
        return crowd;
    }

    /// <summary>
    /// A source for each slot lets sounds overlap and keep their own volume. The ambient levels,
    /// welcome, quiet clapping and ruck voices loop; the rest play through once. Incidental gets
    /// one source per clip, at 0.6.
    /// </summary>
    private static CrowdAudio CrowdAudio(EngineObject crowd) => new()
    {
        Ambient = Source(crowd, CrowdSounds.Ambient, loop: true),
        AmbientLoud = Source(crowd, CrowdSounds.AmbientLoud, loop: true),
        AmbientLoudest = Source(crowd, CrowdSounds.AmbientLoudest, loop: true),
        Incidental = [.. CrowdSounds.Incidentals.Select(clip => Source(crowd, clip, loop: false, volume: 0.6f))],
        Welcome = Source(crowd, CrowdSounds.Welcome, loop: true),
        Cheer = Source(crowd, CrowdSounds.Cheer),
        CheerTry = Source(crowd, CrowdSounds.CheerTry),
        CheerSmall = Source(crowd, CrowdSounds.CheerSmall),
        StadiumMusic = Source(crowd, MatchMusic.StadiumMusic),
        Disappointed = Source(crowd, CrowdSounds.Disappointed),
        Boo = Source(crowd, CrowdSounds.Boo),
        ClappingQuiet = Source(crowd, CrowdSounds.ClappingQuiet, loop: true),
        ClappingLoud = Source(crowd, CrowdSounds.ClappingLoud),
        RoarQuiet = Source(crowd, CrowdSounds.RoarQuiet),
        RuckVoices = Source(crowd, CrowdSounds.RuckVoices, loop: true),
        TackleReaction = Source(crowd, CrowdSounds.TackleReaction),
        ConversionBuildUp = Source(crowd, CrowdSounds.ConversionBuildUp),
        Jeer = Source(crowd, CrowdSounds.Jeer),
        WinMatch = Source(crowd, CrowdSounds.WinMatch),
        WinTournament = Source(crowd, CrowdSounds.WinTournament),
        PeriodHooter = Source(crowd, FieldSoundClips.Hooter, volume: 0.8f),
    };

    /// <summary>
    /// The clip must not be null, since its name is read to name the child object.
    /// </summary>
    private static AudioSource Source(EngineObject parent, AudioClip clip, bool loop = false, float volume = 1f)
    {
        var obj = new EngineObject(clip.Name, parent);
        return obj.AddComponent(new AudioSource { Clip = clip, Loop = loop, Volume = volume, Group = MixerController.kMatchGroup });
    }
}
