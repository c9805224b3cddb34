/*
 * Synthesises its clips in code: each is a Lazy that runs Make on first use and hands back the
 * same AudioClip from then on. Make fixes the length and gives the clip a callback that fills a
 * mono buffer through a recipe, fades its ends and scales it to a peak. The recipes Blast, Hoot,
 * Kick and Thud keep their filters and phases in locals, so clips share no state and can be built
 * in any order. Gains inside a recipe set only the balance of its parts, since the final scaling
 * decides the level.
 */
using SixthTackle.Engine.Audio;

namespace SixthTackle.Content.Presentation.Audio;

/// <summary>The sharp sounds of the pitch: the referee's whistle, the hooter, the boot on the ball and bodies meeting.</summary>
public static class FieldSoundClips
{
    private const int kRate = SoundBuffers.kFieldRate;

    /// <summary>
    /// The blast ends at 0.38 s, before Make's 0.05 s fade-out begins at 0.40 s, so the whistle
    /// closes on its own release.
    /// </summary>
    private static readonly Lazy<AudioClip> s_whistle = new(() => Make("Whistle", 0.45f, 0.8f, (s, r) => Blast(s, 0f, 0.38f, ref r)));
    private static readonly Lazy<AudioClip> s_longWhistle = new(() => Make("Whistle Long", 1.1f, 0.8f, (s, r) => Blast(s, 0f, 1.0f, ref r)));
    /// <summary>
    /// The blasts run from 0 to 0.35 s, 0.55 to 0.90 s and 1.1 to 2.4 s. They share one random
    /// source by ref, so each draws its own rattle.
    /// </summary>
    private static readonly Lazy<AudioClip> s_endWhistle = new(() => Make("Whistle End", 2.6f, 0.8f, (s, r) =>
    {
        Blast(s, 0f, 0.35f, ref r);
        Blast(s, 0.55f, 0.35f, ref r);
        Blast(s, 1.1f, 1.3f, ref r);
    }));

    private static readonly Lazy<AudioClip> s_hooter = new(() => Make("Hooter", 2.6f, 0.7f, Hoot));
    private static readonly Lazy<AudioClip> s_boot = new(() => Make("Boot", 0.35f, 0.85f, Kick));
    private static readonly Lazy<AudioClip>[] s_impacts =
    [
        new(() => Make("Impact 1", 0.4f, 0.85f, (s, r) => Thud(s, 1f, 62f, ref r))),
        new(() => Make("Impact 2", 0.4f, 0.85f, (s, r) => Thud(s, 0.9f, 75f, ref r))),
        new(() => Make("Impact 3", 0.4f, 0.85f, (s, r) => Thud(s, 1.1f, 55f, ref r))),
    ];

    private static readonly Lazy<AudioClip> s_lightImpact = new(() => Make("Impact Light", 0.3f, 0.6f, (s, r) => Thud(s, 0.6f, 90f, ref r)));

    /// <summary>
    /// Takes the random source by value, so Hoot and Kick fit as they are, while Blast and Thud,
    /// which want a ref, need a lambda around them.
    /// </summary>
    private delegate void Recipe(float[] samples, SoundRandom random);

    public static AudioClip Whistle => s_whistle.Value;

    public static AudioClip LongWhistle => s_longWhistle.Value;

    /// <summary>Two short blasts and a long one, for the end of a half.</summary>
    public static AudioClip EndWhistle => s_endWhistle.Value;

    public static AudioClip Hooter => s_hooter.Value;

    public static AudioClip Boot => s_boot.Value;

    public static IReadOnlyList<AudioClip> Impacts => [.. s_impacts.Select(i => i.Value)];

    public static AudioClip LightImpact => s_lightImpact.Value;

    /// <summary>
    /// Reading this creates every clip. A new clip must be added here by hand, except for one in
    /// s_impacts, which comes in through Impacts.
    /// </summary>
    public static IReadOnlyList<AudioClip> All => [Whistle, LongWhistle, EndWhistle, Hooter, Boot, LightImpact, .. Impacts];

    private static AudioClip Make(string name, float seconds, float peak, Recipe recipe)
    {
        int frames = (int)(seconds * kRate);
        return new AudioClip(name, frames, () =>
        {
            var samples = new float[frames];
            // The random source comes from the name, so renaming a clip can change its noise.
            recipe(samples, SoundRandom.For(name));
            SoundBuffers.FadeEnds(samples, 1, kRate / 500, kRate / 20);
            // Scaled after the fade, so the loudest sample still reaches the peak even if the fade
            // has cut into the attack.
            SoundBuffers.Normalise(samples, peak);
            return samples;
        }, kRate);
    }

    // A pea whistle: a bright tone near 3 kHz that the pea rattles in pitch and loudness thirty-odd times a second.
    private static void Blast(float[] samples, float at, float seconds, ref SoundRandom random)
    {
        int start = (int)(at * kRate), length = (int)(seconds * kRate);
        var airy = Biquad.HighPass(4000f, 0.7f, kRate);
        float phase = 0f, rattle = random.Range(28f, 36f);
        // The second test cuts off a blast that would run past the buffer. Samples are added, not
        // assigned, so several blasts can share one buffer.
        for (int i = 0; i < length && start + i < samples.Length; i++)
        {
            float t = (float)i / kRate;
            float trill = MathF.Sin(2f * MathF.PI * rattle * t);
            float pitch = 2950f * (1f + (0.035f * trill));
            // Phase counts cycles and is summed step by step, so the pitch can swing between about
            // 2847 and 3053 Hz without a jump in the wave.
            phase += pitch / kRate;
            float tone = MathF.Sin(phase * 2f * MathF.PI) + (0.25f * MathF.Sin(phase * 4f * MathF.PI));
            // Rises over 15 ms, falls over the last 40 ms, and flutters between 0.6 and 1 in step
            // with the pitch.
            float env = MathF.Min(1f, t / 0.015f) * MathF.Min(1f, (seconds - t) / 0.04f) * (0.8f + (0.2f * trill));
            samples[start + i] += ((tone * 0.8f) + (airy.Process(random.Signed()) * 0.15f)) * env;
        }
    }

    // A two-tone horn that lifts into pitch as its air arrives.
    private static void Hoot(float[] samples, SoundRandom random)
    {
        var body = Biquad.LowPass(2400f, 0.9f, kRate);
        float a = 0f, b = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / kRate;
            // Both notes start 8% flat and reach pitch after 90 ms: the lower climbs from about
            // 170 Hz to 185 Hz.
            float lift = 0.92f + (0.08f * MathF.Min(1f, t / 0.09f));
            a += 185f * lift / kRate;
            b += 233f * lift / kRate;
            float saw = (2f * (a - MathF.Floor(a))) - 1f + (0.8f * ((2f * (b - MathF.Floor(b))) - 1f));
            float env = MathF.Min(1f, t / 0.03f) * MathF.Min(1f, (2.5f - t) / 0.3f) * (1f + (0.03f * MathF.Sin(t * 2f * MathF.PI * 5f)));
            // The envelope reaches zero at 2.5 s and goes negative in the clip's last 0.1 s.
            // Without the clamp the horn would swell again, inverted.
            samples[i] = body.Process(saw) * MathF.Max(env, 0f);
        }
    }

    // Leather on a boot: a falling thump, the slap of the panels and a sharp click as they meet.
    private static void Kick(float[] samples, SoundRandom random)
    {
        var slap = Biquad.BandPass(850f, 1.5f, kRate);
        var click = Biquad.HighPass(2500f, 0.7f, kRate);
        float phase = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / kRate;
            // The blend starts at 1 and decays, so the thump begins at 160 Hz, is near 97 Hz after
            // 30 ms and settles towards 60 Hz.
            phase += float.Lerp(60f, 160f, MathF.Exp(-t / 0.03f)) / kRate;
            float thump = MathF.Sin(phase * 2f * MathF.PI) * MathF.Exp(-t / 0.06f);
            float noise = random.Signed();
            samples[i] = thump + (slap.Process(noise) * 1.5f * MathF.Exp(-t / 0.015f)) + (click.Process(noise) * 0.6f * MathF.Exp(-t / 0.003f));
        }
    }

    // Bodies meeting: a dull low thud, the smack of shoulder on chest and a breath knocked out.
    private static void Thud(float[] samples, float weight, float pitch, ref SoundRandom random)
    {
        // More weight means a brighter thud, a lower smack and a longer ring: 1.1 gives 352 Hz,
        // 545 Hz and 0.099 s, while 0.6 gives 192 Hz, 1000 Hz and 0.054 s.
        var dull = Biquad.LowPass(320f * weight, 0.8f, kRate);
        var smack = Biquad.BandPass(600f / weight, 1.2f, kRate);
        var breath = Biquad.BandPass(1400f, 2f, kRate);
        float phase = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / kRate;
            phase += pitch * (1f + (0.5f * MathF.Exp(-t / 0.02f))) / kRate;
            float noise = random.Signed();
            float body = (MathF.Sin(phase * 2f * MathF.PI) * MathF.Exp(-t / (0.09f * weight))) + (dull.Process(noise) * 2.5f * MathF.Exp(-t / 0.07f));
            float hit = smack.Process(noise) * MathF.Exp(-t / 0.02f);
            // The absolute value makes the breath swell up to 0.08 s and then die away, so it
            // follows the hit.
            float gasp = breath.Process(noise) * 0.25f * MathF.Exp(-MathF.Abs(t - 0.08f) / 0.05f);
            samples[i] = (body * weight) + hit + gasp;
        }
    }
}
