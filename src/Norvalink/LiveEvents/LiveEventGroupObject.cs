using Norvalink.Objects;

namespace Norvalink.LiveEvents;

/// <summary>The one group every live game belongs to, with its season table.</summary>
internal sealed class LiveEventGroupObject(int id, nint name, nint table) : NativeObject
{
    public override ClassType Type => ClassType.LiveEventGroup;

    public int Id { get; } = id;

    /// <summary>A string object the library keeps.</summary>
    public nint Name { get; } = name;

    public nint Table { get; } = table;
}
