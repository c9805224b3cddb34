using System.Globalization;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>
/// Makes the text beside it show a term in the chosen language and follow a change of language while it is
/// shown; a hidden label catches up when it is shown again.
/// </summary>
public sealed class TermLabel : Component
{
    private readonly Action<Language> _onLanguageChanged;
    private string _term = "";
    private Terms? _listeningTo;

    public TermLabel() => _onLanguageChanged = _ => Refresh();

    public string Term
    {
        get => _term;
        set
        {
            _term = value;
            if (_listeningTo is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>Values put into the term's {0}, {1}… places.</summary>
    public object[] Arguments { get; set; } = [];

    /// <summary>Gives the text a term to show, for use while a screen is being built.</summary>
    public static UiText Attach(UiText text, string term)
    {
        text.Object.AddComponent(new TermLabel { Term = term });
        return text;
    }

    /// <summary>A term's text; an empty translation shows the term itself, so a missing one stands out in pictures and checks.</summary>
    public static string Shown(string term) => Terms.Current.Get(term) is { Length: > 0 } text ? text : term;

    public void Show(string term, params object[] arguments)
    {
        Arguments = arguments;
        Term = term;
        Refresh();
    }

    public void Refresh()
    {
        if (GetComponent<UiText>() is not { } text)
        {
            return;
        }

        string shown = Shown(_term);
        text.Text = Arguments.Length == 0 ? shown : string.Format(CultureInfo.InvariantCulture, shown, Arguments);
    }

    protected override void OnEnable()
    {
        _listeningTo = Terms.Current;
        _listeningTo.LanguageChanged.Add(_onLanguageChanged);
        Refresh();
    }

    protected override void OnDisable()
    {
        _listeningTo?.LanguageChanged.Remove(_onLanguageChanged);
        _listeningTo = null;
    }
}
