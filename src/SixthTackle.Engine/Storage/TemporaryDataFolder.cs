namespace SixthTackle.Engine.Storage;

/// <summary>A data folder for one tool run or test, deleted with everything in it when disposed.</summary>
public sealed class TemporaryDataFolder : IDisposable
{
    internal TemporaryDataFolder(string path) => Folder = new DataFolder(path);

    public DataFolder Folder { get; }

    public string Path => Folder.Path;

    public void Dispose()
    {
        if (Directory.Exists(Folder.Path))
        {
            Directory.Delete(Folder.Path, recursive: true);
        }
    }
}
