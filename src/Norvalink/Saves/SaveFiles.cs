namespace Norvalink.Saves;

/// <summary>
/// Saved files that are never lost. A write goes to a temporary file that is flushed to the disk, the
/// last good file is copied aside, and the temporary file then replaces it in one rename; so at any
/// moment the folder holds the old save or the new one whole. A file that is damaged, or whole but not
/// readable as what it should hold, is set aside and the previous version read instead; the player is
/// told through <see cref="SaveLosses"/>.
/// </summary>
internal sealed class SaveFiles(IFileOps files, string folder, DebugLog log, SaveLosses? losses = null)
{
    private const string kExtension = ".sav";

    public string Folder { get; } = folder;

    /// <summary>Writes the payload under the name; the plain reason it failed (the system's words are logged), or null once it is on disk.</summary>
    public string? Write(string name, ReadOnlySpan<byte> payload)
    {
        var target = PathOf(name);
        var temporary = target + ".tmp";
        try
        {
            files.CreateDirectory(Folder);
            files.WriteDurably(temporary, SaveEnvelope.Wrap(payload));
            if (files.Exists(target))
            {
                files.Copy(target, target + ".bak");
            }

            files.Replace(temporary, target);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevelCode.Error, $"Could not write {Path.GetFileName(target)}: {e.Message}");
            TryDelete(temporary);
            return SaveHealth.ReasonFor(e);
        }
    }

    /// <summary>The last good payload under the name, or null when there is none.</summary>
    public byte[]? Read(string name) => Read(name, static payload => payload);

    /// <summary>
    /// The last payload under the name that <paramref name="decode"/> accepts, or null when there is none. A file
    /// it refuses is treated as damaged: set aside, so that the next save does not overwrite it, and the backup read.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T?> decode)
        where T : class
    {
        var target = PathOf(name);
        var (current, refused) = ReadWhole(target, decode);
        if (current is not null || !refused)
        {
            return current ?? ReadWhole(target + ".bak", decode).Value;
        }

        var (previous, _) = ReadWhole(target + ".bak", decode);
        losses?.Report(name, restored: previous is not null);
        return previous;
    }

    /// <summary>
    /// The backup under the name, for a file that reads whole but holds what its user cannot read: the file is set
    /// aside as a damaged one is, so that the next save does not overwrite it. Null when there is no readable backup.
    /// </summary>
    public T? ReadOlder<T>(string name, Func<byte[], T?> decode)
        where T : class
    {
        var target = PathOf(name);
        if (files.Exists(target))
        {
            SetAside(target, "not readable by the game");
        }

        return ReadWhole(target + ".bak", decode).Value;
    }

    private (T? Value, bool Refused) ReadWhole<T>(string path, Func<byte[], T?> decode)
        where T : class
    {
        try
        {
            if (!files.Exists(path))
            {
                return (null, false);
            }

            var payload = SaveEnvelope.Unwrap(files.Read(path));
            var value = payload is null ? null : decode(payload);
            if (value is null)
            {
                SetAside(path, payload is null ? "damaged" : "not readable");
                return (null, true);
            }

            return (value, false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevelCode.Error, $"Could not read the save {Path.GetFileName(path)}: {e.Message}");
            return (null, false);
        }
    }

    private void SetAside(string path, string fault)
    {
        var aside = path + ".damaged";
        log.Write(LogLevelCode.Error, $"The save {Path.GetFileName(path)} is {fault}; it is kept as {Path.GetFileName(aside)} and the previous version is used.");
        try
        {
            files.Replace(path, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written keeps the file where it is; nothing will be saved over it either.
            log.Write(LogLevelCode.Warning, $"Could not set {Path.GetFileName(path)} aside: {e.Message}");
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            if (files.Exists(path))
            {
                files.Delete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevelCode.Warning, $"Could not remove {Path.GetFileName(path)}: {e.Message}");
        }
    }

    private string PathOf(string name)
    {
        var path = Path.Combine(Folder, name + kExtension);
        return SafeNames.IsInside(Folder, path) ? path : throw new ArgumentException("A save name must stay inside its folder.", nameof(name));
    }
}
