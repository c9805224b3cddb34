namespace SixthTackle.Engine.Localisation;

/// <summary>The two-letter codes that name each language's term file and its stored choice.</summary>
public static class LanguageCodes
{
    public static IReadOnlyList<Language> All { get; } = Enum.GetValues<Language>();

    public static string Code(this Language language) => language switch
    {
        Language.French => "fr",
        Language.Italian => "it",
        Language.Spanish => "es",
        _ => "en",
    };

    /// <summary>The language of a code, or null for one the game does not speak.</summary>
    public static Language? FromCode(string? code)
    {
        foreach (var language in All)
        {
            if (string.Equals(language.Code(), code, StringComparison.OrdinalIgnoreCase))
            {
                return language;
            }
        }

        return null;
    }
}
