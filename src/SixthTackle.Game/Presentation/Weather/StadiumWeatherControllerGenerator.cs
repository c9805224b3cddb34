using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Weather;

/// <summary>Makes a match's weather controller from a profile.</summary>
public sealed class StadiumWeatherControllerGenerator : Component
{
    public StadiumWeatherController GenerateWeatherController(StadiumWeatherProfile? profile)
    {
        var obj = new EngineObject("Weather", active: false);
        var controller = obj.AddComponent(new StadiumWeatherController());
        controller.ApplyProfile(profile);
        return controller;
    }
}
