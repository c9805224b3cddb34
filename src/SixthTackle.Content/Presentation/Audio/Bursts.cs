namespace SixthTackle.Content.Presentation.Audio;

/// <summary>Short sounds that a crowd is sprinkled with: claps, fans' whistles, air horns.</summary>
public static class Bursts
{
    /// <summary>Two cupped hands: a burst of noise ringing for a few milliseconds at the hands' own pitch.</summary>
    public static float[] Clap(ref SoundRandom random, int rate = SoundBuffers.kCrowdRate)
    {
        var samples = new float[(int)(0.06f * rate)];
        var ring = Biquad.BandPass(random.Range(700f, 2000f), random.Range(1.2f, 2.5f), rate);
        float decay = MathF.Exp(-1f / (random.Range(0.005f, 0.011f) * rate));
        float env = 1f;
        for (int i = 0; i < samples.Length; i++)
        {
            // A clap is a few flutters of air a millisecond apart, the last the loudest.
            float flutter = i < rate / 250 ? 0.5f + (0.5f * MathF.Sin(i * 2f * MathF.PI * 1000f / rate)) : 1f;
            samples[i] = ring.Process(random.Signed()) * env * flutter;
            env *= decay;
        }

        return samples;
    }

    /// <summary>A two-finger whistle: a bright tone that swoops up (or up and down) with a little flutter.</summary>
    public static float[] Whistle(ref SoundRandom random, int rate = SoundBuffers.kCrowdRate)
    {
        float seconds = random.Range(0.4f, 1.3f);
        var samples = new float[(int)(seconds * rate)];
        float low = random.Range(1500f, 2200f), high = random.Range(2600f, 3600f);
        bool swoop = random.Next() < 0.5f;
        float phase = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / samples.Length;
            float shape = swoop ? MathF.Sin(t * MathF.PI) : MathF.Min(1f, t * 4f);
            float pitch = float.Lerp(low, high, shape) * (1f + (0.01f * MathF.Sin(i * 2f * MathF.PI * 7f / rate)));
            phase += pitch / rate;
            float env = MathF.Min(1f, t * 20f) * MathF.Min(1f, (1f - t) * 8f);
            samples[i] = (MathF.Sin(phase * 2f * MathF.PI) + (random.Signed() * 0.08f)) * env;
        }

        return samples;
    }

    /// <summary>A supporter's air horn: a brassy chord of two reeds, a second long.</summary>
    public static float[] AirHorn(ref SoundRandom random, int rate = SoundBuffers.kCrowdRate)
    {
        float seconds = random.Range(0.9f, 1.5f);
        var samples = new float[(int)(seconds * rate)];
        float a = random.Range(340f, 420f), b = a * 1.26f;
        var body = Biquad.LowPass(2500f, 0.8f, rate);
        float pa = 0f, pb = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / samples.Length;
            pa += a / rate;
            pb += b / rate;
            float reeds = Square(pa) + (0.8f * Square(pb));
            float env = MathF.Min(1f, t * 25f) * MathF.Min(1f, (1f - t) * 10f);
            samples[i] = body.Process(reeds) * env;
        }

        return samples;
    }

    private static float Square(float phase) => phase - MathF.Floor(phase) < 0.5f ? 1f : -1f;
}
