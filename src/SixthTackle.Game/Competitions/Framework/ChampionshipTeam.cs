namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A competition's squad of one team and the line-up it fields.</summary>
[Serializable]
public class ChampionshipTeam
{
    public const int kMaximumSquadSize = 30;

    /// <summary>The random-team id until a team is chosen.</summary>
    public const int kTeamIdRandom = 999;

    public int TeamId = kTeamIdRandom;
    public ChampionshipPlayer[] Players = new ChampionshipPlayer[kMaximumSquadSize];

    /// <summary>Roster indexes: the thirteen starters in slot order, then the bench and the rest of the squad.</summary>
    public int[] Lineup = new int[kMaximumSquadSize];

    public ChampionshipPlayer? PlayerItemById(int playerId)
    {
        foreach (var player in Players)
        {
            if (player.PlayerId == playerId)
            {
                return player;
            }
        }

        return null;
    }

    public void LineupSwapByIndex(int a, int b) => (Lineup[a], Lineup[b]) = (Lineup[b], Lineup[a]);

    public int LineupPlayerIndexById(int playerId) => Array.IndexOf(Lineup, playerId);

    public void SetNewLineup(int[] lineup) => Array.Copy(lineup, Lineup, Math.Min(lineup.Length, kMaximumSquadSize));

    public virtual void ResetTeam(bool statsOnly)
    {
        if (!statsOnly)
        {
            TeamId = kTeamIdRandom;
        }
    }

    /// <summary>Clears the squad, then, for a real team, makes it the roster in roster order.</summary>
    public virtual void ResetPlayers()
    {
        Array.Clear(Players);
        Array.Clear(Lineup);
        if (TeamId == -1)
        {
            return;
        }

        for (int i = 0; i < kMaximumSquadSize; i++)
        {
            Players[i].PlayerId = i;
            Lineup[i] = i;
        }
    }

    public void SetTeamID(int teamId)
    {
        TeamId = teamId;
        ResetPlayers();
    }

    public int GetTeamID() => TeamId;
}
