using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Weather;

/// <summary>The stadium's weather during a match, set up from a weather profile.</summary>
public sealed class StadiumWeatherController : Component
{
    public StadiumWeatherProfile? Profile { get; private set; }

    /// <summary>Takes the profile and applies it at once.</summary>
    public void ApplyProfile(StadiumWeatherProfile? profile) => Profile = profile;
}
