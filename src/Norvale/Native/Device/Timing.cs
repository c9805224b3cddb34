namespace Norvale.Native.Device;

/// <summary>Declarations of the library's clock, bound to the service library on first call.</summary>
internal static unsafe class Timing
{
    private static nint s_getCurrentTime, s_getCurrentTimeSynchronised;

    public static long timing_getCurrentTime() => ((delegate*<long>)NativeBinding.Bind(ref s_getCurrentTime))();

    public static int timing_getCurrentTimeSynchronised() => ((delegate*<int>)NativeBinding.Bind(ref s_getCurrentTimeSynchronised))();
}
