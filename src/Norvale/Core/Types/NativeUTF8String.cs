using Norvale.Native;

namespace Norvale.Core.Types;

/// <summary>A NUL-terminated UTF-8 copy of a text for one native call, freed once.</summary>
internal sealed class NativeUTF8String : IDisposable
{
    private bool _disposed;

    public NativeUTF8String(string? value) => NativePtr = PluginHelpers.MarshalToUTF8Bytes(value);

    ~NativeUTF8String() => Dispose(false);

    public nint NativePtr { get; private set; }

    public static implicit operator nint(NativeUTF8String? holder) => holder?.NativePtr ?? 0;

    /// <summary>The text of a native buffer; buffers that an R entry point returned are given back too.</summary>
    public static string? ConvertFromNativeUTF8(nint nativePtr, bool freeOnReturn)
    {
        var text = PluginHelpers.MarshalFromUTF8Bytes(nativePtr);
        if (freeOnReturn)
        {
            PluginHelpers.FreeNativeObjectArray(nativePtr);
        }

        return text;
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    private void Dispose(bool disposing)
    {
        if (_disposed)
        {
            return;
        }

        PluginHelpers.FreeUTF8Bytes(NativePtr);
        NativePtr = 0;
        _disposed = true;
    }
}
