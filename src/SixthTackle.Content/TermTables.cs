using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Content;

/// <summary>
/// The term tables: under "Localisation/", each area keeps its own file a language ("Localisation/FrontEnd/fr.json"),
/// each a map from term to text; a language's table is all of its files together.
/// </summary>
public static class TermTables
{
    public const string kFolder = "Localisation/";

    /// <summary>English is the table every other is held against.</summary>
    public const string kReferenceLanguage = "en";

    public static readonly IReadOnlyList<string> Languages = [.. LanguageCodes.All.Select(LanguageCodes.Code)];

    /// <summary>How the files of one language are named, for messages.</summary>
    public static string FileOf(string language) => $"{kFolder}…/{language}.json";

    /// <summary>Every term of the language; a term defined in two files is a fault naming both.</summary>
    public static Dictionary<string, string> Load(string language)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var origin = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var path in FilesOf(language))
        {
            foreach (var (key, text) in DataFiles.Read<Dictionary<string, string>>(path))
            {
                if (origin.TryGetValue(key, out var first))
                {
                    throw new DataFileException(path, $"\"{key}\"", $"the term is also in {first}");
                }

                origin[key] = path;
                table[key] = text;
            }
        }

        return table;
    }

    private static IEnumerable<string> FilesOf(string language) =>
        DataFiles.List(kFolder).Where(path => path.EndsWith($"/{language}.json", StringComparison.Ordinal));

    /// <summary>Gives this run its terms, in the language the player chose last time, each table read when first shown.</summary>
    public static Terms StartTerms() => Terms.Current = new Terms(Preferences.Current, language => Load(language.Code()));
}
