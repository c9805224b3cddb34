using Norvalink.Objects;
using Norvalink.Saves;

namespace Norvalink.Calls;

/// <summary>
/// File transfers and remote calls. User files are kept in the data folder, under names that cannot
/// reach outside it; content downloads and remote calls need a server, so they fail to start.
/// </summary>
internal static unsafe class Transfers
{
    private static LibraryState S => Library.State;

    public static nint ContentDownload(nint remotePath, nint localPath) =>
        remotePath == 0 || localPath == 0 ? 0 : S.Handles.Add(new Transfer(ClassType.ContentFileDownloader));

    public static nint RemoteCall(nint className, nint methodName, nint json) =>
        className == 0 || methodName == 0 || json == 0 ? 0 : S.Handles.Add(new Transfer(ClassType.RemoteProcedureCall));

    public static nint UserDownload(nint userId, nint remotePath, int temporary)
    {
        var user = UnmanagedBuffers.FromUtf8(userId);
        if (UserFiles(temporary) is not { } files || UnmanagedBuffers.FromUtf8(remotePath) is not { } path)
        {
            return 0;
        }

        return S.Handles.Add(new Transfer(ClassType.UserFileDownloader)
        {
            Run = t => Receive(t, files, path, string.IsNullOrEmpty(user) || user == S.Account.UserID),
            OnFree = static t => S.Handles.Release(t.Data),
        });
    }

    public static nint UserUpload(nint remotePath, int temporary, nint data, int length)
    {
        if (UserFiles(temporary) is not { } files || UnmanagedBuffers.FromUtf8(remotePath) is not { } path)
        {
            return 0;
        }

        // The bytes are valid only during this call, so they are copied now.
        var bytes = data == 0 ? [] : new ReadOnlySpan<byte>((void*)data, Math.Max(0, length)).ToArray();
        return S.Handles.Add(new Transfer(ClassType.UserFileUploader)
        {
            Run = t => t.Failed = !S.CanWrite || files.Write(SafeNames.Segment(path), bytes) is not null,
        });
    }

    /// <summary>Runs the transfer at once: there is nothing to wait for offline.</summary>
    public static int Start(nint handle)
    {
        if (S.Handles.Get<Transfer>(handle) is not { Run: not null } transfer)
        {
            return 0;
        }

        transfer.Started = true;
        transfer.Run(transfer);
        return 1;
    }

    public static int IsDone(nint handle) => S.Handles.Get<Transfer>(handle) is { } t && (t.Started || t.Run is null) ? 1 : 0;

    public static int IsHttpError(nint handle) => S.Handles.Get<Transfer>(handle) is { } t && t.Failed ? 1 : 0;

    public static nint Downloaded(nint handle) => S.Handles.Get<Transfer>(handle)?.Data ?? 0;

    private static void Receive(Transfer transfer, SaveFiles files, string path, bool ownFile)
    {
        var bytes = ownFile ? files.Read(SafeNames.Segment(path)) : null;
        transfer.Failed = bytes is null;
        if (bytes is not null && transfer.Data == 0)
        {
            transfer.Data = S.Handles.Add(new NativeByteArray(bytes));
        }
    }

    private static SaveFiles? UserFiles(int temporary) => S.FilesIn(temporary != 0 ? "userfiles-temporary" : "userfiles");
}
