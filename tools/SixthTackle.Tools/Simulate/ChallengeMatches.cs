using SixthTackle.Content;
using SixthTackle.Content.Competitions;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Assets;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Challenges;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Weather;

namespace SixthTackle.Tools.Simulate;

/// <summary>The authored challenges, map by map and group by group, set up as the challenge map starts them.</summary>
public static class ChallengeMatches
{
    /// <summary>How many are authored: two maps of five groups of four.</summary>
    public const int Count = 40;

    /// <summary>Challenge <paramref name="index"/> at the map's <paramref name="difficulty"/>, in its authored state.</summary>
    public static DirectorData SetUp(int index, int difficulty)
    {
        var all = All();
        var challenge = index < all.Count ? all[index] : throw new ToolException($"There are {all.Count} challenges, not {index + 1}.");
        ToolRun.Progress($"Challenge {index}: {challenge.HomeTeam?.ShortTeamName} {challenge.HomeScore}-{challenge.AwayScore} {challenge.AwayTeam?.ShortTeamName} at minute {challenge.StartTime}, {challenge.RemainingTime:0} s to play, {challenge.StartingMatchState}, the user {challenge.UserTeam}");
        // Played without a window, it goes from its start to its final whistle with no broadcast around play.
        var setUp = ChallengeSetUp.Build(new Launcher(), challenge, difficulty, "Challenges", Content.Matches.DirectorTrees.Challenge);
        setUp.GameplayOptions.ShowBroadcast = false;
        return setUp;
    }

    private static List<ChallengeData> All()
    {
        TeamAssets.Register(WorldData.Shipped);
        ChallengeAssets.Register();
        var structure = Resources.Load<ChallengeModeDefinition>(ChallengeAssets.kChallengeMode)?.Challenges
            ?? throw new ToolException("The challenges are not in the content.");
        return [.. structure.Modes.SelectMany(map => map.Groups).SelectMany(group => group.Challenges)];
    }

    /// <summary>What the set-up asks of the game's launcher: the weather profiles and limits, and records made fresh.</summary>
    private sealed class Launcher : IMatchLauncher
    {
        public IReadOnlyList<StadiumWeatherProfile> WeatherProfiles { get; } = Content.Presentation.Weather.WeatherProfiles.All();

        public IReadOnlyList<PlayerLimits> UserPlayerLimits => PlayerLimitsAssets.User;

        public IReadOnlyList<PlayerLimits> AIPlayerLimits => PlayerLimitsAssets.Computer;

        public T CreateInstanceForGame<T>()
            where T : class, new() => new();

        public void GameTransition(DirectorData setUp, Action? finishAction) =>
            throw new InvalidOperationException("A simulated challenge is played where it is set up.");
    }
}
