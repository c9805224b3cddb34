using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SixthTackle.Content;

/// <summary>Reads the JSON data files that ship inside the content assembly.</summary>
public static class DataFiles
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColourJsonConverter() },
        TypeInfoResolver = DataFileJsonContext.Default,
    };

    private static readonly Assembly s_assembly = typeof(DataFiles).Assembly;

    /// <summary>The paths of the files under a folder, such as "Matches/Core/Teams/", in order.</summary>
    public static IReadOnlyList<string> List(string folder) =>
        [.. s_assembly.GetManifestResourceNames().Where(n => n.StartsWith(folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    public static string ReadText(string path)
    {
        using var stream = s_assembly.GetManifestResourceStream(path)
            ?? throw new DataFileException(path, "the file", "there is no such data file");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The entries of the array <paramref name="listName"/> in the file, each read on its own so that a fault
    /// names the entry by its place and, where it has one, its "name" or "id".
    /// </summary>
    public static List<T> ReadEntries<T>(string path, string listName) => EntriesOf<T>(path, ReadText(path), listName);

    /// <summary>As <see cref="ReadEntries{T}"/>, for text already read; <paramref name="path"/> only names it in faults.</summary>
    public static List<T> EntriesOf<T>(string path, string text, string listName)
    {
        using var document = Parse(path, text);
        if (!document.RootElement.TryGetProperty(listName, out var list) || list.ValueKind != JsonValueKind.Array)
        {
            throw new DataFileException(path, "the file", $"it has no list \"{listName}\"");
        }

        var entries = new List<T>();
        int index = 0;
        foreach (var element in list.EnumerateArray())
        {
            entries.Add(ReadEntry<T>(path, $"{listName}[{index}]{Label(element)}", element));
            index++;
        }

        return entries;
    }

    /// <summary>The whole file as one record.</summary>
    public static T Read<T>(string path)
    {
        using var document = Parse(path, ReadText(path));
        return ReadEntry<T>(path, "the file", document.RootElement);
    }

    private static T ReadEntry<T>(string path, string entry, JsonElement element)
    {
        try
        {
            return element.Deserialize<T>(Options) ?? throw new DataFileException(path, entry, "the entry is empty");
        }
        catch (Exception e) when (e is JsonException or FormatException or ArgumentException)
        {
            throw new DataFileException(path, entry, e.Message, e);
        }
    }

    private static JsonDocument Parse(string path, string text)
    {
        try
        {
            return JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new DataFileException(path, $"line {e.LineNumber + 1}", e.Message, e);
        }
    }

    private static string Label(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            return "";
        }

        if (element.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String)
        {
            return $" \"{name.GetString()}\"";
        }

        return element.TryGetProperty("id", out var id) ? $" (id {id})" : "";
    }
}
