namespace Norvale.Native.Cloud;

/// <summary>Declarations of remote calls, bound to the service library on first call.</summary>
internal static unsafe class RPC
{
    private static nint s_createR, s_startConnection, s_isServerAccessible, s_isDone, s_isHttpError, s_getDownloadedData;

    public static nint krCloudRemoteProcedureCall_createR(nint className, nint methodName, nint jsonParametersString) => ((delegate*<nint, nint, nint, nint>)NativeBinding.Bind(ref s_createR))(className, methodName, jsonParametersString);

    public static int krCloudRemoteProcedureCall_startConnection(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_startConnection))(obj);

    public static int krCloudRemoteProcedureCall_isServerAccessible() => ((delegate*<int>)NativeBinding.Bind(ref s_isServerAccessible))();

    public static int krCloudRemoteProcedureCall_isDone(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isDone))(obj);

    public static int krCloudRemoteProcedureCall_isHttpError(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_isHttpError))(obj);

    public static nint krCloudRemoteProcedureCall_getDownloadedData(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getDownloadedData))(obj);
}
