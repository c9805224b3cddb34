using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>The title the competition screens show: the competition's name, and in a career the tournament being played.</summary>
public static class CompetitionScreenTitle
{
    public static IChampionship? Active => ChampionshipManager.Instance?.ActiveChampionship;

    /// <summary>The title alone, or in a top bar with a back button when there is somewhere to go back to.</summary>
    public static Component Bar(UiText title, Action? back) => back is null ? title : Widgets.TopBar(title, back);

    public static string Of(IChampionship championship)
    {
        string name = championship.GetSettings()?.GetDisplayName() ?? "";

        // Before a club is signed a career plays no league or tournament, and its own name stands alone.
        string? playing = (championship as Career)?.CurrentChampionship?.GetSettings()?.GetDisplayName();
        return string.IsNullOrEmpty(playing) || playing == name ? name : $"{name} - {playing}";
    }
}
