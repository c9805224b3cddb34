using Norvalink.Cloud;
using Norvalink.Objects;

namespace Norvalink.Saves;

/// <summary>
/// The game-state blobs, one per save identifier, kept by the library for the run and written to the
/// data folder each time a modification bracket closes. When a write fails, the player is told once
/// that progress is not being saved, and the older save stays whole on disk.
/// </summary>
internal sealed class GameStateStore(LibraryState state)
{
    private const string kGameStatePrefix = "g-";
    private const string kFileBlobPrefix = "f-";

    private readonly Dictionary<string, nint> _blobs = new(StringComparer.Ordinal);
    private readonly HashSet<string> _olderCopyUsed = new(StringComparer.Ordinal);
    private SaveFiles? _files;

    private SaveFiles? Files => _files ??= state.FilesIn("saves");

    /// <summary>The library's blob for the identifier, loaded from disk on first use; zero for no identifier.</summary>
    public nint Access(string? identifier)
    {
        if (identifier is null)
        {
            return 0;
        }

        if (_blobs.TryGetValue(identifier, out var handle))
        {
            return handle;
        }

        var content = Load(kGameStatePrefix + SafeNames.Segment(identifier)) ?? new BlobContent();
        handle = state.Handles.Add(new KeyedBlob(content) { Identifier = identifier });
        _blobs[identifier] = handle;
        return handle;
    }

    /// <summary>
    /// Puts the older copy of a game-state blob in place of one whose items the game cannot read, once a run for each
    /// identifier; false when there is none to use. The unreadable file is set aside, and the older copy written back
    /// in its place so that the folder holds a readable save again.
    /// </summary>
    public bool UseOlderCopy(string identifier)
    {
        if (Files is not { } files || !_olderCopyUsed.Add(identifier)
            || state.Handles.Get<KeyedBlob>(Access(identifier)) is not { } blob)
        {
            return false;
        }

        string name = kGameStatePrefix + SafeNames.Segment(identifier);
        if (files.ReadOlder(name, static payload => BlobCodec.Decode(payload)) is not { } older)
        {
            return false;
        }

        state.Log.Write(LogLevelCode.Warning, $"The save {name} held items the game could not read; its older copy is used.");
        blob.Content = older;
        blob.Unsaved = true;
        Persist(blob, name);
        return true;
    }

    public void CloseBracket(KeyedBlob blob)
    {
        blob.Modifying = false;
        if (blob.Identifier is not null && blob.Unsaved)
        {
            Persist(blob, kGameStatePrefix + SafeNames.Segment(blob.Identifier));
        }
    }

    public bool ReadFile(KeyedBlob blob)
    {
        if (blob.FileName is null || Load(kFileBlobPrefix + blob.FileName) is not { } content)
        {
            return false;
        }

        blob.Content = content;
        blob.Unsaved = false;
        return true;
    }

    public bool WriteFile(KeyedBlob blob) => blob.FileName is not null && Persist(blob, kFileBlobPrefix + blob.FileName);

    /// <summary>Writes every game-state blob that still holds unsaved items.</summary>
    public void FlushAll()
    {
        foreach (var handle in _blobs.Values)
        {
            if (state.Handles.Get<KeyedBlob>(handle) is { Unsaved: true, Identifier: { } identifier } blob)
            {
                Persist(blob, kGameStatePrefix + SafeNames.Segment(identifier));
            }
        }
    }

    /// <summary>
    /// Empties every game-state blob of the run and writes it so, leaving the store as a first start finds it; the
    /// handles already given out stay valid. Runs that share one process begin from it.
    /// </summary>
    public void EmptyAll()
    {
        foreach (var handle in _blobs.Values)
        {
            if (state.Handles.Get<KeyedBlob>(handle) is { } blob)
            {
                blob.Content = new BlobContent();
                blob.Unsaved = true;
            }
        }

        FlushAll();
    }

    private BlobContent? Load(string name) => Files?.Read(name, static payload => BlobCodec.Decode(payload));

    private bool Persist(KeyedBlob blob, string name)
    {
        string? failure = Files is null ? SaveHealth.kNoFolder
            : !state.CanWrite ? SaveHealth.kOtherCopy
            : Files.Write(name, BlobCodec.Encode(blob.Content));
        if (failure is null)
        {
            blob.Unsaved = false;
            if (blob.Identifier is not null)
            {
                state.Account.CountGameStateWrite();
            }

            state.Health.Succeeded();
            state.Callbacks.RaiseV(EventNumbers.SaveCompleted);
            return true;
        }

        state.Log.Write(LogLevelCode.Error, $"Could not save {name}: {failure}");
        state.Health.Failed(failure);
        return false;
    }
}
