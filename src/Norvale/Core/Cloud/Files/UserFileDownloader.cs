using System.Text;
using Norvale.Core.Types;
using Norvale.Native;
using NativeDownloader = Norvale.Native.Cloud.Files.UserFileDownloader;

namespace Norvale.Core.Cloud.Files;

/// <summary>Fetches a file stored for a user into memory. The library keeps it unless disposed.</summary>
public sealed class UserFileDownloader : DisposableKRObject
{
    public UserFileDownloader(string userID, string remotePath, bool useTemporaryFileLocation)
        : base(false)
    {
        // The library copies the texts during the call, so the copies are freed right after it.
        var user = PluginHelpers.MarshalToUTF8Bytes(userID);
        var path = PluginHelpers.MarshalToUTF8Bytes(remotePath);
        try
        {
            Ptr = NativeDownloader.krCloudUserFileDownloader_createR(user, path, useTemporaryFileLocation ? 1 : 0);
        }
        finally
        {
            PluginHelpers.FreeUTF8Bytes(path);
            PluginHelpers.FreeUTF8Bytes(user);
        }
    }

    public static bool IsServerAccessible => NativeDownloader.krCloudUserFileDownloader_isServerAccessible() != 0;

    /// <summary>A disposed transfer counts as done, so a routine waiting on it always resumes.</summary>
    public bool IsDone => Ptr == 0 || NativeDownloader.krCloudUserFileDownloader_isDone(this) != 0;

    public bool IsHTTPError => Ptr == 0 || NativeDownloader.krCloudUserFileDownloader_isHttpError(this) != 0;

    public byte[]? ReceivedData =>
        Ptr != 0 && NativeDownloader.krCloudUserFileDownloader_isDone(this) != 0 && NativeDownloader.krCloudUserFileDownloader_isHttpError(this) == 0
            ? new KRByteArray(NativeDownloader.krCloudUserFileDownloader_getDownloadedData(this), false).Value
            : null;

    /// <summary>The received bytes as UTF-8; with nothing received the decoder refuses the missing array.</summary>
    public string ReceivedString => Encoding.UTF8.GetString(ReceivedData ?? throw new ArgumentNullException("bytes"));

    /// <summary>Starts the transfer; the wait ends in the first frame the transfer is done, failed or not.</summary>
    public SixthTackle.Engine.Routines.Wait Connect() =>
        NativeDownloader.krCloudUserFileDownloader_startConnection(this) != 0
            ? new ConnectionOperation(this)
            : throw new InvalidOperationException("Cloud User File Downloader: Failed to connect.");

    /// <summary>Holds the routine that started the transfer until the library reports it done.</summary>
    private sealed class ConnectionOperation(UserFileDownloader downloader) : SixthTackle.Engine.Routines.CustomWait
    {
        public UserFileDownloader Downloader { get; } = downloader;

        public override bool KeepWaiting => !Downloader.IsDone;
    }
}
