namespace SixthTackle.Game.Competitions.Framework;

/// <summary>The user's team choice and match speed before a competition is set up.</summary>
public struct SelectionOneTeam
{
    /// <summary>999 draws a team at random.</summary>
    public int SelectedTeamId;
    public ChampConstants.MatchSpeed Speed;

    public SelectionOneTeam(int selectedTeamId, ChampConstants.MatchSpeed speed)
    {
        SelectedTeamId = selectedTeamId;
        Speed = speed;
    }
}
