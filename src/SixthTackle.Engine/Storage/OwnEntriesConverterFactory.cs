using System.Text.Json;
using System.Text.Json.Serialization;

namespace SixthTackle.Engine.Storage;

/// <summary>Saves a listed record that implements <see cref="ISavesOwnEntries"/> as the entries it writes itself.</summary>
internal sealed class OwnEntriesConverterFactory(SaveContract contract) : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeof(ISavesOwnEntries).IsAssignableFrom(typeToConvert) && contract.IsRecord(typeToConvert);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(OwnEntriesConverter<>).MakeGenericType(typeToConvert), contract)!; // the type is a class or struct

    private sealed class OwnEntriesConverter<T>(SaveContract contract) : JsonConverter<T>
        where T : ISavesOwnEntries
    {
        private readonly Func<object> _make = SaveContract.MakerFor(typeof(T));

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                throw new JsonException($"{SaveTypeName.Of(typeof(T))} needs its entries here.");
            }

            // Entries are held until the record asks for them, since it may read them in any order.
            var entries = new Dictionary<string, JsonElement>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!; // a property name always has a value
                reader.Read();
                entries[name] = JsonElement.ParseValue(ref reader);
            }

            var record = (T)_make();
            record.ReadEntries(new SaveEntryReader(entries, options, contract));
            return record;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            value.WriteEntries(new SaveEntryWriter(writer, options));
            writer.WriteEndObject();
        }
    }
}
