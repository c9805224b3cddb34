namespace SixthTackle.Game.Services.Adverts;

/// <summary>The three kinds of advert the advert service serves.</summary>
public enum AdvertKind
{
    Rewarded,
    Interstitial,
    Video,
}
