namespace Norvalink.LiveEvents;

/// <summary>
/// Numbers drawn from a seed alone, so that every start of the game on any machine works out the same
/// schedule and the same rivals for a given event.
/// </summary>
internal struct Seeded(ulong seed)
{
    private ulong _state = seed;

    public static Seeded For(params long[] parts)
    {
        ulong seed = 0x5EED_0F_7AC6E;
        foreach (var part in parts)
        {
            seed = Mix(seed ^ (ulong)part);
        }

        return new Seeded(seed);
    }

    /// <summary>A whole number from <paramref name="minimum"/> up to but not including <paramref name="maximum"/>.</summary>
    public int Next(int minimum, int maximum)
    {
        _state = Mix(_state + 0x9E37_79B9_7F4A_7C15);
        return minimum + (int)(_state % (ulong)Math.Max(1, maximum - minimum));
    }

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58_476D_1CE4_E5B9;
        z = (z ^ (z >> 27)) * 0x94D0_49BB_1331_11EB;
        return z ^ (z >> 31);
    }
}
