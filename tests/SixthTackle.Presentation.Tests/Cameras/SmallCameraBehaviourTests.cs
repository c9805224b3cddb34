/*
 * Tests the sway and camera-facing components, first as the stadium scene carries them and then
 * alone on objects built by hand. Each test makes its own host, and a camera must be made active
 * before the frame in which a sign turns to it. The two facing components point opposite ways: the
 * billboard's forward runs toward the camera, the other's away from it.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Presentation.Tests.Cameras;

/// <summary>The billboard that faces the shown camera and the sway of a camera held by hand.</summary>
public sealed class SmallCameraBehaviourTests
{
    // The stadium's own view sways as if held by hand; at night each bank of lamps has a glare whose core always
    // faces the camera that draws it and whose halo faces the shown camera.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stadium_carries_its_small_camera_behaviours(bool night)
    {
        using var host = new HeadlessHost();
        Content.Matches.StadiumScenes.Register();
        var scene = host.World.Scenes.LoadSingle(Content.Matches.StadiumScenes.kDefaultStadium + (night ? "_night" : ""));
        foreach (var root in scene.RootObjects)
        {
            // Switches on every root, so the search below does not depend on the state the scene
            // loads them in.
            root.SetActive(true);
        }

        host.RunFrame();
        // The sway must sit on an object that also has a camera; if either is missing the result
        // is null.
        Assert.NotNull(host.World.FindObjectOfType<HandHeldCameraSway>()?.GetComponent<Camera>());
        // Checked both ways: present at night and absent by day.
        Assert.Equal(night, host.World.FindObjectOfType<FaceCamera>() is not null);
        Assert.Equal(night, host.World.FindObjectOfType<BillboardFaceCamera>() is not null);
    }

    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(45f, 1.28f)]
    [InlineData(180f, 1f)]
    public void A_billboard_grows_towards_the_centre_of_the_view_and_faces_the_camera(float degreesOff, float size)
    {
        using var host = new HeadlessHost();
        var camera = new EngineObject("Camera").AddComponent(new Camera());
        camera.MakeActive();
        var sign = new EngineObject("Sign");
        float a = degreesOff * MathF.PI / 180f;
        // Places the sign 20 m off at the given angle from straight ahead, which is +Z for an
        // unturned camera.
        sign.Transform.Position = new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * 20f;
        var billboard = sign.AddComponent(new BillboardFaceCamera());
        host.RunFrame();

        Assert.Same(camera, billboard.Camera);
        // The sizes fit 1 + 9 × cos¹⁰: at 45 degrees, 0.7071¹⁰ is 0.03125, giving 1.28. Behind the
        // camera the cosine counts as zero, leaving 1.
        Assert.Equal(size, sign.Transform.LocalScale.X, 0.01f);
        Assert.Equal(1f, sign.Transform.LocalScale.Z);
        Assert.True(Vector3.Dot(Vector3.Normalize(camera.Transform.Position - sign.Transform.Position), sign.Transform.Forward) > 0.999f);
    }

    [Fact]
    public void A_face_on_sign_turns_its_back_to_the_shown_camera()
    {
        using var host = new HeadlessHost();
        var camera = new EngineObject("Camera").AddComponent(new Camera());
        camera.Transform.Position = new Vector3(0f, 5f, -10f);
        camera.MakeActive();
        var sign = new EngineObject("Sign");
        sign.Transform.Position = new Vector3(3f, 0f, 4f);
        sign.AddComponent(new FaceCamera());
        host.RunFrame();
        var fromCamera = Vector3.Normalize(sign.Transform.Position - camera.Transform.Position);
        Assert.True(Vector3.Dot(fromCamera, sign.Transform.Forward) > 0.999f);
    }

    [Fact]
    public void A_hand_held_camera_sways_by_at_most_its_amounts_about_where_it_was_placed()
    {
        using var host = new HeadlessHost();
        var obj = new EngineObject("Camera");
        obj.Transform.Rotation = MathsX.Euler(10f, 30f, 0f);
        // Read before the sway is added, as the component changes the rotation from then on.
        var placed = obj.Transform.Rotation;
        obj.AddComponent(new HandHeldCameraSway());
        float furthest = 0f;
        for (int i = 0; i < 600; i++)
        {
            host.RunFrame();
            furthest = MathF.Max(furthest, MathsX.Angle(placed, obj.Transform.Rotation));
        }

        // The lower bound proves it moves at all. The upper one, over 600 frames, would catch sway
        // that builds on the last frame's rotation and drifts away.
        Assert.InRange(furthest, 0.01f, 2.3f);
    }
}
