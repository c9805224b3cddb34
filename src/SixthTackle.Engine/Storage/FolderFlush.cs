using System.Runtime.InteropServices;

namespace SixthTackle.Engine.Storage;

/// <summary>
/// Flushes a folder's own entries to the disk. A rename is only a change to the folder, and until the folder
/// is flushed a power cut can undo it and bring the old file back.
/// </summary>
internal static partial class FolderFlush
{
    private const int kReadOnly = 0;

    /// <summary>Best effort: a file system that cannot flush a folder keeps what it keeps.</summary>
    public static void Flush(string folder)
    {
        // Windows writes a rename through its journal; there is no folder to open and flush.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            int descriptor = Open(folder, kReadOnly);
            if (descriptor >= 0)
            {
                _ = Sync(descriptor);
                _ = Close(descriptor);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's calls cannot flush a folder this way.
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
