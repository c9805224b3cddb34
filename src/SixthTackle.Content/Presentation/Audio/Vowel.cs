/*
 * Holds the formant frequencies of a few vowels and blends between them, so Voice can glide its
 * three band-pass filters across a syllable.
 */
namespace SixthTackle.Content.Presentation.Audio;

/// <summary>The three lowest resonances of a vowel in an adult's voice, Hz.</summary>
public readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel Ah = new(750f, 1200f, 2550f);
    public static readonly Vowel Eh = new(550f, 1800f, 2500f);
    public static readonly Vowel Ee = new(300f, 2250f, 2950f);
    public static readonly Vowel Oh = new(500f, 900f, 2450f);
    public static readonly Vowel Oo = new(330f, 850f, 2300f);
    public static readonly Vowel Aw = new(600f, 950f, 2500f);
    public static readonly Vowel Uh = new(620f, 1250f, 2500f);

    /// <summary>
    /// Blends each formant separately; t isn't clamped here, so Voice caps it at 1.
    /// </summary>
    public static Vowel Lerp(Vowel a, Vowel b, float t) => new(float.Lerp(a.F1, b.F1, t), float.Lerp(a.F2, b.F2, t), float.Lerp(a.F3, b.F3, t));
}
