namespace Norvalink.Saves;

/// <summary>The real file system.</summary>
internal sealed class DiskFiles : IFileOps
{
    public void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Copy(string from, string to) => File.Copy(from, to, overwrite: true);

    public void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public bool Exists(string path) => File.Exists(path);

    public void Delete(string path) => File.Delete(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);
}
