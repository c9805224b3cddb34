/*
 * Checks a side's share of possession in a running match, before and after a kick-off.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Matches.Tests.Core;

public sealed class TeamStatsTests
{
    [Fact]
    public void PossessionTimeCountsFromThePeriodStartNotFromKickOffOfTheMatch()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!.TeamStats!;
        // With no possession counted yet, the share is an even half.
        Assert.Equal(50f, home.PossessionPercentage);

        match.BeginMatch(60, match.HomeTeam, Match.MatchState.KickOff, Vector2.Zero);
        match.Clock!.ResumeTime();
        fixture.Host.RunSeconds(1f);

        // One second on the host comes to between 20 and 30 on the match clock.
        Assert.InRange(home.MatchTimeInPossession, 20f, 30f);
        Assert.Equal(100f, home.PossessionPercentage);
        Assert.Equal(0f, match.AwayTeam!.TeamStats!.PossessionPercentage);
    }
}
