namespace SixthTackle.Content;

/// <summary>The term tables: one file a language under "Localisation/", each a map from term to text.</summary>
public static class TermTables
{
    public const string kFolder = "Localisation/";

    /// <summary>English is the table every other is held against.</summary>
    public const string kReferenceLanguage = "en";

    public static readonly IReadOnlyList<string> Languages = ["en", "fr", "it", "es"];

    public static string FileOf(string language) => $"{kFolder}{language}.json";

    public static Dictionary<string, string> Load(string language) =>
        DataFiles.Read<Dictionary<string, string>>(FileOf(language));
}
