/*
 * Compares each language's term table with the reference table in both directions, then looks at
 * the texts for emptiness and for placeholders that differ. Problems does the walk, and
 * Placeholders reduces a text to a sorted list that can be compared.
 */
using System.Text.RegularExpressions;

namespace SixthTackle.Content.Checks;

/// <summary>Every language holds every term, none empty, each with the same placeholders as the English.</summary>
public static partial class TermChecks
{
    public static IEnumerable<string> Problems(IReadOnlyDictionary<string, Dictionary<string, string>> tables)
    {
        // Throws if the reference language is not among the tables. The reference is walked as
        // well, where just the emptiness test can find anything.
        var reference = tables[TermTables.kReferenceLanguage];
        foreach (var (language, table) in tables)
        {
            string file = TermTables.FileOf(language);
            foreach (var key in reference.Keys.Where(k => !table.ContainsKey(k)))
            {
                yield return $"{file}: the term \"{key}\" is missing";
            }

            foreach (var key in table.Keys.Where(k => !reference.ContainsKey(k)))
            {
                yield return $"{file}: the term \"{key}\" is not in the English table";
            }

            foreach (var (key, text) in table)
            {
                if (string.IsNullOrWhiteSpace(text))
                {
                    yield return $"{file}: the term \"{key}\" is empty";
                }
                else if (reference.TryGetValue(key, out var english) && !Placeholders(english).SequenceEqual(Placeholders(text)))
                {
                    yield return $"{file}: the term \"{key}\" has other placeholders than the English \"{english}\"";
                }
            }
        }
    }

    /// <summary>
    /// Sorted so that a translation may reorder them: "{1} of {0}" matches "{0} of {1}". Repeats
    /// still count.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        PlaceholderPattern().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal);

    /// <summary>
    /// Takes in the format part, so {0} and {0:N0} differ.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex PlaceholderPattern();
}
