using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Storage;

namespace SixthTackle.Engine.Localisation;

/// <summary>
/// The texts of the interface by term key in the chosen language. A term the language lacks reads as
/// empty and is remembered for the content checks. The choice is kept in the preferences, and changing it
/// tells every listening label at once.
/// </summary>
public sealed class Terms
{
    public const string kLanguagePreference = "Language";

    private static readonly PerRun<Terms> s_current = new();
    private static readonly IReadOnlyDictionary<string, string> s_noTerms = new Dictionary<string, string>();

    private readonly Preferences _preferences;
    private readonly Func<Language, IReadOnlyDictionary<string, string>> _loadTerms;
    private readonly Dictionary<Language, IReadOnlyDictionary<string, string>> _tables = [];
    private readonly HashSet<string> _missing = [];
    private IReadOnlyDictionary<string, string> _terms;

    /// <param name="loadTerms">Gives a language's table of term to text; asked once per language, when it is first shown.</param>
    public Terms(Preferences preferences, Func<Language, IReadOnlyDictionary<string, string>> loadTerms)
    {
        _preferences = preferences;
        _loadTerms = loadTerms;
        Language = LanguageCodes.FromCode(preferences.GetString(kLanguagePreference)) ?? Language.English;
        _terms = TableOf(Language);
    }

    /// <summary>This run's service; until one is given, a service with no terms on this run's preferences.</summary>
    public static Terms Current
    {
        get => s_current.Value ??= new Terms(Preferences.Current, _ => s_noTerms);
        set => s_current.Value = value;
    }

    public Language Language { get; private set; }

    /// <summary>Raised with the new language after a change; labels fetch their texts again.</summary>
    public ListenerList<Language> LanguageChanged { get; } = new();

    /// <summary>Terms asked for that the language in use lacks.</summary>
    public IReadOnlyCollection<string> MissingTerms => _missing;

    /// <summary>The term's text, or empty when the language has none.</summary>
    public string Get(string term)
    {
        if (_terms.TryGetValue(term, out var text))
        {
            return text;
        }

        _missing.Add(term);
        return "";
    }

    public bool Has(string term) => _terms.ContainsKey(term);

    public void SetLanguage(Language language)
    {
        if (language == Language)
        {
            return;
        }

        _terms = TableOf(language);
        Language = language;
        _missing.Clear();
        _preferences.SetString(kLanguagePreference, language.Code());
        LanguageChanged.Invoke(language);
    }

    private IReadOnlyDictionary<string, string> TableOf(Language language)
    {
        if (!_tables.TryGetValue(language, out var table))
        {
            table = _loadTerms(language);
            _tables[language] = table;
        }

        return table;
    }
}
