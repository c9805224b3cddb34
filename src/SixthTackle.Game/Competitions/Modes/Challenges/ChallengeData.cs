using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Game.Competitions.Modes.Challenges;

/// <summary>One authored scenario: the two teams, the score and clock it starts from, and where on the pitch.</summary>
public class ChallengeData : SettingsAsset
{
    public enum DifficultyType
    {
        Amateur = 0,
        SemiPro = 1,
        Pro = 2,
    }

    public enum WeatherType
    {
        Dry = 0,
        Rain = 1,
        Snow = 2,
    }

    public TeamData? HomeTeam;
    public TeamData? AwayTeam;

    /// <summary>Never <see cref="UserTeamSelection.Neither"/> in a shipped challenge.</summary>
    public UserTeamSelection UserTeam;
    public int HomeTryCount;
    public int HomePenaltyGoalCount;
    public int HomeConversionCount;
    public int HomeDropGoalCount;
    public int AwayTryCount;
    public int AwayPenaltyGoalCount;
    public int AwayConversionCount;
    public int AwayDropGoalCount;
    public bool ZeroTackleOnRestartKick;
    public bool HomeTeamInPossession;

    /// <summary>Terms.</summary>
    public string TypeKey = "";
    public string DescriptionKey = "";

    /// <summary>Match-clock minutes.</summary>
    public int StartTime;

    /// <summary>Real seconds.</summary>
    public float RemainingTime;

    /// <summary>Normalised pitch position.</summary>
    public Vector2 StartingPosition;
    public Match.MatchState StartingMatchState;
    public bool IsNight;
    public DifficultyType Difficulty;
    public WeatherType Weather;

    /// <summary>A draw at the end of normal time is not allowed.</summary>
    public bool IsKnockout;

    /// <summary>Where the marker stands on the selection map.</summary>
    public Vector2 MapLocation;

    public int HomeScore => Points(HomeTryCount, HomeConversionCount, HomePenaltyGoalCount, HomeDropGoalCount);

    public int AwayScore => Points(AwayTryCount, AwayConversionCount, AwayPenaltyGoalCount, AwayDropGoalCount);

    /// <summary>The marker's place within a map rectangle, each axis 0..1.</summary>
    public Vector2 GetNormalizedMapLocation(Vector2 rectangleMinimum, Vector2 rectangleSize) =>
        Vector2.Clamp((MapLocation - rectangleMinimum) / rectangleSize, Vector2.Zero, Vector2.One);

    private static int Points(int tries, int conversions, int penalties, int dropGoals) =>
        (Framework.ChampConstants.kPointsForTry * tries) + (Framework.ChampConstants.kPointsForConversion * conversions)
        + (Framework.ChampConstants.kPointsForPenalty * penalties) + (Framework.ChampConstants.kPointsForDropGoal * dropGoals);
}
