namespace SixthTackle.Engine.Animation;

/// <summary>
/// The animator's name hash: 32-bit FNV-1a over the name's UTF-16 code units. Parameters, states, tags,
/// event functions and baked key times are all addressed by it, so any name hashes the same everywhere.
/// </summary>
public static class AnimatorHash
{
    private const uint kOffsetBasis = 2166136261;
    private const uint kPrime = 16777619;

    public static int Of(string name)
    {
        uint hash = kOffsetBasis;
        foreach (char c in name)
        {
            hash = (hash ^ (c & 0xFFu)) * kPrime;
            hash = (hash ^ (uint)(c >> 8)) * kPrime;
        }

        return unchecked((int)hash);
    }
}
