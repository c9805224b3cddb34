/*
 * Builds the challenge mode's assets from the challenges data file. Register hands AssetRegistry
 * two factories, one that makes the mode through Structure and Group and one that makes the
 * introduction match; both end in Build, which turns one entry into a ChallengeData. Build looks
 * up the two teams of an entry by name in Resources, which is why the teams have to be registered
 * before a factory runs.
 */
using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Content.Competitions;

/// <summary>Turns the challenges data file into the challenge mode's settings and the introduction match.</summary>
public static class ChallengeAssets
{
    public const string kChallengesFile = "Competitions/Challenges.json";
    public const string kChallengeMode = "Competitions/Challenges";
    public const string kIntroduction = "Competitions/Challenges/Introduction";

    /// <summary>Needs the teams registered first.</summary>
    public static void Register()
    {
        // Both factories share this one read, made when the first of them asks for Value. Lazy
        // also keeps a failure, so a read that throws will throw again on the next request.
        var file = new Lazy<ChallengesFile>(() => DataFiles.Read<ChallengesFile>(kChallengesFile));
        AssetRegistry.Register(kChallengeMode, () => new ChallengeModeDefinition
        {
            Name = kChallengeMode,
            SaveFileName = "Challenges",
            DisplayName = "Challenges/Title",
            Challenges = Structure(file.Value),
        });
        AssetRegistry.Register(kIntroduction, () => Build(file.Value.Introduction));
    }

    /// <summary>
    /// Maps, groups and challenges keep the order of the file.
    /// </summary>
    public static ChallengeStructure Structure(ChallengesFile file) => new()
    {
        Name = "Challenge structure",
        Modes = [.. file.Maps.Select(map => new ChallengeStructure.ChallengeModeData { Groups = [.. map.Groups.Select(Group)] })],
    };

    /// <summary>
    /// The scores stay counts of tries, conversions and goals here, not points. The description
    /// term serves as both Name and DescriptionKey.
    /// </summary>
    public static ChallengeData Build(ChallengeEntry entry) => new()
    {
        Name = entry.Description,
        HomeTeam = Resources.Load<TeamData>(TeamAssets.TeamName(entry.Home)),
        AwayTeam = Resources.Load<TeamData>(TeamAssets.TeamName(entry.Away)),
        UserTeam = entry.User,
        HomeTryCount = entry.HomeScore.Tries,
        HomeConversionCount = entry.HomeScore.Conversions,
        HomePenaltyGoalCount = entry.HomeScore.PenaltyGoals,
        HomeDropGoalCount = entry.HomeScore.DropGoals,
        AwayTryCount = entry.AwayScore.Tries,
        AwayConversionCount = entry.AwayScore.Conversions,
        AwayPenaltyGoalCount = entry.AwayScore.PenaltyGoals,
        AwayDropGoalCount = entry.AwayScore.DropGoals,
        ZeroTackleOnRestartKick = entry.ZeroTackleOnRestartKick,
        HomeTeamInPossession = entry.HomeInPossession,
        TypeKey = entry.Type,
        DescriptionKey = entry.Description,
        StartTime = entry.StartMinute,
        RemainingTime = entry.SecondsLeft,
        StartingPosition = Pair(entry.Position),
        StartingMatchState = entry.State,
        IsNight = entry.Night,
        Difficulty = entry.Difficulty,
        Weather = entry.Weather,
        IsKnockout = entry.Knockout,
        MapLocation = Pair(entry.MapLocation),
    };

    private static ChallengeStructure.ChallengeGroupData Group(ChallengeGroupEntry entry) => new()
    {
        Title = entry.Title,
        ButtonMap = entry.ButtonMap,
        SelectionScreenMap = entry.SelectionMap,
        Challenges = [.. entry.Challenges.Select(Build)],
        MarkerHints = [.. entry.MarkerHints],
    };

    /// <summary>
    /// A position with one or three numbers throws while its challenge is being built, not when the
    /// file is read.
    /// </summary>
    private static Vector2 Pair(float[] values) => values.Length == 2 ? new Vector2(values[0], values[1]) : throw new ArgumentException("A position is two numbers.");
}
