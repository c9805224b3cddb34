/*
 * Covers the two conversion views: one behind the kicker, the other from halfway on the side. The
 * first is activated with the ball already placed, then its zoom is stepped by hand after the
 * kick. The second is asked directly for its pose and field of view, so no frames run and a ball
 * set in the air stays there.
 */
using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Presentation.Tests.Cameras;

public sealed class ConversionCameraTests
{
    [Fact]
    public void Behind_the_kicker_it_looks_at_the_posts_and_after_the_kick_zooms_no_closer_than_its_floor()
    {
        using var fixture = new BroadcastFixture();
        var match = fixture.Director.Match!;
        var user = match.UserTeam!;
        user.TeamHeading = new Vector2(0f, 1f);
        match.PossessionTeam = user;
        match.Ball!.Position = new Vector3(12f, 0.2f, 20f);
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        rig.SetActiveCamera(CameraType.Conversion);
        var camera = rig.GetActiveCamera()!;
        var conversion = camera.GetComponent<CameraConversion>()!;

        // Between the 22-metre lines nothing is adjusted: the camera stands 10 m back on the line from the posts.
        var ball = match.Ball.EffectivePosition;
        var goal = new Vector3(0f, 5f, 50f);
        // Extends the line from posts to ball by 10 m. As the aim point is 5 m up, the line goes
        // below the ground behind the ball, so only X and Z are compared and the height of 1.8 is
        // checked separately.
        var behind = ball + (Vector3.Normalize(ball - goal) * 10f);
        Assert.True(Vector2.Distance(new(behind.X, behind.Z), new(camera.Transform.Position.X, camera.Transform.Position.Z)) < 0.05f);
        Assert.Equal(1.8f, camera.Transform.Position.Y, 0.05f);
        Assert.True(Vector3.Dot(Vector3.Normalize(goal - behind), camera.Transform.Forward) > 0.999f);

        match.Ball.SetBallMode(Ball.Mode.Kicked);
        // Steps a minute of time straight into the conversion camera, long enough for the zoom to
        // reach its floor and show that it stops there.
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            conversion.UpdateConversion(1f / 60f);
        }

        Assert.Equal(CameraConversion.kMinimumFOV, conversion.CurrentFOV, 0.001f);
        Assert.Equal(CameraConversion.kMinimumFOV, camera.FieldOfView, 0.001f);
    }

    // A ball on the ground is looked at from the lowest aim height, 1.5 m.
    [Theory]
    [InlineData(0f, 9.1f)]
    [InlineData(15f, 19f)]
    [InlineData(40f, 30f)]
    public void From_halfway_the_view_widens_with_the_balls_height(float height, float fieldOfView)
    {
        using var fixture = new BroadcastFixture();
        var match = fixture.Director.Match!;
        var rig = PresentationDirector.GetPresentationDirectorInstance()!;
        rig.SetActiveCamera(CameraType.ConversionOpposition);
        var opposition = rig.GetActiveCamera()!.GetComponent<CameraConversionOpposition>()!;
        match.Ball!.Position = new Vector3(0f, height, 30f);

        var (position, _, follow) = opposition.GetFollowTransform();
        Assert.Equal(new Vector3(-40f, 2.5f, 0f), position);
        // The expected angles fit 8 + 22 × height / 30: 1.5 m gives 9.1, 15 m gives 19, and 30 m
        // gives 30, where a ball at 40 m is held too.
        Assert.Equal(fieldOfView, follow, 0.01f);
    }
}
