/*
 * Plays the conversion kick's swipe through posted mouse input and checks the line drawn for it in
 * the world. One test turns each point of the line back into a screen position through the camera
 * that was made active, so it holds for the tilted, off-centre pose it sets up. The other takes
 * the camera away and checks that the kick is still listed while every swipe's line stays empty.
 * Input is posted first and a frame run after it, so that each position is handled in a frame of
 * its own.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Objects;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>The line that follows a drag in front of the camera, and fades once the finger lifts.</summary>
public sealed class SwipeTrailTests
{
    [Fact]
    public void ADragIsDrawnUnderTheFingerAndClearedOnceItHasFaded()
    {
        using var fixture = new ControlsFixture();
        var camera = new EngineObject("Camera").AddComponent(new Camera { FieldOfView = 50f });
        camera.Transform.SetPositionAndRotation(new Vector3(3f, 8f, -20f), Quaternion.CreateFromYawPitchRoll(0.4f, 0.3f, 0f));
        fixture.Controls.SetActiveCamera(camera);
        fixture.Show(kConversionKickSwipe);
        fixture.Frames();

        var from = new Vector2(640f, 100f);
        var to = new Vector2(760f, 520f);
        fixture.Input.Post(InputEvent.MouseDown(MouseButton.Left, from));
        fixture.Frames();
        // The press and six moves, one a frame, make the seven points counted below; at i = 3 the
        // finger is at (700, 310).
        for (int i = 1; i <= 6; i++)
        {
            fixture.Input.Post(InputEvent.MouseMove(Vector2.Lerp(from, to, i / 6f)));
            fixture.Frames();
        }

        var swipe = fixture.Controls.Swipes.Single(s => s.IsInUse());
        var line = swipe.Line!;
        Assert.Equal(7, line.PointCount);
        Assert.NotNull(line.DrawMesh);
        Assert.Contains(line, camera.Object.World.Service<RenderScene>().Renderers);
        for (int i = 0; i < line.PointCount; i++)
        {
            var screen = camera.WorldToScreenPoint(line.Transform.TransformPoint(line.GetPoint(i)));
            var expected = Vector2.Lerp(from, to, i / 6f);
            Assert.Equal(expected.X, screen.X, 0.5f);
            Assert.Equal(expected.Y, screen.Y, 0.5f);
        }

        // Measured straight from the camera's position, not as depth along its view.
        Assert.Equal(15f, Vector3.Distance(camera.Transform.Position, line.Transform.TransformPoint(line.GetPoint(0))), 0.01f);
        Assert.True(line.StartWidth > 0f && line.EndWidth == 0f);

        fixture.Input.Post(InputEvent.MouseUp(MouseButton.Left, to));
        fixture.Host.RunSeconds(0.25f);
        Assert.True(line.StartColour.W < 1f && line.EndColour.W < 1f, "the trail fades from both ends");
        // That makes 0.55 s since the lift; the check before it, at 0.25 s, catches the fade part
        // way.
        fixture.Host.RunSeconds(0.3f);
        Assert.Equal(0, line.PointCount);
        Assert.Null(line.DrawMesh);
    }

    [Fact]
    public void WithNoCameraNothingIsDrawnAndTheSwipeStillCounts()
    {
        using var fixture = new ControlsFixture();
        fixture.Controls.SetActiveCamera(null);
        fixture.Show(kConversionKickSwipe);
        fixture.Frames();
        fixture.Drag(new Vector2(640f, 100f), new Vector2(700f, 500f));
        Assert.Equal([1], fixture.FramesListing(kKickConversionSwipe));
        Assert.All(fixture.Controls.Swipes, s => Assert.Equal(0, s.Line!.PointCount));
    }
}
