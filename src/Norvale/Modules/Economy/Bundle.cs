using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeBundle = Norvale.Native.Economy.Bundle;

namespace Norvale.Modules.Economy;

/// <summary>What a message gives: currency, items and XP, entry by entry.</summary>
public sealed class Bundle : KRObject
{
    private readonly BundleEntry?[] _entries;
    private string? _id;

    internal Bundle(nint ptr)
        : base(ptr, false) => _entries = new BundleEntry?[ptr == 0 ? 0 : Math.Max(0, NativeBundle.qvEconomyBundle_getBundleEntryCount(ptr))];

    public string? ID => FieldCache.GetSetValue(ref _id, () => VirtualItemInfo.Text(NativeBundle.qvEconomyBundle_getID(this)));

    /// <summary>Each entry is made on first sight and kept; one of an unknown kind is null.</summary>
    public IEnumerable<BundleEntry?> Entries
    {
        get
        {
            for (int index = 0; index < _entries.Length; index++)
            {
                yield return _entries[index] ??= BundleEntry.Make(NativeBundle.qvEconomyBundle_getBundleEntryByIndex(this, index));
            }
        }
    }

    public override string ToString() => this.ToStringParams(new ParamPair("ID", ID), new ParamPair("EntryCount", _entries.Length));
}
