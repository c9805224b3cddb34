namespace SixthTackle.Engine.Storage;

/// <summary>
/// Whole-file writes that a crash, a full disk or a power cut cannot leave half done: the new bytes go to a
/// side file that replaces the old one only once it is complete, and the old one is kept as the previous copy.
/// </summary>
public static class SafeFile
{
    public const string kPreviousSuffix = ".previous";

    /// <summary>Larger files read as unreadable: nothing the game keeps this way comes near it.</summary>
    public const int kMaxReadBytes = 64 << 20;
    private const string kWritingSuffix = ".writing";

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!); // a full path always has a folder
        string writing = path + kWritingSuffix;
        try
        {
            using var stream = new FileStream(writing, FileMode.Create, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // A full disk leaves a cut side file; it goes, and the old file stays as it was.
            TryDelete(writing);
            throw;
        }

        // The copy comes first, so at every moment the path holds either the old file or the new one. Only what
        // could be read back is copied: a link to a device that never ends would otherwise be copied until the disk fills.
        if (TryRead(path) is { } current)
        {
            File.WriteAllBytes(path + kPreviousSuffix, current);
        }

        File.Move(writing, path, overwrite: true);
        FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!); // a full path always has a folder
    }

    /// <summary>The file's bytes, or null when it does not exist or cannot be read.</summary>
    public static byte[]? Read(string path) => TryRead(path);

    /// <summary>The bytes the file held before its last write, or null when there is no such copy.</summary>
    public static byte[]? ReadPrevious(string path) => TryRead(path + kPreviousSuffix);

    public static void Delete(string path)
    {
        File.Delete(path);
        File.Delete(path + kPreviousSuffix);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What cannot be removed is overwritten by the next write.
        }
    }

    private static byte[]? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? ReadAtMost(path, kMaxReadBytes) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// The bytes, counted as they come rather than trusted from the file's length, so that a file replaced by a
    /// link to a device that never ends (zeros, noise) is refused instead of read until memory runs out.
    /// </summary>
    private static byte[]? ReadAtMost(string path, int limit)
    {
        // Nothing with no length can hold a save; devices and pipes have none, and opening a pipe would wait for a writer for good.
        if (new FileInfo(path).Length == 0)
        {
            return [];
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var bytes = new MemoryStream(stream.CanSeek ? (int)Math.Min(stream.Length, limit) : 0);
        var chunk = new byte[1 << 16];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + read > limit)
            {
                return null;
            }

            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }
}
