using Norvale.Core.Cloud;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Game.Competitions.Records;

/// <summary>The user's running record in one mode: totals, the biggest win and loss, and the last six results.</summary>
public class History
{
    /// <summary>The one blob that holds every mode's history, each under its history name.</summary>
    public const string kHistoryDataName = "history";

    public const int kKeptResults = 6;

    private static readonly SaveSerialiser s_serialiser = new([typeof(History), typeof(RecordScore), typeof(Fixture), typeof(MatchResultTeam)]);

    public int Won;
    public int Lost;
    public int Drawn;
    public int PointsFor;
    public int PointsAgainst;

    /// <summary>Null until the first result.</summary>
    public RecordScore? BiggestWin;

    /// <summary>Null until the first result.</summary>
    public RecordScore? BiggestLoss;
    public int LastPlayedTeamId;
    public int LastOpponentTeamId;

    /// <summary>Oldest first.</summary>
    public List<Fixture> Results = new(kKeptResults + 1);

    [NotSaved]
    private bool _cloudSave;

    public int Played => Won + Lost + Drawn;

    public void AddResult(Fixture fixture)
    {
        BiggestWin ??= new RecordScore();
        BiggestLoss ??= new RecordScore();
        Results.Add(fixture);
        if (Results.Count > kKeptResults)
        {
            Results.RemoveAt(0);
        }

        var (us, them) = fixture.YourTeam == ChampConstants.YourTeamInMatch.Second
            ? (fixture.AwayTeam, fixture.HomeTeam)
            : (fixture.HomeTeam, fixture.AwayTeam);
        LastPlayedTeamId = us.TeamId;
        LastOpponentTeamId = them.TeamId;
        PointsFor += us.MatchPoints;
        PointsAgainst += them.MatchPoints;
        Count(fixture, us, them);
    }

    /// <summary>Takes over another history's values into this same object.</summary>
    public void Copy(History other)
    {
        (Won, Lost, Drawn, PointsFor, PointsAgainst) = (other.Won, other.Lost, other.Drawn, other.PointsFor, other.PointsAgainst);
        (LastPlayedTeamId, LastOpponentTeamId) = (other.LastPlayedTeamId, other.LastOpponentTeamId);
        BiggestWin = other.BiggestWin?.Clone();
        BiggestLoss = other.BiggestLoss?.Clone();
        Results = JsonCopy.Of(other).Results;
    }

    /// <summary>Whether a stored history was read; saving is allowed after any attempt.</summary>
    public bool Load(string key)
    {
        _cloudSave = true;
        var blob = CloudServices.AccessGameStateData(kHistoryDataName);
        if (!blob.GetItemExists(key))
        {
            Log.Info("Item doesn't exist.");
            return false;
        }

        var read = GameStateRecord.ReadItem<History>(s_serialiser, kHistoryDataName, key);
        if (read.Record is not { } stored)
        {
            Log.Warning($"Failed to deserialize History object: {key} ({read.Problem})");
            return false;
        }

        Copy(stored);
        return true;
    }

    /// <summary>False, and nothing written, before a load attempt.</summary>
    public bool Save(string key)
    {
        if (!_cloudSave)
        {
            Log.Warning($"Cloud Save disabled for some reason - History {key} will not be saved.");
            return false;
        }

        Put(key, s_serialiser.Write(this));
        return true;
    }

    public bool Delete(string key)
    {
        if (CloudServices.AccessGameStateData(kHistoryDataName).GetItemExists(key))
        {
            Put(key, [0]);
        }

        return true;
    }

    private static void Put(string key, byte[] bytes)
    {
        var blob = CloudServices.AccessGameStateData(kHistoryDataName);
        blob.EnableModify();
        try
        {
            blob.PutItem(key, bytes);
        }
        finally
        {
            blob.DisableModify();
        }
    }

    /// <summary>An equal margin keeps the earlier record.</summary>
    private void Count(Fixture fixture, MatchResultTeam us, MatchResultTeam them)
    {
        if (fixture.IsDraw)
        {
            Drawn++;
        }
        else if (fixture.Winner == us)
        {
            Won++;
            if (us.Score - them.Score > BiggestWin!.yourScore - BiggestWin.theirScore) // made at the top of AddResult
            {
                BiggestWin = new RecordScore(them.TeamId, us.Score, them.Score);
            }
        }
        else
        {
            Lost++;
            if (them.Score - us.Score > BiggestLoss!.theirScore - BiggestLoss.yourScore) // made at the top of AddResult
            {
                BiggestLoss = new RecordScore(them.TeamId, us.Score, them.Score);
            }
        }
    }

    /// <summary>One remembered score against an opponent; -1 for none yet.</summary>
    public class RecordScore
    {
        public int opponentTeamId = -1;
        public int yourScore;
        public int theirScore;

        public RecordScore()
        {
        }

        public RecordScore(int opponent, int your, int their) => (opponentTeamId, yourScore, theirScore) = (opponent, your, their);

        public RecordScore Clone() => new(opponentTeamId, yourScore, theirScore);
    }
}
