namespace Norvalink.Saves;

/// <summary>
/// Holds a data folder for this process through an exclusively opened lock file, so that a second
/// copy of the game on the same folder is told so instead of overwriting the first one's saves.
/// Claiming again within the process shares the claim already held.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    private const string kLockName = "in-use.lock";
    private static readonly HashSet<string> s_held = new(StringComparer.Ordinal);

    private readonly string _folder;
    private FileStream? _lock;

    private FolderClaim(string folder, FileStream? held, bool shared)
    {
        _folder = folder;
        _lock = held;
        IsHeld = held is not null || shared;
    }

    public bool IsHeld { get; private set; }

    /// <summary>Claims the folder; the claim is not held when another process holds it already.</summary>
    public static FolderClaim TryClaim(string folder)
    {
        // One folder may be named with or without a closing separator; both are the same claim.
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        lock (s_held)
        {
            if (s_held.Contains(full))
            {
                return new FolderClaim(full, null, shared: true);
            }

            try
            {
                Directory.CreateDirectory(full);
                var stream = new FileStream(Path.Combine(full, kLockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                s_held.Add(full);
                return new FolderClaim(full, stream, shared: false);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return new FolderClaim(full, null, shared: false);
            }
        }
    }

    public void Dispose()
    {
        lock (s_held)
        {
            if (_lock is not null)
            {
                _lock.Dispose();
                _lock = null;
                s_held.Remove(_folder);
            }

            IsHeld = false;
        }
    }
}
