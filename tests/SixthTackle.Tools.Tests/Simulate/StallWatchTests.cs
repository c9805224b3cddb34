/*
 * Feeds StallWatch half-second samples of a match that is held still and counts the stalls it
 * reports, changing the carrier and then the state of play between runs.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Tools.Simulate;

namespace SixthTackle.Tools.Tests.Simulate;

public sealed class StallWatchTests
{
    // The trees are held still, so nothing moves the match on but what the test does.
    [Fact]
    public void TwentyQuietSecondsAreOneStallAndAnyNewCarrierStartsTheCountAgain()
    {
        using var host = new HeadlessHost();
        var director = new MatchSimulation(1, new SimulateSettings()).Start(host);
        var match = director!.Match!;
        director.BehaviorTree?.DisableBehaviour();
        match.RulesBehavior?.DisableBehaviour();
        match.HomeTeam!.TeamAI.BehaviorTree?.DisableBehaviour();
        match.AwayTeam!.TeamAI.BehaviorTree?.DisableBehaviour();
        var watch = new StallWatch(match);

        Assert.Equal(0, SecondsToStall(watch, 15f));
        match.HomeTeam.ActivePlayerList[0].PlayerPossession.PossessBall(match.Ball);
        // Without a fresh count for the new carrier, the two runs would add up to 30 quiet seconds
        // and pass twenty.
        Assert.Equal(0, SecondsToStall(watch, 15f));
        match.TransitionToState(Match.MatchState.OpenPlay);
        // Thirty-five seconds has room for one stretch of twenty but not two.
        Assert.Equal(1, SecondsToStall(watch, 35f));
    }

    private static int SecondsToStall(StallWatch watch, float seconds)
    {
        int stalls = 0;
        // Half a second is exact in binary, so 15 s is exactly 30 samples with no drift.
        for (float t = 0f; t < seconds; t += 0.5f)
        {
            stalls += watch.Sample(0.5f) ? 1 : 0;
        }

        return stalls;
    }
}
