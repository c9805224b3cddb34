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
    private const float kTolerance = 0.02f;

    [Fact]
    public void A_loaded_match_is_watched_through_the_follow_camera_with_the_ball_in_view()
    {
        using var fixture = new BroadcastFixture();
        var rig = PresentationDirector.GetPresentationDirectorInstance();
        Assert.NotNull(rig);
        var follow = rig.GetCamera(CameraType.GameplayFollowBehind);
        Assert.NotNull(follow);
        Assert.Same(follow, RenderScene.Current.ActiveCamera);
        Assert.Same(follow, fixture.Director.GetActiveCamera());
        Assert.NotNull(rig.GetCamera(CameraType.MainScene));
        Assert.NotNull(rig.GetCamera(CameraType.Tunnel));
        Assert.False(rig.GetCamera(CameraType.MainScene)!.Object.ActiveSelf);

        fixture.Host.RunSeconds(1f);
        var screen = follow.WorldToScreenPoint(fixture.Director.Match!.Ball!.EffectivePosition);
        Assert.InRange(screen.X, 0f, follow.PixelSize.X);
        Assert.InRange(screen.Y, 0f, follow.PixelSize.Y);
        Assert.True(screen.Z > 0f, "the ball is behind the camera");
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
        user.TeamHeading = new Vector2(0f, heading);
        match.PossessionTeam = userHasBall ? user : match.GetOpposingTeam(user);
        match.Ball!.Position = new Vector3(5f, 0.2f, 3f);
        var (camera, follow) = Snapped(fixture);

        var setup = BroadcastCameras.FollowHeights[(int)follow.Height];
        var offset = userHasBall ? setup.PositionOffset : setup.PositionOffsetDefending;
        var focus = match.Ball.EffectivePosition;
        AssertNear(focus + (offset with { Z = offset.Z * heading }), camera.Transform.Position);
        var look = focus + (setup.LookAtOffset with { Z = setup.LookAtOffset.Z * heading });
        AssertNear(Vector3.Normalize(look - camera.Transform.Position), camera.Transform.Forward);
    }

    [Fact]
    public void Past_the_touch_line_allowance_the_camera_is_held_and_turns_to_keep_the_ball_in_view()
    {
        using var fixture = new BroadcastFixture();
        var match = fixture.Director.Match!;
        match.PossessionTeam = match.UserTeam;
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
        float share = (follow.DeadLineMinimum - focus.Z) / offset.Z;
        Assert.InRange(share, leastShare, mostShare);
        AssertNear(focus + (offset * share), camera.Transform.Position);
        var screen = camera.WorldToScreenPoint(focus);
        Assert.InRange(screen.Y, camera.PixelSize.Y * 0.1f, camera.PixelSize.Y * 0.9f);
    }

    [Fact]
    public void The_dead_line_allowances_swap_with_the_user_teams_heading()
    {
        using var fixture = new BroadcastFixture();
        var follow = Follow(fixture);
        var setup = follow.CurrentHeightSetup;
        fixture.Director.Match!.UserTeam!.TeamHeading = new Vector2(0f, 1f);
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
        fixture.Host.RunFrame();
        var settled = camera.Transform.Position;
        // Within the distance the camera would cut across of its own accord.
        var away = settled + new Vector3(0f, CameraFollow.kCutDistance * 0.6f, 0f);

        camera.Transform.Position = away;
        rig.SetActiveCamera(CameraType.GameplayFollowBehind);
        fixture.Host.RunFrame();
        Assert.True(Vector3.Distance(camera.Transform.Position, settled) > CameraFollow.kCutDistance * 0.5f, "an unforced switch restarted the camera");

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
        rig.SetActiveCamera((CameraType)Enum.GetValues<CameraType>().Length);
        Assert.Same(shown, rig.GetActiveCamera());

        fixture.Director.DirectorData!.GameplayOptions.CameraHeight = CameraHeight.High;
        fixture.Host.RunFrame();
        Assert.Equal(CameraHeight.High, Follow(fixture).Height);
    }

    // The away side kicks off, so a home user receives and an away user kicks.
    [Theory]
    [InlineData(UserTeamSelection.Home)]
    [InlineData(UserTeamSelection.Away)]
    public void A_kick_off_is_framed_high_from_the_users_end_with_both_sides_in_view_then_cut_behind_the_play(UserTeamSelection user)
    {
        using var fixture = new BroadcastFixture(play: true, adjust: setup => setup.Match!.UserTeam = user);
        var match = fixture.Director.Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff && match.PossessionTeam is not null, 60 * 10), "play never kicked off");
        Assert.Equal(user == UserTeamSelection.Away, match.PossessionTeam == match.UserTeam);
        fixture.Host.RunSeconds(0.5f);
        var follow = Follow(fixture);
        var camera = follow.GetComponent<Camera>()!;
        var kickers = match.PossessionTeam!;
        float behind = (camera.Transform.Position.Z - match.Ball!.EffectivePosition.Z) * MathF.Sign(match.UserTeam!.TeamHeading.Y);
        Assert.True(behind < -10f, $"the camera stood {behind:0.0} m from the ball along the user's heading, not at the user's end");
        Assert.True(camera.Transform.Position.Y > 12f, $"the kick-off view stood only {camera.Transform.Position.Y:0.0} m high");
        // The wings stand out by the touch lines, and a kicker or two waits far back; the rest of the kickers' line
        // and of the receivers are in the picture.
        float ballZ = match.Ball.EffectivePosition.Z;
        foreach (var side in (Team[])[kickers, kickers.OpposingTeam!])
        {
            var middle = side.ActivePlayerList
                .Where(p => MathF.Abs(p.Transform.Position.X) < 22f && (side != kickers || MathF.Abs(p.Transform.Position.Z - ballZ) < 6f))
                .ToList();
            Assert.True(middle.Count >= 8, $"only {middle.Count} of a side stood near the middle at the kick-off");
            var unseen = middle.Where(p => !OnScreen(camera, p.Transform.Position + (Vector3.UnitY * 0.9f))).Select(p => p.Transform.Position).ToList();
            Assert.True(unseen.Count == 0, $"players at {string.Join(", ", unseen)} were out of view before the kick-off from {camera.Transform.Position} looking {camera.Transform.Forward}, ball {match.Ball.EffectivePosition}");
        }

        Assert.True(fixture.Host.RunUntil(() => match.State != Match.MatchState.KickOff, 60 * 20), "the kick-off was never taken");
        fixture.Host.RunFrame();
        var setup = follow.CurrentHeightSetup;
        var offset = match.PossessionTeam == match.UserTeam ? setup.PositionOffset : setup.PositionOffsetDefending;
        var expected = follow.ClampPosition(match.Ball.EffectivePosition + (offset with { Z = offset.Z * match.UserTeam!.TeamHeading.Y }));
        Assert.True(Vector3.Distance(expected, camera.Transform.Position) < 3f, $"after the kick the camera was at {camera.Transform.Position}, not behind the play at {expected}");
    }

    private static bool OnScreen(Camera camera, Vector3 point)
    {
        var screen = camera.WorldToScreenPoint(point);
        return screen.Z > 0f && screen.X >= 0f && screen.X <= camera.PixelSize.X && screen.Y >= 0f && screen.Y <= camera.PixelSize.Y;
    }

    private static CameraFollow Follow(BroadcastFixture fixture) =>
        PresentationDirector.GetPresentationDirectorInstance()!.GetCamera(CameraType.GameplayFollowBehind)!.GetComponent<CameraFollow>()!;

    /// <summary>Restarts the follow camera so that its next frame jumps straight to its target, and runs that frame.</summary>
    private static (Camera Camera, CameraFollow Follow) Snapped(BroadcastFixture fixture)
    {
        PresentationDirector.GetPresentationDirectorInstance()!.SetActiveCamera(CameraType.GameplayFollowBehind, forceReset: true);
        fixture.Host.RunFrame();
        var follow = Follow(fixture);
        return (follow.GetComponent<Camera>()!, follow);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < kTolerance, $"expected {expected}, got {actual}");
}
