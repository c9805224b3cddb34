using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>The title the competition screens show: the competition's name.</summary>
public static class CompetitionScreenTitle
{
    public static IChampionship? Active => ChampionshipManager.Instance?.ActiveChampionship;

    public static string Of(IChampionship championship) => championship.GetSettings()?.GetDisplayName() ?? "";
}
