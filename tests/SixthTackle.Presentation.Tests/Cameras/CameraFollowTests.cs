/*
 * Checks where the gameplay follow camera stands, what it faces and how it moves between poses.
 * Most tests build a BroadcastFixture with play stopped, set the ball, possession and heading by
 * hand, then call Snapped to put the camera on its target in one frame. The expected pose is
 * worked out from the height preset's offsets, with Z turned by the user team's heading, and
 * compared through AssertNear. The easing tests skip the snap, or start from it, and measure what
 * later frames cover. The camera rig is reached through a static instance, so the fixture must be
 * built before it is asked for.
 */
using System.Numerics;
using SixthTackle.Content.Presentation.Cameras;
using SixthTackle.Engine.Graphics;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Presentation.Tests.Cameras;

public sealed class CameraFollowTests
{
    /// <summary>
    /// Metres when positions are compared; for unit direction vectors the same figure allows about
    /// 1.1 degrees.
    /// </summary>
    private const float kTolerance = 0.02f;

    [Fact]
    public void A_loaded_match_is_watched_through_the_follow_camera_with_the_ball_in_view()
    {
        using var fixture = new BroadcastFixture();
        var rig = PresentationDirector.GetPresentationDirectorInstance();
        Assert.NotNull(rig);
        var follow = rig.GetCamera(CameraType.GameplayFollowBehind);
        Assert.NotNull(follow);
        // The renderer and the match director must agree on the shown camera, as each is asked
        // separately.
        Assert.Same(follow, RenderScene.Current.ActiveCamera);
        Assert.Same(follow, fixture.Director.GetActiveCamera());
        Assert.NotNull(rig.GetCamera(CameraType.MainScene));
        Assert.NotNull(rig.GetCamera(CameraType.Tunnel));
        // The other cameras exist from the start, but this one's object stays switched off while
        // the follow camera is shown.
        Assert.False(rig.GetCamera(CameraType.MainScene)!.Object.ActiveSelf);

        fixture.Host.RunSeconds(1f);
        var screen = follow.WorldToScreenPoint(fixture.Director.Match!.Ball!.EffectivePosition);
        Assert.InRange(screen.X, 0f, follow.PixelSize.X);
        Assert.InRange(screen.Y, 0f, follow.PixelSize.Y);
        // X and Y alone are not enough, since a point behind the camera can still project inside
        // the frame.
        Assert.True(screen.Z > 0f, "the ball is behind the camera");
    }

    // The user who chose the side-on camera sees play through it from the first frame the match is shown.
    [Fact]
    public void The_rig_starts_on_the_users_gameplay_camera()
    {
        // The adjustment is applied to the setup before the match is loaded, so the rig finds the
        // user's choice when it starts.
        using var fixture = new BroadcastFixture(adjust: setup => setup.GameplayOptions.GameplayCameraType = CameraType.GameplayFollowSideOn);
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        Assert.Same(rig.GetCamera(CameraType.GameplayFollowSideOn), fixture.Director.GetActiveCamera());
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(1f, false)]
    [InlineData(-1f, true)]
    [InlineData(-1f, false)]
    public void The_camera_snaps_behind_the_play_with_the_offset_turned_to_the_user_teams_heading(float heading, bool userHasBall)
    {
        using var fixture = new BroadcastFixture();
        var match = fixture.Director.Match!;
        var user = match.UserTeam!;
        // Heading, possession and ball must all be in place before Snapped runs its frame, because
        // the snap takes its target from them.
        user.TeamHeading = new Vector2(0f, heading);
        match.PossessionTeam = userHasBall ? user : match.GetOpposingTeam(user);
        match.Ball!.Position = new Vector3(5f, 0.2f, 3f);
        var (camera, follow) = Snapped(fixture);

        // The presets are indexed by the enum's value, so their order must follow that of
        // CameraHeight.
        var setup = BroadcastCameras.FollowHeights[(int)follow.Height];
        var offset = userHasBall ? setup.PositionOffset : setup.PositionOffsetDefending;
        var focus = match.Ball.EffectivePosition;
        // Only Z is turned. An offset 10 m behind the ball, Z −10, becomes +10 when the user's
        // side heads the other way, while height and sideways shift stay as they are.
        AssertNear(focus + (offset with { Z = offset.Z * heading }), camera.Transform.Position);
        // The point looked at is offset from the ball, not from the camera, and uses the same
        // preset whichever side has possession.
        var look = focus + (setup.LookAtOffset with { Z = setup.LookAtOffset.Z * heading });
        AssertNear(Vector3.Normalize(look - camera.Transform.Position), camera.Transform.Forward);
    }

    [Fact]
    public void Past_the_touch_line_allowance_the_camera_is_held_and_turns_to_keep_the_ball_in_view()
    {
        using var fixture = new BroadcastFixture();
        var match = fixture.Director.Match!;
        match.PossessionTeam = match.UserTeam;
        // Well outside the touch line at 34, so the limit decides the camera's X and the ball's
        // own position does not.
        match.Ball!.Position = new Vector3(48f, 0.2f, 0f);
        var (camera, follow) = Snapped(fixture);

        var setup = follow.CurrentHeightSetup;
        var focus = match.Ball.EffectivePosition;
        Assert.Equal(follow.TouchLineMaximum, camera.Transform.Position.X, kTolerance);
        Assert.Equal(34f + setup.TouchLineClampOffset, follow.TouchLineMaximum, kTolerance);
        var screen = camera.WorldToScreenPoint(focus);
        Assert.InRange(screen.X, 0f, camera.PixelSize.X);
        Assert.InRange(screen.Y, 0f, camera.PixelSize.Y);
    }

    // Short of its line, and with a ball in the in-goal rolling dead toward it, which it looks down onto.
    [Theory]
    [InlineData(-50f, 0.5f, 0.9f)]
    [InlineData(-57f, 0.3f, 0.35f)]
    public void Near_its_own_dead_ball_line_the_camera_comes_in_along_its_line_of_sight(float ballZ, float leastShare, float mostShare)
    {
        using var fixture = new BroadcastFixture();
        var match = fixture.Director.Match!;
        match.UserTeam!.TeamHeading = new Vector2(0f, 1f);
        match.PossessionTeam = match.UserTeam;
        match.Ball!.Position = new Vector3(3f, 0.2f, ballZ);
        var (camera, follow) = Snapped(fixture);

        // Held at the line, and as much lower as it is nearer, so the ball stays well inside the frame.
        var offset = follow.CurrentHeightSetup.PositionOffset;
        var focus = match.Ball.EffectivePosition;
        // How much of the full offset fits before the dead-ball limit. Were the limit −64 and the
        // offset −20, a ball at −50 would give (−64 + 50) / −20 = 0.7. A share below 1 means the
        // camera is held.
        float share = (follow.DeadLineMinimum - focus.Z) / offset.Z;
        Assert.InRange(share, leastShare, mostShare);
        // The whole offset shrinks by the share, height included, so the camera keeps its angle
        // down to the ball. Clamping Z alone would leave it high above a near ball.
        AssertNear(focus + (offset * share), camera.Transform.Position);
        var screen = camera.WorldToScreenPoint(focus);
        // Keeps the ball in the middle four fifths of the frame's height.
        Assert.InRange(screen.Y, camera.PixelSize.Y * 0.1f, camera.PixelSize.Y * 0.9f);
    }

    [Fact]
    public void The_dead_line_allowances_swap_with_the_user_teams_heading()
    {
        using var fixture = new BroadcastFixture();
        var follow = Follow(fixture);
        var setup = follow.CurrentHeightSetup;
        fixture.Director.Match!.UserTeam!.TeamHeading = new Vector2(0f, 1f);
        // Heading up the pitch, the user's own line is at negative Z, so the defensive allowance
        // belongs to the minimum. The limits follow the heading as soon as they are read, with no
        // frame between.
        Assert.Equal((-(58f + setup.DefensiveDeadLineClampOffset), 58f + setup.OffensiveDeadLineClampOffset), (follow.DeadLineMinimum, follow.DeadLineMaximum));
        fixture.Director.Match.UserTeam.TeamHeading = new Vector2(0f, -1f);
        Assert.Equal((-(58f + setup.OffensiveDeadLineClampOffset), 58f + setup.DefensiveDeadLineClampOffset), (follow.DeadLineMinimum, follow.DeadLineMaximum));
    }

    [Fact]
    public void Switching_to_the_shown_camera_glides_unless_forced_to_restart()
    {
        using var fixture = new BroadcastFixture();
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        var camera = rig.GetCamera(CameraType.GameplayFollowBehind)!;
        // Gives the camera a frame at rest, so the position read next is where it belongs with the
        // ball still.
        fixture.Host.RunFrame();
        var settled = camera.Transform.Position;
        var away = settled + new Vector3(0f, 15f, 0f);

        camera.Transform.Position = away;
        rig.SetActiveCamera(CameraType.GameplayFollowBehind);
        fixture.Host.RunFrame();
        // The camera starts 15 m too high, so after one frame it may have come back less than 3 m.
        Assert.True(Vector3.Distance(camera.Transform.Position, settled) > 12f, "an unforced switch restarted the camera");

        // The frame above already moved the camera, so it is displaced again to give the forced
        // switch the same start.
        camera.Transform.Position = away;
        rig.SetActiveCamera(CameraType.GameplayFollowBehind, forceReset: true);
        fixture.Host.RunFrame();
        Assert.True(Vector3.Distance(camera.Transform.Position, settled) < 1f, "a forced switch did not snap");
        Assert.True(camera.Object.ActiveSelf);
    }

    [Fact]
    public void An_empty_slot_changes_nothing_and_the_height_option_reaches_the_shown_camera()
    {
        using var fixture = new BroadcastFixture();
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        var shown = rig.GetActiveCamera();
        // With values numbered from zero, the count of them is one past the last, a slot that
        // holds no camera.
        rig.SetActiveCamera((CameraType)Enum.GetValues<CameraType>().Length);
        Assert.Same(shown, rig.GetActiveCamera());

        // Changed on the live match data after loading; one frame must be enough for the shown
        // camera to take it up.
        fixture.Director.DirectorData!.GameplayOptions.CameraHeight = CameraHeight.High;
        fixture.Host.RunFrame();
        Assert.Equal(CameraHeight.High, Follow(fixture).Height);
    }

    // Each frame the camera covers its rigidity times the frame's time of the way to where it should stand, and
    // turns as far toward how it should face; when the user's side loses the ball it eases back to the defending
    // offset over the frames that follow, and a kick-off is framed from there like any other play.
    [Fact]
    public void The_camera_eases_toward_the_play_by_its_rigidities_and_frames_a_kick_off_as_the_play()
    {
        using var fixture = new BroadcastFixture();
        var match = fixture.Director.Match!;
        var user = match.UserTeam!;
        match.PossessionTeam = user;
        match.Ball!.Position = new Vector3(0f, 0.2f, 0f);
        // Snapped while the user's side has the ball, so the easing starts from the attacking
        // offset and the change of possession gives it somewhere to go.
        var (camera, follow) = Snapped(fixture);
        var setup = follow.CurrentHeightSetup;
        float heading = user.TeamHeading.Y;
        // Reads the ball afresh at each call and applies the pitch limits, so it gives the settled
        // pose for the moment it is called.
        Vector3 Target(Vector3 offset) => follow.ClampPosition(match.Ball.EffectivePosition + (offset with { Z = offset.Z * heading }));

        match.PossessionTeam = match.GetOpposingTeam(user);
        var from = camera.Transform.Position;
        // A rigidity of 6 would cover 6/60 = 0.1 of the way in one frame; the clamp stops a large
        // one from overshooting. The start pose is saved before the frame changes it.
        var (rotationFrom, share) = (camera.Transform.Rotation, Math.Clamp(follow.TranslateRigidity / 60f, 0f, 1f));
        fixture.Host.RunFrame();
        var defending = Target(setup.PositionOffsetDefending);
        AssertNear(Vector3.Lerp(from, defending, share), camera.Transform.Position);
        var look = match.Ball.EffectivePosition + (setup.LookAtOffset with { Z = setup.LookAtOffset.Z * heading });
        // The facing is taken from the spot the camera is heading for, not from where it is now,
        // so position and turn ease toward one final pose.
        var facing = SixthTackle.Engine.Maths.MathsX.LookRotation(look - defending, Vector3.UnitY);
        var turned = Quaternion.Slerp(rotationFrom, facing, Math.Clamp(follow.RotationRigidity / 60f, 0f, 1f));
        // A quaternion and its negative are the same turn, hence the absolute value. The limit
        // allows about half a degree.
        Assert.True(MathF.Abs(Quaternion.Dot(turned, camera.Transform.Rotation)) > 0.99999f, $"turned to {camera.Transform.Rotation}, not {turned}");
        fixture.Host.RunSeconds(3f);
        AssertNear(Target(setup.PositionOffsetDefending), camera.Transform.Position);

        match.TransitionToState(Match.MatchState.KickOff);
        fixture.Host.RunSeconds(3f);
        // The state change must not move the target: after three more seconds the camera is still
        // at the defending offset.
        AssertNear(Target(setup.PositionOffsetDefending), camera.Transform.Position);
    }

    private static bool OnScreen(Camera camera, Vector3 point)
    {
        var screen = camera.WorldToScreenPoint(point);
        return screen.Z > 0f && screen.X >= 0f && screen.X <= camera.PixelSize.X && screen.Y >= 0f && screen.Y <= camera.PixelSize.Y;
    }

    /// <summary>
    /// Finds the component through the rig's static instance, so it needs a loaded match.
    /// </summary>
    private static CameraFollow Follow(BroadcastFixture fixture) =>
        PresentationDirector.GetPresentationDirectorInstance()!.GetCamera(CameraType.GameplayFollowBehind)!.GetComponent<CameraFollow>()!;

    /// <summary>Restarts the follow camera so that its next frame jumps straight to its target, and runs that frame.</summary>
    private static (Camera Camera, CameraFollow Follow) Snapped(BroadcastFixture fixture)
    {
        // The forced reset only marks the restart; the jump happens in the frame run after it.
        PresentationDirector.GetPresentationDirectorInstance()!.SetActiveCamera(CameraType.GameplayFollowBehind, forceReset: true);
        fixture.Host.RunFrame();
        var follow = Follow(fixture);
        return (follow.GetComponent<Camera>()!, follow);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < kTolerance, $"expected {expected}, got {actual}");
}
