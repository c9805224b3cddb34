using Norvalink.Objects;

namespace Norvalink.LiveEvents;

/// <summary>The live-game type "Match" with its global table and its group.</summary>
internal sealed class LiveEventTypeObject(int id, nint name, nint table, nint group) : NativeObject
{
    public override ClassType Type => ClassType.LiveEventType;

    public int Id { get; } = id;

    public nint Name { get; } = name;

    public nint Table { get; } = table;

    public nint Group { get; } = group;
}
