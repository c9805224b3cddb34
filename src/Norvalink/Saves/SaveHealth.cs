namespace Norvalink.Saves;

/// <summary>
/// Whether the library's files are being saved. The first failure tells the player once that progress is not
/// being saved and why, in words that carry no path; the next good save ends it.
/// </summary>
internal sealed class SaveHealth(LibraryState state)
{
    /// <summary>The error code of <see cref="Cloud.CallbackTable.RaiseError"/> for a save that could not be written.</summary>
    public const int kSaveFailedError = 1;

    /// <summary>The head of the failure's text; the reason follows it.</summary>
    public const string kNotSaving = "Progress is not being saved: ";

    public const string kNoFolder = "there is no data folder";
    public const string kOtherCopy = "another copy of the game is using the data folder";
    public const string kDiskFull = "the disk is full";
    public const string kReadOnly = "the data folder cannot be written";
    public const string kNotWritten = "the save could not be written";

    // The system's numbers for a full disk: its error number on Linux and macOS, and the two results Windows gives.
    private const int kNoSpace = 28;
    private const int kDiskFullResult = unchecked((int)0x80070070);
    private const int kHandleDiskFullResult = unchecked((int)0x80070027);

    // A folder on a read-only mount, or one the player may not write.
    private const int kReadOnlyFileSystem = 30;
    private const int kNotPermitted = 1;
    private const int kAccessDenied = 13;

    private bool _failing;

    public bool IsFailing => _failing;

    /// <summary>The plain reason a write failed, for the player; the system's own words go only to the log.</summary>
    public static string ReasonFor(Exception e) => e switch
    {
        UnauthorizedAccessException => kReadOnly,
        IOException { HResult: kNoSpace or kDiskFullResult or kHandleDiskFullResult } => kDiskFull,
        IOException { HResult: kReadOnlyFileSystem or kNotPermitted or kAccessDenied } => kReadOnly,
        _ => kNotWritten,
    };

    public void Succeeded()
    {
        if (_failing)
        {
            _failing = false;
            state.Account.ClearFailure();
            state.Log.Write(LogLevelCode.Info, "Progress is being saved again.");
        }
    }

    public void Failed(string reason)
    {
        if (!_failing)
        {
            _failing = true;
            var message = kNotSaving + reason;
            state.Account.SetFailure(kSaveFailedError, message);
            state.Callbacks.RaiseError(kSaveFailedError, state.Buffers.Keep(message));
        }
    }
}
