using SixthTackle.Engine.Storage;

namespace SixthTackle.Game.Competitions.Framework;

/// <summary>One match of a competition: played by the user, or simulated from the two ranks.</summary>
public class Fixture
{
    /// <summary>The names of <see cref="Status"/>.</summary>
    public enum FixtureStatus
    {
        Unplayed = 0,
        Played = 1,

        /// <summary>A later leg of a series that was not needed.</summary>
        PreEmpted = 2,
    }

    public int Status;
    public ChampConstants.YourTeamInMatch YourTeam;
    public int Round;
    public ChampConstants.MatchSpeed Speed;
    public int Stadium;

    /// <summary>The fixture may not end level.</summary>
    public bool ResultRequired;

    /// <summary>Home side first.</summary>
    public MatchResultTeam[] Teams = [new(), new()];

    /// <summary>A further test of whether the fixture may end; its owner attaches it again after a load.</summary>
    [NotSaved]
    public Func<Fixture, bool>? CanFixtureEndCallback;

    public int HomeTeamId
    {
        get => Teams[0].TeamId;
        set => Teams[0].TeamId = value;
    }

    public int AwayTeamId
    {
        get => Teams[1].TeamId;
        set => Teams[1].TeamId = value;
    }

    public MatchResultTeam FirstTeam => Teams[0];

    public MatchResultTeam HomeTeam => Teams[0];

    public MatchResultTeam SecondTeam => Teams[1];

    public MatchResultTeam AwayTeam => Teams[1];

    /// <summary>The away side when level.</summary>
    public MatchResultTeam Winner => HomeTeam.MatchPoints > AwayTeam.MatchPoints ? HomeTeam : AwayTeam;

    /// <summary>The home side when level.</summary>
    public MatchResultTeam Loser => HomeTeam.MatchPoints > AwayTeam.MatchPoints ? AwayTeam : HomeTeam;

    public int WinnerId => Winner.TeamId;

    public int LoserId => Loser.TeamId;

    public bool IsPlayed => Status == (int)FixtureStatus.Played;

    public bool IsUnplayed => Status == (int)FixtureStatus.Unplayed;

    public bool IsPreEmpted => Status == (int)FixtureStatus.PreEmpted;

    public bool IsDraw => HomeTeam.MatchPoints == AwayTeam.MatchPoints;

    public bool IsHomeWin => HomeTeam.MatchPoints > AwayTeam.MatchPoints;

    public bool IsAwayWin => AwayTeam.MatchPoints > HomeTeam.MatchPoints;

    public bool IsYourTeamPlaying => YourTeam != ChampConstants.YourTeamInMatch.None;

    public bool IsMatchFirstTeamYours => YourTeam == ChampConstants.YourTeamInMatch.First;

    public int GetMatchFirstTeamId() => HomeTeamId;

    public void SetMatchFirstTeamId(int teamId) => HomeTeamId = teamId;

    public int GetMatchSecondTeamId() => AwayTeamId;

    public void SetMatchSecondTeamId(int teamId) => AwayTeamId = teamId;

    public void SetPlayed(int status) => Status = status;

    public void SetPreEmpted() => Status = (int)FixtureStatus.PreEmpted;

    public bool IsTeamPlaying(int teamId) => HomeTeamId == teamId || AwayTeamId == teamId;

    public ChampConstants.MatchSpeed GetMatchSpeed() => Speed;

    public int GetMatchStadium() => Stadium;

    public bool IsWinnerRequired() => ResultRequired;

    public void SetWinnerRequired(bool required) => ResultRequired = required;

    public void CalculateScore()
    {
        HomeTeam.CalculateScore();
        AwayTeam.CalculateScore();
    }

    public bool CanEnd()
    {
        if (ResultRequired && IsDraw)
        {
            return false;
        }

        return CanFixtureEndCallback?.Invoke(this) ?? true;
    }

    /// <summary>Writes the user's match into the sides; false, and still unplayed, when it may not end so.</summary>
    public bool SetYourMatchResult(MatchYourResult result)
    {
        var (home, away) = YourTeam switch
        {
            ChampConstants.YourTeamInMatch.First => (result.Your, result.Other),
            ChampConstants.YourTeamInMatch.Second => (result.Other, result.Your),
            _ => (result.Your, result.Your),
        };
        HomeTeam.Take(home);
        AwayTeam.Take(away);
        CalculateScore();
        if (!CanEnd())
        {
            return false;
        }

        Status = (int)FixtureStatus.Played;
        return true;
    }

    /// <summary>Gives the fixture a score drawn from the ranks, the home side counting one rank stronger.</summary>
    public void Simulate()
    {
        foreach (var side in Teams)
        {
            side.Tries = side.Conversions = side.DropGoals = side.PenaltyGoals = 0;
        }

        var home = SimulatedAttack.For(AwayTeam.Rank - HomeTeam.Rank + 1);
        var away = SimulatedAttack.For(HomeTeam.Rank - AwayTeam.Rank - 1);

        // The draws are taken in this order so that a seed always gives the same score.
        HomeTeam.Tries = Successes(home.Attempts, home.TryThreshold);
        AwayTeam.Tries = Successes(away.Attempts, away.TryThreshold);
        HomeTeam.Conversions = Successes(HomeTeam.Tries, 80f);
        AwayTeam.Conversions = Successes(AwayTeam.Tries, 80f);
        HomeTeam.PenaltyGoals = Successes(home.Attempts, 60f);
        AwayTeam.PenaltyGoals = Successes(away.Attempts, 60f);
        HomeTeam.DropGoals = Successes(home.DropGoalAttempts, 20f);
        AwayTeam.DropGoals = Successes(away.DropGoalAttempts, 20f);
        CalculateScore();
        if (!CanEnd())
        {
            BreakTie();
        }

        Status = (int)FixtureStatus.Played;
    }

    /// <summary>One penalty goal to a side, the weaker side (larger rank) being the likelier.</summary>
    public void BreakTie()
    {
        int ranks = HomeTeam.Rank + AwayTeam.Rank;
        bool toHome = ranks >= 2 && ChampionshipManager.GetGlobalRandom(0, ranks - 2) < HomeTeam.Rank;
        (toHome ? HomeTeam : AwayTeam).PenaltyGoals++;
        CalculateScore();
    }

    public void Reset()
    {
        Status = (int)FixtureStatus.Unplayed;
        YourTeam = ChampConstants.YourTeamInMatch.None;
        Round = Stadium = 0;
        Speed = ChampConstants.MatchSpeed.MatchSpeed1;
        ResultRequired = false;
        HomeTeam.Reset();
        AwayTeam.Reset();
    }

    /// <summary>Draws out of 0..100, each below the percentage a success.</summary>
    private static int Successes(int attempts, float threshold)
    {
        int count = 0;
        for (int i = 0; i < attempts; i++)
        {
            if (ChampionshipManager.GetGlobalRandom(0, 100) < threshold)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>How often and how well a side attacks in a simulated match, from its rank advantage.</summary>
    private readonly record struct SimulatedAttack(int Attempts, float TryThreshold, int DropGoalAttempts)
    {
        public static SimulatedAttack For(int advantage)
        {
            float m = Math.Abs(advantage);
            return advantage switch
            {
                > 0 => new((int)MathF.Ceiling(5f + (0.5f * m)), MathF.Ceiling(30f + (7f * m)), (int)MathF.Floor((5f + (0.5f * m)) / 5f)),
                0 => new(5, 30f, 1),
                _ => new((int)MathF.Ceiling(5f - (0.4f * m)), MathF.Ceiling(30f - (2.9f * m)), (int)MathF.Floor((5f - (0.4f * m)) / 5f)),
            };
        }
    }
}
