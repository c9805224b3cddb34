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

    public void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    /// <summary>Renames, then flushes the folder, so that a power cut after the rename cannot bring the old file back.</summary>
    public void Replace(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(to))!); // a full path always has a folder
    }

    public byte[] Read(string path) => new FileInfo(path).Length > kMaxReadBytes ? [] : File.ReadAllBytes(path);

    public bool Exists(string path) => File.Exists(path);

    public void Delete(string path) => File.Delete(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);
}
