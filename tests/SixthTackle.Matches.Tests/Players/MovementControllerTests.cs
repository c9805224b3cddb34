/*
 * Checks how the movement controller turns a goal into the desired velocity and facing of a
 * player's motion. Some tests run host frames, so the motion carries the wishes out and the player
 * really moves. Others call OnUpdate directly after setting a goal, which leaves the motion's own
 * update out and shows exactly what the controller wrote. Players start at the origin facing +y,
 * so distances and angles can be read straight from the goals.
 */
using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Players;

public sealed class MovementControllerTests
{
    [Fact]
    public void AnExactGoalWithAStopIsReachedAndHeldFacingTheFinalDirection()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var controller = PlayerFixture.Controller(player);
        var target = new Vector2(6f, 20f);
        var finalFacing = new Vector2(-1f, 0f);
        bool sprintSeen = false;
        // The goal is given anew before each frame, and the run is long enough for him to arrive,
        // stop and turn.
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            controller.GoToTargetExactWithFinalFacing(target, finalFacing, 1f, true, 1f);
            fixture.Host.RunFrame();
            // The sprint is noted along the way, because by the end he stands still and nothing
            // would show it.
            sprintSeen |= player.PlayerMotion!.DesiredVelocity.Length() > 9f;
        }

        Assert.True(sprintSeen);
        Assert.True(Vector2.Distance(target, player.PitchPosition) < PlayerMovementController.kAtTargetPositionDistance);
        // The wish must be exactly zero, while the actual velocity only has to have died down
        // close to it.
        Assert.Equal(Vector2.Zero, player.PlayerMotion!.DesiredVelocity);
        Assert.True(player.PlayerMotion.CurrentVelocity.Length() < 0.05f);
        Assert.True(MathsX.Angle(finalFacing, player.PlayerMotion.CurrentFacing) < 1f);
    }

    [Fact]
    public void InsideARoughRangeOnlyTheFacingFollows()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var motion = player.PlayerMotion!;
        // This velocity is set by hand and does not point at the goal, so finding it unchanged
        // shows that the controller left it alone.
        motion.DesiredVelocity = new Vector2(0.5f, 2f);
        var controller = PlayerFixture.Controller(player);
        // He stands at the origin, 2 m from the goal and within the range of 3 m, so there is
        // nowhere he needs to run.
        controller.GoToTargetRough(new Vector2(0f, 2f), 3f, 1f, false, 0f);
        controller.TargetFacing = new Vector2(1f, 0f);
        controller.OnUpdate();

        Assert.Equal(new Vector2(0.5f, 2f), motion.DesiredVelocity);
        Assert.Equal(new Vector2(1f, 0f), motion.DesiredFacing);
    }

    [Fact]
    public void TheBrakingDistanceComesFromTheSpeedAndTheDecelerationAtIt()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var motion = player.PlayerMotion!;
        // The velocity is set directly, since no frame runs here to build it up.
        motion.CurrentVelocity = new Vector2(0f, 8f);
        var controller = PlayerFixture.Controller(player);

        // With the authored deceleration of 9 m/s² the range is 64 / 18 ≈ 3.56 m (the standing sidestep axis
        // counts as speeding up, 8 m/s²): 20 m away he runs at full urgency, 2 m away he is braking.
        float braking = new Vector2(8f, 9f).Length();
        float slowRange = 64f / (2f * braking);
        // Half a metre outside the range, about 3.16 m away, gives the unbraked speed that the
        // second reading is measured against.
        controller.GoToTargetExact(new Vector2(0f, slowRange + 0.5f), 1f, true, 1f);
        controller.OnUpdate();
        float full = motion.DesiredVelocity.Y;

        // He has no ball, so his motion's own update would drop the sprint he was asked for; it does not run here.
        motion.SetSprinting(false);
        // A quarter of the range, about 0.66 m, lies well inside the braking zone.
        controller.GoToTargetExact(new Vector2(0f, slowRange * 0.25f), 1f, true, 1f);
        controller.OnUpdate();
        float share = motion.DesiredVelocity.Y / full;

        // Speed under a constant deceleration goes with the root of the distance left, so a
        // quarter of the range gives half, and 0.8 * 0.5 = 0.4 of the full speed.
        Assert.Equal(0.8f * MathF.Sqrt(0.25f), share, 3);
    }

    [Fact]
    public void IdleKeepsTheGoalButBrakesToAStandAndAMaintainedMotionIsLeftAlone()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var controller = PlayerFixture.Controller(player);
        controller.GoInDirection(new Vector2(1f, 0f), 1f);
        fixture.Host.RunSeconds(1f);
        controller.GoToIdle();
        fixture.Host.RunSeconds(4f);
        var motion = player.PlayerMotion!;
        Assert.Equal(Vector2.Zero, motion.DesiredVelocity);
        Assert.True(motion.CurrentVelocity.Length() < 0.05f);
        // Going idle stops him without wiping the direction he was last given.
        Assert.Equal(new Vector2(1f, 0f), controller.TargetDirection);

        motion.MaintainCurrentVelocity = true;
        motion.MaintainCurrentFacing = true;
        // The speed of 3 is set by hand as a marker: if the controller acted on the new direction,
        // it would overwrite it.
        motion.DesiredVelocity = new Vector2(0f, 3f);
        controller.GoInDirection(new Vector2(0f, 1f), 1f);
        controller.OnUpdate();
        Assert.Equal(new Vector2(0f, 3f), motion.DesiredVelocity);
    }

    [Theory]
    // Facing urgency, target 10 m ahead while the wanted facing points straight back: he faces where he runs
    // unless the urgency covers the whole 180 degrees.
    [InlineData(0.5f, 0f)]
    [InlineData(1f, 180f)]
    public void FacingUrgencyDecidesWhetherHeKeepsTheWantedFacingOnTheWay(float facingUrgency, float expectedAngleToTravel)
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var controller = PlayerFixture.Controller(player);
        // The target lies along +y and the wanted facing along -y, 180 degrees apart. An urgency
        // of 0.5 covers only 90 of them, so he turns to face his run; 1 covers them all, so he
        // runs backwards.
        controller.GoToTargetExactWithContinuousFacing(new Vector2(0f, 10f), new Vector2(0f, -1f), 0.5f, facingUrgency, false, 0f);
        controller.OnUpdate();
        Assert.Equal(expectedAngleToTravel, MathsX.Angle(new Vector2(0f, 1f), player.PlayerMotion!.DesiredFacing), 1);
    }

    [Theory]
    // Facing urgency 0.5 and a spot 10 m off: he keeps the wanted facing while the spot lies within 90 degrees of it
    // and faces where he runs beyond, each frame afresh, whichever way he ran the frame before.
    [InlineData(100f, 100f, false)]
    [InlineData(130f, 80f, true)]
    [InlineData(80f, 100f, false)]
    public void BeyondItsFacingUrgencyHeFacesWhereHeRunsChosenAfreshEachFrame(float before, float now, bool keepsFacing)
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var controller = PlayerFixture.Controller(player);
        var wanted = new Vector2(0f, 1f);
        // The first angle only serves as history. In the row 130 then 80 he first faces his run
        // and must then return to the wanted facing; in the row 80 then 100 it is the other way
        // round.
        foreach (float degrees in new[] { before, now })
        {
            float radians = degrees * MathF.PI / 180f;
            // Turns +y by the given angle towards -x and goes 10 m out: 100 degrees gives about
            // (-9.8, -1.7), slightly behind him.
            var spot = new Vector2(-MathF.Sin(radians), MathF.Cos(radians)) * 10f;
            controller.GoToTargetExactWithContinuousFacing(spot, wanted, 0.5f, 0.5f, false, 0f);
            controller.OnUpdate();
        }

        float offWanted = MathsX.Angle(wanted, player.PlayerMotion!.DesiredFacing);
        // A spot at 100 degrees leaves him about 100 degrees off the wanted facing, hence the
        // bound of 90.
        Assert.True(keepsFacing ? offWanted < 1f : offWanted > 90f, $"he faces {offWanted:0} degrees off the wanted facing");
    }

    [Fact]
    public void AStoppedManFollowsHisSpotWhenItMovesAHandsBreadth()
    {
        using var fixture = new PlayerFixture();
        var player = fixture.Add(PlayerFixture.Data());
        var controller = PlayerFixture.Controller(player);
        var spot = Vector2.Zero;
        // These frames let him settle on the first spot, so the move below starts from a
        // standstill.
        for (int frame = 0; frame < 60; frame++)
        {
            controller.GoToTargetRoughWithContinuousFacing(spot, new Vector2(0f, 1f), 0.5f, 0.7f, 0.5f, true, 4f);
            fixture.Host.RunFrame();
        }

        // The shift is only 0.2 m, and the calls that follow differ from the earlier ones in
        // nothing but the spot.
        spot = new Vector2(0.2f, 0f);
        for (int frame = 0; frame < 60 * 3; frame++)
        {
            controller.GoToTargetRoughWithContinuousFacing(spot, new Vector2(0f, 1f), 0.5f, 0.7f, 0.5f, true, 4f);
            fixture.Host.RunFrame();
        }

        Assert.True(Vector2.Distance(spot, player.PitchPosition) < PlayerMovementController.kAtTargetPositionDistance, $"he stands {Vector2.Distance(spot, player.PitchPosition):0.00} m off his spot");
    }
}
