using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Services.Prompts;

/// <summary>Asks the user to rate the game at a good moment: after enough play, not too often, and never again once rated this version.</summary>
public sealed class RateAndShareManager : Component, IUpdatable
{
    public const int kSecondsPerMinute = 60;

    /// <summary>A longer gap between two frames, as in a stay in the background, starts a new session.</summary>
    public const long kMinTimeBetweenSessionsSeconds = 300;

    private static readonly PerRun<RateAndShareManager> s_instance = new();

    private RateAndShareStats? _stats;
    private bool _forceShowFlag;
    private bool _showPromptAllowed;
    private bool _ratingPromptActive;
    private PopupLayer? _prompt;

    public static RateAndShareManager? Instance => s_instance.Value.OrNull();

    public int MinMinutesSinceInstall { get; set; } = 10;

    public int MinMinutesSinceSessionStart { get; set; } = 5;

    public int MinSessionCount { get; set; }

    public int MinCustomEventCount { get; set; }

    public int MaxPromptsPerVersion { get; set; } = 3;

    public int MinMinutesBetweenPrompts { get; set; } = 1080;

    public bool AutoShowRatePrompt { get; set; }

    /// <summary>The placeholder of the review-page templates that the app's identifier takes.</summary>
    public const string kAppIdPlaceholder = "APP_ID";

    /// <summary>The store page the rate button opens. Empty, as it ships: there is nowhere to rate the game, so only a forced showing asks.</summary>
    public string GooglePlayUrl { get; set; } = "";

    /// <summary>Another store's page, kept with the settings for a build sold there.</summary>
    public string AmazonAppStoreUrl { get; set; } = "";

    /// <summary>The identifier that the review-page templates take.</summary>
    public string AppleAppID { get; set; } = "";

    /// <summary>Addresses of a review page, each holding <see cref="kAppIdPlaceholder"/>; the first is used.</summary>
    public IReadOnlyList<string> AppleReviewPageTemplates { get; set; } =
    [
        "itms-apps://itunes.apple.com/app/idAPP_ID?action=write-review",
        "https://apps.apple.com/app/idAPP_ID?action=write-review",
        "itms-apps://itunes.apple.com/WebObjects/MZStore.woa/wa/viewContentsUserReviews?type=Purple+Software&id=APP_ID",
    ];

    /// <summary>Opens an address in the platform's browser; the program sets it.</summary>
    public Action<string>? OpenUrl { get; set; }

    /// <summary>The game's version: a new one resets the prompts and the rating.</summary>
    public string Version { get; set; } = "1.0";

    public Preferences? Store { get; set; }

    public RateAndShareStats? Stats => _stats;

    public bool IsPromptOpen => _ratingPromptActive;

    public PopupLayer? Prompt => _prompt;

    /// <summary>The menus call it in every frame whose last navigation was not a popup's.</summary>
    public void AllowShowPromptThisFrame() => _showPromptAllowed = true;

    /// <summary>The front end calls it when the user wins a match.</summary>
    public void IncrementCustomEvent() => _stats?.HandleIncrementCustomEvent();

    public void ForceDisplay() => _forceShowFlag = true;

    public void ShowPromptForRating()
    {
        if (_prompt is not null)
        {
            return;
        }

        _stats?.HandlePromptShown();
        _prompt = RatePromptMenu.Build(this);
        _prompt.Object.SetActive(true);
        _ratingPromptActive = true;
    }

    /// <summary>The first review-page template with the identifier put in; the template as it is for an empty identifier.</summary>
    public string getiOSUrl(string appID)
    {
        string template = AppleReviewPageTemplates.Count > 0 ? AppleReviewPageTemplates[0] : kAppIdPlaceholder;
        return string.IsNullOrEmpty(appID) ? template : template.Replace(kAppIdPlaceholder, appID, StringComparison.Ordinal);
    }

    public void HidePromptForRating()
    {
        if (_prompt is not null)
        {
            EngineObject.Destroy(_prompt.Object);
            _prompt = null;
        }

        _ratingPromptActive = false;
    }

    public void RateApp()
    {
        _stats?.HandleRatedApp();
        if (!string.IsNullOrEmpty(GooglePlayUrl))
        {
            if (OpenUrl is { } open)
            {
                open(GooglePlayUrl);
            }
            else
            {
                Log.Warning("No browser to open the store page in.", Object);
            }
        }
    }

    public void OnUpdate()
    {
        if (_stats is not { } stats)
        {
            return;
        }

        long now = RateAndShareStats.Now();
        if (now - stats.LastFrameUpdateTimestamp > kMinTimeBetweenSessionsSeconds)
        {
            stats.HandleNewSession();
        }

        stats.LastFrameUpdateTimestamp = now;
        if ((_showPromptAllowed || AutoShowRatePrompt) && CriteriaMet(stats))
        {
            ShowPromptForRating();
            _forceShowFlag = false;
        }

        _showPromptAllowed = false;
    }

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            Object.RemoveComponent(this);
            return;
        }

        _stats = new RateAndShareStats(Store ?? Preferences.Current, Version);
        _stats.HandleNewSession();
        s_instance.Value = this;
        EngineObject.DontDestroyOnLoad(Object);
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }

    // With no store page there is nowhere to rate the game, so only a forced showing asks.
    private bool CriteriaMet(RateAndShareStats stats) =>
        _forceShowFlag
        || (!string.IsNullOrEmpty(GooglePlayUrl)
            && !stats.HasRatedThisVersion
            && stats.SecondsSincePromptShown >= (long)MinMinutesBetweenPrompts * kSecondsPerMinute
            && stats.PromptCount < MaxPromptsPerVersion
            && stats.SecondsSinceInstall >= (long)MinMinutesSinceInstall * kSecondsPerMinute
            && stats.SecondsSinceSessionStart >= (long)MinMinutesSinceSessionStart * kSecondsPerMinute
            && stats.SessionCount >= MinSessionCount
            && stats.CustomEventCount >= MinCustomEventCount);
}
