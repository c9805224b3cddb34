namespace Norvalink.Saves;

/// <summary>
/// Holds a data folder for this process through an exclusively opened lock file, so that a second
/// copy of the game on the same folder is told so instead of overwriting the first one's saves, and a folder
/// that cannot be used at all is told apart from one in use. Claiming again within the process shares the
/// claim already held.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    private const string kLockName = "in-use.lock";

    // The system's error numbers (Linux, then the Windows results) behind each problem.
    private const int kWouldBlock = 11;
    private const int kSharingViolation = unchecked((int)0x80070020);
    private const int kLockViolation = unchecked((int)0x80070021);
    private const int kNotPermitted = 1;
    private const int kAccessDenied = 13;
    private const int kExists = 17;
    private const int kNotADirectory = 20;
    private const int kNoSpace = 28;
    private const int kReadOnlyFileSystem = 30;
    private const int kNameTooLong = 36;
    private const int kLinkLoop = 40;
    private static readonly HashSet<string> s_held = new(StringComparer.Ordinal);

    private readonly string _folder;
    private FileStream? _lock;

    private FolderClaim(string folder, FileStream? held, bool shared, FolderProblem problem = FolderProblem.None)
    {
        _folder = folder;
        _lock = held;
        IsHeld = held is not null || shared;
        Problem = problem;
    }

    public bool IsHeld { get; private set; }

    /// <summary>Why the claim is not held; <see cref="FolderProblem.None"/> when it is.</summary>
    public FolderProblem Problem { get; }

    /// <summary>Claims the folder; the claim is not held when another process holds it already.</summary>
    public static FolderClaim TryClaim(string folder)
    {
        // One folder may be named with or without a closing separator; both are the same claim.
        string full;
        try
        {
            full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return new FolderClaim(folder, null, shared: false, e is PathTooLongException ? FolderProblem.TooLong : FolderProblem.Unusable);
        }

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
                return new FolderClaim(full, null, shared: false, ProblemOf(e));
            }
        }
    }

    /// <summary>What the system's refusal means for the player.</summary>
    public static FolderProblem ProblemOf(Exception e) => e switch
    {
        UnauthorizedAccessException => FolderProblem.ReadOnly,
        PathTooLongException => FolderProblem.TooLong,
        DirectoryNotFoundException => FolderProblem.NotAFolder,
        IOException { HResult: kWouldBlock or kSharingViolation or kLockViolation } => FolderProblem.InUse,
        IOException { HResult: kReadOnlyFileSystem or kAccessDenied or kNotPermitted } => FolderProblem.ReadOnly,
        IOException { HResult: kNoSpace } => FolderProblem.DiskFull,
        IOException { HResult: kExists or kNotADirectory or kLinkLoop } => FolderProblem.NotAFolder,
        IOException { HResult: kNameTooLong } => FolderProblem.TooLong,
        _ => FolderProblem.Unusable,
    };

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
