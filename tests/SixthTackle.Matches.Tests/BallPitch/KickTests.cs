/*
 * These tests check kicking from the ballistic formulas up to the kick itself: angle, range and
 * speed are converted into each other, the kicker's limits cap the speed, and the ball's body then
 * carries the result. Pitch angles are in degrees, with 90 pointing at the goal the home side
 * attacks, and a pitch position's Y becomes the world's Z. A kick's top speed depends on the
 * Kicking statistic, on the match state and on whether the kick is defensive, so the tests set
 * these before they kick or ask for a limit.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Builders;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.BallPitch;

public sealed class KickTests
{
    [Fact]
    public void TheBallisticsAgreeWithEachOther()
    {
        using var f = new BallPitchFixture();
        // At 45 degrees the range is speed squared over gravity, so 40 m needs the square root of
        // 392.4, about 19.8 m/s; the next two checks run the same numbers backward.
        Assert.Equal(MathF.Sqrt(9.81f * 40f), ProjectileHelpers.GetInitialProjectileSpeed(40f, 45f), 3);
        Assert.Equal(40f, ProjectileHelpers.GetProjectileMaximumDistance(MathF.Sqrt(9.81f * 40f), 45f), 3);
        Assert.Equal(45f, ProjectileHelpers.GetInitialProjectileAngle(40f, MathF.Sqrt(9.81f * 40f)), 2);
        // At 10 m/s the longest range is 100 / 9.81, about 10.2 m. No angle reaches 100 m, and the
        // answer is NaN.
        Assert.True(float.IsNaN(ProjectileHelpers.GetInitialProjectileAngle(100f, 10f)));
        var up = ProjectileHelpers.GetProjectileDirection(90f, 45f);
        Assert.Equal(0f, up.X, 5);
        Assert.Equal(0.7071f, up.Y, 4);
        Assert.Equal(0.7071f, up.Z, 4);
        // Up at 10 and back to the starting height: 2 x 10 / 9.81 = 2.0387 s.
        Assert.Equal(2.0387f, ProjectileHelpers.GetFutureYInterceptTime(Vector3.Zero, new Vector3(0f, 10f, 0f), 0f), 4);

        // A round trip: the velocity built for a 30 m displacement must split back into the same
        // angle and direction and land at the same 30 m.
        var velocity = ProjectileHelpers.GetInitialProjectileVelocity(new Vector2(30f, 0f), 30f);
        ProjectileHelpers.GetProjectilePitchDirectionAndProjectileAngle(velocity, out var direction, out float angle);
        Assert.Equal(30f, angle, 3);
        Assert.Equal(new Vector2(1f, 0f), direction);
        Assert.Equal(30f, ProjectileHelpers.GetProjectileMaximumDisplacement(velocity).X, 3);
    }

    [Fact]
    public void EachSideAttacksTheGoalAheadOfIt()
    {
        using var f = new BallPitchFixture();
        f.Ball.FreezeBall(new Vector3(0f, 0.1f, 0f), Quaternion.Identity, resetForces: true);
        Assert.Equal(90f, Kick.GetAngleToGoal(f.Game, f.Home.ActivePlayerList[0]), 3);
        Assert.Equal(-90f, Kick.GetAngleToGoal(f.Game, f.Away.ActivePlayerList[0]), 3);
        Assert.Equal(new Vector2(0f, -50f), Kick.GetGoalPosition(f.Game, f.Away.ActivePlayerList[0]));
    }

    [Theory]
    [InlineData(0, 16f)]
    [InlineData(50, 19f)]
    [InlineData(100, 22f)]
    public void AnAimedKickIsNoFasterThanTheKickerCanKick(byte kicking, float maximum)
    {
        using var f = new BallPitchFixture();
        var kicker = f.Home.ActivePlayerList[0];
        // The statistic places the maximum evenly between the ends of the range: 16 at 0, 22 at
        // 100, and 16 + 0.5 x 6 = 19 at 50.
        kicker.PlayerData!.Kicking = kicking;
        kicker.PlayerLimits = new PlayerLimits();
        BallPitchFixture.Place(kicker, 0f, 10f);
        kicker.PlayerPossession.PossessBall(f.Ball);
        // Taking possession may already have left messages; clearing them makes the kick's own
        // message the first.
        f.Messages.Clear();

        // The 40 asked for is above all three maxima, so the launch speed shows the cap itself.
        Kick.ExecuteAimed(kicker, KickEvent.KickType.RunningHeld, 90f, 45f, 40f);

        Assert.Equal(Ball.Mode.Kicked, f.Ball.BallMode);
        Assert.Null(kicker.PlayerPossession.PossessionBall);
        Assert.Equal(maximum, f.Ball.Body!.Velocity.Length(), 3);
        Assert.Equal("Kick", f.Messages[0]);
    }

    // A player with no statistics belongs to no match: the computer's kick at goal was built at no speed at all for
    // him while the kick itself had no cap, and the user's aim line stopped at its least force.
    [Fact]
    public void AKickerWithNoStatisticsHasOneMaximumForTheBuilderAndTheKick()
    {
        using var f = new BallPitchFixture();
        var kicker = f.Home.ActivePlayerList[0];
        kicker.PlayerLimits = new PlayerLimits();
        kicker.PlayerStats = null;
        BallPitchFixture.Place(kicker, 0f, 10f);
        var conversion = new KickEvent();
        // Inaccurate is off, so the speed built can be compared exactly with the limit.
        AIKicks.Fill(conversion, kicker, new Vector2(0f, 50f), new AIKicks.Settings(f.Ball, default, 0, 45f, 0f, Inaccurate: false, CorrectForWind: true, AtFullSpeed: true));

        Kick.ExecuteAimed(kicker, KickEvent.KickType.Placed, 90f, 30f, 40f);

        // Without statistics there is nothing to place him within the range, and both the builder
        // and the kick use its upper end.
        Assert.Equal(kicker.PlayerLimits.Kicking.MaximumKickSpeedRangeFromTee.MaximumValue, conversion.Velocity.Value);
        Assert.Equal(conversion.Velocity.Value, f.Ball.Body!.Velocity.Length(), 3);
    }

    [Fact]
    public void AGrubberLeavesLowAlongTheCarriersFacing()
    {
        using var f = new BallPitchFixture();
        var kicker = f.Home.ActivePlayerList[0];
        kicker.PlayerData!.Kicking = 100;
        kicker.PlayerPossession.PossessBall(f.Ball);
        kicker.PlayerMotion!.CurrentFacing = new Vector2(1f, 0f);
        Kick.ExecuteGrubber(kicker);
        var v = f.Ball.Body!.Velocity;
        Assert.Equal(20f, v.Length(), 3);
        // The launch angle is recovered from the velocity: at 20 m/s and 5 degrees about 1.7 goes
        // upward and 19.9 along the facing, hence the X check above 19.
        Assert.Equal(5f, MathF.Asin(v.Y / v.Length()) * 180f / MathF.PI, 3);
        Assert.True(v.X > 19f);
        Assert.Equal(KickEvent.KickType.Grubber, f.Ball.LastKickType);

        // Without the ball there is nothing to kick.
        Kick.ExecuteGrubber(kicker);
        Assert.Equal(v, f.Ball.Body.Velocity);
    }

    [Fact]
    public void TheRangeOfAKickDependsOnWhereAndWhatItIs()
    {
        using var f = new BallPitchFixture();
        var player = f.Home.ActivePlayerList[0];
        var stats = player.PlayerStats!;
        player.PlayerData!.Kicking = 100;
        // The three ranges share no upper end, so each speed returned shows which range was used;
        // at Kicking 100 it is that range's maximum.
        var limits = new KickLimits { MaximumKickSpeedRangeFromHand = new(20f, 30f), MaximumDefensiveKickSpeedRangeFromHand = new(10f, 12f), MaximumKickSpeedRangeFromTee = new(1f, 5f) };
        f.Game.TransitionToState(Match.MatchState.OpenPlay);
        Assert.Equal(30f, limits.GetMaximumKickSpeed(stats, 10f));
        Assert.Equal(12f, limits.GetMaximumKickSpeed(stats, -10f));

        f.Game.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, f.Home);
        f.Game.RequestPenaltyOption(f.Home, Match.PenaltyOption.KickToGoal);
        // A penalty kick at goal uses the tee range even when the call says defensive, so the
        // match state comes before that argument.
        Assert.Equal(5f, limits.GetMaximumKickSpeed(stats, defensive: true));

        // A zero aim has no direction to turn, and comes back as zero.
        Assert.Equal(Vector2.Zero, limits.GetAdjustedInaccurateKickVector(stats, Vector2.Zero));
        var aimed = new Vector2(0f, 40f);
        // The error is random, so the bounds are checked over twenty draws: the length falls by at
        // most 1 percent, 39.6 to 40, and the direction turns by at most one degree, with a little
        // slack for rounding.
        for (int i = 0; i < 20; i++)
        {
            var off = limits.GetAdjustedInaccurateKickVector(stats, aimed);
            Assert.InRange(off.Length(), 40f * (1f - (0.5f * 0.02f)), 40f);
            Assert.InRange(MathF.Abs(MathF.Atan2(off.X, off.Y) * 180f / MathF.PI), 0f, 1.0001f);
        }
    }

    [Fact]
    public void APlaceKickSetsBallAndKickerUpRelativeToTheSpotAndDirection()
    {
        // Asking for variant 3 of a placed kick gives the first entry, and a kick type without its
        // own positions gets the default.
        Assert.Equal(Kick.kPlacedPositioning[0], Kick.GetKickPositioning(KickEvent.KickType.Placed, 3));
        Assert.Equal(Kick.kDefaultPositioning, Kick.GetKickPositioning(KickEvent.KickType.Box, 1));
        var standing = Kick.GetKickPositioning(KickEvent.KickType.StandingHeld, 0);
        standing.GetPlayerReadyPosition(new Vector2(10f, 20f), new Vector2(1f, 0f), out var at, out var facing);
        // He stands 0.4 m behind the spot along the kick's direction: 10 - 0.4 = 9.6.
        Assert.Equal(9.6f, at.X, 4);
        Assert.Equal(20f, at.Z, 4);
        Assert.Equal(1f, facing.X, 4);

        var placed = Kick.GetKickPositioning(KickEvent.KickType.Placed, 0);
        placed.GetBallReadyPosition(new Vector2(10f, 20f), new Vector2(0f, 1f), out var ball, out _);
        // The height is the ball's own offset above the spot; X and Z are the spot itself.
        Assert.Equal(new Vector3(10f, 0.1741198f, 20f), ball);
        placed.GetPlayerInitialPosition(new Vector2(0f, 0f), new Vector2(0f, 1f), out var start, out _);
        Assert.Equal(-0.6903861f, start.Z, 4);
        // The list follows the enum's value order, with the last type the one not held. Adding a
        // kick type changes its length, so this check must be extended with it.
        Assert.Equal([true, true, true, true, true, false], Enum.GetValues<KickEvent.KickType>().Select(Kick.IsHeldKick));
        Assert.Equal([65f, 45f], new[] { KickEvent.KickType.Box, KickEvent.KickType.Tap }.Select(Kick.GetDefaultKickProjectileAngle));
    }

    [Fact]
    public void TheTeeStandsOnItsSpotOnlyForKicksAtGoal()
    {
        using var f = new BallPitchFixture();
        var tee = f.Game.Object.GetComponentInChildren<KickingTee>()!;
        // Setting the tee's position does not show it; the match state decides that, and the tee
        // follows at the next frame, hence a Run before each check.
        f.Ball.KickingTeePosition = new Vector2(12f, 40f);
        f.Run(1);
        Assert.False(tee.IsShown);

        f.Game.SetupRestartOfPlayState(Match.MatchState.Conversion, new Vector2(12f, 40f), f.Home);
        f.Run(1);
        Assert.True(tee.IsShown);
        Assert.Equal(new Vector3(12f, 0f, 40f), tee.Transform.LocalPosition);

        f.Game.SetupRestartOfPlayState(Match.MatchState.Penalty, Vector2.Zero, f.Home);
        // A penalty alone isn't enough: the chosen option decides, and changing it from touch to
        // goal brings the tee back.
        f.Game.RequestPenaltyOption(f.Home, Match.PenaltyOption.KickToTouch);
        f.Run(1);
        Assert.False(tee.IsShown);
        f.Game.RequestPenaltyOption(f.Home, Match.PenaltyOption.KickToGoal);
        f.Run(1);
        Assert.True(tee.IsShown);
    }
}
