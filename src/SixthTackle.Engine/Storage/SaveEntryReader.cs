/*
 * Finds an entry by name, checks the type name stored beside its value against the type asked for,
 * and only then deserialises the value. Entries have the shape SaveEntryWriter gives them: null,
 * or an object holding "type" and "value". A missing, misshapen or mistyped entry throws
 * SaveFormatException, which SaveSerialiser.Read turns into an unreadable result.
 */
using System.Text.Json;

namespace SixthTackle.Engine.Storage;

/// <summary>Reads the named entries of a record that saves itself. An entry of another kind than asked for fails the load.</summary>
public sealed class SaveEntryReader
{
    internal const string kTypeName = "type";
    internal const string kValueName = "value";

    private readonly Dictionary<string, JsonElement> _entries;
    private readonly JsonSerializerOptions _options;
    private readonly SaveContract _contract;

    internal SaveEntryReader(Dictionary<string, JsonElement> entries, JsonSerializerOptions options, SaveContract contract)
    {
        _entries = entries;
        _options = options;
        _contract = contract;
    }

    public bool Has(string name) => _entries.ContainsKey(name);

    public T? Read<T>(string name) => (T?)Read(name, typeof(T));

    /// <summary>The entry's value, which must be an <paramref name="expected"/> or a listed record derived from it.</summary>
    public object? Read(string name, Type expected)
    {
        if (!_entries.TryGetValue(name, out var entry))
        {
            throw new SaveFormatException($"The entry \"{name}\" is missing.");
        }

        if (entry.ValueKind == JsonValueKind.Null)
        {
            // Null suits a class or a nullable struct; for a plain int, the unboxing cast in
            // Read<T> would throw instead.
            return expected.IsValueType && Nullable.GetUnderlyingType(expected) is null
                ? throw new SaveFormatException($"The entry \"{name}\" is empty.")
                : null;
        }

        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty(kTypeName, out var typeName) || typeName.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty(kValueName, out var value))
        {
            throw new SaveFormatException($"The entry \"{name}\" is damaged.");
        }

        var stored = StoredType(typeName.GetString()!, expected); // a JSON string always has a value
        if (stored is null)
        {
            throw new SaveFormatException($"The entry \"{name}\" holds {typeName.GetString()}, not {SaveTypeName.Of(expected)}.");
        }

        // The options' reference handler shares one identity table across the whole read, so an
        // entry that refers to an object must be read after the one that defines it.
        return value.Deserialize(_options.GetTypeInfo(stored));
    }

    private Type? StoredType(string name, Type expected)
    {
        if (name == SaveTypeName.Of(expected))
        {
            return expected;
        }

        // The writer stores the runtime type, so asking for a base record finds the derived one
        // here; an unrelated record gives null.
        var record = _contract.RecordNamed(name);
        return record is not null && expected.IsAssignableFrom(record) ? record : null;
    }
}
