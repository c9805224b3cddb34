using System.Text.Json;

namespace SixthTackle.Engine.Storage;

/// <summary>Writes the named entries of a record that saves itself; each entry carries the name of its value's type.</summary>
public sealed class SaveEntryWriter
{
    private readonly Utf8JsonWriter _writer;
    private readonly JsonSerializerOptions _options;
    private readonly HashSet<string> _written = [];

    internal SaveEntryWriter(Utf8JsonWriter writer, JsonSerializerOptions options)
    {
        _writer = writer;
        _options = options;
    }

    /// <summary>Writes the value as what it is, not as <typeparamref name="T"/>, so a record of any listed kind keeps its kind.</summary>
    public void Write<T>(string name, T value)
    {
        if (!_written.Add(name))
        {
            throw new InvalidOperationException($"The entry \"{name}\" is written twice.");
        }

        _writer.WritePropertyName(name);
        if (value is null)
        {
            _writer.WriteNullValue();
            return;
        }

        var type = value.GetType();
        _writer.WriteStartObject();
        _writer.WriteString(SaveEntryReader.kTypeName, SaveTypeName.Of(type));
        _writer.WritePropertyName(SaveEntryReader.kValueName);
        JsonSerializer.Serialize(_writer, value, _options.GetTypeInfo(type));
        _writer.WriteEndObject();
    }
}
