namespace Norvale.Native.Economy;

/// <summary>Declarations of one reward, bound to the service library on first call.</summary>
internal static unsafe class Reward
{
    private static nint s_getID, s_awardReward;

    public static nint qvEconomyReward_getID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getID))(obj);

    public static int qvEconomyReward_awardReward(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_awardReward))(obj);
}
