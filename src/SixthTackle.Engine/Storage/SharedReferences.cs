using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SixthTackle.Engine.Storage;

/// <summary>
/// The identities of one whole write or read. Converters that write part of a record on their own
/// still join the same table, so an object shared across them comes back as one object.
/// </summary>
internal sealed class SharedReferences : ReferenceResolver
{
    private readonly Dictionary<object, string> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, object> _objects = [];

    public override string GetReference(object value, out bool alreadyExists)
    {
        alreadyExists = _ids.TryGetValue(value, out var id);
        if (!alreadyExists)
        {
            id = (_ids.Count + 1).ToString(CultureInfo.InvariantCulture);
            _ids[value] = id;
        }

        return id!; // set on both paths above
    }

    public override void AddReference(string referenceId, object value)
    {
        if (!_objects.TryAdd(referenceId, value))
        {
            throw new JsonException($"The object {referenceId} is defined twice.");
        }
    }

    public override object ResolveReference(string referenceId) =>
        _objects.TryGetValue(referenceId, out var value) ? value : throw new JsonException($"The object {referenceId} is not defined before its use.");
}
