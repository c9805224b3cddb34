namespace SixthTackle.Content.Presentation.Audio;

/// <summary>
/// The numbers a synthesised sound is made from: a small generator seeded by the sound, so every sound comes
/// out the same each time it is made and takes nothing from the game's random sources.
/// </summary>
public struct SoundRandom(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    public static SoundRandom For(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash = (hash ^ c) * 16777619;
        }

        return new SoundRandom(hash);
    }

    /// <summary>0 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (1f / 16777216f);
    }

    public float Range(float min, float max) => min + ((max - min) * Next());

    /// <summary>-1 to 1.</summary>
    public float Signed() => (Next() * 2f) - 1f;

    public int Below(int count) => Math.Min(count - 1, (int)(Next() * count));
}
