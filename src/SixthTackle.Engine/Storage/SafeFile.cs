namespace SixthTackle.Engine.Storage;

/// <summary>
/// Whole-file writes that a crash, a full disk or a power cut cannot leave half done: the new bytes go to a
/// side file that replaces the old one only once it is complete, and the old one is kept as the previous copy.
/// </summary>
public static class SafeFile
{
    public const string kPreviousSuffix = ".previous";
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

        // The copy comes first, so at every moment the path holds either the old file or the new one.
        if (File.Exists(path))
        {
            File.Copy(path, path + kPreviousSuffix, overwrite: true);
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
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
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
}
