/*
 * Wraps a gift received from another player, lets it be collected, and carries the library's gift
 * events to C# handlers. Identifiers, names and the reward are cached on first read, while the
 * actioned and collected flags are asked afresh. The nested Events class registers with
 * EventManager on first use, finds the gift through GiftManager's received cache, and calls the
 * static handlers, the first of which forward to the gift's own events.
 */
using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using NativeGift = Norvale.Native.Cloud.Gifts.GiftReceived;

namespace Norvale.Modules.Cloud.Gifts;

/// <summary>A gift another player sent: an amount of a reward, collected once.</summary>
public sealed class GiftReceived : KRObject
{
    private string? _id;
    private string? _sendingUserID;
    private string? _sendingUserName;
    private string? _transactionID;
    private string? _rewardID;
    /// <summary>
    /// Nullable so that an amount of 0 already read is not mistaken for one not yet read.
    /// </summary>
    private int? _rewardAmount;

    internal GiftReceived(nint ptr)
        : base(ptr, false)
    {
    }

    public event Action? OnActioned;

    /// <summary>
    /// Raised by the native collected event, so it goes with HasBeenCollected rather than
    /// HasBeenActioned.
    /// </summary>
    public event Action? OnAccepted;

    public string? ID => FieldCache.GetSetValue(ref _id, () => Text(NativeGift.krCloudGiftReceived_getID(this)));

    public string? SendingUserID => FieldCache.GetSetValue(ref _sendingUserID, () => Text(NativeGift.krCloudGiftReceived_getSendingUserID(this)));

    public string? SendingUserName => FieldCache.GetSetValue(ref _sendingUserName, () => Text(NativeGift.krCloudGiftReceived_getSendingUserName(this)));

    public string? TransactionID => FieldCache.GetSetValue(ref _transactionID, () => Text(NativeGift.krCloudGiftReceived_getTransactionID(this)));

    public string? RewardID => FieldCache.GetSetValue(ref _rewardID, () => Text(NativeGift.krCloudGiftReceived_getRewardIdentifier(this)));

    public int RewardAmount => FieldCache.GetSetValue(ref _rewardAmount, () => NativeGift.krCloudGiftReceived_getRewardAmount(this)) ?? 0;

    public bool HasBeenActioned => NativeGift.krCloudGiftReceived_hasBeenActioned(this) != 0;

    public bool HasBeenCollected => NativeGift.krCloudGiftReceived_hasBeenCollected(this) != 0;

    /// <summary>
    /// True when the library answers non-zero. Nothing is stored here; HasBeenCollected asks the
    /// library again.
    /// </summary>
    public bool Collect() => NativeGift.krCloudGiftReceived_collect(this) != 0;

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("ID", ID),
            new ParamPair("SendingUserID", SendingUserID),
            new ParamPair("SendingUserName", SendingUserName),
            new ParamPair("TransactionID", TransactionID),
            new ParamPair("RewardID", RewardID),
            new ParamPair("RewardAmount", RewardAmount),
            new ParamPair("HasBeenActioned", HasBeenActioned),
            new ParamPair("HasBeenCollected", HasBeenCollected));

    /// <summary>
    /// Reads the text of a string object the library keeps; the false means that the wrapper does
    /// not release it.
    /// </summary>
    private static string? Text(nint stringObject) => new KRString(stringObject, false).Value;

    /// <summary>Gifts arriving, answered and collected, fed by the library's events 20 to 22.</summary>
    public static class Events
    {
        static Events()
        {
            // The nested class may invoke the outer class's instance event directly. Being first
            // in the list, this forwarder runs the gift's own handlers before outside static ones.
            OnActioned += static gift => gift.OnActioned?.Invoke();
            OnAccepted += static gift => gift.OnAccepted?.Invoke();
            PluginInterface.EnsureSetup();
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnGiftReceived, static ptr => Raise(OnReceived, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnGiftActioned, static ptr => Raise(OnActioned, ptr));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnGiftCollected, static ptr => Raise(OnAccepted, ptr));
        }

        public delegate void GiftReceivedEventDelegate(GiftReceived gift);

        public static event GiftReceivedEventDelegate? OnReceived;

        public static event GiftReceivedEventDelegate? OnActioned;

        public static event GiftReceivedEventDelegate? OnAccepted;

        private static void Raise(GiftReceivedEventDelegate? handlers, nint ptr)
        {
            // The handler test comes first, so an arriving gift with no listener causes no cache
            // lookup. Actioned and collected gifts are looked up each time, since their forwarders
            // above already count as handlers.
            if (handlers is not null && GiftManager.GetOrSetReceivedGift(ptr) is { } gift)
            {
                handlers(gift);
            }
        }
    }
}
