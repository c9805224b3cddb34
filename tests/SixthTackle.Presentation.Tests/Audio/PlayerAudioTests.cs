/*
 * Plays a broadcast match from the kick-off and records each sound as it starts, together with the
 * kind of object it comes from. The loop compares the mixer's one-shots with those of the frame
 * before and ends as soon as a tackle and a whistle have both been heard. The asserts then check
 * the makers and how each home player's audio is wired.
 */
using SixthTackle.Content.Presentation.Audio;
using SixthTackle.Engine.Audio;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Presentation.Tests.Cameras;

namespace SixthTackle.Presentation.Tests.Audio;

/// <summary>The players' and the referee's own sounds in a match played out, each heard from the man who makes it.</summary>
public sealed class PlayerAudioTests
{
    // Play runs until a tackle has been heard and the referee has blown for something, at most six minutes.
    private const int kFrames = 60 * 360;

    [Fact]
    public void Tackles_packs_and_whistles_are_heard_from_the_men_who_make_them()
    {
        using var fixture = new BroadcastFixture(play: true);
        fixture.SkipToKickOff();
        var mixer = AudioMixer.For(fixture.Host.World);
        var heard = new List<(string Clip, string Maker)>();
        var sounding = new HashSet<(AudioSource, AudioClip)>();
        string[] impacts = [.. FieldSoundClips.Impacts.Select(c => c.Name)];
        string[] grunts = [.. PlayerSoundClips.Grunts.Select(c => c.Name)];
        // Counts only a whistle that came from the referee, so one sounding from elsewhere does
        // not end the loop early.
        bool Whistled() => heard.Exists(h => h.Clip.StartsWith("Whistle", StringComparison.Ordinal) && h.Maker == "referee");
        bool Tackled() => heard.Exists(h => impacts.Contains(h.Clip) && h.Maker == "player") && heard.Exists(h => grunts.Contains(h.Clip) && h.Maker == "player");
        for (int frame = 0; frame < kFrames && !(Whistled() && Tackled()); frame++)
        {
            fixture.Host.RunFrame();
            var now = new HashSet<(AudioSource, AudioClip)>();
            for (int i = 0; i < mixer.OneShotCount; i++)
            {
                var (source, clip) = mixer.OneShotAt(i);
                now.Add((source, clip));
                // A sound lasting several frames is noted once, on the frame it first appears. The
                // key is source and clip together, so two men making the same sound at once give
                // two entries.
                if (!sounding.Contains((source, clip)))
                {
                    heard.Add((clip.Name, Maker(source)));
                }
            }

            // Replacing the set each frame forgets sounds that have ended, so the same clip from
            // the same man is noted again when he next makes it.
            sounding = now;
        }

        // The loop may also end by running out of frames, so what it waited for is asserted again
        // here.
        Assert.Contains(heard, h => impacts.Contains(h.Clip) && h.Maker == "player");
        Assert.Contains(heard, h => grunts.Contains(h.Clip) && h.Maker == "player");
        Assert.True(Whistled(), "the referee never blew his whistle");
        Assert.DoesNotContain(heard, h => h.Maker == "elsewhere" && (impacts.Contains(h.Clip) || grunts.Contains(h.Clip) || h.Clip.StartsWith("Whistle", StringComparison.Ordinal)));

        // Every man's animator hands its sounds to him, and his source is heard from where he stands.
        foreach (var player in fixture.Director.Match!.HomeTeam!.ActivePlayerList)
        {
            var actions = player.GetComponent<SixthTackle.Engine.Animation.Animator>()!.GetBehaviours<PlayerAudioAction>();
            Assert.NotEmpty(actions);
            Assert.All(actions, a => Assert.Same(player, a.Player));
            Assert.True(player.PlayerAudio!.GetComponent<AudioSource>()!.Positional);
        }
    }

    /// <summary>
    /// Looks for a Player or a Referee on the source's own object. A source with neither counts as
    /// elsewhere, which the test forbids for impacts, grunts and whistles.
    /// </summary>
    private static string Maker(AudioSource source) =>
        source.GetComponent<Player>() is not null ? "player"
        : source.GetComponent<Referee>() is not null ? "referee"
        : "elsewhere";
}
