using Norvale.Core.Cloud;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Game.Competitions.Records;

/// <summary>The user's all-time record across every mode, and the name shown to other players.</summary>
public class LifetimeStats
{
    /// <summary>The blob name and item key.</summary>
    public const string kSaveName = "LiveStats";

    public const string kDefaultGamerName = "Ruder Fan";

    private static readonly SaveSerialiser s_serialiser = new([typeof(LifetimeStats), typeof(TeamPlayed)]);

    /// <summary>Live-event games.</summary>
    public int GamesPlayed;
    public int GamesWon;
    public int PointsScored;

    /// <summary>The best live-event rank so far: the smallest above 0, with 0 for none.</summary>
    public int HighestRank;
    public int CareerAppearances;
    public int CareerGamesWon;
    public List<TeamPlayed> MostPlayedInternationalTeams = [];

    /// <summary>Club and state teams.</summary>
    public List<TeamPlayed> MostPlayedClubTeams = [];
    public string GamerName = kDefaultGamerName;

    /// <summary>Every match finished in any mode.</summary>
    public int AllGamesPlayed;

    [NotSaved]
    private bool _canSave;

    public void PlayedTeamId(TeamData team)
    {
        var list = team.TeamType is (int)GameConstants.TeamType.Club or (int)GameConstants.TeamType.State ? MostPlayedClubTeams : MostPlayedInternationalTeams;
        if (list.Find(entry => entry.TeamId == team.TeamId) is { } played)
        {
            played.Count++;
        }
        else
        {
            list.Add(new TeamPlayed { TeamId = team.TeamId, Count = 1 });
        }
    }

    public TeamPlayed? GetMostPlayedInternationalTeam() => MostPlayed(MostPlayedInternationalTeams);

    public TeamPlayed? GetMostPlayedClubTeam() => MostPlayed(MostPlayedClubTeams);

    public void UpdateRank(int rank)
    {
        if (rank > 0 && (HighestRank == 0 || rank < HighestRank))
        {
            HighestRank = rank;
        }
    }

    /// <summary>Nothing is written before the first load, so a fresh record cannot overwrite the stored one.</summary>
    public bool Save()
    {
        if (!_canSave)
        {
            return false;
        }

        var blob = CloudServices.AccessGameStateData(kSaveName);
        blob.EnableModify();
        try
        {
            blob.PutItem(kSaveName, s_serialiser.Write(this));
        }
        finally
        {
            blob.DisableModify();
        }

        return true;
    }

    /// <summary>A missing or unreadable item leaves the defaults; saving is allowed afterwards either way.</summary>
    public void Load()
    {
        _canSave = true;
        var blob = CloudServices.AccessGameStateData(kSaveName);
        if (!blob.GetItemExists(kSaveName) || GameStateRecord.ReadItem<LifetimeStats>(s_serialiser, kSaveName, kSaveName).Record is not { } stored)
        {
            return;
        }

        (GamesPlayed, GamesWon, PointsScored, HighestRank) = (stored.GamesPlayed, stored.GamesWon, stored.PointsScored, stored.HighestRank);
        (CareerAppearances, CareerGamesWon) = (stored.CareerAppearances, stored.CareerGamesWon);
        (MostPlayedInternationalTeams, MostPlayedClubTeams) = (stored.MostPlayedInternationalTeams, stored.MostPlayedClubTeams);
        (GamerName, AllGamesPlayed) = (stored.GamerName, stored.AllGamesPlayed);
    }

    /// <summary>The largest count, the first of equal ones; null when no count is above 0.</summary>
    private static TeamPlayed? MostPlayed(List<TeamPlayed> list)
    {
        TeamPlayed? best = null;
        foreach (var entry in list)
        {
            if (entry.Count > (best?.Count ?? 0))
            {
                best = entry;
            }
        }

        return best;
    }
}
