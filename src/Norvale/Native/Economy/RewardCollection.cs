namespace Norvale.Native.Economy;

/// <summary>Declarations of the economy's rewards, bound to the service library on first call.</summary>
internal static unsafe class RewardCollection
{
    private static nint s_getRewardCount, s_getRewardByIndex, s_getRewardByID;

    public static int qvEconomyReward_getRewardCount() => ((delegate*<int>)NativeBinding.Bind(ref s_getRewardCount))();

    public static nint qvEconomyReward_getRewardByIndex(int index, int* type) => ((delegate*<int, int*, nint>)NativeBinding.Bind(ref s_getRewardByIndex))(index, type);

    public static nint qvEconomyReward_getRewardByID(nint id, int* type) => ((delegate*<nint, int*, nint>)NativeBinding.Bind(ref s_getRewardByID))(id, type);
}
