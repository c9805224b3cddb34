using SixthTackle.Engine.Assets;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.Matches.Core.Setup;

/// <summary>Everything a match is started from: the match, its weather, its director tree and the user's options.</summary>
public class DirectorData : SettingsAsset
{
    public StadiumWeatherProfile? WeatherProfile;

    public MatchData? Match;

    /// <summary>The director's tree for this match; when null the director template keeps its own.</summary>
    public SixthTackle.Engine.Trees.TreeAsset? DirectorTree;

    public SceneOptions SceneOptions = new();

    public GameplayOptions GameplayOptions = new();
}
