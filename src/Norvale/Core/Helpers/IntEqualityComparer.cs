namespace Norvale.Core.Helpers;

/// <summary>Compares callback IDs as plain integers, each its own hash.</summary>
public sealed class IntEqualityComparer : IEqualityComparer<int>
{
    public static readonly IntEqualityComparer Instance = new();

    public bool Equals(int x, int y) => x == y;

    public int GetHashCode(int obj) => obj;
}
