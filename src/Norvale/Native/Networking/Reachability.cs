namespace Norvale.Native.Networking;

/// <summary>Declarations of network reachability, bound to the service library on first call.</summary>
internal static unsafe class Reachability
{
    private static nint s_isReachable, s_isReachableViaWifi;

    public static int jkReachability_isReachable() => ((delegate*<int>)NativeBinding.Bind(ref s_isReachable))();

    public static int jkReachability_isReachableViaWifi() => ((delegate*<int>)NativeBinding.Bind(ref s_isReachableViaWifi))();
}
