using Norvalink.Objects;

namespace Norvalink.Analytics;

/// <summary>The attributes of one custom event, filled by the caller and then handed over with the send.</summary>
internal sealed class EventDictionary : NativeObject
{
    public override ClassType Type => ClassType.EventDictionary;

    public List<(string Name, string Value)> Attributes { get; } = [];
}
