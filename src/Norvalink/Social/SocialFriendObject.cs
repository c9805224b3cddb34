using Norvalink.Objects;

namespace Norvalink.Social;

/// <summary>A friend of the player, with an account on one or more platform services; texts stay valid for the run.</summary>
internal sealed class SocialFriendObject(nint userId, nint userName, bool isGameFriend, IReadOnlyList<nint> mappings) : NativeObject
{
    public override ClassType Type => ClassType.SocialFriend;

    public nint UserID { get; } = userId;

    public nint UserName { get; } = userName;

    public bool IsGameFriend { get; } = isGameFriend;

    public IReadOnlyList<nint> Mappings { get; } = mappings;
}
