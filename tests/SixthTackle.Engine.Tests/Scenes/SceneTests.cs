/*
 * Checks loading and unloading of scenes and the parenting of objects within a world. Scenes are
 * made by builders registered under a name, and the tests look up the objects those builders
 * create through RootObjects. Each test has its own host, while the registrations are made once
 * for the whole class.
 */
using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Scenes;

namespace SixthTackle.Engine.Tests.Scenes;

public sealed class SceneTests
{
    /// <summary>
    /// A static constructor runs once, before the first test, so both names are known whichever
    /// test comes first.
    /// </summary>
    static SceneTests()
    {
        SceneManager.Register("Test.Menus", _ => new EngineObject("Menu"));
        SceneManager.Register("Test.Stadium", _ => new EngineObject("Pitch"));
    }

    [Fact]
    public void SingleLoadReplacesScenesButKeepsPersistentObjects()
    {
        using var host = new HeadlessHost();
        var scenes = host.World.Scenes;
        var keeper = new EngineObject("Keeper");
        EngineObject.DontDestroyOnLoad(keeper);

        var menus = scenes.LoadSingle("Test.Menus");
        var menu = menus.RootObjects.Single();
        // Loading additively leaves the menus as the active scene.
        scenes.LoadAdditive("Test.Stadium");
        Assert.Equal(menus, scenes.ActiveScene);
        Assert.NotNull(scenes.GetScene("Test.Stadium"));

        // Replaces the menus and the stadium already loaded under the same name, so one scene
        // remains, not two.
        scenes.LoadSingle("Test.Stadium");
        Assert.False(menu.IsAlive());
        Assert.True(keeper.IsAlive());
        Assert.Single(scenes.Loaded);
    }

    [Fact]
    public void AsyncUnloadFinishesOnALaterFrame()
    {
        using var host = new HeadlessHost();
        var scenes = host.World.Scenes;
        scenes.LoadSingle("Test.Menus");
        var stadium = scenes.LoadAdditive("Test.Stadium");
        var pitch = stadium.RootObjects.Single();

        // The call only starts the unload; the scene and its objects are gone once frames have
        // run.
        var operation = scenes.UnloadAsync("Test.Stadium");
        Assert.False(operation.IsDone);
        host.RunFrames(2);

        Assert.True(operation.IsDone);
        Assert.False(pitch.IsAlive());
        Assert.Null(scenes.GetScene("Test.Stadium"));
    }

    [Fact]
    public void UnknownSceneIsAPlainError()
    {
        using var host = new HeadlessHost();
        var error = Assert.Throws<KeyNotFoundException>(() => host.World.Scenes.LoadSingle("Nowhere"));
        Assert.Contains("Nowhere", error.Message);
    }

    [Fact]
    public void ReparentingKeepsWorldOrLocalPose()
    {
        using var host = new HeadlessHost();
        var stand = new EngineObject("Stand");
        stand.Transform.Position = new Vector3(10, 0, 0);
        stand.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var ball = new EngineObject("Ball");
        ball.Transform.Position = new Vector3(10, 0, 5);

        // The ball is 5 along z from the stand. Undoing the stand's quarter turn about y takes (0,
        // 0, 5) to (-5, 0, 0), which becomes the local position while the ball stays put in the
        // world.
        ball.SetParent(stand, keepWorldPose: true);
        AssertNear(new Vector3(10, 0, 5), ball.Transform.Position);
        AssertNear(new Vector3(-5, 0, 0), ball.Transform.LocalPosition);

        var marker = new EngineObject("Marker");
        marker.Transform.LocalPosition = new Vector3(0, 0, 1);
        // Here the local position is what stays, so the marker moves in the world with its new
        // parent.
        marker.SetParent(stand, keepWorldPose: false);
        // A quarter turn to the right takes forward to +x.
        AssertNear(new Vector3(11, 0, 0), marker.Transform.Position);
        Assert.Equal("Stand/Marker", marker.Path);
        Assert.Same(marker, stand.Find("Marker"));
    }

    /// <summary>
    /// Compares by distance because a quarter turn in floats leaves tiny remainders where exact
    /// zeros are expected.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
