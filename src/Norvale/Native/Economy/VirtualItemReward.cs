namespace Norvale.Native.Economy;

/// <summary>Declarations of an item reward, bound to the service library on first call.</summary>
internal static unsafe class VirtualItemReward
{
    private static nint s_getRewardItem;

    public static nint qvEconomyVirtualItemReward_getRewardItem(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getRewardItem))(obj);
}
