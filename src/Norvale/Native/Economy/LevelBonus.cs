namespace Norvale.Native.Economy;

/// <summary>Declarations of what a level gives, bound to the service library on first call.</summary>
internal static unsafe class LevelBonus
{
    private static nint s_getType;

    public static int qvEconomyLevelBonus_getType(nint obj) => ((delegate*<nint, int>)NativeBinding.Bind(ref s_getType))(obj);
}
