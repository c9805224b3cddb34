using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;

namespace SixthTackle.Game.Services.Cloud;

/// <summary>
/// Tells the player once, plainly, of each save found unreadable: that an older copy took its place and its latest
/// change is lost, or that it starts afresh. It sits beside the notice that progress is not being saved, over the
/// menus and the match, and goes by itself after a while, since nothing can be done about it.
/// </summary>
public sealed class LostProgressNotice : Component, IUpdatable
{
    /// <summary>Real seconds the notice stays after its last line came.</summary>
    public const float kShownSeconds = 15f;

    private readonly List<SaveLoss> _shown = [];
    private readonly Action<Language> _onLanguageChanged;
    private Terms? _listeningTo;
    private float _secondsLeft;

    // A line's term follows the language by itself; what it names is an argument, so the lines are written again.
    public LostProgressNotice() => _onLanguageChanged = _ => WriteLines();

    /// <summary>The notice itself, shown only while it has something to say.</summary>
    public EngineObject? Panel { get; set; }

    /// <summary>One line for each loss, in the order they were found; lines beyond them stay hidden.</summary>
    public UiText[] Lines { get; set; } = [];

    public bool IsShowing => Panel is { ActiveSelf: true };

    public IReadOnlyList<SaveLoss> Shown => _shown;

    /// <summary>The term of a loss's sentence and the term of what it names.</summary>
    public static (string Sentence, string What) TermsOf(SaveLoss loss) => (loss.Restored ? "Saves/Restored" : "Saves/Lost", $"Saves/What/{loss.What}");

    protected override void OnEnable()
    {
        _listeningTo = Terms.Current;
        _listeningTo.LanguageChanged.Add(_onLanguageChanged);
    }

    protected override void OnDisable()
    {
        _listeningTo?.LanguageChanged.Remove(_onLanguageChanged);
        _listeningTo = null;
    }

    public void OnUpdate()
    {
        if (LostProgress.TakeUntold() is { Count: > 0 } untold)
        {
            Tell(untold);
        }
        else if (_secondsLeft > 0 && (_secondsLeft -= Time.UnscaledDeltaTime) <= 0)
        {
            Panel?.SetActive(false);
        }
    }

    private void Tell(IReadOnlyList<SaveLoss> losses)
    {
        _shown.AddRange(losses);
        WriteLines();
        foreach (var loss in losses)
        {
            Log.Warning($"The player is told that progress was lost: {(loss.Restored ? "an older copy" : "nothing")} of {loss.What} could be read.");
        }

        _secondsLeft = kShownSeconds;
        Panel?.SetActive(true);
    }

    private void WriteLines()
    {
        for (int i = 0; i < Lines.Length; i++)
        {
            // The newest losses keep their lines when there are more than lines.
            int index = _shown.Count - Math.Min(_shown.Count, Lines.Length) + i;
            bool used = index < _shown.Count;
            Lines[i].Object.SetActive(used);
            if (used)
            {
                var (sentence, what) = TermsOf(_shown[index]);
                Lines[i].Term(sentence, TermLabel.Shown(what));
            }
        }
    }
}
