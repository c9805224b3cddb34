namespace SixthTackle.Content.Presentation.Audio;

/// <summary>
/// A stereo stand being filled with sound: voices placed across it at their own distance and pitch, clapping
/// hands, fans' whistles and the blur of the far side, then the stadium's echo over all of it.
/// </summary>
public sealed class CrowdMix
{
    private readonly float[] _left;
    private readonly float[] _right;

    public CrowdMix(int frames, int rate = SoundBuffers.kCrowdRate)
    {
        Rate = rate;
        Frames = frames;
        _left = new float[Frames];
        _right = new float[Frames];
    }

    public int Rate { get; }

    public int Frames { get; }

    /// <summary>
    /// Adds a voice from <paramref name="at"/> seconds, sped up by <paramref name="pitch"/>, panned -1 (left) to 1
    /// (right) and dulled by distance (0 near, 1 far). With <paramref name="wrap"/> the voice runs round to the
    /// start, for beds that loop.
    /// </summary>
    public void AddVoice(float[] voice, float gain, float pan, float at, float pitch, float distance, bool wrap)
    {
        var (gl, gr) = Pan(pan, gain);
        float smoothing = 1f - MathF.Exp(-2f * MathF.PI * float.Lerp(7000f, 1400f, distance) / Rate);
        float dulled = 0f;
        int start = (int)(at * Rate);
        double read = 0;
        for (int f = 0; f < Frames; f++)
        {
            int write = start + f;
            if (write >= Frames)
            {
                if (!wrap)
                {
                    return;
                }

                write -= Frames;
            }

            int i = (int)read;
            if (i + 1 >= voice.Length)
            {
                return;
            }

            float frac = (float)(read - i);
            float v = voice[i] + ((voice[i + 1] - voice[i]) * frac);
            dulled += (v - dulled) * smoothing;
            _left[write] += dulled * gl;
            _right[write] += dulled * gr;
            read += pitch;
        }
    }

    /// <summary>Adds a short sound (a clap, a whistle) once at a time in seconds.</summary>
    public void AddBurst(float[] burst, float gain, float pan, float at)
    {
        var (gl, gr) = Pan(pan, gain);
        int start = (int)(at * Rate);
        for (int i = 0; i < burst.Length && start + i < Frames; i++)
        {
            if (start + i >= 0)
            {
                _left[start + i] += burst[i] * gl;
                _right[start + i] += burst[i] * gr;
            }
        }
    }

    /// <summary>
    /// Adds the rumble of the far stands: pink noise in the band of voices, swelling and fading slowly, so the
    /// crowd has no holes between its voices.
    /// </summary>
    public void AddWash(float gain, ref SoundRandom random)
    {
        var band = Biquad.BandPass(700f, 0.7f, Rate);
        var low = Biquad.LowPass(2200f, 0.7f, Rate);
        float p0 = 0f, p1 = 0f, p2 = 0f, swell = 0f, swellTarget = 0.7f;
        int swellHold = 0;
        for (int f = 0; f < Frames; f++)
        {
            if (--swellHold <= 0)
            {
                swellHold = (int)(random.Range(0.3f, 1.2f) * Rate);
                swellTarget = random.Range(0.55f, 1f);
            }

            swell += (swellTarget - swell) * 0.0002f;

            // Three octave-spaced smoothings of white noise add up to a near-pink spectrum.
            float white = random.Signed();
            p0 = (0.99765f * p0) + (white * 0.099046f);
            p1 = (0.963f * p1) + (white * 0.2965164f);
            p2 = (0.57f * p2) + (white * 1.0526913f);
            float pink = p0 + p1 + p2 + (white * 0.1848f);
            float v = low.Process(band.Process(pink)) * gain * swell;
            float side = random.Signed() * 0.1f;
            _left[f] += v * (1f + side);
            _right[f] += v * (1f - side);
        }
    }

    /// <summary>Shapes the whole mix over time: the gain at each moment, with time in seconds.</summary>
    public void Shape(Func<float, float> gainAt)
    {
        for (int f = 0; f < Frames; f++)
        {
            float g = gainAt((float)f / Rate);
            _left[f] *= g;
            _right[f] *= g;
        }
    }

    /// <summary>
    /// The echo of a big open ground: four combs and two all-passes over the sum, fed back a little differently
    /// to each side so the stands sound wide.
    /// </summary>
    public void Echo(float wet)
    {
        var combs = new Comb[] { new(0.0297f, Rate), new(0.0371f, Rate), new(0.0411f, Rate), new(0.0437f, Rate) };
        var diffuseA = new AllPass(0.005f, Rate);
        var diffuseB = new AllPass(0.0017f, Rate);
        var spread = new float[(int)(0.011f * Rate)];
        int spreadAt = 0;
        for (int f = 0; f < Frames; f++)
        {
            float input = (_left[f] + _right[f]) * 0.5f;
            float sum = 0f;
            foreach (var comb in combs)
            {
                sum += comb.Process(input);
            }

            float tail = diffuseB.Process(diffuseA.Process(sum * 0.25f));
            float late = spread[spreadAt];
            spread[spreadAt] = tail;
            spreadAt = (spreadAt + 1) % spread.Length;
            _left[f] += tail * wet;
            _right[f] += late * wet;
        }
    }

    /// <summary>The mix as interleaved stereo samples.</summary>
    public float[] Stereo()
    {
        var samples = new float[Frames * 2];
        for (int f = 0; f < Frames; f++)
        {
            samples[f * 2] = _left[f];
            samples[(f * 2) + 1] = _right[f];
        }

        return samples;
    }

    /// <summary>The mix folded to one channel.</summary>
    public float[] Mono()
    {
        var samples = new float[Frames];
        for (int f = 0; f < Frames; f++)
        {
            samples[f] = (_left[f] + _right[f]) * 0.5f;
        }

        return samples;
    }

    private static (float Left, float Right) Pan(float pan, float gain)
    {
        float angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI * 0.25f;
        return (MathF.Cos(angle) * gain, MathF.Sin(angle) * gain);
    }

    /// <summary>A feedback delay, dulled a little each time round.</summary>
    private sealed class Comb(float seconds, int rate)
    {
        private readonly float[] _line = new float[Math.Max(1, (int)(seconds * rate))];
        private int _at;
        private float _damped;

        public float Process(float x)
        {
            float y = _line[_at];
            _damped += (y - _damped) * 0.6f;
            _line[_at] = x + (_damped * 0.78f);
            _at = (_at + 1) % _line.Length;
            return y;
        }
    }

    /// <summary>Smears echoes in time without colouring them.</summary>
    private sealed class AllPass(float seconds, int rate)
    {
        private readonly float[] _line = new float[Math.Max(1, (int)(seconds * rate))];
        private int _at;

        public float Process(float x)
        {
            float delayed = _line[_at];
            float y = delayed - (0.5f * x);
            _line[_at] = x + (0.5f * delayed);
            _at = (_at + 1) % _line.Length;
            return y;
        }
    }
}
