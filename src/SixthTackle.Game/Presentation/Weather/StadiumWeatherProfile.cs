using SixthTackle.Engine.Assets;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Game.Presentation.Weather;

/// <summary>One weather of a match: how the wind starts and wanders, and what falls.</summary>
public class StadiumWeatherProfile : SettingsAsset
{
    /// <summary>Degrees.</summary>
    public MinMaxRangeFloat InitialWindAngleRange = new(-180f, 180f);

    /// <summary>Metres per second.</summary>
    public MinMaxRangeFloat InitialWindSpeedRange = new(0f, 0f);

    /// <summary>Degrees; every new target angle is clamped into it.</summary>
    public MinMaxRangeFloat AllowedAngleRange = new(-180f, 180f);

    /// <summary>Seconds one angle change lasts.</summary>
    public MinMaxRangeFloat AngleChangeTimeRange = new(60f, 60f);

    /// <summary>Degrees of one angle change; its sign is drawn apart.</summary>
    public MinMaxRangeFloat AngleChangeValueRange = new(0f, 0f);

    /// <summary>Metres per second; every new target speed is clamped into it.</summary>
    public MinMaxRangeFloat AllowedSpeedRange = new(0f, 0f);

    /// <summary>Seconds one speed change lasts.</summary>
    public MinMaxRangeFloat SpeedChangeTimeRange = new(5f, 5f);

    /// <summary>Metres per second of one speed change; its sign is drawn apart.</summary>
    public MinMaxRangeFloat SpeedChangeValueRange = new(0f, 0f);

    public ParticleType PrecipitationType = ParticleType.None;

    /// <summary>Carried with the profile for the look of the precipitation; the wind does not read it.</summary>
    public MinMaxRangeFloat IntensityRange = new(0.5f, 0.75f);

    /// <summary>Seconds; carried with the profile.</summary>
    public MinMaxRangeFloat IntensityChangeTimeRange = new(60f, 60f);

    public MinMaxRangeFloat IntensityChangeValueRange = new(0f, 0f);
}
