using Norvalink.Calls;

namespace Norvalink;

/// <summary>File transfers and remote calls.</summary>
public static partial class Exports
{
    public static nint krCloudContentFileDownloader_createR(nint remotePath, nint localOutputPath) { lock (Gate) return Transfers.ContentDownload(remotePath, localOutputPath); }

    public static int krCloudContentFileDownloader_startConnection(nint obj) => 0;

    public static int krCloudContentFileDownloader_isServerAccessible() => 0;

    public static int krCloudContentFileDownloader_isDone(nint obj) { lock (Gate) return Transfers.IsDone(obj); }

    public static int krCloudContentFileDownloader_isHttpError(nint obj) { lock (Gate) return Transfers.IsHttpError(obj); }

    public static nint krCloudUserFileDownloader_createR(nint userID, nint remotePath, int useTemporaryFileLocation) { lock (Gate) return Transfers.UserDownload(userID, remotePath, useTemporaryFileLocation); }

    public static int krCloudUserFileDownloader_startConnection(nint obj) { lock (Gate) return Transfers.Start(obj); }

    public static int krCloudUserFileDownloader_isServerAccessible() => 1;

    public static int krCloudUserFileDownloader_isDone(nint obj) { lock (Gate) return Transfers.IsDone(obj); }

    public static int krCloudUserFileDownloader_isHttpError(nint obj) { lock (Gate) return Transfers.IsHttpError(obj); }

    public static nint krCloudUserFileDownloader_getDownloadedData(nint obj) { lock (Gate) return Transfers.Downloaded(obj); }

    public static nint krCloudUserFileUploader_createR(nint remotePath, int useTemporaryFileLocation, nint data, int length) { lock (Gate) return Transfers.UserUpload(remotePath, useTemporaryFileLocation, data, length); }

    public static int krCloudUserFileUploader_startConnection(nint obj) { lock (Gate) return Transfers.Start(obj); }

    public static int krCloudUserFileUploader_isServerAccessible() => 1;

    public static int krCloudUserFileUploader_isDone(nint obj) { lock (Gate) return Transfers.IsDone(obj); }

    public static int krCloudUserFileUploader_isHttpError(nint obj) { lock (Gate) return Transfers.IsHttpError(obj); }

    public static nint krCloudRemoteProcedureCall_createR(nint className, nint methodName, nint jsonParametersString) { lock (Gate) return Transfers.RemoteCall(className, methodName, jsonParametersString); }

    public static int krCloudRemoteProcedureCall_startConnection(nint obj) => 0;

    public static int krCloudRemoteProcedureCall_isServerAccessible() => 0;

    public static int krCloudRemoteProcedureCall_isDone(nint obj) { lock (Gate) return Transfers.IsDone(obj); }

    public static int krCloudRemoteProcedureCall_isHttpError(nint obj) { lock (Gate) return Transfers.IsHttpError(obj); }

    public static nint krCloudRemoteProcedureCall_getDownloadedData(nint obj) { lock (Gate) return Transfers.Downloaded(obj); }
}
