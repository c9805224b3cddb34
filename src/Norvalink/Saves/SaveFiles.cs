namespace Norvalink.Saves;

/// <summary>
/// Saved files that are never lost. A write goes to a temporary file that is flushed to the disk, the
/// last good file is copied aside, and the temporary file then replaces it in one rename; so at any
/// moment the folder holds the old save or the new one whole. A damaged file is set aside and the
/// previous version read instead.
/// </summary>
internal sealed class SaveFiles(IFileOps files, string folder, DebugLog log)
{
    private const string kExtension = ".sav";

    public string Folder { get; } = folder;

    /// <summary>Writes the payload under the name; the reason it failed, or null once it is on disk.</summary>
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
            TryDelete(temporary);
            return e.Message;
        }
    }

    /// <summary>The last good payload under the name, or null when there is none.</summary>
    public byte[]? Read(string name)
    {
        var target = PathOf(name);
        return ReadWhole(target) ?? ReadWhole(target + ".bak");
    }

    private byte[]? ReadWhole(string path)
    {
        try
        {
            if (!files.Exists(path))
            {
                return null;
            }

            var payload = SaveEnvelope.Unwrap(files.Read(path));
            if (payload is null)
            {
                SetAside(path);
            }

            return payload;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevelCode.Error, $"Could not read the save {Path.GetFileName(path)}: {e.Message}");
            return null;
        }
    }

    private void SetAside(string path)
    {
        var aside = path + ".damaged";
        log.Write(LogLevelCode.Error, $"The save {Path.GetFileName(path)} is damaged; it is kept as {Path.GetFileName(aside)} and the previous version is used.");
        files.Replace(path, aside);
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
