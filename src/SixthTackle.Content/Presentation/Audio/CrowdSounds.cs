/*
 * Renders the crowd's looping beds and one-off reactions from synthesised voices, claps, whistles,
 * horns and noise. A property opens its Lazy, which calls Loop or OneShot, and those return an
 * AudioClip holding a function that does the rendering. When that function runs, it takes a random
 * generator from the clip's name, lets a recipe pile layers into a CrowdMix, then adds echo and
 * sets the peak. Recipes share the helpers Bank, Scatter, Clapping and Whistles, and some build on
 * another recipe. PrepareInBackground has the rendering of all of them done early, on worker
 * threads.
 */
using SixthTackle.Engine.Audio;

namespace SixthTackle.Content.Presentation.Audio;

/// <summary>
/// Every sound of the crowd, synthesised from many voices, hands and whistles. Each is made once for the whole
/// program on first use. The beds sit below the reactions, so a cheer rises over the murmur, and loop without a
/// seam; each reaction is a little shorter than the envelope it plays under and ends in silence, so no stop is heard.
/// </summary>
public static class CrowdSounds
{
    /// <summary>
    /// CrowdMix and Bursts default to this same rate, and the recipes rely on that: a mix made at
    /// another rate would put Length and the frame counts here out of step with it.
    /// </summary>
    private const int kRate = SoundBuffers.kCrowdRate;

    // Seconds made before a bed starts, so its echo is already ringing, and folded over its end to close the loop.
    private const float kPreroll = 1f;
    private const float kOverlap = 1.5f;

    /// <summary>
    /// The third argument is the peak. The three murmuring beds climb from 0.32 to 0.48, which
    /// keeps them under the 0.5 to 0.85 of the one-shots.
    /// </summary>
    private static readonly Lazy<AudioClip> s_ambient = new(() => Loop("Crowd Ambient", 10f, 0.32f, Murmur));
    private static readonly Lazy<AudioClip> s_ambientLoud = new(() => Loop("Crowd Ambient Loud", 10f, 0.42f, Buzz));
    private static readonly Lazy<AudioClip> s_ambientLoudest = new(() => Loop("Crowd Ambient Loudest", 10f, 0.48f, Roaring));
    private static readonly Lazy<AudioClip> s_welcome = new(() => Loop("Crowd Welcome", 10f, 0.7f, Welcoming));
    /// <summary>
    /// Clapping takes more arguments than a Recipe, hence the lambda. The end time is the whole
    /// mix, 10.5 seconds for this 8-second loop, so hands are also heard in the preroll and the
    /// overlap.
    /// </summary>
    private static readonly Lazy<AudioClip> s_clappingQuiet = new(() => Loop("Crowd Clapping Quiet", 8f, 0.55f, (CrowdMix m, ref SoundRandom r) => Clapping(m, 60, 0f, m.Frames / (float)kRate, 0.5f, ref r)));
    private static readonly Lazy<AudioClip> s_ruckVoices = new(() => Loop("Ruck Voices", 4f, 0.6f, Grunts));
    /// <summary>
    /// The envelope's end (21.3) stays below the clip's length (22) to leave room for the echo,
    /// which is added after shaping, to ring out. Keep such a gap when changing either number.
    /// </summary>
    private static readonly Lazy<AudioClip> s_cheer = new(() => OneShot("Crowd Cheer", 22f, 0.8f, Cheering, t => Swell(t, 0.4f, 5f, 5f, 21.3f)));
    private static readonly Lazy<AudioClip> s_cheerTry = new(() => OneShot("Crowd Cheer Try", 22f, 0.85f, BigCheer, t => Swell(t, 0.25f, 3.5f, 4f, 21.3f)));
    private static readonly Lazy<AudioClip> s_cheerSmall = new(() => OneShot("Crowd Cheer Small", 8f, 0.7f, SmallCheer, t => Swell(t, 0.2f, 1.2f, 1.5f, 7.4f)));
    private static readonly Lazy<AudioClip> s_disappointed = new(() => OneShot("Crowd Disappointed", 3.7f, 0.75f, Groan, t => Swell(t, 0.15f, 0.9f, 0.8f, 3.3f)));
    private static readonly Lazy<AudioClip> s_boo = new(() => OneShot("Crowd Boo", 7.4f, 0.75f, Booing, t => Swell(t, 0.5f, 5f, 1.2f, 7f)));
    private static readonly Lazy<AudioClip> s_clappingLoud = new(() => OneShot("Crowd Clapping Loud", 8.3f, 0.75f, Ovation, t => Swell(t, 0.4f, 5.5f, 1.2f, 7.9f)));
    private static readonly Lazy<AudioClip> s_roarQuiet = new(() => OneShot("Crowd Roar", 5.3f, 0.75f, Roar, t => Swell(t, 0.8f, 3.2f, 0.8f, 4.9f)));
    private static readonly Lazy<AudioClip> s_tackleReaction = new(() => OneShot("Crowd Tackle", 3.4f, 0.75f, Ooh, t => Swell(t, 0.08f, 0.6f, 0.6f, 3f)));
    /// <summary>
    /// The rise takes 2.3 of the 2.75 seconds heard, and the fall's time constant is just 0.15, so
    /// the sound climbs slowly and is cut off almost at once.
    /// </summary>
    private static readonly Lazy<AudioClip> s_conversionBuildUp = new(() => OneShot("Crowd Kick Build-up", 2.95f, 0.65f, Anticipation, t => Swell(t, 2.3f, 2.5f, 0.15f, 2.75f)));
    private static readonly Lazy<AudioClip> s_jeer = new(() => OneShot("Crowd Jeer", 7.9f, 0.7f, Jeering, t => Swell(t, 0.6f, 6.6f, 0.5f, 7.5f)));
    private static readonly Lazy<AudioClip> s_winMatch = new(() => OneShot("Crowd Win", 8.3f, 0.85f, Victory, t => Swell(t, 0.3f, 5.5f, 1.2f, 7.9f)));
    private static readonly Lazy<AudioClip> s_winTournament = new(() => OneShot("Crowd Trophy", 8.3f, 0.85f, Trophy, t => Swell(t, 0.3f, 5.5f, 1.2f, 7.9f)));
    private static readonly Lazy<AudioClip>[] s_incidentals =
    [
        new(() => OneShot("Crowd Call", 2f, 0.5f, (CrowdMix m, ref SoundRandom r) => Lone(m, VoiceStyle.Calling, ref r), t => Swell(t, 0.05f, 1.2f, 0.3f, 1.7f))),
        new(() => OneShot("Crowd Whoop", 2f, 0.5f, (CrowdMix m, ref SoundRandom r) => Lone(m, VoiceStyle.Cheering, ref r), t => Swell(t, 0.05f, 1.2f, 0.3f, 1.7f))),
        new(() => OneShot("Crowd Chant", 4f, 0.5f, Chant, t => Swell(t, 0.1f, 3f, 0.4f, 3.6f))),
        new(() => OneShot("Crowd Horn", 2.5f, 0.5f, Horn, t => Swell(t, 0.02f, 2f, 0.2f, 2.2f))),
    ];

    /// <summary>
    /// Feeds PrepareInBackground, so a new crowd sound must be listed here to be made ahead of use.
    /// The list goes through the properties and is built on first read; the Lazy object itself also
    /// serves as the lock there.
    /// </summary>
    private static readonly Lazy<AudioClip[]> s_all = new(() =>
    [
        Ambient, AmbientLoud, AmbientLoudest, Welcome, Cheer, CheerTry, CheerSmall, Disappointed, Boo, ClappingQuiet, ClappingLoud,
        RoarQuiet, RuckVoices, TackleReaction, ConversionBuildUp, Jeer, WinMatch, WinTournament, .. Incidentals,
    ]);

    /// <summary>
    /// Read and written under the lock on s_all; once true it stays true, so the preparation starts
    /// at most once.
    /// </summary>
    private static bool s_preparing;

    /// <summary>
    /// A delegate of its own because Func cannot take a ref parameter. Passing the generator by ref
    /// keeps one stream of draws running through all the helpers, so adding or reordering a draw
    /// alters whatever is made after it.
    /// </summary>
    private delegate void Recipe(CrowdMix mix, ref SoundRandom random);

    public static AudioClip Ambient => s_ambient.Value;

    public static AudioClip AmbientLoud => s_ambientLoud.Value;

    public static AudioClip AmbientLoudest => s_ambientLoudest.Value;

    public static AudioClip Welcome => s_welcome.Value;

    public static AudioClip Cheer => s_cheer.Value;

    public static AudioClip CheerTry => s_cheerTry.Value;

    public static AudioClip CheerSmall => s_cheerSmall.Value;

    public static AudioClip Disappointed => s_disappointed.Value;

    public static AudioClip Boo => s_boo.Value;

    public static AudioClip ClappingQuiet => s_clappingQuiet.Value;

    public static AudioClip ClappingLoud => s_clappingLoud.Value;

    public static AudioClip RoarQuiet => s_roarQuiet.Value;

    public static AudioClip RuckVoices => s_ruckVoices.Value;

    public static AudioClip TackleReaction => s_tackleReaction.Value;

    public static AudioClip ConversionBuildUp => s_conversionBuildUp.Value;

    public static AudioClip Jeer => s_jeer.Value;

    public static AudioClip WinMatch => s_winMatch.Value;

    public static AudioClip WinTournament => s_winTournament.Value;

    /// <summary>
    /// Builds a new list on each read, though the clips in it are the same ones; reading it creates
    /// all the incidental clips.
    /// </summary>
    public static IReadOnlyList<AudioClip> Incidentals => [.. s_incidentals.Select(c => c.Value)];

    /// <summary>The three beds, which loop.</summary>
    public static IReadOnlyList<AudioClip> Beds => [Ambient, AmbientLoud, AmbientLoudest, Welcome, ClappingQuiet, RuckVoices];

    // Up over `rise` seconds, held to `hold`, then falling away with a time constant of `fall` seconds, silent by `end`.
    private static float Swell(float t, float rise, float hold, float fall, float end)
    {
        // Without this exit, the closing ramp below would go negative after the end and bring the
        // sound back inverted.
        if (t >= end)
        {
            return 0f;
        }

        // A quarter sine: halfway through the rise the gain is already 0.71. A rise of zero skips
        // the division, as t is not below it.
        float up = t < rise ? MathF.Sin(t / rise * MathF.PI * 0.5f) : 1f;
        // Hold is a moment on the clip's clock, not a duration. With hold 5 and fall 5, the gain
        // at 10 seconds is exp(-1), about 0.37.
        float down = t <= hold ? 1f : MathF.Exp(-(t - hold) / fall);
        // An exponential does not reach zero by itself, so the last quarter second is also ramped
        // down in a straight line.
        float close = MathF.Min(1f, (end - t) / 0.25f);
        return up * down * close;
    }

    /// <summary>Makes every sound of a match on worker threads, so that none is made while it is wanted.</summary>
    public static void PrepareInBackground()
    {
        // Checking and setting the flag under one lock lets a single caller through, even when two
        // arrive together.
        lock (s_all)
        {
            if (s_preparing)
            {
                return;
            }

            s_preparing = true;
        }

        // Gathered on the caller's thread, outside the lock, which is fine because one caller at
        // most gets this far.
        AudioClip[] everything = [.. s_all.Value, .. FieldSoundClips.All, .. PlayerSoundClips.All, MatchMusic.StadiumMusic, MatchMusic.Fanfare];
        // Parallel.ForEach blocks until its work is done, so Task.Run moves it off the caller's
        // thread. Clips are prepared in no fixed order.
        _ = Task.Run(() => Parallel.ForEach(everything, clip => clip.Prepare()));
    }

    /// <summary>
    /// Makes a stereo bed. For 10 seconds it mixes 12.5: the first second is cut away and the last
    /// 1.5 are folded over by MakeLoop, leaving the 10 that the clip declares.
    /// </summary>
    private static AudioClip Loop(string name, float seconds, float peak, Recipe fill)
    {
        int pre = (int)(kPreroll * kRate), frames = (int)(seconds * kRate), overlap = (int)(kOverlap * kRate);
        return new AudioClip(name, frames, () =>
        {
            var random = SoundRandom.For(name);
            var mix = new CrowdMix(pre + frames + overlap);
            fill(mix, ref random);
            // The echo must run before the preroll is cut, or the loop would open on empty delay
            // lines.
            mix.Echo(0.28f);
            // Samples are interleaved in pairs, so skipping a number of frames means skipping
            // twice as many samples.
            var played = mix.Stereo()[(pre * 2)..];
            var loop = SoundBuffers.MakeLoop(played, 2, overlap);
            SoundBuffers.Normalise(loop, peak);
            return loop;
        }, kRate, channels: 2);
    }

    /// <summary>
    /// Makes a mono reaction whose recipe is laid out on the clip's own clock, with no preroll or
    /// overlap.
    /// </summary>
    private static AudioClip OneShot(string name, float seconds, float peak, Recipe fill, Func<float, float> shape)
    {
        int frames = (int)(seconds * kRate);
        return new AudioClip(name, frames, () =>
        {
            var random = SoundRandom.For(name);
            var mix = new CrowdMix(frames);
            fill(mix, ref random);
            // Shaping comes before the echo, so the tail rings on after the envelope closes
            // instead of being cut with it.
            mix.Shape(shape);
            mix.Echo(0.25f);
            // Folding turns pan into a mere difference in level: a centred voice keeps about 0.71
            // of its gain, one at the far left or right 0.5.
            var mono = mix.Mono();
            // Takes the remaining echo down to silence at the clip's end. The peak is set
            // afterwards, on the finished samples.
            SoundBuffers.FadeEnds(mono, 1, kRate / 40, kRate / 10);
            SoundBuffers.Normalise(mono, peak);
            return mono;
        }, kRate);
    }

    /// <summary>
    /// Renders a few distinct voices, each drawing further from the same generator. Scatter then
    /// reuses them many times, so a crowd of 50 needs only about ten renderings.
    /// </summary>
    private static float[][] Bank(VoiceStyle style, int voices, float seconds, ref SoundRandom random)
    {
        var bank = new float[voices][];
        for (int i = 0; i < voices; i++)
        {
            bank[i] = Voice.Render(style, seconds, ref random);
        }

        return bank;
    }

    /// <summary>Copies of the bank's voices across the stand, each at its own place, distance and pitch.</summary>
    private static void Scatter(CrowdMix mix, float[][] bank, int copies, float gain, float from, float to, bool wrap, ref SoundRandom random, float nearest = 0.15f)
    {
        for (int i = 0; i < copies; i++)
        {
            float distance = random.Range(nearest, 1f);
            // Distance lowers the level as well as dulling the tone: at 1 a voice keeps 0.35 of
            // the gain, at 0.15 about 0.9, before the random factor.
            float level = gain * (1f - (0.65f * distance)) * random.Range(0.6f, 1f);
            // Pitch also changes duration: a 4-second voice lasts about 3.4 seconds at 1.16 and
            // 4.7 at 0.86. Copies of one voice therefore drift apart and are harder to recognise.
            // With wrap, a copy starting late carries on at the start of the mix, which keeps the
            // density even.
            mix.AddVoice(bank[random.Below(bank.Length)], level, random.Signed(), random.Range(from, to), random.Range(0.86f, 1.16f), distance, wrap);
        }
    }

    /// <summary>Hands clapping from <paramref name="from"/> to <paramref name="to"/> seconds, each pair at its own pace.</summary>
    private static void Clapping(CrowdMix mix, int clappers, float from, float to, float gain, ref SoundRandom random)
    {
        // Ten claps are rendered once and shared by all the hands, as thousands may be placed in
        // one mix.
        var claps = new float[10][];
        for (int i = 0; i < claps.Length; i++)
        {
            claps[i] = Bursts.Clap(ref random);
        }

        for (int c = 0; c < clappers; c++)
        {
            float period = 1f / random.Range(2.6f, 4.6f), pan = random.Signed(), level = gain * random.Range(0.25f, 1f);
            // The first clap falls at random within one period (0.22 to 0.38 seconds), so hands do
            // not start together. Each later step varies by up to 7 percent, which stops a
            // mechanical beat. Claps running past the end of the mix are cut by AddBurst.
            for (float t = from + random.Range(0f, period); t < to; t += period * random.Range(0.93f, 1.07f))
            {
                mix.AddBurst(claps[random.Below(claps.Length)], level * random.Range(0.7f, 1f), pan, t);
            }
        }
    }

    /// <summary>
    /// The range limits when whistles start, not when they end; one lasts up to 1.3 seconds more.
    /// </summary>
    private static void Whistles(CrowdMix mix, int count, float from, float to, float gain, ref SoundRandom random)
    {
        for (int i = 0; i < count; i++)
        {
            mix.AddBurst(Bursts.Whistle(ref random), gain * random.Range(0.3f, 1f), random.Signed(), random.Range(from, to));
        }
    }

    /// <summary>
    /// Seconds in the whole mix. Inside a bed this includes preroll and overlap, so a 10-second
    /// loop gives 12.5.
    /// </summary>
    private static float Length(CrowdMix mix) => mix.Frames / (float)kRate;

    // Thousands talking at once: a few near voices over many far ones and the far stands' rumble.
    private static void Murmur(CrowdMix mix, ref SoundRandom random)
    {
        var bank = Bank(VoiceStyle.Chatter, 10, Length(mix), ref random);
        Scatter(mix, bank, 48, 0.2f, 0f, Length(mix), wrap: true, ref random, nearest: 0.3f);
        mix.AddWash(0.35f, ref random);
    }

    private static void Buzz(CrowdMix mix, ref SoundRandom random)
    {
        var chatter = Bank(VoiceStyle.Chatter, 6, Length(mix), ref random);
        var calls = Bank(VoiceStyle.Calling, 8, Length(mix), ref random);
        Scatter(mix, chatter, 30, 0.2f, 0f, Length(mix), wrap: true, ref random, nearest: 0.4f);
        Scatter(mix, calls, 36, 0.25f, 0f, Length(mix), wrap: true, ref random);
        Clapping(mix, 14, 0f, Length(mix), 0.25f, ref random);
        mix.AddWash(0.5f, ref random);
    }

    private static void Roaring(CrowdMix mix, ref SoundRandom random)
    {
        var cheers = Bank(VoiceStyle.Cheering, 10, Length(mix), ref random);
        Scatter(mix, cheers, 50, 0.25f, 0f, Length(mix), wrap: true, ref random);
        Clapping(mix, 30, 0f, Length(mix), 0.3f, ref random);
        // Starting no later than 1.5 seconds before the end leaves room for the longest whistle,
        // since bursts do not wrap round as voices do.
        Whistles(mix, 6, 0f, Length(mix) - 1.5f, 0.12f, ref random);
        mix.AddWash(0.7f, ref random);
    }

    private static void Welcoming(CrowdMix mix, ref SoundRandom random)
    {
        Roaring(mix, ref random);
        Clapping(mix, 60, 0f, Length(mix), 0.3f, ref random);
        for (int i = 0; i < 3; i++)
        {
            mix.AddBurst(Bursts.AirHorn(ref random), 0.12f, random.Signed(), random.Range(0f, Length(mix) - 2f));
        }
    }

    /// <summary>
    /// Six voices with no wash beneath them, and nearest at 0, so some can sound close by rather
    /// than from the stands.
    /// </summary>
    private static void Grunts(CrowdMix mix, ref SoundRandom random)
    {
        var grunts = Bank(VoiceStyle.Grunting, 5, Length(mix), ref random);
        Scatter(mix, grunts, 6, 0.6f, 0f, Length(mix), wrap: true, ref random, nearest: 0f);
    }

    private static void Cheering(CrowdMix mix, ref SoundRandom random)
    {
        var cheers = Bank(VoiceStyle.Cheering, 12, Length(mix), ref random);
        // All voices enter within 1.2 seconds and are as long as the mix, so even one sped up to
        // 1.16 lasts about 19 seconds, well into the fade.
        Scatter(mix, cheers, 56, 0.3f, 0f, 1.2f, wrap: false, ref random);
        Clapping(mix, 70, 0.4f, 18f, 0.3f, ref random);
        Whistles(mix, 10, 0.2f, 8f, 0.15f, ref random);
        mix.AddWash(0.8f, ref random);
    }

    private static void BigCheer(CrowdMix mix, ref SoundRandom random)
    {
        Cheering(mix, ref random);
        var calls = Bank(VoiceStyle.Cheering, 6, 8f, ref random);
        // Thirty more voices packed into the first half second give a harder attack; being 8
        // seconds long, they drop out and leave the plain cheer to fade.
        Scatter(mix, calls, 30, 0.3f, 0f, 0.5f, wrap: false, ref random);
        for (int i = 0; i < 3; i++)
        {
            mix.AddBurst(Bursts.AirHorn(ref random), 0.15f, random.Signed(), random.Range(0.5f, 5f));
        }
    }

    private static void SmallCheer(CrowdMix mix, ref SoundRandom random)
    {
        var cheers = Bank(VoiceStyle.Cheering, 8, 4f, ref random);
        Scatter(mix, cheers, 30, 0.3f, 0f, 0.6f, wrap: false, ref random);
        Clapping(mix, 40, 0.3f, 6f, 0.3f, ref random);
        mix.AddWash(0.5f, ref random);
    }

    private static void Groan(CrowdMix mix, ref SoundRandom random)
    {
        var groans = Bank(VoiceStyle.Groaning, 10, 3.5f, ref random);
        Scatter(mix, groans, 50, 0.3f, 0f, 0.25f, wrap: false, ref random);
        mix.AddWash(0.4f, ref random);
    }

    private static void Booing(CrowdMix mix, ref SoundRandom random)
    {
        var boos = Bank(VoiceStyle.Booing, 10, 7.4f, ref random);
        Scatter(mix, boos, 50, 0.3f, 0f, 0.7f, wrap: false, ref random);
        Whistles(mix, 5, 0.5f, 5f, 0.1f, ref random);
        mix.AddWash(0.5f, ref random);
    }

    private static void Ovation(CrowdMix mix, ref SoundRandom random)
    {
        Clapping(mix, 140, 0f, 8f, 0.35f, ref random);
        var cheers = Bank(VoiceStyle.Cheering, 6, 6f, ref random);
        Scatter(mix, cheers, 20, 0.2f, 0f, 2f, wrap: false, ref random, nearest: 0.4f);
        Whistles(mix, 6, 0.3f, 6f, 0.12f, ref random);
        mix.AddWash(0.5f, ref random);
    }

    /// <summary>
    /// Calls enter first and cheers follow from 0.3 seconds, so the layers build along with the
    /// envelope's 0.8-second rise.
    /// </summary>
    private static void Roar(CrowdMix mix, ref SoundRandom random)
    {
        var rising = Bank(VoiceStyle.Calling, 6, 5f, ref random);
        var cheers = Bank(VoiceStyle.Cheering, 8, 5f, ref random);
        Scatter(mix, rising, 20, 0.25f, 0f, 0.4f, wrap: false, ref random);
        Scatter(mix, cheers, 36, 0.3f, 0.3f, 1f, wrap: false, ref random);
        Clapping(mix, 30, 0.8f, 5f, 0.25f, ref random);
        mix.AddWash(0.6f, ref random);
    }

    private static void Ooh(CrowdMix mix, ref SoundRandom random)
    {
        var oohs = Bank(VoiceStyle.Oohing, 10, 3f, ref random);
        Scatter(mix, oohs, 50, 0.3f, 0f, 0.15f, wrap: false, ref random);
        // Claps wait until 0.9 seconds, when the envelope has begun to fall, so they follow the
        // gasp rather than blur it.
        Clapping(mix, 20, 0.9f, 2.8f, 0.2f, ref random);
        mix.AddWash(0.4f, ref random);
    }

    // The hush as the kicker runs in, a long "ooo" rising under it.
    private static void Anticipation(CrowdMix mix, ref SoundRandom random)
    {
        // A syllable of at least 2.6 seconds followed by a 2-second gap nearly fills the
        // 2.95-second voice, giving one long vowel instead of several.
        var style = VoiceStyle.Oohing with { SyllableMin = 2.6f, SyllableMax = 2.9f, GapMin = 2f, GapMax = 2f, Glide = 6f };
        var oohs = Bank(style, 8, 2.95f, ref random);
        Scatter(mix, oohs, 40, 0.3f, 0f, 0.1f, wrap: false, ref random);
        mix.AddWash(0.3f, ref random);
    }

    private static void Jeering(CrowdMix mix, ref SoundRandom random)
    {
        Whistles(mix, 40, 0f, 6.5f, 0.2f, ref random);
        var boos = Bank(VoiceStyle.Booing, 6, 7.9f, ref random);
        Scatter(mix, boos, 24, 0.25f, 0f, 1.5f, wrap: false, ref random);
        mix.AddWash(0.4f, ref random);
    }

    private static void Victory(CrowdMix mix, ref SoundRandom random)
    {
        var cheers = Bank(VoiceStyle.Cheering, 10, 8f, ref random);
        Scatter(mix, cheers, 50, 0.3f, 0f, 0.8f, wrap: false, ref random);
        Clapping(mix, 120, 0.3f, 8f, 0.35f, ref random);
        Whistles(mix, 10, 0.2f, 6f, 0.15f, ref random);
        mix.AddBurst(Bursts.AirHorn(ref random), 0.15f, -0.4f, 0.6f);
        mix.AddWash(0.8f, ref random);
    }

    private static void Trophy(CrowdMix mix, ref SoundRandom random)
    {
        Victory(mix, ref random);
        var fanfare = MatchMusic.Fanfare;
        // The ratio of the two rates is the reading step, so the fanfare keeps its own pitch: a
        // clip at twice the crowd's rate advances two samples per frame. AddVoice reads the
        // samples as a single channel.
        mix.AddVoice(fanfare.Samples, 0.5f, 0f, 0.4f, (float)fanfare.SampleRate / kRate, 0f, wrap: false);
    }

    /// <summary>
    /// One voice fairly near, panned no further than 0.6, over a faint wash that keeps it from
    /// sounding alone in silence.
    /// </summary>
    private static void Lone(CrowdMix mix, VoiceStyle style, ref SoundRandom random)
    {
        var voice = Voice.Render(style with { GapMin = 0.05f, GapMax = 0.2f }, 1.8f, ref random);
        mix.AddVoice(voice, 0.8f, random.Signed() * 0.6f, 0f, 1f, 0.2f, wrap: false);
        mix.AddWash(0.15f, ref random);
    }

    // A stand shouting together on the beat: everyone's syllables start at the same moments.
    private static void Chant(CrowdMix mix, ref SoundRandom random)
    {
        var style = VoiceStyle.Calling with { SyllableMin = 0.3f, SyllableMax = 0.35f, GapMin = 0.2f, GapMax = 0.2f, Glide = 1f };
        var voices = Bank(style, 8, 4f, ref random);
        for (int i = 0; i < 24; i++)
        {
            // Calls AddVoice directly because Scatter's wide spread of start and pitch would pull
            // the shout apart. Here starts differ by at most 0.03 seconds and speed by 5 percent.
            mix.AddVoice(voices[random.Below(voices.Length)], 0.25f, random.Signed(), random.Range(0f, 0.03f), random.Range(0.95f, 1.05f), random.Range(0.2f, 0.9f), wrap: false);
        }

        Clapping(mix, 30, 0f, 3.5f, 0.2f, ref random);
    }

    private static void Horn(CrowdMix mix, ref SoundRandom random)
    {
        // The horn lasts at most 1.5 seconds from 0.05, so it finishes before its envelope starts
        // to fall at 2.
        mix.AddBurst(Bursts.AirHorn(ref random), 0.8f, random.Signed() * 0.5f, 0.05f);
        mix.AddWash(0.1f, ref random);
    }
}
