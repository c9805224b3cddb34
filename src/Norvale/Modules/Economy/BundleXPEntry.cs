/*
 * Reads the XP amount of a bundle entry once, when BundleEntry.Make creates it for that class
 * type, and keeps it for later reads.
 */
using Norvale.Core.Helpers;
using NativeEntry = Norvale.Native.Economy.BundleXPEntry;

namespace Norvale.Modules.Economy;

/// <summary>A bundle entry of XP.</summary>
public sealed class BundleXPEntry : BundleEntry
{
    internal BundleXPEntry(nint ptr)
        : base(ptr, false) => GivenAmount = NativeEntry.qvEconomyBundleXPEntry_getGivenAmount(ptr);

    public int GivenAmount { get; }

    public override string ToString() => this.ToStringParams(new ParamPair("GivenAmount", GivenAmount));
}
