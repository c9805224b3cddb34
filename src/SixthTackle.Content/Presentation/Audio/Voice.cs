namespace SixthTackle.Content.Presentation.Audio;

/// <summary>
/// One synthesised voice: a buzzing glottal pulse and a little breath, shaped by three formant filters into
/// vowels, spoken in syllables. A crowd is many of these, mixed (see <see cref="CrowdMix"/>).
/// </summary>
public static class Voice
{
    // Filter shapes are recomputed this often (samples): fast enough for gliding vowels, cheap enough for a crowd.
    private const int kControlBlock = 32;

    public static float[] Render(VoiceStyle style, float seconds, ref SoundRandom random, int rate = SoundBuffers.kCrowdRate)
    {
        int n = (int)(seconds * rate);
        var output = new float[n];
        float basePitch = random.Range(style.MinPitch, style.MaxPitch);

        // Higher voices come from smaller throats: their formants sit higher too.
        float throat = 0.9f + (0.3f * (basePitch - 90f) / 330f);
        float breath = 0.35f * (1f - (style.Effort * 0.7f));
        float tilt = 1f - MathF.Exp(-2f * MathF.PI * (1300f + (3000f * style.Effort)) / rate);
        var state = new VoiceState(rate);
        int i = 0;
        while (i < n)
        {
            int length = (int)(random.Range(style.SyllableMin, style.SyllableMax) * rate);
            var from = style.Vowels[random.Below(style.Vowels.Length)];
            var to = style.Vowels[random.Below(style.Vowels.Length)];
            var syllable = new Syllable(basePitch * random.Range(0.9f, 1.1f), style.Glide * random.Range(0.5f, 1.5f), from, to, random.Range(3f, 6f));
            Speak(output, i, length, syllable, style, throat, breath, tilt, ref state, ref random);
            if (random.Next() < 0.5f)
            {
                Consonant(output, i, rate, ref random);
            }

            i += length + (int)(random.Range(style.GapMin, style.GapMax) * rate);
        }

        return output;
    }

    private static void Speak(float[] output, int start, int length, Syllable s, VoiceStyle style, float throat, float breath, float tilt, ref VoiceState v, ref SoundRandom random)
    {
        int rate = v.Rate;
        for (int k = 0; k < length && start + k < output.Length; k++)
        {
            float t = (float)k / length;
            if (k % kControlBlock == 0)
            {
                var vowel = Vowel.Lerp(s.From, s.To, MathF.Min(1f, t * 1.6f));
                v.F1.SetBandPass(vowel.F1 * throat, 5f, rate);
                v.F2.SetBandPass(vowel.F2 * throat, 8f, rate);
                v.F3.SetBandPass(vowel.F3 * throat, 10f, rate);
            }

            // A glide rises fastest at the start of the syllable, as a call does.
            float bend = MathF.Pow(2f, s.Glide * MathF.Sqrt(t) / 12f);
            float vibrato = 1f + (style.Vibrato * MathF.Sin(2f * MathF.PI * s.VibratoRate * k / rate));
            float step = s.Pitch * bend * vibrato / rate;
            v.Phase += step;
            if (v.Phase >= 1f)
            {
                v.Phase -= 1f;
            }

            float pulse = (2f * v.Phase) - 1f - PolyBlep(v.Phase, step);
            float source = pulse + (random.Signed() * breath);
            v.Tilt += (source - v.Tilt) * tilt;
            float y = v.F1.Process(v.Tilt) + (0.55f * v.F2.Process(v.Tilt)) + (0.25f * v.F3.Process(v.Tilt));
            output[start + k] += y * Envelope(t);
        }
    }

    // A hiss or a tap of the tongue before the vowel ("s", "t", "ch"), which is what makes babble sound like words.
    private static void Consonant(float[] output, int at, int rate, ref SoundRandom random)
    {
        int length = (int)(random.Range(0.02f, 0.06f) * rate);
        var hiss = Biquad.BandPass(random.Range(2500f, 5500f), 1.5f, rate);
        float level = random.Range(0.15f, 0.35f);
        for (int k = 0; k < length && at + k < output.Length; k++)
        {
            float t = (float)k / length;
            output[at + k] += hiss.Process(random.Signed()) * level * MathF.Sin(t * MathF.PI);
        }
    }

    // Quick to speak, slower to fade.
    private static float Envelope(float t) => t < 0.12f ? MathF.Sin(t / 0.12f * MathF.PI * 0.5f) : MathF.Pow(MathF.Cos((t - 0.12f) / 0.88f * MathF.PI * 0.5f), 0.7f);

    // Smooths the sawtooth's jump, which would otherwise fold high harmonics back down as hiss.
    private static float PolyBlep(float phase, float step)
    {
        if (phase < step)
        {
            float x = phase / step;
            return x + x - (x * x) - 1f;
        }

        if (phase > 1f - step)
        {
            float x = (phase - 1f) / step;
            return (x * x) + x + x + 1f;
        }

        return 0f;
    }

    /// <summary>One syllable: its pitch (Hz), glide (semitones), vowels and vibrato rate (Hz).</summary>
    private readonly record struct Syllable(float Pitch, float Glide, Vowel From, Vowel To, float VibratoRate);

    /// <summary>What a voice carries from one syllable to the next.</summary>
    private struct VoiceState(int rate)
    {
        public readonly int Rate = rate;
        public Biquad F1;
        public Biquad F2;
        public Biquad F3;
        public float Phase;
        public float Tilt;
    }
}
