namespace Norvale.Native.Economy;

/// <summary>Declarations of a level's XP bonus, bound to the service library on first call.</summary>
internal static unsafe class XPLevelBonus
{
    private static nint s_getGivenXP;

    public static int qvEconomyXPLevelBonus_getGivenXP(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getGivenXP))(obj);
}
