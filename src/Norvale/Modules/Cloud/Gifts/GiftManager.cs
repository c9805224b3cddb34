/*
 * Sends gifts and lists those received and sent, turning native handles into GiftReceived and
 * GiftSent wrappers. The two directions have separate caches, each shared between its list
 * property and the GetOrSet method that the gift classes' events call. Both lists pass Fetch to
 * OwnedArrayWalk as a delegate.
 */
using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeGifts = Norvale.Native.Cloud.Gifts.GiftManager;

namespace Norvale.Modules.Cloud.Gifts;

/// <summary>Gifts between players: sending one, and the gifts received and sent.</summary>
public static unsafe class GiftManager
{
    private static ObjectFlatCache<GiftReceived> ReceivedGiftCache = new(true);
    private static ObjectFlatCache<GiftSent> SentGiftCache = new(true);

    static GiftManager() => PluginInterface.EnsureSetup();

    public static bool AnyUncollectedGifts => NativeGifts.cloudServices_giftsUncollected() != 0;

    public static IEnumerable<GiftReceived?> ReceivedGifts => OwnedArrayWalk.Walk(ReceivedGiftCache, static () => Fetch(received: true), static p => new GiftReceived(p));

    public static IEnumerable<GiftSent?> SentGifts => OwnedArrayWalk.Walk(SentGiftCache, static () => Fetch(received: false), static p => new GiftSent(p));

    public static bool SendGift(string userID, string rewardID, int rewardAmount)
    {
        var user = new KRString(userID);
        // The two texts cross in different forms: the user as a string object held by KeepAlive
        // below, the reward as a UTF-8 copy that is freed when the method exits, even by an
        // exception.
        using var reward = new NativeUTF8String(rewardID);
        bool sent = NativeGifts.cloudServices_sendGift(user, reward, rewardAmount) != 0;
        GC.KeepAlive(user);
        return sent;
    }

    internal static GiftReceived? GetOrSetReceivedGift(nint ptr) => ReceivedGiftCache.GetOrAddCachedObject(ptr, static p => new GiftReceived(p));

    internal static GiftSent? GetOrSetSentGift(nint ptr) => SentGiftCache.GetOrAddCachedObject(ptr, static p => new GiftSent(p));

    internal static void ResetForTests() => (ReceivedGiftCache, SentGiftCache) = (new(true), new(true));

    private static (nint, int) Fetch(bool received)
    {
        int length = 0;
        // The native call returns the array and writes its element count through the pointer.
        var array = received ? NativeGifts.cloudServices_giftsReceivedR(&length) : NativeGifts.cloudServices_giftsSentR(&length);
        return (array, length);
    }
}
