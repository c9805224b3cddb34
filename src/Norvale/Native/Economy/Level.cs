/*
 * Reads a level through the opaque handle that XPManager's lookup by index returns, with the
 * handle passed on unchecked, zero included.
 */
namespace Norvale.Native.Economy;

/// <summary>Declarations of one level of experience, bound to the service library on first call.</summary>
internal static unsafe class Level
{
    private static nint s_getNumber, s_getID, s_getRange, s_getBonusCount, s_getBonus;

    public static int qvEconomyLevel_getNumber(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getNumber))(obj);

    public static nint qvEconomyLevel_getID(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getID))(obj);

    /// <summary>
    /// Both bounds leave through pointers of the same type, so swapped arguments still compile. The
    /// void return gives the caller no sign of whether they were written.
    /// </summary>
    public static void qvEconomyLevel_getRange(nint obj, int* minimum, int* maximum) => ((delegate*<nint, int*, int*, void>)NativeBinding.Bind(ref s_getRange))(obj, minimum, maximum);

    public static int qvEconomyLevel_getBonusCount(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getBonusCount))(obj);

    public static nint qvEconomyLevel_getBonus(nint obj, int bonusIndex) => ((delegate*<nint, int, nint>)NativeBinding.Bind(ref s_getBonus))(obj, bonusIndex);
}
