namespace Norvalink.Saves;

/// <summary>The real file system.</summary>
internal sealed class DiskFiles : IFileOps
{
    /// <summary>Larger files are read as nothing, so as damaged: no save of the game comes near it.</summary>
    public const long kMaxReadBytes = 64L << 20;

    public void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Copies what a save can hold; a file too large to be one leaves the copy there was.</summary>
    public void Copy(string from, string to)
    {
        if (ReadAtMost(from) is { } bytes)
        {
            WriteDurably(to, bytes);
        }
    }

    /// <summary>Renames, then flushes the folder, so that a power cut after the rename cannot bring the old file back.</summary>
    public void Replace(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(to))!); // a full path always has a folder
    }

    /// <summary>The file's bytes, or none when it holds more than <see cref="kMaxReadBytes"/>.</summary>
    public byte[] Read(string path) => ReadAtMost(path) ?? [];

    /// <summary>
    /// The file's bytes, or null when it holds more than <see cref="kMaxReadBytes"/>. The bytes are counted as
    /// they come, not taken from the file's length: a save replaced by a link to a device that never ends
    /// (zeros, noise) has no length and would otherwise be read until memory, or the disk it is copied to, runs out.
    /// </summary>
    private static byte[]? ReadAtMost(string path)
    {
        // Nothing with no length can hold a save; devices and pipes have none, and opening a pipe would wait for a writer for good.
        if (new FileInfo(path).Length == 0)
        {
            return [];
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var bytes = new MemoryStream(stream.CanSeek ? (int)Math.Min(stream.Length, kMaxReadBytes) : 0);
        var chunk = new byte[1 << 16];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (bytes.Length + read > kMaxReadBytes)
            {
                return null;
            }

            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }

    public bool Exists(string path) => File.Exists(path);

    public void Delete(string path) => File.Delete(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);
}
