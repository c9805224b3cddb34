namespace SixthTackle.Game.Services.Adverts;

/// <summary>Where the user was last found and what they answered about adverts, kept under "GDPRSave".</summary>
public sealed class GDPRData
{
    public GDPRInEUStatus LastInEU;

    /// <summary>In the EU once ever found there; outside only when found outside and never inside.</summary>
    public GDPRInEUStatus EverInEU;

    public GDPRConsentStatus ConsentStatus;

    public enum GDPRInEUStatus
    {
        kUnknown = 0,
        kInEU = 1,
        kNotInEU = 2,
    }

    public enum GDPRConsentStatus
    {
        kConsentUnknown = 0,
        kConsentNotRequired = 1,
        kConsentGiven = 2,
        kConsentNotGiven = 3,
    }

    public void SetDefaultValues() => (LastInEU, EverInEU, ConsentStatus) = (GDPRInEUStatus.kUnknown, GDPRInEUStatus.kUnknown, GDPRConsentStatus.kConsentUnknown);

    public void SetInEU() => LastInEU = EverInEU = GDPRInEUStatus.kInEU;

    public void SetNotInEU()
    {
        LastInEU = GDPRInEUStatus.kNotInEU;
        if (EverInEU == GDPRInEUStatus.kUnknown)
        {
            EverInEU = GDPRInEUStatus.kNotInEU;
        }
    }
}
