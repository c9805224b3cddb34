using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.Game.Presentation.Weather;

/// <summary>Makes a match's weather controller from its template and a profile.</summary>
public sealed class StadiumWeatherControllerGenerator : Generator<StadiumWeatherController>
{
    /// <summary>The controller's object template; without one a bare controller is made.</summary>
    public Template? WeatherControllerPrefab { get; set; }

    /// <summary>An inactive controller holding the profile, applied once.</summary>
    public StadiumWeatherController? GenerateWeatherController(StadiumWeatherProfile? profile)
    {
        var controller = WeatherControllerPrefab is { } template
            ? GenerateInstance(template)
            : new EngineObject("Weather", active: false).AddComponent(new StadiumWeatherController());
        if (controller is null)
        {
            return null;
        }

        controller.StoreProfile(profile);
        controller.OnProfileChanged();
        return controller;
    }
}
