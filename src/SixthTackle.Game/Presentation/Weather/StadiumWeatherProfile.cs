using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Presentation.Weather;

/// <summary>One weather set-up of a stadium; the match only hands it to the weather controller.</summary>
public class StadiumWeatherProfile : SettingsAsset
{
}
