/*
 * Uploads a block of memory to a remote path: createR takes the data and returns a handle, which
 * the caller then uses to start the transfer, poll it and check for an HTTP error.
 */
namespace Norvale.Native.Cloud.Files;

/// <summary>Declarations of user file uploads, bound to the service library on first call.</summary>
internal static unsafe class UserFileUploader
{
    private static nint s_createR, s_startConnection, s_isServerAccessible, s_isDone, s_isHttpError;

    /// <summary>
    /// length describes the block behind data, and nothing here checks that the two agree. Unlike
    /// the downloader's createR, no user ID is passed.
    /// </summary>
    public static nint krCloudUserFileUploader_createR(nint remotePath, int useTemporaryFileLocation, nint data, int length) => ((delegate*<nint, int, nint, int, nint>)NativeBinding.Bind(ref s_createR))(remotePath, useTemporaryFileLocation, data, length);

    public static int krCloudUserFileUploader_startConnection(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_startConnection))(obj);

    public static int krCloudUserFileUploader_isServerAccessible() => ((delegate*<int>)NativeBinding.Bind(ref s_isServerAccessible))();

    public static int krCloudUserFileUploader_isDone(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isDone))(obj);

    public static int krCloudUserFileUploader_isHttpError(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isHttpError))(obj);
}
