using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Content;

/// <summary>The term tables: one file a language under "Localisation/", each a map from term to text.</summary>
public static class TermTables
{
    public const string kFolder = "Localisation/";

    /// <summary>English is the table every other is held against.</summary>
    public const string kReferenceLanguage = "en";

    public static readonly IReadOnlyList<string> Languages = [.. LanguageCodes.All.Select(LanguageCodes.Code)];

    public static string FileOf(string language) => $"{kFolder}{language}.json";

    public static Dictionary<string, string> Load(string language) =>
        DataFiles.Read<Dictionary<string, string>>(FileOf(language));

    /// <summary>Gives this run its terms, in the language the player chose last time, each table read when first shown.</summary>
    public static Terms StartTerms() => Terms.Current = new Terms(Preferences.Current, language => Load(language.Code()));
}
