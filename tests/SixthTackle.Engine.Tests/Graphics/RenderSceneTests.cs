/*
 * Checks that renderers, lights and cameras made inside another component's creation join the
 * scene once each and leave it when the parent object is destroyed. The helper hangs its parts on
 * a child of its own object, so destroying the root has to reach them through the hierarchy.
 */
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Graphics;

public sealed class RenderSceneTests
{
    // Builds its drawing on a child while it is being created, as a match's swipe trails and lights do.
    private sealed class BuildsOnCreate : Component
    {
        protected override void OnCreate()
        {
            var child = new EngineObject("Part", Object);
            child.AddComponent(new MeshRenderer { Mesh = MeshShapes.Box(System.Numerics.Vector3.One) });
            child.AddComponent(new Light());
            child.AddComponent(new Camera());
        }
    }

    [Fact]
    public void WhatIsMadeDuringCreationLeavesTheSceneWithItsObject()
    {
        using var host = new HeadlessHost();
        var scene = host.World.Service<RenderScene>();
        var root = new EngineObject("Root", active: false);
        root.AddComponent(new BuildsOnCreate());
        root.SetActive(true);

        Assert.Single(scene.Renderers);
        Assert.Single(scene.Lights);
        Assert.Single(scene.Cameras);

        // Unlike Destroy, this takes effect without running a frame, so the lists can be checked
        // straight away.
        EngineObject.DestroyImmediate(root);

        Assert.Empty(scene.Renderers);
        Assert.Empty(scene.Lights);
        Assert.Empty(scene.Cameras);
        Assert.Null(scene.ActiveCamera);
    }
}
