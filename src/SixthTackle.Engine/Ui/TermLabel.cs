using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>Keeps a text showing a term in the chosen language, changing with it while the text is shown.</summary>
public sealed class TermLabel : Component
{
    private Action<Language>? _listener;

    public string Term { get; set; } = "";

    /// <summary>Values put into the term's {0}, {1}… places.</summary>
    public object[] Arguments { get; set; } = [];

    public void Show(string term, params object[] arguments)
    {
        Term = term;
        Arguments = arguments;
        Refresh();
    }

    public void Refresh()
    {
        if (GetComponent<UiText>() is not { } text)
        {
            return;
        }

        string shown = Terms.Current.Get(Term);
        text.Text = Arguments.Length == 0 ? shown : string.Format(System.Globalization.CultureInfo.InvariantCulture, shown, Arguments);
    }

    protected override void OnEnable()
    {
        _listener = _ => Refresh();
        Terms.Current.LanguageChanged.Add(_listener);
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_listener is not null)
        {
            Terms.Current.LanguageChanged.Remove(_listener);
        }
    }
}
