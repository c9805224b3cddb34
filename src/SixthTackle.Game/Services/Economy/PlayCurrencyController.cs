using Norvale.Modules.Economy;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Services.Adverts;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Game.Services.Economy;

/// <summary>The shared part of the two play currencies: one lasting instance over one framework currency.</summary>
public abstract class PlayCurrencyController<T> : Component, IPlayCurrency
    where T : PlayCurrencyController<T>
{
    private static readonly PerRun<T> s_instance = new();

    private Currency? _currency;

    public static T? Instance => s_instance.Value.OrNull();

    /// <summary>The framework currency, looked up on first use and then kept.</summary>
    public Currency Currency => _currency ??= CurrencyCollection.GetCurrency(CurrencyId);

    /// <summary>The balance as a whole number the screens can show; a balance past its range shows as the most it holds.</summary>
    public int CurrentBalance => (int)Math.Clamp(Currency.Balance, 0, int.MaxValue);

    /// <summary>The rewarded placement whose advert pays in this currency.</summary>
    public string AdPlacementName { get; set; } = "";

    /// <summary>Both placement questions are asked whatever the network, so the limiter's evaluation always runs.</summary>
    public bool IsAdAvailable
    {
        get
        {
            var adverts = AdvertisementController.Instance;
            adverts?.EvaluateAdAvailable(AdPlacementName, progressMeasure: 0f);
            bool shown = adverts?.ShouldShowAd(AdPlacementName, progressMeasure: 0f, gdprPromptAllowed: true) ?? false;
            return shown && ServiceHosts.IsInternetReachable;
        }
    }

    /// <summary>What one match costs, in units of the currency.</summary>
    public abstract int CostToPlay { get; }

    protected abstract string CurrencyId { get; }

    /// <summary>Callers ask first: spending does not test the balance.</summary>
    public abstract bool CanPlayGame();

    public void PlayGame() => Currency.DeductCurrency(CostToPlay);

    /// <summary>A reward is paid without the currency's multiplier.</summary>
    public void Award(int amount) => Currency.AwardCurrency(amount, applyMultiplier: false);

    /// <summary>The reward itself is paid by the placement when the advert ends.</summary>
    public void ShowRewardedAd(string location) => AdvertisementController.Instance?.ShowAd(AdPlacementName, location, gdprPromptAllowed: true);

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            EngineObject.Destroy(Object);
            return;
        }

        s_instance.Value = (T)this;
        EngineObject.DontDestroyOnLoad(Object);
    }

    protected override void OnDestroy()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }
}
