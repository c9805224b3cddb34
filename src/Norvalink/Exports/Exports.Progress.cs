/*
 * Gives native code the player's levels and XP, rewards, bundles, flash sales and currency
 * exchanges. Most exports resolve a handle with Get to a typed object and read one member, falling
 * back to 0 when there is none; actions such as awarding and buying go to S.Items. Bonuses,
 * rewards and bundle entries come in kinds, so their getters check the kind before reading members
 * that several kinds share. Amounts go out through pointers, which the getters here leave
 * unwritten when the handle or kind doesn't fit.
 */
using Norvalink.Economy.Items;
using Norvalink.Objects;
using static Norvalink.Calls.ItemCalls;

namespace Norvalink;

/// <summary>Levels and XP, rewards, bundles, flash sales and currency exchanges.</summary>
public static unsafe partial class Exports
{
    /// <summary>
    /// The multiplier reported by getCurrentXPMultiplier is fixed at 1, so applyMultiplier makes no
    /// difference: 50 XP is passed on as 50 with either flag.
    /// </summary>
    public static int qvEconomyLevel_awardXP(int xpAmount, int applyMultiplier) { lock (Gate) return S.Items.AwardXP(xpAmount); }

    public static int qvEconomyLevel_getCurrentXP() { lock (Gate) return S.Items.XP; }

    public static int qvEconomyLevel_getCurrentLevel() { lock (Gate) return S.Items.CurrentLevel; }

    public static int qvEconomyLevel_getLevelCount() { lock (Gate) return S.Items.Levels.Count; }

    public static float qvEconomyLevel_getCurrentXPMultiplier() => 1f;

    public static nint qvEconomyLevel_getLevelByIndex(int levelIndex) { lock (Gate) return LevelAt(levelIndex); }

    /// <summary>
    /// A handle that doesn't resolve to a level gives 0, as in the other numeric getters, so 0
    /// doesn't prove that the level exists.
    /// </summary>
    public static int qvEconomyLevel_getNumber(nint obj) { lock (Gate) return Get<LevelObject>(obj)?.Number ?? 0; }

    public static nint qvEconomyLevel_getID(nint obj) { lock (Gate) return Text(Get<LevelObject>(obj)?.ID); }

    /// <summary>
    /// Writes both bounds or neither. With an unresolved handle the two targets keep their earlier
    /// values and nothing is returned to show it, so the caller should set them beforehand.
    /// </summary>
    public static void qvEconomyLevel_getRange(nint obj, int* minimum, int* maximum)
    {
        lock (Gate)
        {
            if (Get<LevelObject>(obj) is { } level)
            {
                Write(minimum, level.Minimum);
                Write(maximum, level.Maximum);
            }
        }
    }

    public static int qvEconomyLevel_getBonusCount(nint obj) { lock (Gate) return Get<LevelObject>(obj)?.Bonuses.Count ?? 0; }

    /// <summary>
    /// A missing level stands in as an empty list, so At gets a list in either case and the lookup
    /// agrees with a bonus count of 0.
    /// </summary>
    public static nint qvEconomyLevel_getBonus(nint obj, int bonusIndex) { lock (Gate) return At(Get<LevelObject>(obj)?.Bonuses ?? [], bonusIndex); }

    /// <summary>
    /// The getters that follow show the codes: 1 is currency, 2 is XP and 3 is an item. Rewards
    /// number their kinds differently, with 2 for an item, so the two sets of codes can't be
    /// swapped.
    /// </summary>
    public static int qvEconomyLevelBonus_getType(nint obj) { lock (Gate) return Get<LevelBonusObject>(obj)?.BonusType ?? 0; }

    /// <summary>
    /// Any kind but 1 becomes the default pair (0, 0), for which Given returns 0 and leaves amount
    /// alone. A bonus of kind 1 with 250 of a currency writes 250 and returns the currency's
    /// handle.
    /// </summary>
    public static nint qvEconomyCurrencyLevelBonus_getGivenCurrency(nint obj, int* amount) { lock (Gate) return Given(Get<LevelBonusObject>(obj) is { BonusType: 1 } b ? (b.Currency, b.Amount) : default, amount); }

    public static nint qvEconomyVirtualItemLevelBonus_getGivenVirtualItem(nint obj) { lock (Gate) return Get<LevelBonusObject>(obj) is { BonusType: 3 } b ? b.Item : 0; }

    /// <summary>
    /// Currency and XP bonuses share the Amount member, so without the test for kind 2 a currency
    /// amount would be reported as XP.
    /// </summary>
    public static int qvEconomyXPLevelBonus_getGivenXP(nint obj) { lock (Gate) return Get<LevelBonusObject>(obj) is { BonusType: 2 } b ? b.Amount : 0; }

    public static int qvEconomyReward_getRewardCount() { lock (Gate) return S.Items.Rewards.Count; }

    /// <summary>
    /// Lookup by index and by ID both end in RewardAt, which also receives the type pointer, so the
    /// two can't differ in how they report the kind.
    /// </summary>
    public static nint qvEconomyReward_getRewardByIndex(int index, int* type) { lock (Gate) return RewardAt(At(S.Items.Rewards, index), type); }

    public static nint qvEconomyReward_getRewardByID(nint id, int* type) { lock (Gate) return RewardAt(RewardByID(Read(id)), type); }

    public static nint qvEconomyReward_getID(nint obj) { lock (Gate) return Text(Get<RewardObject>(obj)?.ID); }

    public static int qvEconomyReward_awardReward(nint obj) { lock (Gate) return Bool(S.Items.AwardReward(obj)); }

    public static nint qvEconomyCurrencyReward_getRewardCurrency(nint obj, int* amount) { lock (Gate) return Given(Get<RewardObject>(obj) is { RewardType: 1 } r ? (r.Currency, r.Amount) : default, amount); }

    public static nint qvEconomyVirtualItemReward_getRewardItem(nint obj) { lock (Gate) return Get<RewardObject>(obj) is { RewardType: 2 } r ? r.Item : 0; }

    public static nint qvEconomyBundle_getID(nint obj) { lock (Gate) return Text(Get<BundleObject>(obj)?.ID); }

    public static int qvEconomyBundle_getBundleEntryCount(nint obj) { lock (Gate) return Get<BundleObject>(obj)?.Entries.Count ?? 0; }

    public static nint qvEconomyBundle_getBundleEntryByIndex(nint obj, int bundleEntryIndex) { lock (Gate) return At(Get<BundleObject>(obj)?.Entries ?? [], bundleEntryIndex); }

    /// <summary>
    /// Given holds a currency or an item depending on the entry's type, so the type check keeps an
    /// item's handle from going out as a currency. On a mismatch the result is 0 and amount stays
    /// unwritten.
    /// </summary>
    public static nint qvEconomyBundleCurrencyEntry_getGivenCurrency(nint obj, long* amount)
    {
        lock (Gate)
        {
            if (Get<BundleEntryObject>(obj) is not { Type: ClassType.BundleCurrencyEntry } entry)
            {
                return 0;
            }

            Write(amount, entry.Amount);
            return entry.Given;
        }
    }

    public static nint qvEconomyBundleVItemEntry_getGivenVItem(nint obj, int* givenAmount, nint* targetInventory)
    {
        lock (Gate)
        {
            if (Get<BundleEntryObject>(obj) is not { Type: ClassType.BundleItemEntry } entry)
            {
                return 0;
            }

            // Entry amounts are wider than int because currency entries hand out a long; an item
            // count has to fit 32 bits to survive this cast.
            Write(givenAmount, (int)entry.Amount);
            Write(targetInventory, entry.Inventory);
            return entry.Given;
        }
    }

    public static int qvEconomyBundleXPEntry_getGivenAmount(nint obj) { lock (Gate) return Get<BundleEntryObject>(obj) is { Type: ClassType.BundleXPEntry } entry ? (int)entry.Amount : 0; }

    public static nint qvEconomyFlashSaleInfo_getPreferredFlashSale(nint groupID, int overrideDependency) { lock (Gate) return S.Items.PreferredFlashSale(Read(groupID)); }

    public static nint qvEconomyFlashSaleInfo_getID(nint obj) { lock (Gate) return Text(Get<FlashSaleObject>(obj)?.ID); }

    public static nint qvEconomyFlashSaleInfo_getGroupID(nint obj) { lock (Gate) return Text(Get<FlashSaleObject>(obj)?.GroupID); }

    public static nint qvEconomyFlashSaleInfo_getOfferItem(nint obj) { lock (Gate) return Get<FlashSaleObject>(obj)?.Item ?? 0; }

    public static int qvEconomyFlashSaleInfo_getOfferPrice(nint obj) { lock (Gate) return Get<FlashSaleObject>(obj)?.Price ?? 0; }

    public static float qvEconomyFlashSaleInfo_getDiscountPercentage(nint obj) { lock (Gate) return Get<FlashSaleObject>(obj)?.Discount ?? 0f; }

    public static int qvEconomyFlashSaleInfo_getPriority(nint obj) { lock (Gate) return Get<FlashSaleObject>(obj)?.Priority ?? 0; }

    /// <summary>
    /// The pattern yields false for an unresolved handle and &amp;&amp; then stops, so CanAfford
    /// only runs with a real sale. canBeOffered and the exchange's canBuy work the same way.
    /// </summary>
    public static int qvEconomyFlashSaleInfo_canAfford(nint obj) { lock (Gate) return Bool(Get<FlashSaleObject>(obj) is { } sale && S.Items.CanAfford(sale)); }

    public static int qvEconomyFlashSaleInfo_canBeOffered(nint obj, int overrideDependency) { lock (Gate) return Bool(Get<FlashSaleObject>(obj) is { } sale && S.Items.CanOffer(sale)); }

    /// <summary>
    /// Passes the handle itself to S.Items, unlike the checks above, which resolve it first. Any
    /// nonzero overwrite or autoEquip counts as true, and Handed turns the outcome into the
    /// returned int and receives the newItem pointer.
    /// </summary>
    public static int qvEconomyFlashSaleInfo_buy(nint obj, nint inventory, int overwrite, int autoEquip, int overrideDependency, nint* newItem) { lock (Gate) return Handed(S.Items.BuyFlashSale(obj, inventory, overwrite != 0, autoEquip != 0), newItem); }

    public static nint qvEconomyCurrencyExchange_getID(nint obj) { lock (Gate) return Text(Get<ExchangeObject>(obj)?.ID); }

    public static int qvEconomyCurrencyExchange_buy(nint obj) { lock (Gate) return Bool(S.Items.Exchange(obj)); }

    public static int qvEconomyCurrencyExchange_canBuy(nint obj) { lock (Gate) return Bool(Get<ExchangeObject>(obj) is { } exchange && S.Items.CanExchange(exchange)); }

    public static int qvEconomyCurrencyExchange_getGivenCurrencyAmount(nint obj) { lock (Gate) return Get<ExchangeObject>(obj)?.GivenAmount ?? 0; }

    public static nint qvEconomyCurrencyExchange_getTakenCurrency(nint obj) { lock (Gate) return Get<ExchangeObject>(obj)?.Taken ?? 0; }

    public static int qvEconomyCurrencyExchange_getTakenCurrencyAmount(nint obj) { lock (Gate) return Get<ExchangeObject>(obj)?.TakenAmount ?? 0; }

    /// <summary>
    /// Shared by the currency bonus and currency reward getters. The handle decides whether amount
    /// is written: (0, 0) returns 0 and writes nothing, while a real currency with amount 0 still
    /// writes 0. Callers must therefore test the returned handle before they trust amount.
    /// </summary>
    private static nint Given((nint Currency, int Amount) given, int* amount)
    {
        if (given.Currency != 0)
        {
            Write(amount, given.Amount);
        }

        return given.Currency;
    }
}
