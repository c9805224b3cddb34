/*
 * Drives a content download through a handle: createR takes the remote and local paths and returns
 * it, and startConnection, isDone and isHttpError take it back, so creation comes first. Calls go
 * straight to the address Bind returns for each slot, with no waiting or retry here.
 */
namespace Norvale.Native.Cloud.Files;

/// <summary>Declarations of content file downloads, bound to the service library on first call.</summary>
internal static unsafe class ContentFileDownloader
{
    private static nint s_createR, s_startConnection, s_isServerAccessible, s_isDone, s_isHttpError;

    public static nint krCloudContentFileDownloader_createR(nint remotePath, nint localOutputPath) => ((delegate*<nint, nint, nint>)NativeBinding.Bind(ref s_createR))(remotePath, localOutputPath);

    public static int krCloudContentFileDownloader_startConnection(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_startConnection))(obj);

    /// <summary>
    /// Takes no handle, so it can be asked before a download is created.
    /// </summary>
    public static int krCloudContentFileDownloader_isServerAccessible() => ((delegate*<int>)NativeBinding.Bind(ref s_isServerAccessible))();

    public static int krCloudContentFileDownloader_isDone(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isDone))(obj);

    public static int krCloudContentFileDownloader_isHttpError(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isHttpError))(obj);
}
