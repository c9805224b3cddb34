/*
 * Describes one experience level by its number, ID, XP range and bonuses. Number, ID and range are
 * fetched on demand and held in nullable fields, where null means not yet read. GetBonus lets
 * LevelBonus.Make choose the wrapper by native type and keeps the result by index, and Bonuses
 * walks those lookups up to BonusCount.
 */
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeLevel = Norvale.Native.Economy.Level;

namespace Norvale.Modules.Economy;

/// <summary>One level of experience: its XP range and what reaching it gives.</summary>
public sealed unsafe class Level : KRObject
{
    private readonly ObjectListCache<LevelBonus> LevelBonusCache = new();
    private int? _number;
    private string? _id;
    private Range<int>? _xpRange;

    internal Level(nint ptr)
        : base(ptr, false)
    {
    }

    public int Number => FieldCache.GetSetValue(ref _number, () => NativeLevel.qvEconomyLevel_getNumber(this)) ?? 0;

    public string? ID => FieldCache.GetSetValue(ref _id, () => VirtualItemInfo.Text(NativeLevel.qvEconomyLevel_getID(this)));

    /// <summary>Inclusive: the library's maximum is the first XP value past the level.</summary>
    public Range<int> XPRange => FieldCache.GetSetValue(ref _xpRange, () =>
    {
        int minimum = 0, maximum = 0;
        NativeLevel.qvEconomyLevel_getRange(this, &minimum, &maximum);
        // For a native range of 100 to 200 this gives 100 to 199, so 200 falls outside the level.
        return new Range<int>(minimum, maximum - 1);
    }) ?? default;

    public int BonusCount => LevelBonusCache.ReservedCount(() => NativeLevel.qvEconomyLevel_getBonusCount(this));

    public IEnumerable<LevelBonus?> Bonuses
    {
        get
        {
            int count = BonusCount;
            for (int index = 0; index < count; index++)
            {
                // Entries can be null: Make returns null for a zero handle or a type it has no
                // wrapper for.
                yield return GetBonus(index);
            }
        }
    }

    /// <summary>Not range-tested: a bonus past the last is null.</summary>
    public LevelBonus? GetBonus(int bonusIndex) =>
        LevelBonusCache.GetOrSetCachedObject(bonusIndex, i => LevelBonus.Make(NativeLevel.qvEconomyLevel_getBonus(this, i)));

    public override string ToString() => this.ToStringParams(new ParamPair("Number", Number), new ParamPair("ID", ID), new ParamPair("XPRange", XPRange));
}
