namespace SixthTackle.Game.Services.Adverts;

/// <summary>What the advert service reports of an advert, always on the main thread and never during the call that caused it.</summary>
public enum AdDisplayState
{
    Available,
    FetchFailed,
    AudioStarting,
    AudioFinished,

    /// <summary>A rewarded advert watched to its end.</summary>
    Completed,

    /// <summary>A rewarded advert closed before its end.</summary>
    NotCompleted,

    /// <summary>An interstitial or video advert closed.</summary>
    Hidden,
}
