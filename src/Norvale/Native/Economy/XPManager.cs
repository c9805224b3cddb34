/*
 * Awards experience and reports the player's standing, with no copy of the total kept on this
 * side.
 */
namespace Norvale.Native.Economy;

/// <summary>Declarations of the player's experience, bound to the service library on first call.</summary>
internal static unsafe class XPManager
{
    private static nint s_awardXP, s_getCurrentXP, s_getCurrentLevel, s_getLevelCount, s_getCurrentXPMultiplier, s_getLevelByIndex;

    /// <summary>
    /// The multiplier is not applied here: awardXP(100, 1) hands over exactly 100 and 1, and the
    /// int flag leaves the scaling to the library.
    /// </summary>
    public static int qvEconomyLevel_awardXP(int xpAmount, int applyMultiplier) => ((delegate*<int, int, int>)NativeBinding.Bind(ref s_awardXP))(xpAmount, applyMultiplier);

    public static int qvEconomyLevel_getCurrentXP() => ((delegate*<int>)NativeBinding.Bind(ref s_getCurrentXP))();

    public static int qvEconomyLevel_getCurrentLevel() => ((delegate*<int>)NativeBinding.Bind(ref s_getCurrentLevel))();

    public static int qvEconomyLevel_getLevelCount() => ((delegate*<int>)NativeBinding.Bind(ref s_getLevelCount))();

    public static float qvEconomyLevel_getCurrentXPMultiplier() => ((delegate*<float>)NativeBinding.Bind(ref s_getCurrentXPMultiplier))();

    /// <summary>
    /// The handle returned is the obj that Level's methods expect.
    /// </summary>
    public static nint qvEconomyLevel_getLevelByIndex(int levelIndex) => ((delegate*<int, nint>)NativeBinding.Bind(ref s_getLevelByIndex))(levelIndex);
}
