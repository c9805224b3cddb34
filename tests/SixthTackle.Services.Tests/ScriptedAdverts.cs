using SixthTackle.Game.Services.Adverts;

namespace SixthTackle.Services.Tests;

/// <summary>An advert service whose answers the test gives: it records fetches and says what each listener hears when told to.</summary>
internal sealed class ScriptedAdverts : IAdvertService
{
    private readonly Dictionary<AdvertKind, Action<AdDisplayState>> _listeners = [];

    public List<AdvertKind> Fetches { get; } = [];

    public HashSet<AdvertKind> Ready { get; } = [];

    public bool Started { get; private set; }

    public void Start(string publisherId) => Started = true;

    public void EnableDebugLogs()
    {
    }

    public void ShowDebugScreen()
    {
    }

    public void SetListener(AdvertKind kind, Action<AdDisplayState> listener) => _listeners[kind] = listener;

    public bool IsAvailable(AdvertKind kind) => Ready.Contains(kind);

    public void Fetch(AdvertKind kind) => Fetches.Add(kind);

    public void Show(AdvertKind kind) => Ready.Remove(kind);

    public void Say(AdvertKind kind, AdDisplayState state) => _listeners[kind](state);
}
