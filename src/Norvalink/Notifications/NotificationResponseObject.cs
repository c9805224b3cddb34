using Norvalink.Objects;

namespace Norvalink.Notifications;

/// <summary>A player's response to a notification; its texts live as long as the response.</summary>
internal sealed class NotificationResponseObject(UnmanagedBuffers buffers, string? identifier, string? userData) : NativeObject
{
    public override ClassType Type => ClassType.NotificationResponse;

    public nint Identifier { get; } = buffers.Keep(identifier);

    public nint UserData { get; } = buffers.Keep(userData);
}
