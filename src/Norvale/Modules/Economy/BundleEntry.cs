using Norvale.Core.Types;

namespace Norvale.Modules.Economy;

/// <summary>One entry of a bundle; its kind is the library object's class type.</summary>
public abstract class BundleEntry(nint ptr, bool releaseOnFinalize) : KRObject(ptr, releaseOnFinalize)
{
    private const int kCurrencyEntry = 28;
    private const int kItemEntry = 30;
    private const int kXPEntry = 31;

    internal static BundleEntry? Make(nint ptr) => ptr == 0 ? null : Native.Types.KRObject.krObject_getClassType(ptr) switch
    {
        kCurrencyEntry => new BundleCurrencyEntry(ptr),
        kItemEntry => new BundleVItemEntry(ptr),
        kXPEntry => new BundleXPEntry(ptr),
        _ => null,
    };
}
