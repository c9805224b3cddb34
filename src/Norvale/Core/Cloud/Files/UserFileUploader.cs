/*
 * Drives one native upload of bytes or text to a remote path. Both constructors end in the byte
 * version, which creates the native transfer; Connect then starts it and returns a wait that ends
 * once IsDone is true. A failed upload also ends the wait, so read IsHTTPError before relying on
 * the result.
 */
using System.Runtime.InteropServices;
using System.Text;
using Norvale.Core.Types;
using Norvale.Native;
using NativeUploader = Norvale.Native.Cloud.Files.UserFileUploader;

namespace Norvale.Core.Cloud.Files;

/// <summary>Stores a block of bytes as a file of the user's.</summary>
public sealed unsafe class UserFileUploader : DisposableKRObject
{
    /// <summary>The bytes are passed in place; the library copies them during the call.</summary>
    public UserFileUploader(string remotePath, bool useTemporaryFileLocation, byte[] data)
        : base(true)
    {
        // Read before the path is copied, so null data throws while there is still no native
        // memory to free.
        int length = data.Length;
        var path = PluginHelpers.MarshalToUTF8Bytes(remotePath);
        try
        {
            // Pins the array so the collector cannot move it during the call. Taking the data
            // reference also works for an empty array, where indexing element 0 would throw; the
            // library then gets length 0.
            fixed (byte* first = &MemoryMarshal.GetArrayDataReference(data))
            {
                Ptr = NativeUploader.krCloudUserFileUploader_createR(path, useTemporaryFileLocation ? 1 : 0, (nint)first, length);
            }
        }
        finally
        {
            PluginHelpers.FreeUTF8Bytes(path);
        }
    }

    /// <summary>
    /// The length sent is in UTF-8 bytes, not characters: "é" is uploaded as 2 bytes, and no byte
    /// order mark is added.
    /// </summary>
    public UserFileUploader(string remotePath, bool useTemporaryFileLocation, string data)
        : this(remotePath, useTemporaryFileLocation, Encoding.UTF8.GetBytes(data))
    {
    }

    public static bool IsServerAccessible => NativeUploader.krCloudUserFileUploader_isServerAccessible() != 0;

    public bool IsDone => Ptr == 0 || NativeUploader.krCloudUserFileUploader_isDone(this) != 0;

    public bool IsHTTPError => Ptr == 0 || NativeUploader.krCloudUserFileUploader_isHttpError(this) != 0;

    public SixthTackle.Engine.Routines.Wait Connect() =>
        NativeUploader.krCloudUserFileUploader_startConnection(this) != 0
            ? new ConnectionOperation(this)
            : throw new InvalidOperationException("Cloud User File Uploader: Failed to connect.");

    /// <summary>Holds the routine that started the transfer until the library reports it done.</summary>
    private sealed class ConnectionOperation(UserFileUploader uploader) : SixthTackle.Engine.Routines.CustomWait
    {
        public UserFileUploader Uploader { get; } = uploader;

        public override bool KeepWaiting => !Uploader.IsDone;
    }
}
