namespace Norvalink.Objects;

/// <summary>One stored value. Arrays and nested blobs are the store's own copies.</summary>
internal readonly record struct BlobItem(ItemKind Kind, object Value)
{
    public BlobItem Copy() => Value switch
    {
        byte[] bytes => this with { Value = bytes.ToArray() },
        int[] ints => this with { Value = ints.ToArray() },
        BlobContent content => this with { Value = content.Clone() },
        _ => this,
    };
}
