using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeSales = Norvale.Native.Economy.FlashSaleInfoCollection;

namespace Norvale.Modules.Economy;

/// <summary>The preferred flash sale of each group, one wrapper per sale.</summary>
public static class FlashSaleInfoCollection
{
    private static ObjectFlatCache<FlashSaleInfo> FlatCache = new(false);

    static FlashSaleInfoCollection() => PluginInterface.EnsureSetup();

    /// <summary>A group that offers nothing now raises the not-found error naming it; nothing is kept for it.</summary>
    public static FlashSaleInfo GetPreferredFlashSale(string? groupID, bool overrideDependency)
    {
        var sale = VirtualItemInfo.WithText(groupID, id => FlatCache.GetOrAddCachedObject(NativeSales.qvEconomyFlashSaleInfo_getPreferredFlashSale(id, overrideDependency ? 1 : 0), static p => p == 0 ? null : new FlashSaleInfo(p)));

        // The not-found action throws for a missing sale, so what comes back is never null.
        return sale.SafeNull(Exceptions.CreateThrowBadIDExceptionAction(nameof(groupID), groupID ?? ""))!;
    }

    internal static void ResetForTests() => FlatCache = new(false);
}
