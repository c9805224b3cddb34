using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Game.Competitions.Runner;

/// <summary>The scene loader's side of starting a match: its authored tables and the move to the stadium.</summary>
public interface IMatchLauncher
{
    /// <summary>Three per difficulty: dry, rain, snow.</summary>
    IReadOnlyList<StadiumWeatherProfile> WeatherProfiles { get; }

    /// <summary>One per difficulty.</summary>
    IReadOnlyList<PlayerLimits> UserPlayerLimits { get; }

    /// <summary>One per difficulty.</summary>
    IReadOnlyList<PlayerLimits> AIPlayerLimits { get; }

    /// <summary>A record that lives as long as the coming match.</summary>
    T CreateInstanceForGame<T>()
        where T : class, new();

    /// <summary>A move into a match has begun and not yet ended.</summary>
    bool IsGoingIntoMatch => false;

    /// <summary>Moves to the stadium; the finishing action runs when the match is over.</summary>
    void GameTransition(DirectorData setUp, Action? finishAction);

    /// <summary>The play button's move into the match; the finishing action runs when the match is over.</summary>
    void OnGoPressed(DirectorData setUp, Action? finishAction) => GameTransition(setUp, finishAction);
}
