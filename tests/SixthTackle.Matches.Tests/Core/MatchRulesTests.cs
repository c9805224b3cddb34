/*
 * Checks what the league and union rules answer about scoring, kicks, dropouts, tackle counts and
 * when a period may end. Start builds a match, optionally editing its progression data beforehand,
 * and Score feeds it scoring messages through a player. The rules keep no score set by the tests:
 * it is worked out from team statistics, so sending messages is how a test changes it. A fresh
 * match stands level at 0-0, which the tie cases rely on.
 */
using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Rules;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Matches.Tests.Core;

public sealed class MatchRulesTests
{
    /// <summary>
    /// The progression edit is applied before the match starts; leaving it null keeps the setup's
    /// own values.
    /// </summary>
    private static Match Start(MatchFixture fixture, Action<MatchProgressionData>? progression = null)
    {
        var setup = MatchFixture.MakeSetup();
        progression?.Invoke(setup.Match!.Progression!);
        return fixture.StartMatch(setup).Match!;
    }

    /// <summary>
    /// Sends each name from the first active player of the chosen side. Repeating a name scores it
    /// again.
    /// </summary>
    private static void Score(Match match, bool home, params string[] names)
    {
        var player = (home ? match.HomeTeam : match.AwayTeam)!.ActivePlayerList[0];
        foreach (var name in names)
        {
            player.InvokeMessage(name);
        }
    }

    /// <summary>
    /// The same five scores in both codes. League: 2 x 4 + 2 + 2 + 1 = 13. Union: 2 x 5 + 2 + 3 + 3
    /// = 18.
    /// </summary>
    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 18)]
    public void TheScoreIsSummedFromStatistics(bool union, int expected)
    {
        using var fixture = new MatchFixture(union);
        var match = Start(fixture);
        Score(match, true, "ScoreTry", "ScoreTry", "ScoreConversion", "ScorePenalty", "ScoreDropGoal");
        Assert.Equal(expected, match.Rules!.GetScore(match.HomeTeam));
        Assert.Equal(0, match.Rules.GetScore(homeTeam: false));
    }

    [Fact]
    public void TheCodesDifferInSwitchesKicksAndDropouts()
    {
        // The block disposes the league fixture before the union one is created, so the two worlds
        // do not overlap.
        using (var league = new MatchFixture())
        {
            var match = Start(league);
            var l = Assert.IsType<MatchLeagueRules>(match.Rules);
            Assert.Equal((false, false, 6, 12), (l.CanMaul, l.IsScrumContested, l.FinalTacklePhaseCount, l.AllowedSubstitutionCount));
            Assert.Equal((13f, 29f), (l.GetDefaultKickForceRange(Match.MatchState.KickOff).MinimumValue, l.GetDefaultKickForceRange(Match.MatchState.KickOff).MaximumValue));
            Assert.Equal(20f, l.GetDefaultKickForceRange(Match.MatchState.Scrum).MaximumValue);
            Assert.Equal(KickEvent.KickType.RunningHeld, l.GetDefaultKickType(Match.MatchState.OpenPlay));
            Assert.Equal(KickEvent.KickType.Tap, l.GetDefaultKickType(Match.MatchState.RestartKick));
            Assert.Equal(60f, l.GetDefaultKickProjectileAngle(Match.MatchState.KickOff));
            // Home attacks towards positive y, so its dropout lies on the negative side: at -50 in
            // league, and 22 metres further upfield at -28 in union.
            Assert.Equal(new Vector2(0f, -50f), l.GetBasicDropoutPosition(match.HomeTeam!, match.Director!.Pitch!));
        }

        using var union = new MatchFixture(union: true);
        var unionMatch = Start(union);
        var u = Assert.IsType<MatchUnionRules>(unionMatch.Rules);
        // Union has no final tackle, expressed as int.MaxValue so that a count never reaches it;
        // the infinite kick force below likewise means no upper bound.
        Assert.Equal((true, true, int.MaxValue), (u.CanMaul, u.IsScrumContested, u.FinalTacklePhaseCount));
        Assert.Equal(float.PositiveInfinity, u.GetDefaultKickForceRange(Match.MatchState.KickOff).MaximumValue);
        Assert.Equal(KickEvent.KickType.RunningHeld, u.GetDefaultKickType(Match.MatchState.OpenPlay));
        Assert.Equal(KickEvent.KickType.RunningHeld, u.GetDefaultKickType(Match.MatchState.RestartKick));
        Assert.Equal(45f, u.GetDefaultKickProjectileAngle(Match.MatchState.KickOff));
        Assert.Equal(65f, u.GetDefaultKickProjectileAngle(Match.MatchState.Ruck));
        Assert.Equal(new Vector2(0f, -28f), u.GetBasicDropoutPosition(unionMatch.HomeTeam!, unionMatch.Director!.Pitch!));
    }

    /// <summary>
    /// The score is level in each case. A first half cannot end the match even if ties are allowed;
    /// a second half can when they are. Sudden death does not end the match while level, even with
    /// ties allowed, though the period itself may end early. A kicking competition may end it with
    /// ties forbidden.
    /// </summary>
    [Theory]
    [InlineData(Match.MatchPeriod.FirstHalf, true, false, false)]
    [InlineData(Match.MatchPeriod.SecondHalf, true, true, false)]
    [InlineData(Match.MatchPeriod.SecondHalf, false, false, false)]
    [InlineData(Match.MatchPeriod.ExtraTimeSecondHalf, false, false, false)]
    [InlineData(Match.MatchPeriod.SuddenDeath, true, false, true)]
    [InlineData(Match.MatchPeriod.KickingCompetition, false, true, false)]
    public void WhetherALevelMatchMayEnd(Match.MatchPeriod period, bool canTie, bool endsMatch, bool endsEarly)
    {
        using var fixture = new MatchFixture();
        // The chained assignment sets both tie flags alike, so a case need not say which one its
        // period reads.
        var rules = Start(fixture, p => p.CanTieEndOfNormalTime = p.CanTieEndOfExtraTime = canTie).Rules!;
        Assert.Equal(endsMatch, rules.CanPeriodEndMatchNow(period));
        Assert.Equal(endsEarly, rules.CanPeriodEndEarly(period));
    }

    [Fact]
    public void GoldenPointEndsExtraTimeOnlyWhenNotLevel()
    {
        using var fixture = new MatchFixture();
        var match = Start(fixture, p => p.ExtraTimeGoldenPoint = true);
        Assert.False(match.Rules!.CanPeriodEndEarly(Match.MatchPeriod.ExtraTimeFirstHalf));
        // One drop goal makes it 1-0, which is enough: extra time may now stop in its first half
        // and decide the match.
        Score(match, true, "ScoreDropGoal");
        Assert.True(match.Rules.CanPeriodEndEarly(Match.MatchPeriod.ExtraTimeFirstHalf));
        Assert.True(match.Rules.CanPeriodEndMatchNow(Match.MatchPeriod.ExtraTimeFirstHalf));
    }

    [Fact]
    public void TheTackleCountAddsTheShift()
    {
        using var fixture = new MatchFixture();
        var match = Start(fixture);
        // With no side in possession there is no breakdown count to read, so the phase is 0.
        Assert.Equal(0, match.Rules!.TacklePhase);
        match.PossessionTeam = match.HomeTeam;
        match.HomeTeam!.TeamAI.ConsecutiveBreakdownCount = 3;
        // The shift is set after possession, since a change of side can zero it. The phase is then
        // 3 + (-1) = 2.
        match.Rules.TacklePhaseShift = -1;
        Assert.Equal(2, match.Rules.TacklePhase);
    }
}
