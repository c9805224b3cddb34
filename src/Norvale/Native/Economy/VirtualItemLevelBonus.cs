namespace Norvale.Native.Economy;

/// <summary>Declarations of a level's item bonus, bound to the service library on first call.</summary>
internal static unsafe class VirtualItemLevelBonus
{
    private static nint s_getGivenVirtualItem;

    public static nint qvEconomyVirtualItemLevelBonus_getGivenVirtualItem(nint obj) => ((delegate*<nint, nint>)NativeBinding.Bind(ref s_getGivenVirtualItem))(obj);
}
