using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace SixthTackle.Game.Matches.Core;

/// <summary>Text helpers for names and messages that arrive with markup.</summary>
public static partial class StringExtensions
{
    // The game runs with invariant globalisation, where the runtime composes nothing beyond ASCII, so the
    // accents of the game's languages and its players' names are composed here: (combining mark, bases, results).
    private static readonly (char Mark, string Bases, string Composed)[] s_compositions =
    [
        ('\u0300', "AEIOUaeiou", "ÀÈÌÒÙàèìòù"),
        ('\u0301', "AEIOUYaeiouyCcNnSsZz", "ÁÉÍÓÚÝáéíóúýĆćŃńŚśŹź"),
        ('\u0302', "AEIOUaeiou", "ÂÊÎÔÛâêîôû"),
        ('\u0303', "ANOano", "ÃÑÕãñõ"),
        ('\u0308', "AEIOUaeiouy", "ÄËÏÖÜäëïöüÿ"),
        ('\u0327', "Cc", "Çç"),
        ('\u030A', "Aa", "Åå"),
        ('\u030C', "CcSsZz", "ČčŠšŽž"),
    ];

    private static readonly Dictionary<(char Base, char Mark), char> s_composed = BuildCompositions();

    /// <summary>The text without its tags and non-breaking-space entities, trimmed, with accents composed onto their letters.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? GetTagStrippedString(this string? text) =>
        text is null ? null : Compose(TagsAndSpaces().Replace(text, "").Trim());

    private static string Compose(string text)
    {
        text = text.Normalize(NormalizationForm.FormC);
        if (text.AsSpan().IndexOfAnyInRange('\u0300', '\u036F') < 0)
        {
            return text;
        }

        var result = new StringBuilder(text.Length);
        foreach (char c in text)
        {
            if (result.Length > 0 && s_composed.TryGetValue((result[^1], c), out char composed))
            {
                result[^1] = composed;
            }
            else
            {
                result.Append(c);
            }
        }

        return result.ToString();
    }

    private static Dictionary<(char, char), char> BuildCompositions()
    {
        var table = new Dictionary<(char, char), char>();
        foreach (var (mark, bases, composed) in s_compositions)
        {
            for (int i = 0; i < bases.Length; i++)
            {
                table[(bases[i], mark)] = composed[i];
            }
        }

        return table;
    }

    [GeneratedRegex("<[^>]+>|&nbsp;")]
    private static partial Regex TagsAndSpaces();
}
