/*
 * Checks how a camera maps between the screen and the world, how it fits windows of other shapes,
 * which camera the scene treats as active, and what its frustum keeps. Each test opens a headless
 * host before making cameras, and the scene's screen starts at 1280 by 720, so (640, 360) is the
 * centre. Most of the checks need no frame to run, because changes to transforms, screen size and
 * activity show at once.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Graphics;

public sealed class CameraTests
{
    /// <summary>
    /// The object starts inactive so that its position, rotation and field of view are set before
    /// the camera joins the scene. The two points must differ, or there is no direction to look
    /// along.
    /// </summary>
    private static Camera MakeCamera(Vector3 position, Vector3 lookAt, float fov = 40f)
    {
        var obj = new EngineObject("Camera", active: false);
        obj.Transform.Position = position;
        obj.Transform.Rotation = MathsX.LookRotation(lookAt - position, Vector3.UnitY);
        var camera = obj.AddComponent(new Camera { FieldOfView = fov });
        obj.SetActive(true);
        return camera;
    }

    [Theory]
    [InlineData(0f, 6f, -14f)]
    [InlineData(0f, 30f, 0f)] // straight down, as the wire camera at kick-off
    [InlineData(-20f, 2f, 35f)]
    public void ScreenRaysAndProjectionAgree(float x, float y, float z)
    {
        using var host = new HeadlessHost();
        var camera = MakeCamera(new Vector3(x, y, z), new Vector3(3, 0, 4));
        var centre = camera.ScreenPointToRay(new Vector2(640, 360)).HitHorizontalPlane();
        Assert.NotNull(centre);
        Assert.True(Vector3.Distance(centre.Value, new Vector3(3, 0, 4)) < 0.01f, $"centre ray hit {centre}");

        // Screen Y grows upwards, so this point is low and to the left and its ray still meets the
        // ground. Projecting the hit back must land within half a pixel, with positive depth for a
        // point in front.
        var corner = new Vector2(100, 120);
        var hit = camera.ScreenPointToRay(corner).HitHorizontalPlane()!.Value;
        var back = camera.WorldToScreenPoint(hit);
        Assert.Equal(corner.X, back.X, 0.5f);
        Assert.Equal(corner.Y, back.Y, 0.5f);
        Assert.True(back.Z > 0);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void ACameraFramedForAWideWindowKeepsItsFieldAcrossInASquarerOne(int width, int height)
    {
        using var host = new HeadlessHost();
        var camera = MakeCamera(new Vector3(0, 0, -10), Vector3.Zero, fov: 30f);
        camera.FramedAspect = 16f / 9f;
        // Taken while the screen is still 16:9, before the resize below, as the direction to
        // compare with.
        var wide = camera.ScreenPointToRay(new Vector2(1280, 360)).Direction;
        host.World.Service<RenderScene>().ScreenSize = new Vector2(width, height);

        // The right edge looks the same way as it did at 16:9, and a point on it projects back onto it.
        var ray = camera.ScreenPointToRay(new Vector2(width, height * 0.5f));
        Assert.True(Vector3.Distance(wide, ray.Direction) < 1e-4f, $"the edge looks along {ray.Direction}, not {wide}");
        // Ten units along the edge ray is an arbitrary depth: any point on that ray belongs on the
        // right edge.
        Assert.Equal(width, camera.WorldToScreenPoint(ray.Origin + (ray.Direction * 10f)).X, 0.5f);
        // At an aspect of 2, wider than the framed 16:9, the vertical field stays at 30 degrees.
        // Only squarer windows open it: at 4:3 half the field has a tangent of tan 15 times 4/3,
        // about 39 degrees in all.
        Assert.Equal(30f * MathF.PI / 180f, camera.VerticalFieldRadians(2f), 1e-5f);
    }

    [Fact]
    public void RightOfTheScreenIsRightOfTheCamera()
    {
        using var host = new HeadlessHost();
        var camera = MakeCamera(new Vector3(0, 0, -10), Vector3.Zero);
        Assert.True(camera.WorldToScreenPoint(new Vector3(1, 0, 0)).X > 640);
        Assert.True(camera.WorldToScreenPoint(new Vector3(0, 1, 0)).Y > 360);
        Assert.True(camera.WorldToScreenPoint(new Vector3(0, 0, -20)).Z < 0, "behind the camera reads as negative depth");
    }

    [Fact]
    public void OneCameraIsActiveAndAnotherTakesOverWhenItGoes()
    {
        using var host = new HeadlessHost();
        var scene = RenderScene.Current;
        var first = MakeCamera(new Vector3(0, 5, -5), Vector3.Zero);
        var second = MakeCamera(new Vector3(5, 5, 0), Vector3.Zero);
        // This camera is switched on last and has a render texture, so it must not become the
        // active one.
        var portrait = new EngineObject("Portrait", active: false);
        portrait.AddComponent(new Camera { TargetTexture = new RenderTexture(64, 64) });
        portrait.SetActive(true);
        Assert.Same(first, scene.ActiveCamera);

        second.MakeActive();
        Assert.True(second.IsActive);
        Assert.False(first.IsActive);

        // Switching off the active camera hands the screen back to the remaining one without an
        // explicit call.
        second.Object.SetActive(false);
        Assert.Same(first, scene.ActiveCamera);
        first.Object.SetActive(false);
        Assert.Null(scene.ActiveCamera); // a render-texture camera never draws to the screen
    }

    [Fact]
    public void FrustumKeepsWhatIsInFrontAndDropsWhatIsBehindOrAside()
    {
        using var host = new HeadlessHost();
        var camera = MakeCamera(new Vector3(0, 2, -10), new Vector3(0, 2, 0), fov: 30f);
        // With a 30 degree lens the view ten units ahead is about 4.8 units to each side at 16:9,
        // so the box at 30 is well outside. The box at -15 lies five units behind the camera.
        var frustum = new Frustum(camera.ViewProjection);
        Bounds Box(float x, float y, float z) => new(new Vector3(x - 0.5f, y - 0.5f, z - 0.5f), new Vector3(x + 0.5f, y + 0.5f, z + 0.5f));
        Assert.True(frustum.Intersects(Box(0, 2, 0)));
        Assert.True(frustum.Intersects(Box(2.9f, 2, 0)), "a box straddling the edge is kept");
        Assert.False(frustum.Intersects(Box(0, 2, -15)));
        Assert.False(frustum.Intersects(Box(30, 2, 0)));
        Assert.False(frustum.Intersects(Box(0, 2, 2000)), "beyond the far plane");
        // Empty bounds must fail the test, so something with no extent is not drawn.
        Assert.False(frustum.Intersects(Bounds.Empty));
    }
}
