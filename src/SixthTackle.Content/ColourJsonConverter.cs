/*
 * Reads and writes a Colour as one JSON string, refusing a token of another type with a
 * JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Content;

/// <summary>Colours in data files are written "#RRGGBB".</summary>
public sealed class ColourJsonConverter : JsonConverter<Colour>
{
    public override Colour Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? Colour.FromHex(reader.GetString() ?? "")
            : throw new JsonException("a colour is written as a string \"#RRGGBB\"");

    /// <summary>
    /// The mask drops the top byte and X6 pads with zeros: 0xFF00A0FF is written as #00A0FF.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Colour value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{value.ToArgb() & 0xFFFFFF:X6}");
}
