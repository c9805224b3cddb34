/*
 * Checks the scores that the carrier's utility classes give his options, by setting his place, the
 * tackle count, the clock or the match score and then calling GetUtility directly. Negative
 * infinity means the option is not on. The tests use the carrier and fixture made in the
 * constructor, apart from the union-rules one, which builds its own. The private helpers place
 * him, stage how he came by the ball and compare scores. A utility object is often asked again
 * after a change, so it must answer for the state at the moment of the call.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Utility;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.BallPitch;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class CarrierScorerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case and disposes it afterwards, so clock, score
    /// and tackle count never carry over from one case to the next.
    /// </summary>
    private readonly BallPitchFixture _f = new();
    private readonly Player _carrier;

    public CarrierScorerTests()
    {
        _carrier = _f.Home.ActivePlayerList[0];
        _f.GivePossession(_f.Home);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Used as the sign of up-field: distances along the pitch are multiplied by it, so the tests
    /// hold whichever way the home side plays.
    /// </summary>
    private float Heading => _f.Home.TeamHeading.Y;

    private float TryLine => _f.Pitch.TryLineOffset;

    // Far out a pass is worth its quality times the pressure; on the opponents' line the same pass counts against itself.
    [Fact]
    public void APassLosesItsWorthApproachingTheTryLine()
    {
        var receiver = _f.Home.ActivePlayerList[1];
        var pass = new PassUtility { Player = _carrier, ThreatValue = 1f, ThreatMultiplier = 1f, TryLineIgnoreOffset = 10f };
        // The pass must be marked available first, or both scores would be negative infinity and
        // the comparison would say nothing.
        _carrier.SetActionAvailable(Player.InputActions.Pass);
        float far = ScoreWithReceiverBehind(pass, receiver, shortOfLine: 30f);
        float near = ScoreWithReceiverBehind(pass, receiver, shortOfLine: 0f);

        Assert.True(far > 0f, $"far out {far}");
        Assert.Equal(-far, near, 3);
        // Carrier and receiver stay where they were, so only the withdrawn action can rule the
        // pass out.
        _carrier.SetActionUnavailable(Player.InputActions.Pass);
        Assert.Equal(float.NegativeInfinity, pass.GetUtility());
    }

    // A grubber is worth its closeness to the line plus the tackles past three, times the threat.
    [Theory]
    [InlineData(10f, 3, 1f)]
    [InlineData(15f, 3, 0f)]
    [InlineData(12.5f, 4, 1.5f)]
    [InlineData(16f, 3, float.NegativeInfinity)]
    [InlineData(9f, 3, float.NegativeInfinity)]
    public void AGrubberIsOnlyOfferedInItsBandShortOfTheLine(float shortOfLine, int breakdowns, float expected)
    {
        // The band runs from 10 m to 15 m, both ends included. At 12.5 m he is half way through
        // it, worth 0.5, and the fourth tackle adds 1, giving 1.5.
        StandShortOfTryLine(shortOfLine, x: 0f);
        _carrier.PlayerMotion!.CurrentFacing = _f.Home.TeamHeading;
        _f.Home.TeamAI.ConsecutiveBreakdownCount = breakdowns;
        var grubber = new GrubberKickUtility { Player = _carrier, ThreatValue = 1f, ThreatMultiplier = 1f };
        AssertScore(expected, grubber.GetUtility());

        // Same spot and tackle count, but facing his own line: even the rows that scored above
        // must now be refused.
        _carrier.PlayerMotion.CurrentFacing = -_f.Home.TeamHeading;
        Assert.Equal(float.NegativeInfinity, grubber.GetUtility());
    }

    /// <summary>
    /// With the scores level, the last twenty minutes lift the central kick from 0.1 to 1.1. Half
    /// way out and 5 m across leaves a quarter of that, 0.275.
    /// </summary>
    [Theory]
    [InlineData("in front, 15 m out, at the death", 15f, 0f, 40, 0, 1.1f)]
    [InlineData("the same with twenty minutes left", 15f, 0f, 20, 0, 0.1f)]
    [InlineData("half way out and 5 m across", 22.5f, 5f, 40, 0, 0.275f)]
    [InlineData("a point up", 15f, 0f, 40, 1, float.NegativeInfinity)]
    [InlineData("too far out", 31f, 0f, 40, 0, float.NegativeInfinity)]
    public void ADropGoalIsWorthMoreCentralCloseAndLateWhenItWouldPutThemAhead(string situation, float shortOfLine, float x, int minutesIntoSecondHalf, int homeDropGoals, float expected)
    {
        StandShortOfTryLine(shortOfLine, x);
        _f.Game.Clock!.BeginPeriod(Match.MatchPeriod.SecondHalf, minutesIntoSecondHalf);
        for (int i = 0; i < homeDropGoals; i++)
        {
            _carrier.InvokeMessage("ScoreDropGoal");
        }

        AssertScore(expected, new DropGoalKickUtility { Player = _carrier }.GetUtility(), situation);
    }

    /// <summary>
    /// Four tackles gone is not enough; the fifth leaves only the last, and the score is then the
    /// threat alone, 0.5 times 1. The side without a limit is tested under the union rules below.
    /// </summary>
    [Fact]
    public void AnyKickIsOnOnceTheSetIsDownToItsLastTackleAndNeverWithoutALimit()
    {
        StandShortOfTryLine(0f, x: 0f);
        var lastTackle = new TacklesRemainingUtility { Player = _carrier, ThreatValue = 0.5f, ThreatMultiplier = 1f };
        _f.Home.TeamAI.ConsecutiveBreakdownCount = 4;
        Assert.Equal(float.NegativeInfinity, lastTackle.GetUtility());

        _f.Home.TeamAI.ConsecutiveBreakdownCount = 5;
        Assert.Equal(0.5f, lastTackle.GetUtility());

        // The default band is the line itself.
        StandShortOfTryLine(1f, x: 0f);
        Assert.Equal(float.NegativeInfinity, lastTackle.GetUtility());
    }

    // A set with no last tackle, shifted one back after a handover, must not wrap round to "no tackles left".
    [Fact]
    public void UnderTheUnionRulesNoTackleIsEverTheLast()
    {
        using var union = new BallPitchFixture(union: true);
        var carrier = union.Home.ActivePlayerList[0];
        union.GivePossession(union.Home);
        // He stands on the line itself, inside the default band, so his distance cannot be what
        // refuses the kick.
        carrier.Transform.LocalPosition = new Vector3(0f, 0f, union.Pitch.TryLineOffset * union.Home.TeamHeading.Y);
        union.Home.TeamAI.ConsecutiveBreakdownCount = 0;
        union.Game.Rules!.TacklePhaseShift = -1;

        Assert.Equal(float.NegativeInfinity, new TacklesRemainingUtility { Player = carrier, ThreatMultiplier = 1f }.GetUtility());
    }

    /// <summary>
    /// The 54 and 66 frames fall either side of the limit: 0.9 and 1.1 seconds at sixty frames a
    /// second. The later catches are scored at once, so there only the previous holder or the throw
    /// can refuse the kick.
    /// </summary>
    [Fact]
    public void AQuickKickAnswersOnlyAnOpponentsKickAndOnlyForASecond()
    {
        StandShortOfTryLine(TryLine + 20f, x: 0f);
        var quick = new QuickKickUtility { Player = _carrier, ThreatValue = 1f, ThreatMultiplier = 1f };
        CatchAfter(_f.Away.ActivePlayerList[0], kicked: true);
        _f.Run(54);
        Assert.Equal(1f, quick.GetUtility());
        _f.Run(12);
        Assert.Equal(float.NegativeInfinity, quick.GetUtility());

        CatchAfter(_f.Home.ActivePlayerList[1], kicked: true);
        Assert.Equal(float.NegativeInfinity, quick.GetUtility());
        CatchAfter(_f.Away.ActivePlayerList[0], kicked: false);
        Assert.Equal(float.NegativeInfinity, quick.GetUtility());
    }

    /// <summary>
    /// Thirty minutes in, a forty-minute half has 600 seconds left, so advancing 700 runs it out.
    /// Positive infinity then outranks any finite score, and the drop goal moves it from the tied
    /// branch to the winning one.
    /// </summary>
    [Fact]
    public void TheEndOfPeriodBranchForTheScoreAsItStandsTakesOverOnceTimeIsUp()
    {
        var tied = new EndPeriodWinUtility { Player = _carrier, Difference = EndPeriodWinUtility.ScoreDifference.Tied };
        var winning = new EndPeriodWinUtility { Player = _carrier, Difference = EndPeriodWinUtility.ScoreDifference.Winning };
        var clock = _f.Game.Clock!;
        clock.BeginPeriod(Match.MatchPeriod.SecondHalf, 30);
        Assert.Equal(float.NegativeInfinity, tied.GetUtility());

        clock.ResumeTime();
        clock.AdvanceTime(700f, skip: false);
        Assert.Equal(float.PositiveInfinity, tied.GetUtility());
        Assert.Equal(float.NegativeInfinity, winning.GetUtility());

        _carrier.InvokeMessage("ScoreDropGoal");
        Assert.Equal(float.NegativeInfinity, tied.GetUtility());
        Assert.Equal(float.PositiveInfinity, winning.GetUtility());
    }

    /// <summary>
    /// Infinity minus infinity is NaN, which fails any tolerance check, so an expected negative
    /// infinity is matched separately.
    /// </summary>
    private static void AssertScore(float expected, float actual, string situation = "")
    {
        bool same = float.IsNegativeInfinity(expected) ? float.IsNegativeInfinity(actual) : MathF.Abs(expected - actual) < 1e-4f;
        Assert.True(same, $"{situation}: expected {expected}, scored {actual}");
    }

    /// <summary>
    /// Turned 120 degrees and 4 m off, the receiver is 2 m behind the carrier and about 3.5 m to
    /// the side. The carrier is placed first because that spot is measured from him, and the passes
    /// are recalculated last, from the new positions.
    /// </summary>
    private float ScoreWithReceiverBehind(PassUtility pass, Player receiver, float shortOfLine)
    {
        StandShortOfTryLine(shortOfLine, x: 0f);
        var behind = _carrier.PitchPosition + (Game.Matches.Skills.Passing.ThrowAim.Turned(_f.Home.TeamHeading, 120f) * 4f);
        BallPitchFixture.Place(receiver, behind.X, behind.Y);
        _carrier.Transform.Forward = new Vector3(0f, 0f, Heading);
        _carrier.PlayerPossession.PossessBall(_f.Ball);
        _f.Run(1);
        _carrier.PlayerPossession.PassCalculation.Recalculate();
        return pass.GetUtility();
    }

    /// <summary>
    /// Metres are counted back from the line he attacks, so TryLine + 20 puts him 20 m inside his
    /// own half.
    /// </summary>
    private void StandShortOfTryLine(float metres, float x) =>
        _carrier.Transform.LocalPosition = new Vector3(x * Heading, 0f, (TryLine - metres) * Heading);

    /// <summary>The carrier takes the ball that the other player last held, kicked or passed to him.</summary>
    private void CatchAfter(Player previous, bool kicked)
    {
        // The order matters: the other player must be the last holder before the ball is kicked or
        // thrown, and the carrier takes it with no frame run between, so its flight plays no part.
        _carrier.PlayerPossession.DepossessBall();
        previous.PlayerPossession.PossessBall(_f.Ball);
        previous.PlayerPossession.DepossessBall();
        if (kicked)
        {
            _f.Ball.KickBallWithVelocity(KickEvent.KickType.RunningHeld, new Vector3(0f, 10f, 10f));
        }
        else
        {
            _f.Ball.ThrowBallToTarget(new Vector3(1f, 1f, 1f), 10f, 20f, targeted: true);
        }

        _carrier.PlayerPossession.PossessBall(_f.Ball);
    }
}
