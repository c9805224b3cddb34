using Norvale.Core.Types;
using NativeBonus = Norvale.Native.Economy.LevelBonus;

namespace Norvale.Modules.Economy;

/// <summary>What reaching a level gives: currency, XP or an item.</summary>
public abstract class LevelBonus(nint ptr, bool releaseOnFinalize) : KRObject(ptr, releaseOnFinalize)
{
    internal enum LevelBonusType
    {
        None = 0,
        Currency = 1,
        XP = 2,
        Item = 3,
    }

    internal static LevelBonusType GetType(nint ptr) => (LevelBonusType)NativeBonus.qvEconomyLevelBonus_getType(ptr);

    /// <summary>The kind of wrapper the bonus's type asks for; null for a null handle or no type.</summary>
    internal static LevelBonus? Make(nint ptr) => ptr == 0 ? null : GetType(ptr) switch
    {
        LevelBonusType.Currency => new CurrencyLevelBonus(ptr),
        LevelBonusType.XP => new XPLevelBonus(ptr),
        LevelBonusType.Item => new VirtualItemLevelBonus(ptr),
        _ => null,
    };
}
