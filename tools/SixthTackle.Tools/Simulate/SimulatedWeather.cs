using SixthTackle.Content.Presentation.Weather;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Tools.Simulate;

/// <summary>The weather of a simulated match: none at all, or one of the game's three at the match's difficulty.</summary>
public enum SimulatedWeather
{
    None,
    Dry,
    Rain,
    Snow,
}

public static class SimulatedWeathers
{
    public static readonly string[] Names = ["none", "dry", "rain", "snow"];

    public static string Name(SimulatedWeather weather) => Names[(int)weather];

    public static SimulatedWeather Parse(string name) => (SimulatedWeather)Array.IndexOf(Names, name);

    /// <summary>The profile the game's match set-up would pick for this weather at this difficulty; null for none.</summary>
    public static StadiumWeatherProfile? Profile(SimulatedWeather weather, int difficulty) =>
        weather == SimulatedWeather.None
            ? null
            : WeatherProfiles.All()[(difficulty * MatchSetUp.kWeathersPerDifficulty) + (int)weather - 1];
}
