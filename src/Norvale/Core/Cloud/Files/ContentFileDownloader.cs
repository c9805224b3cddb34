/*
 * Drives one native download that writes a remote file to a local path. The constructor creates
 * the native transfer, Connect starts it, and the returned wait holds a routine until IsDone turns
 * true. Done does not mean successful, so check IsHTTPError afterwards.
 */
using Norvale.Core.Types;
using Norvale.Native;
using NativeDownloader = Norvale.Native.Cloud.Files.ContentFileDownloader;

namespace Norvale.Core.Cloud.Files;

/// <summary>Fetches a content file from the service into a local path.</summary>
public sealed class ContentFileDownloader : DisposableKRObject
{
    public ContentFileDownloader(string remotePath, string localOutputPath)
        : base(true)
    {
        var remote = PluginHelpers.MarshalToUTF8Bytes(remotePath);
        var local = PluginHelpers.MarshalToUTF8Bytes(localOutputPath);
        try
        {
            // The finally block frees both UTF-8 copies whether creation returns or throws, so
            // their pointers are valid only during this call.
            Ptr = NativeDownloader.krCloudContentFileDownloader_createR(remote, local);
        }
        finally
        {
            PluginHelpers.FreeUTF8Bytes(local);
            PluginHelpers.FreeUTF8Bytes(remote);
        }
    }

    public static bool IsServerAccessible => NativeDownloader.krCloudContentFileDownloader_isServerAccessible() != 0;

    /// <summary>
    /// Without a handle the transfer counts as done, which lets a waiting routine resume, and
    /// IsHTTPError then reports an error.
    /// </summary>
    public bool IsDone => Ptr == 0 || NativeDownloader.krCloudContentFileDownloader_isDone(this) != 0;

    public bool IsHTTPError => Ptr == 0 || NativeDownloader.krCloudContentFileDownloader_isHttpError(this) != 0;

    /// <summary>
    /// A refused start throws at once, so a caller that receives a wait knows the transfer has
    /// started.
    /// </summary>
    public SixthTackle.Engine.Routines.Wait Connect() =>
        NativeDownloader.krCloudContentFileDownloader_startConnection(this) != 0
            ? new ConnectionOperation(this)
            : throw new InvalidOperationException("Cloud Content File Downloader: Failed to connect.");

    /// <summary>Holds the routine that started the transfer until the library reports it done.</summary>
    private sealed class ConnectionOperation(ContentFileDownloader downloader) : SixthTackle.Engine.Routines.CustomWait
    {
        public ContentFileDownloader Downloader { get; } = downloader;

        public override bool KeepWaiting => !Downloader.IsDone;
    }
}
