/*
 * Wraps a native friend request so that C# code can read, accept or decline it, and carries the
 * library's request events to C# handlers. Facts about the request are read through FieldCache
 * into fields, while its answered state is asked of the library at each read. A native event
 * enters through the nested Events class, which takes a wrapper from FriendsManager's received
 * cache and calls the static handlers. For actioned, accepted and declined, the first of those
 * handlers passes the news on to the request's own event.
 */
using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using PluginHelpers = Norvale.Native.PluginHelpers;
using NativeRequest = Norvale.Native.Cloud.Friends.FriendRequest;

namespace Norvale.Modules.Cloud.Friends;

/// <summary>A friend request, received from another player or sent by this one.</summary>
public sealed class FriendRequest : KRObject
{
    private string? _userID;
    private string? _userName;
    private DateTime? _expiryTime;
    /// <summary>
    /// Nullable so that null can stand for not yet read, which keeps that state apart from a real
    /// answer of false.
    /// </summary>
    private bool? _isReceivedFromAnotherUser;

    internal FriendRequest(nint ptr)
        : base(ptr, false)
    {
    }

    public event Action? OnRequestActioned;

    public event Action? OnRequestAccepted;

    public event Action? OnRequestDeclined;

    /// <summary>
    /// The false leaves the native string object with the library; the wrapper here lives just long
    /// enough to read its text.
    /// </summary>
    public string? UserID => FieldCache.GetSetValue(ref _userID, () => new KRString(NativeRequest.krCloudFriendRequest_getUserID(this), false).Value);

    public string? UserName => FieldCache.GetSetValue(ref _userName, () => new KRString(NativeRequest.krCloudFriendRequest_getUserName(this), false).Value);

    public DateTime ExpiryTime => FieldCache.GetSetValue(ref _expiryTime, () => PluginHelpers.MarshalFromSecondsSinceEpoch(NativeRequest.krCloudFriendRequest_getExpiryTime(this))) ?? default;

    public bool IsReceivedFromAnotherUser => FieldCache.GetSetValue(ref _isReceivedFromAnotherUser, () => NativeRequest.krCloudFriendRequest_isReceivedFromAnotherUser(this) != 0) ?? false;

    /// <summary>
    /// Not cached, unlike the facts above, because Accept and Decline can change it; a stored
    /// answer would go stale. The same holds for the two flags below.
    /// </summary>
    public bool HasBeenActioned => NativeRequest.krCloudFriendRequest_hasBeenActioned(this) != 0;

    public bool HasBeenAccepted => NativeRequest.krCloudFriendRequest_hasBeenAccepted(this) != 0;

    public bool HasBeenDeclined => NativeRequest.krCloudFriendRequest_hasBeenDeclined(this) != 0;

    /// <summary>
    /// The direction is checked first, so a request this player sent throws before the native
    /// accept is reached. For a received one, a non-zero native answer comes back as true and zero
    /// as false.
    /// </summary>
    public bool Accept() => IsReceivedFromAnotherUser
        ? NativeRequest.krCloudFriendRequest_accept(this) != 0
        : throw new InvalidOperationException("Cannot accept a friend request that was sent from this user!");

    public bool Decline() => IsReceivedFromAnotherUser
        ? NativeRequest.krCloudFriendRequest_decline(this) != 0
        : throw new InvalidOperationException("Cannot decline a friend request that was sent from this user!");

    public override string ToString() =>
        this.ToStringParams(
            new ParamPair("UserID", UserID),
            new ParamPair("UserName", UserName),
            new ParamPair("ExpiryTime", ExpiryTime),
            new ParamPair("IsReceivedFromAnotherUser", IsReceivedFromAnotherUser),
            new ParamPair("HasBeenActioned", HasBeenActioned),
            new ParamPair("HasBeenAccepted", HasBeenAccepted),
            new ParamPair("HasBeenDeclined", HasBeenDeclined));

    /// <summary>Requests arriving, answered and sent, fed by the library's events 15 to 19.</summary>
    public static class Events
    {
        static Events()
        {
            // These forwarders are added before an outside subscriber can get in, so a request's
            // own handlers run ahead of the static ones. They also keep these three handler lists
            // from being empty, so Raise looks up a wrapper each time, whereas a received or sent
            // event needs an outside listener for that.
            OnRequestActioned += static r => r.OnRequestActioned?.Invoke();
            OnRequestAccepted += static r => r.OnRequestAccepted?.Invoke();
            OnRequestDeclined += static r => r.OnRequestDeclined?.Invoke();
            PluginInterface.EnsureSetup();
            // The lambda reads the event field when the native event fires, not at registration,
            // so handlers added later are still heard.
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnFriendRequestReceived, static p => Raise(OnRequestReceived, p));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnFriendRequestActioned, static p => Raise(OnRequestActioned, p));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnFriendRequestAccepted, static p => Raise(OnRequestAccepted, p));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnFriendRequestDeclined, static p => Raise(OnRequestDeclined, p));
            EventManager.RegisterEvent<nint>(EventManager.EventID.Cloud_OnFriendRequestSent, static p => Raise(OnRequestSent, p));
        }

        public delegate void FriendRequestEventDelegate(FriendRequest request);

        public static event FriendRequestEventDelegate? OnRequestReceived;

        public static event FriendRequestEventDelegate? OnRequestActioned;

        public static event FriendRequestEventDelegate? OnRequestAccepted;

        public static event FriendRequestEventDelegate? OnRequestDeclined;

        public static event FriendRequestEventDelegate? OnRequestSent;

        /// <summary>
        /// Every request event, a sent one too, is told with the received requests' wrapper, and only when
        /// someone listens, so that an unheard event leaves no wrapper behind.
        /// </summary>
        private static void Raise(FriendRequestEventDelegate? handlers, nint ptr)
        {
            if (handlers is not null)
            {
                // The null-forgiving mark rests on the lookup's factory, which builds a wrapper
                // even for handle 0.
                handlers(FriendsManager.GetOrSetReceivedFriendRequest(ptr)!);
            }
        }
    }
}
