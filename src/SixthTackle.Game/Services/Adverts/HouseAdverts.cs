using System.Collections;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Routines;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.FrontEnd.Hub;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>
/// The game's own advert service: an advert is a card about the game that counts down a few seconds and can be
/// closed at any time. It answers a frame later, never inside the call, as the provider counts a watch after it asks.
/// </summary>
public sealed class HouseAdverts : Component, IAdvertService
{
    /// <summary>Real seconds a rewarded card must stay open to pay.</summary>
    public const int kAdvertSeconds = 5;

    private readonly Dictionary<AdvertKind, Action<AdDisplayState>> _listeners = [];
    private readonly HashSet<AdvertKind> _ready = [];
    private bool _debugLogs;

    /// <summary>The card on screen, if any.</summary>
    public PopupLayer? Card { get; private set; }

    public UiText? CountdownText { get; private set; }

    public bool CountdownFinished { get; private set; }

    public void Start(string publisherId) => Info("The house adverts are ready.");

    public void EnableDebugLogs() => _debugLogs = true;

    public void ShowDebugScreen() => Log.Info("The house adverts have no networks to test.", Object);

    public void SetListener(AdvertKind kind, Action<AdDisplayState> listener) => _listeners[kind] = listener;

    public bool IsAvailable(AdvertKind kind) => _ready.Contains(kind) && Card is null;

    public void Fetch(AdvertKind kind) => StartRoutine(Later(() =>
    {
        _ready.Add(kind);
        Report(kind, AdDisplayState.Available);
    }));

    public void Show(AdvertKind kind)
    {
        if (Card is not null || !_ready.Remove(kind))
        {
            StartRoutine(Later(() => Report(kind, kind == AdvertKind.Rewarded ? AdDisplayState.NotCompleted : AdDisplayState.Hidden)));
            return;
        }

        CountdownFinished = false;
        CountdownText = Number(kAdvertSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture), bold: true);
        var line = Label(TermLabel.Shown("Adverts/HouseLine")).Term("Adverts/HouseLine");
        line.Wrap = true;
        Card = FrontEndWords.TermedPopup("HouseAdvert", "Adverts/HouseHeading", Column(line, CountdownText.Centred()),
            SecondaryButton("Close", () => Close(kind)).Termed("Adverts/Close"));
        Card.BackPressed.Add(() => Close(kind));
        Card.Object.SetActive(true);
        StartRoutine(CountDown(kind));
    }

    /// <summary>Closes the card on screen: a rewarded card pays only once its countdown has run out.</summary>
    public void Close(AdvertKind kind)
    {
        if (Card is null)
        {
            return;
        }

        EngineObject.Destroy(Card.Object);
        Card = null;
        StartRoutine(Later(() => Report(kind, kind != AdvertKind.Rewarded ? AdDisplayState.Hidden : CountdownFinished ? AdDisplayState.Completed : AdDisplayState.NotCompleted)));
    }

    private static IEnumerator Later(Action action)
    {
        yield return Wait.Frame;
        action();
    }

    private IEnumerator CountDown(AdvertKind kind)
    {
        var card = Card;
        for (int left = kAdvertSeconds; left > 0 && Card == card; left--)
        {
            CountdownText?.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return Wait.RealSeconds(1f);
        }

        if (Card == card)
        {
            CountdownFinished = true;
            CountdownText?.Term("Adverts/Thanks");
        }

        // An interstitial card goes by itself; a rewarded one waits to be closed, its reward then earned.
        if (Card == card && kind != AdvertKind.Rewarded)
        {
            Close(kind);
        }
    }

    private void Report(AdvertKind kind, AdDisplayState state)
    {
        Info($"{kind} advert: {state}.");
        if (_listeners.TryGetValue(kind, out var listener))
        {
            listener(state);
        }
    }

    private void Info(string message)
    {
        if (_debugLogs)
        {
            Log.Info(message, Object);
        }
    }
}
