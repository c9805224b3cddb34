using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Matches.Core;

/// <summary>A list of teams that finds one by its identifier.</summary>
public class TeamList : SettingsAsset
{
    public List<TeamData?> Teams = [];

    /// <summary>The first listed team with the id, or null.</summary>
    public TeamData? FindTeamById(int teamId)
    {
        foreach (var team in Teams)
        {
            if (team is not null && team.TeamId == teamId)
            {
                return team;
            }
        }

        return null;
    }

    /// <summary>Drops the empty entries.</summary>
    public void Clean()
    {
        for (int i = Teams.Count - 1; i >= 0; i--)
        {
            if (Teams[i] is null)
            {
                Teams.RemoveAt(i);
            }
        }
    }
}
