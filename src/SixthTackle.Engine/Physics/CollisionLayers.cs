namespace SixthTackle.Engine.Physics;

/// <summary>Which of the 32 object layers collide with which; every pair collides until told otherwise.</summary>
public sealed class CollisionLayers
{
    private readonly uint[] _ignored = new uint[32];

    public void Ignore(int a, int b, bool ignore = true)
    {
        Check(a);
        Check(b);
        if (ignore)
        {
            _ignored[a] |= 1u << b;
            _ignored[b] |= 1u << a;
        }
        else
        {
            _ignored[a] &= ~(1u << b);
            _ignored[b] &= ~(1u << a);
        }
    }

    public bool Collide(int a, int b) => (_ignored[a & 31] & (1u << (b & 31))) == 0;

    /// <summary>A mask of one layer, for queries.</summary>
    public static int Mask(params int[] layers)
    {
        int mask = 0;
        foreach (int layer in layers)
        {
            Check(layer);
            mask |= 1 << layer;
        }

        return mask;
    }

    private static void Check(int layer)
    {
        if (layer is < 0 or > 31)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
        }
    }
}
