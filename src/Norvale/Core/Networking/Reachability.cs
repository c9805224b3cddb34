using NativeReachability = Norvale.Native.Networking.Reachability;

namespace Norvale.Core.Networking;

/// <summary>Whether the network, and Wi-Fi in particular, can be reached.</summary>
public static class Reachability
{
    public static bool IsReachable => NativeReachability.jkReachability_isReachable() != 0;

    public static bool IsReachableViaWifi => NativeReachability.jkReachability_isReachableViaWifi() != 0;
}
