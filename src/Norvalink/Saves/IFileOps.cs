namespace Norvalink.Saves;

/// <summary>The file operations a save is made of, so that each can be made to fail in turn.</summary>
internal interface IFileOps
{
    /// <summary>Creates or truncates the file, writes the bytes and flushes them to the disk.</summary>
    void WriteDurably(string path, byte[] bytes);

    void Copy(string from, string to);

    /// <summary>Renames in one step, replacing what the target held.</summary>
    void Replace(string from, string to);

    byte[] Read(string path);

    bool Exists(string path);

    void Delete(string path);

    void CreateDirectory(string path);
}
