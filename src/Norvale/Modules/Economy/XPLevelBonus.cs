/*
 * Reads the XP of a level bonus from the library and keeps it in a nullable field, so a remembered
 * zero differs from no value.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeXPBonus = Norvale.Native.Economy.XPLevelBonus;

namespace Norvale.Modules.Economy;

/// <summary>A level bonus of XP.</summary>
public sealed class XPLevelBonus(nint ptr) : LevelBonus(ptr, false)
{
    private int? _givenXP;

    public int GivenXP => FieldCache.GetSetValue(ref _givenXP, () => NativeXPBonus.qvEconomyXPLevelBonus_getGivenXP(this)) ?? 0;

    public override string ToString() => this.ToStringParams(new ParamPair("GivenXP", GivenXP));
}
