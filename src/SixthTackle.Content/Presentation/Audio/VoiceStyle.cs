namespace SixthTackle.Content.Presentation.Audio;

/// <summary>
/// How one spectator sounds: the range of voice pitches (Hz), how hard they push (0 murmuring, 1 bellowing),
/// their vowels, how long each syllable lasts and the gaps between (seconds), and how the pitch moves across a
/// syllable (semitones).
/// </summary>
public sealed record VoiceStyle(
    float MinPitch,
    float MaxPitch,
    float Effort,
    Vowel[] Vowels,
    float SyllableMin,
    float SyllableMax,
    float GapMin,
    float GapMax,
    float Glide = 0f,
    float Vibrato = 0.01f)
{
    /// <summary>Talk among the seats: short syllables, low effort, every vowel.</summary>
    public static readonly VoiceStyle Chatter = new(95f, 240f, 0.15f, [Vowel.Ah, Vowel.Eh, Vowel.Ee, Vowel.Oh, Vowel.Oo, Vowel.Uh], 0.08f, 0.28f, 0.03f, 0.5f, Glide: 1.5f);

    /// <summary>Calling out: longer and louder syllables.</summary>
    public static readonly VoiceStyle Calling = new(130f, 320f, 0.55f, [Vowel.Ah, Vowel.Eh, Vowel.Oh, Vowel.Uh], 0.2f, 0.6f, 0.1f, 0.9f, Glide: 2f, Vibrato: 0.015f);

    /// <summary>A cheer: long open vowels pushed hard, rising at the start.</summary>
    public static readonly VoiceStyle Cheering = new(180f, 420f, 0.9f, [Vowel.Ah, Vowel.Eh, Vowel.Aw], 0.8f, 2.6f, 0.05f, 0.4f, Glide: 3f, Vibrato: 0.025f);

    /// <summary>Booing: low, long "oo" falling away.</summary>
    public static readonly VoiceStyle Booing = new(85f, 190f, 0.6f, [Vowel.Oo, Vowel.Oh], 0.9f, 2.4f, 0.05f, 0.5f, Glide: -2.5f, Vibrato: 0.02f);

    /// <summary>The groan of a chance gone: "aw", falling a long way.</summary>
    public static readonly VoiceStyle Groaning = new(150f, 300f, 0.6f, [Vowel.Aw, Vowel.Ah], 1.4f, 2.6f, 3f, 4f, Glide: -7f, Vibrato: 0.015f);

    /// <summary>The "ooh" at a big hit: rising, then gone.</summary>
    public static readonly VoiceStyle Oohing = new(160f, 340f, 0.65f, [Vowel.Oo, Vowel.Oh], 0.7f, 1.3f, 3f, 4f, Glide: 4f, Vibrato: 0.02f);

    /// <summary>Players in a ruck: short, low grunts and shouts.</summary>
    public static readonly VoiceStyle Grunting = new(90f, 160f, 0.85f, [Vowel.Uh, Vowel.Ah, Vowel.Oh], 0.1f, 0.3f, 0.15f, 0.9f, Glide: -3f);
}
