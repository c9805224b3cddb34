/*
 * Implements keyed blobs over handles: every call looks its handle up in the shared library state,
 * and a handle that is no blob gives a neutral result such as 0, the default or no action. Reads
 * go through Find and writes through Put, while file access and the end of a modify bracket are
 * left to the store.
 */
using Norvalink.Objects;
using Norvalink.Saves;

namespace Norvalink.Calls;

/// <summary>
/// Keyed data blobs. A put keeps the store's own copy; a get whose name ends in R hands back a new
/// reference, also when it hands back the caller's default.
/// </summary>
internal static unsafe class Blobs
{
    private static LibraryState S => Library.State;

    public static nint Create() => S.Handles.Add(new KeyedBlob());

    /// <summary>
    /// Returns 0 if no name can be read; otherwise the name passes through SafeNames.Segment before
    /// the blob keeps it.
    /// </summary>
    public static nint CreateWithFile(nint fileName) =>
        UnmanagedBuffers.FromUtf8(fileName) is { } name ? S.Handles.Add(new KeyedBlob { FileName = SafeNames.Segment(name) }) : 0;

    public static int ReadFile(nint blob) => Bool(Blob(blob) is { } b && S.Store.ReadFile(b));

    public static int WriteFile(nint blob) => Bool(Blob(blob) is { } b && S.Store.WriteFile(b));

    public static int ItemType(nint blob, nint key) => (int)(Find(blob, key)?.Kind ?? ItemKind.None);

    public static int ItemExists(nint blob, nint key) => Bool(Find(blob, key) is not null);

    public static nint KeyAt(nint blob, int index) => S.Buffers.GiveUtf8(Blob(blob)?.Content.KeyAt(index));

    public static void EnableModify(nint blob)
    {
        if (Blob(blob) is { } b)
        {
            b.Modifying = true;
        }
    }

    public static void DisableModify(nint blob)
    {
        if (Blob(blob) is { } b)
        {
            // Left to the store, unlike EnableModify, which just sets the flag.
            S.Store.CloseBracket(b);
        }
    }

    public static void ClearModified(nint blob)
    {
        if (Blob(blob) is { } b)
        {
            // Unsaved stays as it is, so clearing this mark does not make the blob count as saved.
            b.Modified = false;
        }
    }

    public static void Put(nint blob, nint key, ItemKind kind, object? value)
    {
        // A null value is skipped, so when a helper such as BytesValue finds no object, the item
        // already under the key survives.
        if (Blob(blob) is { } b && UnmanagedBuffers.FromUtf8(key) is { } name && value is not null)
        {
            b.Put(name, new BlobItem(kind, value));
        }
    }

    public static object? StringValue(nint stringObject) => Values.Text(stringObject);

    public static object? BytesValue(nint array) => S.Handles.Get<NativeByteArray>(array)?.ToArray();

    public static object? IntsValue(nint array) => S.Handles.Get<NativeIntArray>(array)?.ToArray();

    /// <summary>
    /// Cloned so that later changes to the other blob do not reach the stored item, and a blob put
    /// into itself makes no cycle.
    /// </summary>
    public static object? BlobValue(nint other) => Blob(other)?.Content.Clone();

    /// <summary>
    /// The match is on the exact boxed type, with no conversion: an item stored as int 5 and read
    /// as float gives the default.
    /// </summary>
    public static T Get<T>(nint blob, nint key, T defaultValue)
        where T : struct => Find(blob, key)?.Value is T value ? value : defaultValue;

    public static nint GetString(nint blob, nint key, nint defaultValue) =>
        Find(blob, key)?.Value is string text ? Values.NewString(text) : S.Handles.Share(defaultValue);

    /// <summary>
    /// The default is raw text, not a handle, so it is copied into a new buffer rather than shared;
    /// the caller gets the same kind of pointer either way.
    /// </summary>
    public static nint GetText(nint blob, nint key, nint defaultValue) =>
        S.Buffers.GiveUtf8(Find(blob, key)?.Value as string ?? UnmanagedBuffers.FromUtf8(defaultValue));

    public static nint GetBytes(nint blob, nint key, nint defaultValue) =>
        Find(blob, key)?.Value is byte[] bytes ? S.Handles.Add(new NativeByteArray(bytes)) : S.Handles.Share(defaultValue);

    public static nint GetInts(nint blob, nint key, nint defaultValue) =>
        Find(blob, key)?.Value is int[] ints ? S.Handles.Add(new NativeIntArray(ints)) : S.Handles.Share(defaultValue);

    /// <summary>
    /// The caller gets a clone, so edits to it reach the parent only if it is put back.
    /// </summary>
    public static nint GetBlob(nint blob, nint key, nint defaultValue) =>
        Find(blob, key)?.Value is BlobContent content ? S.Handles.Add(new KeyedBlob(content.Clone())) : S.Handles.Share(defaultValue);

    public static int FormatVersion(nint blob) => Blob(blob)?.Content.FormatVersion ?? 0;

    public static void SetFormatVersion(nint blob, int version)
    {
        if (Blob(blob) is { } b)
        {
            b.Content.FormatVersion = version;
            // The version is set directly on the content, not through the blob's Put, so both
            // marks are set by hand here.
            b.Modified = b.Unsaved = true;
        }
    }

    public static int Count(nint blob) => Blob(blob)?.Content.Count ?? 0;

    public static int Modifying(nint blob) => Bool(Blob(blob)?.Modifying == true);

    public static int Modified(nint blob) => Bool(Blob(blob)?.Modified == true);

    private static KeyedBlob? Blob(nint handle) => S.Handles.Get<KeyedBlob>(handle);

    /// <summary>
    /// Null covers a bad handle, an unreadable key and a missing item alike.
    /// </summary>
    private static BlobItem? Find(nint blob, nint key) =>
        Blob(blob) is { } b && UnmanagedBuffers.FromUtf8(key) is { } name && b.Content.TryGet(name, out var item) ? item : null;

    private static int Bool(bool value) => value ? 1 : 0;
}
