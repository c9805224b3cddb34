namespace Norvalink.Objects;

/// <summary>
/// A store of typed items under text keys. A game-state blob carries its identifier and is written to
/// disk whenever a modification bracket closes; a file blob reads and writes its own file on request.
/// </summary>
internal sealed class KeyedBlob(BlobContent content) : NativeObject
{
    public KeyedBlob()
        : this(new BlobContent())
    {
    }

    public override ClassType Type => ClassType.KeyedDataBlob;

    public BlobContent Content { get; set; } = content;

    /// <summary>The save identifier of a game-state blob; null for every other blob.</summary>
    public string? Identifier { get; init; }

    /// <summary>The file name of a file blob, relative to the data folder; null for every other blob.</summary>
    public string? FileName { get; init; }

    public bool Modifying { get; set; }

    /// <summary>The flag callers read and clear.</summary>
    public bool Modified { get; set; }

    /// <summary>Changed since it was last written to disk.</summary>
    public bool Unsaved { get; set; }

    public void Put(string key, BlobItem item)
    {
        Content.Put(key, item);
        Modified = true;
        Unsaved = true;
    }
}
