/*
 * Converts rank-2 arrays to and from a JSON object holding "rows", "columns" and "items". The
 * factory closes the nested converter over the array's element type, and items go through the type
 * info of the same options, so they follow the contract set there. Reading is strictly sequential:
 * the three properties must come in the order they are written, with nothing between or after
 * them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SixthTackle.Engine.Storage;

/// <summary>
/// Two-dimensional arrays, which the JSON serialiser has no form for, as their two lengths and then the
/// items row by row.
/// </summary>
internal sealed class GridConverterFactory : JsonConverterFactory
{
    /// <summary>
    /// An int[,] is taken; an int[][] has rank 1 and is left to other converters.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsArray && typeToConvert.GetArrayRank() == 2;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(GridConverter<>).MakeGenericType(typeToConvert.GetElementType()!))!; // a rank-2 array has an element type

    private sealed class GridConverter<T> : JsonConverter<T[,]>
    {
        public override T[,] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // The serialiser hands over the reader already on the opening brace, so advancing here
            // would skip it.
            Expect(ref reader, JsonTokenType.StartObject, advance: false);
            int rows = ReadLength(ref reader, "rows");
            int columns = ReadLength(ref reader, "columns");
            ExpectName(ref reader, "items");
            Expect(ref reader, JsonTokenType.StartArray, advance: true);
            var items = new List<T>();
            var itemInfo = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
            // Each pass steps onto an item's first token, and deserialising leaves the reader on
            // its last.
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                items.Add(JsonSerializer.Deserialize(ref reader, itemInfo)!); // null items stay null, as written
            }

            Expect(ref reader, JsonTokenType.EndObject, advance: true);
            // The lengths are checked against the items read, so damaged lengths cannot ask for a huge array.
            if ((long)rows * columns != items.Count)
            {
                // The product is a long because 65536 by 65536 would wrap to 0 as an int and match
                // an empty list.
                throw new JsonException($"A grid of {rows} by {columns} holds {items.Count} items.");
            }

            var grid = new T[rows, columns];
            for (int i = 0; i < items.Count; i++)
            {
                // With 3 columns, item 4 lands at [1, 1]. Zero columns means zero items, so the
                // division is not reached.
                grid[i / columns, i % columns] = items[i];
            }

            return grid;
        }

        public override void Write(Utf8JsonWriter writer, T[,] value, JsonSerializerOptions options)
        {
            var itemInfo = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
            writer.WriteStartObject();
            writer.WriteNumber("rows", value.GetLength(0));
            writer.WriteNumber("columns", value.GetLength(1));
            writer.WriteStartArray("items");
            // Enumeration moves the last index fastest, which is the row order that reading relies
            // on.
            foreach (var item in value)
            {
                JsonSerializer.Serialize(writer, item, itemInfo);
            }

            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        private static int ReadLength(ref Utf8JsonReader reader, string name)
        {
            ExpectName(ref reader, name);
            Expect(ref reader, JsonTokenType.Number, advance: true);
            int length = reader.GetInt32();
            // Zero is allowed. Negatives must stop here, since -2 by -3 would match six items in
            // the later check.
            return length >= 0 ? length : throw new JsonException($"A grid cannot have {length} {name}.");
        }

        private static void ExpectName(ref Utf8JsonReader reader, string name)
        {
            Expect(ref reader, JsonTokenType.PropertyName, advance: true);
            if (!reader.ValueTextEquals(name))
            {
                throw new JsonException($"A grid needs \"{name}\" here.");
            }
        }

        private static void Expect(ref Utf8JsonReader reader, JsonTokenType token, bool advance)
        {
            // Input that ends early fails the same way as a wrong token.
            if ((advance && !reader.Read()) || reader.TokenType != token)
            {
                throw new JsonException($"A grid needs {token} here.");
            }
        }
    }
}
