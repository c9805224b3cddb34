/*
 * Checks the statistics a player gathers in a match: carries, distance and time, kicks to touch,
 * and the condition that scales his attributes. Tests move transforms by hand and run host frames,
 * since distance and carries are measured frame by frame, whereas touch kicks are counted as soon
 * as the team receives the message. KickFromTheHand prepares the touch tests by making a home
 * player the ball's last holder and putting the ball in kicked mode. Enabling and disabling the
 * statistics matters too, because that is when measures start or stop and limits are picked up.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;

namespace SixthTackle.Matches.Tests.Core;

public sealed class PlayerStatsTests
{
    /// <summary>
    /// The away side attacks towards negative z, so depths are negated. Going from 10 to 25 gains
    /// 15, while 10 to 4 loses ground and counts as 0, not -6.
    /// </summary>
    [Theory]
    [InlineData(10f, 25f, 15f)]
    [InlineData(10f, 4f, 0f)]
    public void ACarryCountsOnlyTheGroundGainedOnceItEnds(float from, float to, float gained)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.TransitionToState(Match.MatchState.OpenPlay);
        var carrier = match.AwayTeam!.ActivePlayerList[0];
        var stats = carrier.PlayerStats!;

        carrier.Transform.LocalPosition = new Vector3(0f, 0f, -from);
        carrier.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrame();
        carrier.Transform.LocalPosition = new Vector3(0f, 0f, -to);
        fixture.Host.RunFrame();
        // Still 0 while he holds the ball: the gain is added on the frame after possession ends,
        // not as he runs.
        Assert.Equal(0f, stats.CarryDistanceForward);

        carrier.PlayerPossession.DepossessBall();
        fixture.Host.RunFrame();
        Assert.Equal(gained, stats.CarryDistanceForward, 3);
    }

    [Fact]
    public void DistanceAndTimeCountOnlyWhileAPeriodIsUnderWay()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var runner = match.HomeTeam!.ActivePlayerList[0];
        runner.Transform.LocalPosition = Vector3.Zero;
        fixture.Host.RunFrame();
        // A 3-4-5 move, so 5 m is what would be counted if a period were under way.
        runner.Transform.LocalPosition = new Vector3(3f, 0f, 4f);
        fixture.Host.RunFrame();
        Assert.Equal(0f, runner.PlayerStats!.FullDistanceTravelled);

        match.BeginMatch(0, match.AwayTeam, Match.MatchState.KickOff, Vector2.Zero);
        match.TransitionToState(Match.MatchState.OpenPlay);
        match.Clock!.ResumeTime();
        // The same 5 m in reverse, now inside a period. Only a frame that follows the move can
        // measure it.
        runner.Transform.LocalPosition = Vector3.Zero;
        fixture.Host.RunFrame();
        Assert.Equal(5f, runner.PlayerStats.FullDistanceTravelled, 3);
        // The condition figure passes 100 after a 5 m move, so it is not in metres and must not be
        // compared with the plain distance.
        Assert.True(runner.PlayerStats.ConditionDistanceTimeTravelled > 100f);
        Assert.True(runner.PlayerStats.MatchTimePlayed > 0f);
    }

    [Fact]
    public void AKickIntoTouchInsideThe22CountsItsGain()
    {
        using var fixture = new MatchFixture();
        var (match, kicker, ball) = KickFromTheHand(fixture);
        ball.Transform.LocalPosition = new Vector3(34f, 0f, 10f);

        // Same message, different infringement type: a direct kick from outside the 22 must add
        // nothing, so the gain checked later comes from the second message alone.
        match.HomeTeam!.InvokeMessage(new InfringementMessage { MessageName = "Lineout", InfringementType = "KickIntoTouchDirectOutside22" });
        Assert.Equal(0f, kicker.PlayerStats!.KickToTouchGain);
        match.HomeTeam.InvokeMessage(new InfringementMessage { MessageName = "Lineout", InfringementType = "KickIntoTouchDirectInside22" });
        // From the hand he kicked it from, a step ahead of him, to touch at 10 m.
        Assert.InRange(ball.BallModeStartPosition.Z, -30f, -29.7f);
        // The gain is measured along the pitch from where the kick began, roughly 10 − (−30) = 40
        // m. The sideways 34 m plays no part.
        Assert.Equal(10f - ball.BallModeStartPosition.Z, kicker.PlayerStats.KickToTouchGain, 3);
    }

    [Fact]
    public void AKickerTakenFromTheFieldCountsNoLaterTouch()
    {
        using var fixture = new MatchFixture();
        var (match, kicker, ball) = KickFromTheHand(fixture);
        ball.Transform.LocalPosition = new Vector3(34f, 0f, 10f);
        // He is deactivated after the kick but before touch is given, so the message finds no
        // kicker to credit.
        kicker.Object.SetActive(false);
        match.HomeTeam!.InvokeMessage(new InfringementMessage { MessageName = "Lineout", InfringementType = "KickIntoTouchDirectInside22" });
        Assert.Equal(0f, kicker.PlayerStats!.KickToTouchGain);
    }

    // The gain runs to where the ball itself is, not to the man holding it when touch is given.
    [Fact]
    public void AKickIntoTouchGainsToTheBallNotToItsHolder()
    {
        using var fixture = new MatchFixture();
        var (match, kicker, ball) = KickFromTheHand(fixture);
        // Read before the catch, so the expected gain rests on the kick's own starting point.
        float start = ball.BallModeStartPosition.Z;

        var catcher = match.AwayTeam!.ActivePlayerList[0];
        catcher.Transform.LocalPosition = new Vector3(34f, 0f, 10f);
        catcher.PlayerPossession.PossessBall(ball);
        // The ball is moved 2 m beyond its catcher, to z = 12 against his 10, which separates the
        // two possible end points. It is set after possession is taken, so that taking the ball
        // cannot overwrite it.
        ball.Position = new Vector3(34.5f, 1f, 12f);
        // The catch leaves the kicker as the previous holder, and it is he who is credited when
        // touch is given.
        Assert.Equal(kicker, ball.PreviousPossessionPlayer);

        match.HomeTeam!.InvokeMessage(new InfringementMessage { MessageName = "Lineout", InfringementType = "KickIntoTouchDirectInside22" });
        Assert.Equal(12f - start, kicker.PlayerStats!.KickToTouchGain, 3);
    }

    [Fact]
    public void AFreshPlayerKeepsHisAttributesAndPushesWithHisPower()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var player = match.HomeTeam!.ActivePlayerList[0];
        // Even with no power at all, his push is 50 and not 0.
        player.PlayerData!.Power = 0;
        Assert.Equal(100, player.PlayerStats!.Condition);
        Assert.Equal(100, player.PlayerStats.CurrentKicking);
        Assert.Equal(50f, player.PlayerStats.CurrentWeightPower);

        // Limits of his own (the authored ones are shared by every player of his build), which his statistics take
        // when they are next switched on.
        var authored = player.PlayerLimits.Other;
        var own = new SixthTackle.Game.Matches.Players.PlayerLimits();
        own.Other.ConditionStaminaFactorRange = new(0.01f, 0.01f);
        own.Other.ConditionWeightMultiplier = 0.01f;
        // Replacing the limits has no effect yet: condition at a distance of 100,000 still equals
        // what the authored limits give.
        player.PlayerLimits = own;
        player.PlayerStats.ConditionDistanceTimeTravelled = 100_000f;
        Assert.Equal(authored.GetCondition(player.PlayerData, 100_000f), player.PlayerStats.Condition);
        // Off and on again makes the statistics take the new limits. Their tiny factors bring
        // condition down to 0, and at 0 kicking is halved from 100 to 50, not lost.
        player.PlayerStats.Enabled = false;
        player.PlayerStats.Enabled = true;
        Assert.Equal(0, player.PlayerStats.Condition);
        Assert.Equal(50, player.PlayerStats.CurrentKicking);
    }

    [Fact]
    public void DisablingTheStatsEndsTheMeasuresAtTheirNextStepAndEnablingStartsThemAfresh()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.BeginMatch(0, match.AwayTeam, Match.MatchState.KickOff, Vector2.Zero);
        var runner = match.HomeTeam!.ActivePlayerList[0];
        var stats = runner.PlayerStats!;
        runner.Transform.LocalPosition = Vector3.Zero;
        fixture.Host.RunFrame();

        // Both switches fall within one frame, so the old measures may still be due a last step
        // when the new ones start. The 2 m move must nevertheless be counted once, giving 2 and
        // not 4.
        stats.Enabled = false;
        stats.Enabled = true;
        runner.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
        fixture.Host.RunFrames(2);
        Assert.Equal(2f, stats.FullDistanceTravelled, 3);

        // Switched off, each measure takes its next step and ends there.
        stats.Enabled = false;
        // This 8 m move is taken in by the final step, bringing the total to 10. The next 10 m, to
        // z = 20, must add nothing.
        runner.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        fixture.Host.RunFrame();
        Assert.Equal(10f, stats.FullDistanceTravelled, 3);
        runner.Transform.LocalPosition = new Vector3(0f, 0f, 20f);
        fixture.Host.RunFrames(2);
        Assert.Equal(10f, stats.FullDistanceTravelled, 3);
    }

    /// <summary>A home player kicks the ball from his hand 30 m inside his own half.</summary>
    private static (Match Match, Game.Matches.Players.Player Kicker, Game.Matches.BallPitch.Ball Ball) KickFromTheHand(MatchFixture fixture)
    {
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var kicker = match.HomeTeam!.ActivePlayerList[0];
        var ball = match.Ball!;
        fixture.Host.RunFrame();
        ball.Transform.LocalPosition = new Vector3(0f, 0f, -30f);
        // The kicker stands on the ball before taking it, so the kick starts close to z = -30.
        kicker.Transform.LocalPosition = ball.Transform.LocalPosition;
        kicker.PlayerPossession.PossessBall(ball);
        // Taking and releasing the ball records him as its last holder, and must come before the
        // mode is set to Kicked, so that the kick has a kicker to credit.
        kicker.PlayerPossession.DepossessBall();
        ball.SetBallMode(Game.Matches.BallPitch.Ball.Mode.Kicked);
        return (match, kicker, ball);
    }
}
