/*
 * Fetches a user's file through a handle that createR returns and the later calls take back. The
 * caller starts the connection, polls isDone, checks isHttpError and then asks for the data, as no
 * method here waits or enforces that order.
 */
namespace Norvale.Native.Cloud.Files;

/// <summary>Declarations of user file downloads, bound to the service library on first call.</summary>
internal static unsafe class UserFileDownloader
{
    private static nint s_createR, s_startConnection, s_isServerAccessible, s_isDone, s_isHttpError, s_getDownloadedData;

    public static nint krCloudUserFileDownloader_createR(nint userID, nint remotePath, int useTemporaryFileLocation) => ((delegate*<nint, nint, int, nint>)NativeBinding.Bind(ref s_createR))(userID, remotePath, useTemporaryFileLocation);

    public static int krCloudUserFileDownloader_startConnection(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_startConnection))(obj);

    public static int krCloudUserFileDownloader_isServerAccessible() => ((delegate*<int>)NativeBinding.Bind(ref s_isServerAccessible))();

    public static int krCloudUserFileDownloader_isDone(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isDone))(obj);

    public static int krCloudUserFileDownloader_isHttpError(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isHttpError))(obj);

    /// <summary>
    /// Returns a pointer without a length, and does not consult isDone or isHttpError before the
    /// call.
    /// </summary>
    public static nint krCloudUserFileDownloader_getDownloadedData(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getDownloadedData))(obj);
}
