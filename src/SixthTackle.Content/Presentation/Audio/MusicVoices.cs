/*
 * Renders single notes and drum strokes straight into a caller's mono track, with times in seconds
 * and pitches as MIDI notes. Each voice turns its start time into a frame, then adds samples to
 * what is there, so overlapping voices mix. Filters and phases start afresh on each call; only the
 * random source carries over, by ref, so the order of the noisy strokes affects their sound. A
 * voice stops at the track's end, but its start frame must not be negative. Nothing limits the
 * sum, so the caller sets the final level.
 */
namespace SixthTackle.Content.Presentation.Audio;

/// <summary>The instruments of the stadium's music: a brass section, a bass, and a drum kit, each writing into a track.</summary>
public static class MusicVoices
{
    /// <summary>
    /// Note 69 is 440 Hz and twelve notes double it: 57 gives 220 Hz, 70 about 466 Hz.
    /// </summary>
    public static float Frequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>A brass note: two slightly detuned saws whose tone opens as the breath arrives and closes as it dies.</summary>
    public static void Brass(float[] track, int rate, float at, float seconds, int note, float gain, float attack = 0.05f)
    {
        // The extra 0.2 s is the release, so a note sounds past its given length and overlaps one
        // that follows closely.
        int start = (int)(at * rate), length = (int)((seconds + 0.2f) * rate);
        float f = Frequency(note);
        var tone = default(Biquad);
        float a = 0f, b = 0f;
        for (int i = 0; i < length && start + i < track.Length; i++)
        {
            float t = (float)i / rate;
            // Climbs to 1 over the attack, sinks towards 0.8 while held, then falls to zero over
            // 0.2 s. The Max keeps a zero length from dividing by zero.
            float env = t < attack ? t / attack : t < seconds ? 1f - (0.2f * (t - attack) / Math.Max(seconds, 0.01f)) : 0.8f * MathF.Max(0f, 1f - ((t - seconds) / 0.2f));
            // Retuning every 32 samples saves work and is still under a millisecond at 48 kHz. The
            // pass at i = 0 is essential, as the filter starts as default with no tuning.
            if (i % 32 == 0)
            {
                tone.SetLowPass(600f + (2600f * MathF.Min(1f, t / (attack * 2f)) * env), 0.9f, rate);
            }

            float vibrato = 1f + (0.004f * MathF.Sin(2f * MathF.PI * 5.5f * t) * MathF.Min(1f, t / 0.3f));
            // The two saws sit 0.23% above and below the note, so at 440 Hz they beat about twice
            // a second.
            a += f * vibrato * 1.0023f / rate;
            b += f * vibrato * 0.9977f / rate;
            float saw = (a - MathF.Floor(a)) + (b - MathF.Floor(b)) - 1f;
            track[start + i] += tone.Process(saw) * env * gain;
        }
    }

    /// <summary>A plucked synth bass that darkens as it decays.</summary>
    public static void Bass(float[] track, int rate, float at, float seconds, int note, float gain)
    {
        int start = (int)(at * rate), length = (int)(seconds * rate);
        float f = Frequency(note);
        var tone = default(Biquad);
        float phase = 0f;
        for (int i = 0; i < length && start + i < track.Length; i++)
        {
            float t = (float)i / rate;
            if (i % 32 == 0)
            {
                tone.SetLowPass(180f + (900f * MathF.Exp(-t / 0.08f)), 1.2f, rate);
            }

            phase += f / rate;
            float saw = (2f * (phase - MathF.Floor(phase))) - 1f;
            // A 5 ms rise and a 20 ms fall soften the ends. The loop stops at the given length, so
            // the last factor does not go negative.
            float env = MathF.Min(1f, t / 0.005f) * MathF.Exp(-t / 0.35f) * MathF.Min(1f, (seconds - t) / 0.02f);
            track[start + i] += tone.Process(saw) * env * gain;
        }
    }

    public static void Kick(float[] track, int rate, float at, float gain)
    {
        int start = (int)(at * rate);
        float phase = 0f;
        for (int i = 0; i < rate / 3 && start + i < track.Length; i++)
        {
            float t = (float)i / rate;
            // Drops from 130 Hz towards 45 Hz, passing about 76 Hz after 40 ms.
            phase += float.Lerp(45f, 130f, MathF.Exp(-t / 0.04f)) / rate;
            track[start + i] += MathF.Sin(phase * 2f * MathF.PI) * MathF.Exp(-t / 0.12f) * gain;
        }
    }

    public static void Snare(float[] track, int rate, float at, float gain, ref SoundRandom random)
    {
        int start = (int)(at * rate);
        var rattle = Biquad.BandPass(2000f, 0.8f, rate);
        float phase = 0f;
        for (int i = 0; i < rate / 4 && start + i < track.Length; i++)
        {
            float t = (float)i / rate;
            phase += 190f / rate;
            float body = MathF.Sin(phase * 2f * MathF.PI) * MathF.Exp(-t / 0.05f);
            // The noise outlasts the drum's 190 Hz body, with decay times of 90 ms against 50 ms.
            track[start + i] += ((rattle.Process(random.Signed()) * 1.6f * MathF.Exp(-t / 0.09f)) + (body * 0.6f)) * gain;
        }
    }

    public static void Hat(float[] track, int rate, float at, float gain, ref SoundRandom random)
    {
        int start = (int)(at * rate);
        var hiss = Biquad.HighPass(7000f, 0.7f, rate);
        // A twentieth of a second is enough: the hiss has decayed to about 4% by then.
        for (int i = 0; i < rate / 20 && start + i < track.Length; i++)
        {
            float t = (float)i / rate;
            track[start + i] += hiss.Process(random.Signed()) * MathF.Exp(-t / 0.015f) * gain;
        }
    }

    /// <summary>A timpani stroke: a low drum that rings and falls a little in pitch.</summary>
    public static void Timpani(float[] track, int rate, float at, int note, float gain, ref SoundRandom random)
    {
        int start = (int)(at * rate);
        var skin = Biquad.LowPass(400f, 0.7f, rate);
        float f = Frequency(note), phase = 0f;
        // Each stroke rings for up to two seconds, so a roll with strokes 0.07 s apart stacks more
        // than twenty at once.
        for (int i = 0; i < rate * 2 && start + i < track.Length; i++)
        {
            float t = (float)i / rate;
            phase += f * (1f + (0.02f * MathF.Exp(-t / 0.1f))) / rate;
            // The 3.02 puts the overtone at 1.51 times the main pitch, roughly a fifth above it.
            float ring = (MathF.Sin(phase * 2f * MathF.PI) + (0.4f * MathF.Sin(phase * 3.02f * MathF.PI))) * MathF.Exp(-t / 0.7f);
            track[start + i] += (ring + (skin.Process(random.Signed()) * MathF.Exp(-t / 0.02f))) * gain;
        }
    }
}
