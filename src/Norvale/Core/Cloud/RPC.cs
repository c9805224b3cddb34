using System.Runtime.Serialization.Json;
using System.Text;
using Norvale.Core.Types;
using Norvale.Native;
using NativeCall = Norvale.Native.Cloud.RPC;

namespace Norvale.Core.Cloud;

/// <summary>Calls a named method of a named class on the cloud service, with parameters and answer as JSON.</summary>
public sealed class RPC<T> : DisposableKRObject
{
    public RPC(string className, string methodName, T parameters)
        : base(false)
    {
        Parameters = parameters;
        JSONParameters = parameters is null ? "{}" : Serialise(parameters);
        var names = new[] { PluginHelpers.MarshalToUTF8Bytes(className), PluginHelpers.MarshalToUTF8Bytes(methodName), PluginHelpers.MarshalToUTF8Bytes(JSONParameters) };
        try
        {
            Ptr = NativeCall.krCloudRemoteProcedureCall_createR(names[0], names[1], names[2]);
        }
        finally
        {
            Array.ForEach(names, PluginHelpers.FreeUTF8Bytes);
        }
    }

    public T Parameters { get; }

    public string JSONParameters { get; }

    public static bool IsServerAccessible => NativeCall.krCloudRemoteProcedureCall_isServerAccessible() != 0;

    public bool IsDone => Ptr == 0 || NativeCall.krCloudRemoteProcedureCall_isDone(this) != 0;

    public bool IsHTTPError => Ptr == 0 || NativeCall.krCloudRemoteProcedureCall_isHttpError(this) != 0;

    /// <summary>The answer as text; null when there is no call. A call with no answer array makes the decoder refuse it.</summary>
    public string? JSONResponse =>
        Ptr == 0
            ? null
            : Encoding.UTF8.GetString(new KRByteArray(NativeCall.krCloudRemoteProcedureCall_getDownloadedData(this), false).Value ?? throw new ArgumentNullException("bytes"));

    public SixthTackle.Engine.Routines.Wait Connect()
    {
        if (Ptr == 0)
        {
            throw new InvalidOperationException("Cloud RPC: No connection generated - bad parameters.");
        }

        return NativeCall.krCloudRemoteProcedureCall_startConnection(this) != 0
            ? new ConnectionOperation(this)
            : throw new InvalidOperationException("Cloud RPC: Failed to connect.");
    }

    public U? GetResponse<U>()
    {
        // The answer is asked for twice, as callers of the library expect; the second copy is the one read.
        if (JSONResponse is null || JSONResponse is not { } answer)
        {
            return default;
        }

        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(answer));
        return (U?)new DataContractJsonSerializer(typeof(U)).ReadObject(stream);
    }

    private static string Serialise(T parameters)
    {
        using var stream = new MemoryStream();
        new DataContractJsonSerializer(typeof(T)).WriteObject(stream, parameters);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Holds the routine that sent the call until the library reports it done.</summary>
    private sealed class ConnectionOperation(RPC<T> connection) : SixthTackle.Engine.Routines.CustomWait
    {
        public RPC<T> Connection { get; } = connection;

        public override bool KeepWaiting => !Connection.IsDone;
    }
}
