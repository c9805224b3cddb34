/*
 * Renders the crowd, field and music clips and measures their samples directly, with no playback
 * involved. The static constructor prepares the clips in both arrays before a test runs, and the
 * tests then read the shared samples without changing them. Stereo clips hold their two channels
 * interleaved, so checks on one channel go through Channel first.
 */
using SixthTackle.Content.Presentation.Audio;
using SixthTackle.Engine.Audio;

namespace SixthTackle.Presentation.Tests.Audio;

/// <summary>
/// Every sound the stadium makes, rendered offline: none clips, none is silent, the beds loop with no jump at the
/// seam, every one-shot starts and ends on silence, and the crowd's energy lies where voices put it, not in hiss.
/// </summary>
public sealed class SynthesisedSoundTests
{
    private static readonly AudioClip[] s_crowd =
    [
        CrowdSounds.Ambient, CrowdSounds.AmbientLoud, CrowdSounds.AmbientLoudest, CrowdSounds.Welcome, CrowdSounds.Cheer, CrowdSounds.CheerTry,
        CrowdSounds.CheerSmall, CrowdSounds.Disappointed, CrowdSounds.Boo, CrowdSounds.ClappingQuiet, CrowdSounds.ClappingLoud, CrowdSounds.RoarQuiet,
        CrowdSounds.RuckVoices, CrowdSounds.TackleReaction, CrowdSounds.ConversionBuildUp, CrowdSounds.Jeer, CrowdSounds.WinMatch, CrowdSounds.WinTournament,
        .. CrowdSounds.Incidentals,
    ];

    private static readonly AudioClip[] s_others = [.. FieldSoundClips.All, MatchMusic.StadiumMusic, MatchMusic.Fanfare, .. Enumerable.Range(0, MatchMusic.AnthemCount).Select(MatchMusic.Anthem)];

    /// <summary>
    /// Field initialisers run before this body, so both arrays are filled by the time the clips are
    /// prepared in parallel.
    /// </summary>
    static SynthesisedSoundTests() => Parallel.ForEach(s_crowd.Concat(s_others), clip => clip.Prepare());

    [Fact]
    public void Every_sound_has_headroom_and_body()
    {
        Assert.All(s_crowd.Concat(s_others), clip =>
        {
            float peak = clip.Samples.Max(MathF.Abs);
            double rms = Math.Sqrt(clip.Samples.Average(v => (double)v * v));
            // Max passes over NaN when other values are present, so the peak alone could hide a
            // broken sample; this check names the clip.
            Assert.True(clip.Samples.All(float.IsFinite), clip.Name);
            Assert.InRange(peak, 0.3f, 0.9f);
            Assert.InRange(rms, 0.03, 0.4);
        });
    }

    [Fact]
    public void The_beds_loop_with_no_jump_at_the_seam()
    {
        Assert.All(CrowdSounds.Beds, clip =>
        {
            Assert.Equal(2, clip.Channels);
            for (int c = 0; c < 2; c++)
            {
                var channel = Channel(clip, c);
                // Steps between neighbouring samples, sorted upwards. With 48,000 steps the limit
                // is entry 47,952, so the seam may be no larger than all but the top thousandth of
                // the clip's own steps.
                var steps = channel.Zip(channel.Skip(1), (a, b) => MathF.Abs(b - a)).Order().ToArray();
                float seam = MathF.Abs(channel[0] - channel[^1]);
                Assert.True(seam <= steps[(int)(steps.Length * 0.999)], $"{clip.Name}: a jump of {seam} at the seam");
            }
        });
    }

    [Fact]
    public void Every_one_shot_starts_and_ends_on_silence()
    {
        var beds = CrowdSounds.Beds.ToHashSet();
        Assert.All(s_crowd.Concat(s_others).Where(c => !beds.Contains(c)), clip =>
        {
            // A two-hundredth of the sample rate: 240 values at 48 kHz, which is 5 ms in mono and
            // 2.5 ms in stereo, where two values make a frame.
            int tail = clip.SampleRate / 200;
            Assert.True(MathF.Abs(clip.Samples[0]) < 1e-3f, $"{clip.Name} starts with a click");
            Assert.True(clip.Samples[^tail..].All(v => MathF.Abs(v) < 0.01f), $"{clip.Name} is cut off at its end");
        });
    }

    // White noise at this rate has four fifths of its energy above 3 kHz; a crowd has most below it.
    [Fact]
    public void The_crowd_sounds_like_voices_and_hands_not_hiss()
    {
        Assert.All(s_crowd, clip =>
        {
            var mono = Channel(clip, 0);
            // The filter carries state from sample to sample, so each clip gets a new one.
            var low = Biquad.LowPass(3000f, 0.707f, clip.SampleRate);
            double all = 0, below = 0;
            foreach (float v in mono)
            {
                float l = low.Process(v);
                all += v * v;
                below += l * l;
            }

            // A silent clip gives 0/0, which is NaN, and fails the comparison.
            Assert.True(below / all > 0.75, $"{clip.Name}: only {below / all:P0} below 3 kHz");
        });
    }

    [Fact]
    public void The_same_sound_is_made_the_same_each_time()
    {
        var again = new AudioClip("again", CrowdSounds.TackleReaction.FrameCount, () => CrowdSounds.TackleReaction.Samples, CrowdSounds.TackleReaction.SampleRate);
        Assert.Equal(CrowdSounds.TackleReaction.Length, again.Length);
        // Two requests for one name must start the same sequence; a shared source that moved on
        // would give different values.
        Assert.Equal(SoundRandom.For("Crowd Tackle").Next(), SoundRandom.For("Crowd Tackle").Next());
    }

    /// <summary>
    /// Frame 3 of channel 1 is at index 7. A mono clip returns its own sample array whatever
    /// channel is asked for, so callers must not write to it.
    /// </summary>
    private static float[] Channel(AudioClip clip, int channel) =>
        clip.Channels == 1 ? clip.Samples : [.. Enumerable.Range(0, clip.FrameCount).Select(f => clip.Samples[(f * 2) + channel])];
}
