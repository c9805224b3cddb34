namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A match the user played, as the user's side and the opponent's.</summary>
public class MatchYourResult
{
    /// <summary>Indexed by <see cref="ChampConstants.YourResultTeams"/>.</summary>
    public YourResultTeam[] Teams = new YourResultTeam[(int)ChampConstants.YourResultTeams.Count];

    public ref YourResultTeam Your => ref Teams[(int)ChampConstants.YourResultTeams.Your];

    public ref YourResultTeam Other => ref Teams[(int)ChampConstants.YourResultTeams.Other];
}
