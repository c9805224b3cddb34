/*
 * Tells which item definition belongs to a level bonus, resolving the library's pointer through
 * VirtualItemInfoCollection so that the shared wrapper is returned, and keeps it in a field for
 * later reads.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeItemBonus = Norvale.Native.Economy.VirtualItemLevelBonus;

namespace Norvale.Modules.Economy;

/// <summary>A level bonus of an item.</summary>
public sealed class VirtualItemLevelBonus(nint ptr) : LevelBonus(ptr, false)
{
    private VirtualItemInfo? _givenItemInfo;

    public VirtualItemInfo? GivenItemInfo => FieldCache.GetSetValue(ref _givenItemInfo, () => VirtualItemInfoCollection.GetOrSetVirtualItemInfo(NativeItemBonus.qvEconomyVirtualItemLevelBonus_getGivenVirtualItem(this)));

    public override string ToString() => this.ToStringParams(new ParamPair("GivenItemInfo", GivenItemInfo?.ID));
}
