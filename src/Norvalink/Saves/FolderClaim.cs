namespace Norvalink.Saves;

/// <summary>
/// Holds a data folder for this process through an exclusively opened lock file, so that a second
/// copy of the game on the same folder is told so instead of overwriting the first one's saves.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    private const string kLockName = "in-use.lock";

    private FileStream? _lock;

    private FolderClaim(FileStream? held) => _lock = held;

    public bool IsHeld => _lock is not null;

    /// <summary>Claims the folder; the claim is not held when another process holds it already.</summary>
    public static FolderClaim TryClaim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(Path.Combine(folder, kLockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new FolderClaim(stream);
        }
        catch (IOException)
        {
            return new FolderClaim(null);
        }
        catch (UnauthorizedAccessException)
        {
            return new FolderClaim(null);
        }
    }

    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
    }
}
