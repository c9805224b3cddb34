namespace SixthTackle.Game.Services.Adverts;

/// <summary>The advert service the provider drives: start, fetch, availability and display, with a display listener per kind.</summary>
public interface IAdvertService
{
    /// <summary>Starts the service for the account; fetching only when asked.</summary>
    void Start(string publisherId);

    void EnableDebugLogs();

    /// <summary>The service's own test screen of its networks.</summary>
    void ShowDebugScreen();

    void SetListener(AdvertKind kind, Action<AdDisplayState> listener);

    bool IsAvailable(AdvertKind kind);

    void Fetch(AdvertKind kind);

    void Show(AdvertKind kind);
}
