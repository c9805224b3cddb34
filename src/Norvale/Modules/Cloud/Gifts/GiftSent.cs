/*
 * Wraps a gift the player sent and announces sent gifts through one static event. The receiver and
 * the sending time are cached on first read, while HasBeenSent is asked of the library each time.
 * The nested Events class registers on first use and takes its wrappers from GiftManager's sent
 * cache, which the SentGifts list also uses.
 */
using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using PluginHelpers = Norvale.Native.PluginHelpers;
using NativeGift = Norvale.Native.Cloud.Gifts.GiftSent;

namespace Norvale.Modules.Cloud.Gifts;

/// <summary>A gift the player sent.</summary>
public sealed class GiftSent : KRObject
{
    private string? _receivingUserID;
    private DateTime? _sentTime;

    internal GiftSent(nint ptr)
        : base(ptr, false)
    {
    }

    public string? ReceivingUserID => FieldCache.GetSetValue(ref _receivingUserID, () => new KRString(NativeGift.krCloudGiftSent_getReceivingUserID(this), false).Value);

    /// <summary>
    /// The fallback turns a null cached value into the default DateTime, 1 January of year 1.
    /// </summary>
    public DateTime SentTime => FieldCache.GetSetValue(ref _sentTime, () => PluginHelpers.MarshalFromSecondsSinceEpoch(NativeGift.krCloudGiftSent_getSentTime(this))) ?? default;

    public bool HasBeenSent => NativeGift.krCloudGiftSent_hasBeenSent(this) != 0;

    public override string ToString() => this.ToStringParams(new ParamPair("ReceivingUserID", ReceivingUserID), new ParamPair("SentTime", SentTime), new ParamPair("HasBeenSent", HasBeenSent));

    /// <summary>Gifts going out, fed by the library's event 23.</summary>
    public static class Events
    {
        static Events()
        {
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnGiftSent, static ptr =>
            {
                // OnSent is read when the event fires, so late subscribers count. With none, the
                // pattern fails before the lookup and no wrapper is made.
                if (OnSent is { } handlers && GiftManager.GetOrSetSentGift(ptr) is { } gift)
                {
                    handlers(gift);
                }
            });
        }

        public delegate void GiftSentEventDelegate(GiftSent gift);

        public static event GiftSentEventDelegate? OnSent;
    }
}
