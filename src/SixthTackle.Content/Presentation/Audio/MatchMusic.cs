using SixthTackle.Engine.Audio;

namespace SixthTackle.Content.Presentation.Audio;

/// <summary>
/// The stadium's own music: a bright brass riff over a four-to-the-floor beat for the players and the tries,
/// and three anthems, stately hymns for brass, one for each side that has its anthem played.
/// </summary>
public static class MatchMusic
{
    // The drums' cymbals reach past what the crowd's rate could carry.
    private const int kRate = SoundBuffers.kFieldRate;

    // Beats per minute.
    private const float kStadiumTempo = 128f;
    private const float kAnthemTempo = 66f;
    private const int kAnthemVerseBeats = 16;

    private static readonly Lazy<AudioClip> s_stadium = new(() => Make("Stadium Music", 16.5f, 0.55f, Riff));
    private static readonly Lazy<AudioClip> s_fanfare = new(() => Make("Fanfare", 4.5f, 0.8f, Trumpets));
    // Each hymn: its melody as (MIDI note, beats) and a chord every two beats as (root, minor).
    private static readonly Hymn[] s_hymns =
    [
        new([(70, 2), (72, 1), (74, 1), (75, 2), (74, 2), (72, 1), (70, 1), (72, 1), (74, 1), (72, 4), (74, 2), (75, 1), (77, 1), (79, 2), (77, 2), (75, 1), (74, 1), (72, 2), (70, 4)],
            [(46, false), (46, false), (51, false), (46, false), (48, true), (53, false), (53, false), (53, false), (46, false), (51, false), (51, false), (46, false), (51, false), (53, false), (46, false), (46, false)]),
        new([(67, 2), (71, 2), (74, 3), (72, 1), (71, 2), (69, 2), (67, 4), (72, 2), (71, 2), (69, 2), (67, 1), (69, 1), (71, 2), (69, 2), (67, 4)],
            [(43, false), (43, false), (43, false), (50, false), (52, true), (48, false), (43, false), (43, false), (48, false), (43, false), (50, false), (52, true), (48, false), (50, false), (43, false), (43, false)]),
        new([(65, 1), (65, 1), (69, 1), (72, 1), (70, 2), (69, 2), (67, 1), (69, 1), (70, 1), (67, 1), (65, 4), (72, 2), (74, 2), (72, 1), (70, 1), (69, 2), (67, 2), (69, 1), (67, 1), (65, 4)],
            [(41, false), (41, false), (46, false), (41, false), (48, false), (48, false), (41, false), (41, false), (41, false), (46, false), (41, false), (46, false), (48, false), (48, false), (41, false), (41, false)]),
    ];

    private static readonly Lazy<AudioClip>[] s_anthems =
    [
        new(() => Make("Anthem 1", Hymn.Length(s_hymns[0]), 0.8f, (track, r) => Anthem(track, s_hymns[0], ref r))),
        new(() => Make("Anthem 2", Hymn.Length(s_hymns[1]), 0.8f, (track, r) => Anthem(track, s_hymns[1], ref r))),
        new(() => Make("Anthem 3", Hymn.Length(s_hymns[2]), 0.8f, (track, r) => Anthem(track, s_hymns[2], ref r))),
    ];

    private delegate void Recipe(float[] track, SoundRandom random);

    public static AudioClip StadiumMusic => s_stadium.Value;

    /// <summary>A few bars of brass for a trophy.</summary>
    public static AudioClip Fanfare => s_fanfare.Value;

    public static int AnthemCount => s_anthems.Length;

    /// <summary>Seconds of an anthem's first verse: every hymn's melody ends a phrase on its sixteenth beat.</summary>
    public static float AnthemVerseSeconds => kAnthemVerseBeats * 60f / kAnthemTempo;

    /// <summary>Every anthem, in the order <see cref="Anthem"/> picks from.</summary>
    public static AudioClip[] Anthems() => [.. s_anthems.Select(anthem => anthem.Value)];

    /// <summary>The anthem for a side, chosen by a number of its own (its id, say), so a side always has the same one.</summary>
    public static AudioClip Anthem(int side) => s_anthems[(int)((uint)side % (uint)s_anthems.Length)].Value;

    private static AudioClip Make(string name, float seconds, float peak, Recipe recipe)
    {
        int frames = (int)(seconds * kRate);
        return new AudioClip(name, frames, () =>
        {
            var track = new float[frames];
            recipe(track, SoundRandom.For(name));
            SoundBuffers.FadeEnds(track, 1, kRate / 100, kRate / 2);
            SoundBuffers.Normalise(track, peak);
            return track;
        }, kRate);
    }

    // D major: D, A, B minor, G, D, A, G, A, and the riff in eighths (0 for a rest) over them, then a last D.
    private static void Riff(float[] track, SoundRandom random)
    {
        float beat = 60f / kStadiumTempo, eighth = beat / 2f;
        int[] roots = [38, 45, 47, 43, 38, 45, 43, 45];
        int[] lead =
        [
            66, 66, 69, 66, 74, 0, 73, 71, 69, 0, 64, 0, 66, 64, 61, 0, 66, 66, 69, 66, 71, 0, 73, 74, 74, 0, 71, 0, 69, 67, 66, 0,
            66, 66, 69, 66, 74, 0, 73, 71, 69, 0, 73, 0, 76, 0, 73, 0, 74, 0, 71, 0, 67, 0, 69, 0, 69, 0, 0, 0, 73, 0, 0, 0,
        ];
        for (int bar = 0; bar < roots.Length; bar++)
        {
            for (int e = 0; e < 8; e++)
            {
                float t = ((bar * 8) + e) * eighth;
                MusicVoices.Bass(track, kRate, t, eighth * 0.9f, roots[bar], 0.5f);
                MusicVoices.Hat(track, kRate, t + (e % 2 == 1 ? 0f : eighth * 0.5f), 0.12f, ref random);
                if (e % 2 == 0)
                {
                    MusicVoices.Kick(track, kRate, t, 0.7f);
                }

                if (e is 2 or 6)
                {
                    MusicVoices.Snare(track, kRate, t, 0.35f, ref random);
                }

                int note = lead[(bar * 8) + e];
                if (note > 0)
                {
                    MusicVoices.Brass(track, kRate, t, eighth * 0.85f, note, 0.22f, attack: 0.02f);
                    MusicVoices.Brass(track, kRate, t, eighth * 0.85f, note - 12, 0.12f, attack: 0.02f);
                }
            }

            // A chord stab on the first beat of every bar.
            foreach (int interval in Triad(bar == 2))
            {
                MusicVoices.Brass(track, kRate, bar * 8 * eighth, beat * 0.9f, roots[bar] + 24 + interval, 0.08f, attack: 0.03f);
            }
        }

        float end = roots.Length * 8 * eighth;
        MusicVoices.Kick(track, kRate, end, 0.8f);
        foreach (int note in (ReadOnlySpan<int>)[62, 66, 69, 74])
        {
            MusicVoices.Brass(track, kRate, end, 1.2f, note, 0.15f, attack: 0.03f);
        }

        MusicVoices.Bass(track, kRate, end, 1.2f, 38, 0.6f);
    }

    private static void Trumpets(float[] track, SoundRandom random)
    {
        float beat = 60f / 100f;
        (int Note, float Beats)[] line = [(67, 0.5f), (67, 0.5f), (67, 0.5f), (72, 1.5f), (76, 1f), (79, 2.5f)];
        float t = 0f;
        foreach (var (note, beats) in line)
        {
            MusicVoices.Brass(track, kRate, t, (beats * beat) - 0.05f, note, 0.3f, attack: 0.03f);
            MusicVoices.Brass(track, kRate, t, (beats * beat) - 0.05f, note - 12, 0.15f, attack: 0.03f);
            t += beats * beat;
        }

        MusicVoices.Timpani(track, kRate, 0f, 43, 0.5f, ref random);
        MusicVoices.Timpani(track, kRate, 1.5f * beat, 48, 0.5f, ref random);
        MusicVoices.Timpani(track, kRate, 3.5f * beat, 43, 0.6f, ref random);
    }

    // The melody on top, the chord's other notes below it and its root in the bass; a timpani roll under the last bar.
    private static void Anthem(float[] track, Hymn hymn, ref SoundRandom random)
    {
        float beat = 60f / kAnthemTempo, t = 0f;
        foreach (var (note, beats) in hymn.Melody)
        {
            MusicVoices.Brass(track, kRate, t, (beats * beat) - 0.06f, note, 0.3f, attack: 0.08f);
            t += beats * beat;
        }

        for (int c = 0; c < hymn.Chords.Length; c++)
        {
            var (root, minor) = hymn.Chords[c];
            float at = c * 2f * beat, length = (2f * beat) - 0.06f;
            MusicVoices.Brass(track, kRate, at, length, root, 0.25f, attack: 0.1f);
            foreach (int interval in Triad(minor))
            {
                MusicVoices.Brass(track, kRate, at, length, root + 12 + interval, 0.12f, attack: 0.12f);
            }
        }

        float last = (hymn.Chords.Length - 2) * 2f * beat;
        for (float roll = last; roll < last + (4f * beat); roll += 0.07f)
        {
            MusicVoices.Timpani(track, kRate, roll, hymn.Chords[0].Root - 12, 0.05f + (0.1f * (roll - last) / (4f * beat)), ref random);
        }
    }

    private static int[] Triad(bool minor) => minor ? [0, 3, 7] : [0, 4, 7];

    /// <summary>A hymn: its tune as notes and beats, and its chords two beats each.</summary>
    private sealed record Hymn((int Note, float Beats)[] Melody, (int Root, bool Minor)[] Chords)
    {
        /// <summary>Seconds, with two beats for the last chord to ring.</summary>
        public static float Length(Hymn hymn) => (hymn.Chords.Length + 1) * 2f * 60f / kAnthemTempo;
    }
}
