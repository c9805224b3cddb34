using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeRewards = Norvale.Native.Economy.RewardCollection;

namespace Norvale.Modules.Economy;

/// <summary>The economy's rewards by index and by ID, one wrapper per reward.</summary>
public static unsafe class RewardCollection
{
    private static ObjectStringDictionaryCache<Reward> DictionaryCache = new();
    private static ObjectListCache<Reward> ListCache = new();

    static RewardCollection() => PluginInterface.EnsureSetup();

    /// <summary>The kinds of reward, as the library numbers them.</summary>
    public enum RewardType
    {
        Unknown = 0,
        Currency = 1,
        Item = 2,
    }

    public static int RewardCount => ListCache.ReservedCount(() => NativeRewards.qvEconomyReward_getRewardCount());

    public static IEnumerable<Reward?> Rewards
    {
        get
        {
            int count = RewardCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetReward(index);
            }
        }
    }

    public static Reward? GetReward(int index)
    {
        Exceptions.CheckForValidRange(nameof(index), index, 0, Math.Max(0, RewardCount - 1));
        return ListCache.GetOrSetCachedObject(index, static i =>
        {
            int type = 0;
            return Filed(NativeRewards.qvEconomyReward_getRewardByIndex(i, &type), type);
        });
    }

    /// <summary>
    /// Kept by ID. A missing reward of either kind raises the not-found error and is asked again next time;
    /// one of neither kind is null, and that null is kept too.
    /// </summary>
    public static Reward? GetReward(string id) =>
        DictionaryCache.GetOrSetCachedObject(id, (NativeUTF8String nativeId) =>
        {
            int type = 0;
            nint ptr = NativeRewards.qvEconomyReward_getRewardByID(nativeId, &type);
            if (ptr == 0 && (RewardType)type is RewardType.Currency or RewardType.Item)
            {
                Exceptions.CreateThrowBadIDExceptionAction(nameof(id), id)();
            }

            return Made(ptr, type);
        });

    internal static void ResetForTests()
    {
        DictionaryCache = new();
        ListCache = new();
    }

    /// <summary>The wrapper already made for the handle, else a new one filed under its ID; null for a null handle or no kind.</summary>
    private static Reward? Filed(nint ptr, int type) =>
        DictionaryCache.GetCachedObject(ptr) ?? (Made(ptr, type) is { } reward ? DictionaryCache.SetCachedObject(reward, static r => r.ID ?? "") : null);

    private static Reward? Made(nint ptr, int type) => ptr == 0 ? null : (RewardType)type switch
    {
        RewardType.Currency => new CurrencyReward(ptr),
        RewardType.Item => new VirtualItemReward(ptr),
        _ => null,
    };
}
